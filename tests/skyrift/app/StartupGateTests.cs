/*
 * Checks the gates that start-up passes before a save is loaded: connection, time, credential,
 * sign-in, remote settings, maintenance and version, and the read of the record. A test prepares
 * the backend, the data folder or the connectivity before it launches, since the gates act on what
 * they find. AssertHeldAt then confirms that loading stands still at one status. Most of the tests
 * go on to remove the obstacle and expect the same launch to finish by itself, through
 * WaitUntilLoaded.
 */
using System.Text.Json.Nodes;
using Skyrift.Core.Maintenance;
using Skyrift.Driver;
using Skyrift.Services;

namespace Skyrift.Tests;

public sealed class StartupGateTests : IDisposable
{
    readonly GameDriver game = new();

    static LoadingScreenController Screen => LoadingScreenController.Instance;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void OfflineThePlayerIsToldUntilTheServerIsBack()
    {
        game.StoreVeteran();
        game.Backend.Stop();
        game.Launch();

        AssertHeldAt(StartupStatus.Offline);
        // The managers' scene must not be loaded while the gate is shut.
        Assert.Null(Stage.Find((int)Scenes.Managers));

        game.Backend.Start();
        game.WaitUntilLoaded();
    }

    [GameFact]
    public void StartUpWaitsForATimeThatComesAfterTheConnection()
    {
        var server = new ServerWithoutAClock();
        game.StoreVeteran();
        game.Services.Connectivity = server;
        // A zone two hours ahead of UTC shows whether the server's time is turned into local time.
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("+2", TimeSpan.FromHours(2), "+2", "+2");
        game.Launch();

        AssertHeldAt(StartupStatus.WaitingForTime);
        Assert.Null(Stage.Find((int)Scenes.Managers));

        server.DateHeader = "Mon, 04 Feb 2030 08:12:31 GMT";
        game.WaitUntil(() => TimeManager.InternetTimeTaken);
        // The device clock goes wrong only after the server's time was taken. From then on time
        // must run by what has elapsed: 08:12:31 GMT is 10:12:31 here, and ten seconds later it is
        // 10:12:41.
        game.Clock.DeviceError = TimeSpan.FromDays(3);
        game.PassTime(TimeSpan.FromSeconds(10));
        Assert.Equal(new DateTime(2030, 2, 4, 10, 12, 41), new DateTime(TimeManager.CurrentTime));
        game.WaitUntilLoaded();
    }

    [GameFact]
    public void ADamagedCredentialHoldsStartUpUntilItIsMended()
    {
        game.StoreVeteran(save => save.coins = 777);
        var file = game.Data.File("credential.json");
        // The good text is kept so that it can be written back later; the 777 coins then prove
        // that the same account was read.
        string credential = file.Read()!;
        file.Write("garbage");
        game.ExpectErrors("Could not resolve all cloud dependencies: CredentialUnreadable");
        game.Launch();

        AssertHeldAt(StartupStatus.CredentialUnreadable);

        file.Write(credential);
        game.WaitUntilLoaded();
        Assert.Equal(777, game.Save.coins);
    }

    [GameFact]
    public void AFailedSignInAndAFailedReadAreEachTriedAgain()
    {
        game.ExpectErrors("Couldn't login to the cloud", "Error while request");
        // Claims a reachable server and supplies a date, so the stopped backend is first noticed
        // at sign-in and not at the connection or time gate. The format "R" gives the form of an
        // HTTP date.
        game.Services.Connectivity = new ServerWithoutAClock { DateHeader = game.Clock.TrueUtcNow.ToString("R") };
        game.Backend.Stop();
        game.Launch();
        game.WaitUntil(() => LoadingScreenController.Status == StartupStatus.SignInFailed);

        game.Backend.Start();
        // Waits for the point where sign-in and the maintenance check are done, so that the next
        // stop hits the read of the record.
        game.WaitUntil(() => game.Services.Cloud.CurrentUser is not null && MaintenanceManager.CanProceedLoading);
        game.Backend.Stop();
        AssertHeldAt(StartupStatus.ReadFailed);

        game.Backend.Start();
        game.WaitUntil(() => SaveSystem.SaveWasLoaded);
        // No record was stored beforehand, so this one was written by the start that finally
        // succeeded.
        Assert.NotNull(game.StoredDocument());
    }

    [GameFact]
    public void ACredentialThatTheServerRefusesIsReplacedOnlyWhenThePlayerSaysSoAndIsKeptBeside()
    {
        const string refused = """{"userId":"ab12","token":"cd34ef56"}""";
        var file = game.Data.File("credential.json");
        file.Write(refused);
        // These rights are added to the data folder first, so that the check at the end proves
        // that the game itself takes them away.
        var others = UnixFileMode.GroupRead | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(game.Data.Root, File.GetUnixFileMode(game.Data.Root) | others);
        game.ExpectErrors("Error while request ab12 main save: The server answered 401");
        game.Launch();
        AssertHeldAt(StartupStatus.AccountUnknown);
        Assert.True(Screen.newGameButton.IsActiveInScene);

        // Away long enough for the game to start again, which must still not sign in afresh behind the player's back.
        ApplicationSettings.RestartApplication();
        AssertHeldAt(StartupStatus.AccountUnknown);
        Assert.Equal(refused, file.Read());

        game.Tap("NewGame");
        game.WaitUntilLoaded();
        Assert.Equal(refused, File.ReadAllText(Path.Combine(game.Data.Root, "credential.json.rejected-ab12")));
        // A second start shows that the new credential is accepted and not replaced again.
        ApplicationSettings.RestartApplication();
        game.WaitUntilLoaded();
        game.Quit();

        // Neither the new token nor the refused one may turn up in the log.
        string token = JsonNode.Parse(file.Read()!)!["token"]!.GetValue<string>();
        Assert.DoesNotContain(game.LogLines, line => line.Contains(token) || line.Contains("cd34ef56"));
        if (OperatingSystem.IsWindows())
            return;
        // The mask limits the check to the three rights added above; the files below must be
        // readable and writable by their owner alone.
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(game.Data.Root) & others);
        foreach (var name in new[] { "credential.json", "credential.json.rejected-ab12", "skyrift.db" })
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(game.Data.Root, name))
            );
    }

    [GameFact]
    public void OnlyTheServersOwnSettingsOpenTheGate()
    {
        game.StoreVeteran();
        // A usable copy lies on the device while the server's own file is broken. The copy must
        // not open the gate, but an empty object from the server does.
        game.Data.File("cached-game.json").Write("{}");
        game.Data.File("config/game.json").Write("{broken");
        game.Launch();

        AssertHeldAt(StartupStatus.NoSettings);

        game.Data.File("config/game.json").Write("{}");
        game.WaitUntilLoaded();
    }

    /// <summary>
    /// The placeholders take the beginning and the end of the window, three hours apart, and a
    /// backslash followed by n becomes a line break. A text with a broken placeholder is shown as
    /// it stands.
    /// </summary>
    [GameTheory]
    [InlineData(
        "From {0}\\nto {1}",
        "From <color=#FFE14DFF>12/03/2030 11:00 AM</color>\nto <color=#FFE14DFF>12/03/2030 02:00 PM</color>"
    )]
    [InlineData("Back at {7", "Back at {7")]
    public void MaintenanceStopsLoading(string description, string shown)
    {
        ScheduleMaintenance(hoursAhead: -1);
        game.Backend.Configure(("MaintenanceDescriptionAndroid", description));
        game.Launch();

        AssertHeldAt(StartupStatus.Grounded);
        Assert.True(Screen.underMaintenanceCanvas.Active);
        Assert.Equal(shown, Screen.underMaintenanceText.Text);
    }

    [GameFact]
    public void ALongMaintenanceNoticeShrinksAndLeavesQuitOnTheScreen()
    {
        ScheduleMaintenance(hoursAhead: -1);
        // 80 sentences of 29 characters make 2320, too many for the full font size.
        string notice = string.Concat(Enumerable.Repeat("The runway is being painted. ", 80));
        game.Backend.Configure(("MaintenanceDescriptionAndroid", notice));
        game.Launch();

        AssertHeldAt(StartupStatus.Grounded);
        Assert.True(game.CanTap("UnderMaintenance/Quit"));
        Assert.True(Screen.underMaintenanceText.FittedSize < Screen.underMaintenanceText.FontSize);
    }

    /// <summary>
    /// 23 hours ahead lies within a day and 25 does not. At -5 the window began five hours ago and,
    /// being three hours long, ended two hours ago, so it neither holds the game nor is announced.
    /// </summary>
    [GameTheory]
    [InlineData(23, true)]
    [InlineData(25, false)]
    [InlineData(-5, false)]
    public void MaintenanceWithinADayIsAnnouncedAndLoadingGoesOn(int hoursAhead, bool announced)
    {
        ScheduleMaintenance(hoursAhead);
        game.StartAsVeteran();

        Assert.Equal(announced, Screen.scheduledMaintenanceCanvas.Active);
        if (announced)
            game.Tap("GotIt");
        Assert.False(Screen.scheduledMaintenanceCanvas.Active);
    }

    [GameTheory]
    [InlineData("https://example.org/skyrift", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void AnOldVersionIsSentToAWebAddressOnly(string address, int pagesOpened)
    {
        game.Backend.Configure(
            ("VersionCheckingEnabled", true),
            ("VersionLatestAndroid", "99.0"),
            ("GameUrlAndroid", address)
        );
        game.Launch();
        AssertHeldAt(StartupStatus.Grounded);

        game.Tap("Update");

        // With a count of 0 the expected list is empty, so the file address must not be opened at
        // all.
        Assert.Equal(Enumerable.Repeat(new Uri(address), pagesOpened), game.Outside.OpenedPages);
    }

    /// <summary>
    /// The minor number counts only when the major ones are equal, so 2.0 is not behind 1.5. A
    /// third part is ignored, as 1.5 against 1.5.9 shows.
    /// </summary>
    [Theory]
    [InlineData("1.4", "1.5", true)]
    [InlineData("1.9", "2.0", true)]
    [InlineData("2.0", "1.5", false)]
    [InlineData("1.5", "1.5.9", false)]
    public void VersionsCompareByMajorThenMinor(string installed, string latest, bool outdated) =>
        Assert.Equal(outdated, MaintenanceManager.IsOutdated(Version.Parse(installed), Version.Parse(latest)));

    [GameFact]
    public void RemoteValuesReachCardsAndSwitchesUnlessTheyAreUnusable()
    {
        game.StoreVeteran();
        var body = LibrarySO.Cards.startingAircraftParameters;
        var weapon = LibrarySO.Cards.startingWeaponsMain;
        var ultimate = LibrarySO.Cards.startingWeaponsUltimate;
        // Taken before the start, because the remote values are written into the library's own
        // cards.
        int[] untouched = [body.initialStats[1].value, .. weapon.initialStats.Select(stat => stat.value)];
        // Mixes usable values with an unreadable version, a negative time, an array, a damage that
        // is too large and a reload of 0. Loading must still finish, and the refill at exactly its
        // maximum must be accepted.
        game.Backend.Configure(
            ("ConsoleEnabled", true),
            ("VersionCheckingEnabled", true),
            ("VersionLatestAndroid", "soon"),
            ("MaintenanceBeginAndroid", -1),
            ($"AircraftHealth_{body.cardID}", 4321),
            ($"AircraftSpeed_{body.cardID}", new JsonArray(1)),
            ($"WeaponMainDamage_{weapon.cardID}", int.MaxValue),
            ($"WeaponMainReload_{weapon.cardID}", 0),
            ($"WeaponUltimateRefill_{ultimate.cardID}", RemoteRanges.Refill.Max)
        );

        game.Start();

        Assert.True(ApplicationSettings.ConsoleEnabled);
        Assert.Equal(4321, body.Stat(StatValueType.Health));
        Assert.Equal(RemoteRanges.Refill.Max, ultimate.initialStats[1].value);
        int[] after = [body.initialStats[1].value, .. weapon.initialStats.Select(stat => stat.value)];
        Assert.Equal(untouched, after);
        // Each refused value has to be named in the log by its key, so that a wrong setting can be
        // found.
        Assert.All(
            [
                $"AircraftSpeed_{body.cardID}",
                $"WeaponMainDamage_{weapon.cardID}",
                $"WeaponMainReload_{weapon.cardID}",
                "MaintenanceBeginAndroid",
            ],
            key => Assert.Contains(game.LogLines, line => line.Contains($" of {key} cannot be used"))
        );
        Assert.Contains(game.LogLines, line => line.Contains($"It must be a whole number from 1 to 10000."));
        Assert.Contains(game.LogLines, line => line.Contains("The remote version \"soon\" cannot be read"));
    }

    /// <summary>
    /// Sets a window of three hours from the true UTC time, as ticks. A negative number puts its
    /// beginning in the past. Call it before the launch, which reads the settings.
    /// </summary>
    void ScheduleMaintenance(int hoursAhead)
    {
        var begin = game.Clock.TrueUtcNow.AddHours(hoursAhead);
        game.Backend.Configure(
            ("UnderMaintenanceAndroid", true),
            ("MaintenanceBeginAndroid", begin.Ticks),
            ("MaintenanceEndAndroid", begin.AddHours(3).Ticks)
        );
    }

    /// <summary>
    /// Lets seven seconds go by first, so a status that merely flashes past does not count. The
    /// problem panel must be shown exactly when the status is a problem, and no save may have been
    /// loaded, so this does not suit a game that has finished loading.
    /// </summary>
    void AssertHeldAt(StartupStatus status)
    {
        game.Wait(seconds: 7);
        Assert.Equal(status, LoadingScreenController.Status);
        Assert.Equal(status.IsProblem, Screen.problemPanel.IsActiveInScene);
        Assert.True(LoadingScreenController.IsShowing);
        Assert.False(SaveSystem.SaveWasLoaded);
    }

    /// <summary>
    /// Reports a connection whether or not the backend runs, and gives no time until a test sets
    /// DateHeader.
    /// </summary>
    sealed class ServerWithoutAClock : IConnectivity
    {
        public string? DateHeader { get; set; }

        public Task<bool> IsReachable() => Task.FromResult(true);

        public Task<string?> FetchDateHeader() => Task.FromResult(DateHeader);
    }
}
