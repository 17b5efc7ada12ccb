using Skyrift.OfferBanners;
using Skyrift.Services;
using Skyrift.Views;

namespace Skyrift.Driver;

// Starts the real game against the real backend, in a data directory that goes with the driver.
public sealed partial class GameDriver
{
    const float LoadingPatience = 30;

    DataDirectory? data;
    TestBackend? backend;
    GameServices? services;
    NotificationScheduler? notices;
    bool isRunning;

    public ManualClock Clock { get; } = new();

    public OutsideWorld Outside { get; } = new();

    /// <summary>Seeds both streams of chance at the launch.</summary>
    public int Seed { get; init; } = 1;

    public ApplicationMode Mode { get; init; } = ApplicationMode.Release;

    /// <summary>Leaves up the banner of every fifth visit to the menu, which is otherwise closed as part of loading.</summary>
    public bool ReadsBanners { get; init; }

    /// <summary>A data directory to use and leave behind, in place of a temporary one.</summary>
    public string? KeptDataDirectory { get; init; }

    public DataDirectory Data =>
        data ??= DataDirectory.Claim(KeptDataDirectory ?? Directory.CreateTempSubdirectory("skyrift-").FullName);

    public TestBackend Backend => backend ??= new TestBackend(Data.Root, Clock);

    /// <summary>A backend in a process of its own, to play against in place of <see cref="Backend"/>.</summary>
    public Uri? Server { get; init; }

    /// <summary>The game's services. Before the launch, any of them can be replaced.</summary>
    public GameServices Services => services ??= Connect();

    /// <summary>The record in the game's memory.</summary>
    public SaveDatabase Save => SaveSystem.Save;

    /// <summary>Starts the game on whatever the data directory holds, and waits until a scene can be played.</summary>
    public GameDriver Start()
    {
        Launch();
        WaitUntilLoaded();
        return this;
    }

    /// <summary>Starts at the home screen, as a player who is past the tutorials, the prompts and the hints.</summary>
    public GameDriver StartAsVeteran(Action<SaveDatabase>? edit = null)
    {
        StoreVeteran(edit);
        return Start();
    }

    /// <summary>Starts the game and runs no frame, for watching start-up itself.</summary>
    public void Launch()
    {
        Chance.Seed(Seed);
        Time.DeviceClock = Clock;
        SkyriftApp.Start(Services, Mode);
        isRunning = true;
    }

    /// <summary>Waits until no scene is on its way and the loading screen has gone.</summary>
    public void WaitUntilLoaded()
    {
        WaitUntil(
            () => SaveSystem.SaveWasLoaded && !LoadingScreenController.IsShowing && !Stage.IsLoading,
            LoadingPatience
        );
        if (ReadsBanners || !OfferBannersController.IsInitialized)
            return;
        OfferBannersManager.UnloadBannerScene();
        WaitUntil(() => !OfferBannersController.IsInitialized);
    }

    /// <summary>Gives this device an account with a veteran's record, before the launch.</summary>
    public void StoreVeteran(Action<SaveDatabase>? edit = null)
    {
        SkyriftApp.RegisterAssets();
        var save = Veteran.Record();
        edit?.Invoke(save);
        StoreDocument(SaveDocument.Write(save));
    }

    /// <summary>Gives this device an account whose record is this JSON, before the launch.</summary>
    public void StoreDocument(string json)
    {
        var user = Services.Cloud.CurrentUser ?? Services.Cloud.SignInAnonymously().GetAwaiter().GetResult();
        if (Server is null)
        {
            Backend.Store.WriteSave(user.UserId, json);
            return;
        }
        Services.Cloud.Write(RecordPath(user), json);
        Services.Cloud.Flush().GetAwaiter().GetResult();
    }

    /// <summary>The JSON that the backend holds once the game's queued writes have arrived; null if there is none.</summary>
    public string? StoredDocument()
    {
        Services.Cloud.Flush().GetAwaiter().GetResult();
        if (Services.Cloud.CurrentUser is not { } user)
            return null;
        return Server is null
            ? Backend.Store.ReadSave(user.UserId)
            : Services.Cloud.Read(RecordPath(user)).GetAwaiter().GetResult();
    }

    public SaveDatabase StoredRecord() =>
        SaveDocument.Read(StoredDocument() ?? throw new InvalidOperationException("No record has been stored."));

    /// <summary>The analytics events that the backend has been sent, oldest first.</summary>
    public IReadOnlyList<string> AnalyticsEvents()
    {
        Services.Analytics.Flush().GetAwaiter().GetResult();
        return Backend.Store.ReadEvents();
    }

    /// <summary>Moves every clock on at once, with no frame and no absence: for timers that run for hours.</summary>
    public void PassTime(TimeSpan time)
    {
        FinishServiceCalls();
        Time.PassAway(time.TotalSeconds);
    }

    /// <summary>Minimises the window and comes back. More than 15 seconds restart the game.</summary>
    public void LeaveFor(double seconds)
    {
        GameLoop.SetFocus(false);
        GameLoop.SetPaused(true);
        PassTime(TimeSpan.FromSeconds(seconds));
        GameLoop.SetPaused(false);
        GameLoop.SetFocus(true);
    }

    /// <summary>Sits through the ad that is playing or about to, until the game has the focus back.</summary>
    public void WatchAd()
    {
        WaitUntil(() => ApplicationSettings.IsWatchingAd);
        WaitUntil(() => !ApplicationSettings.IsWatchingAd, LoadingPatience);
    }

    /// <summary>Closes the window. The backend stays up, so that what was stored can be looked at.</summary>
    public void Quit()
    {
        if (!isRunning)
            return;

        FinishServiceCalls();
        GameLoop.Quit();

        // The game waits a bounded time for its last save, as a player would. A busy test machine can take longer
        // than that, and a test means to read what the game wrote, not whether this machine kept up.
        var delivered = Task.WhenAll(services!.Cloud.Flush(), services.Analytics.Flush());
        Task.WaitAny([delivered], TimeSpan.FromSeconds(LoadingPatience));
        services.Dispose();
        isRunning = false;
    }

    /// <summary>Quits, lets time pass, and plays on in a fresh copy of the game that has only the data directory.</summary>
    /// <param name="play">Gets a driver that is not started yet. It may capture numbers and texts, but no game object.</param>
    /// <param name="later">How long the game stays closed.</param>
    public void NextLaunch(Action<GameDriver> play, TimeSpan later = default)
    {
        Quit();
        Backend.Stop();
        Data.Dispose();
        FreshLaunch.Run(play, Data.Root, Clock.TrueUtcNow + later, Seed);
    }

    partial void BeforeFrame()
    {
        FinishServiceCalls();
        notices?.ShowDue(Time.LocalNow);
    }

    partial void Shutdown()
    {
        Quit();
        backend?.Dispose();
        data?.Dispose();
        if (data is not null && KeptDataDirectory is null)
            Directory.Delete(data.Root, recursive: true);
    }

    GameServices Connect()
    {
        notices = new NotificationScheduler(Outside);
        var connected = new GameServices(Data, Server ?? Backend.Address, Server is not null, HouseAdScreen.Play)
        {
            Notifications = notices,
            Browser = Outside,
        };
        if (Server is null)
            connected.Connectivity = Backend.Shortcut(connected.Connectivity);
        return connected;
    }

    static string RecordPath(CloudUser user) => $"Saves/{user.UserId}/DatabaseMain";

    // No game time passes while the server works, so a seed replays however busy the machine is.
    void FinishServiceCalls()
    {
        var pause = new SpinWait();
        while (services is { Calls.AreFinished: false })
        {
            // An ad's report waits for the main thread.
            GameLoop.Context.RunPosted();
            pause.SpinOnce();
        }
    }
}
