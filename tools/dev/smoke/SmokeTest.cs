/*
 * Starts the built game on a virtual display, works it with real clicks and signals, and prints
 * one line for each check while Passed and Failed keep count. Run takes the scenarios in a fixed
 * order over one data directory; PlayAndQuit is first because its rehearsal leaves the record that
 * later starts use. A typical scenario starts a RealGame, waits for a marker in skyrift.log, acts,
 * asks the game to end, and judges exit code, error output and log. The refusal checks all come
 * down to the last Refuses overload, which expects the game to end by itself.
 */
using System.Diagnostics;
using Skyrift.Core.SaveSystem;
using Skyrift.Desktop;
using Skyrift.Driver;
using Skyrift.Services;

namespace Skyrift.Dev;

/// <summary>
/// What only the real executable can show: that it takes clicks, saves on its way out, refuses bad input and says what
/// a failed last save lost.
/// </summary>
sealed partial class SmokeTest(VirtualDisplay display, string dataDirectory)
{
    public const string HomeIsUp = "INIT MAIN MENU";
    const string Silent = "Playing without sound";
    /// <summary>
    /// Order matters: Rehearse taps these one after another and PlayAndQuit clicks the recorded
    /// positions in the same order, the last one being the switch itself.
    /// </summary>
    static readonly string[] WayToMusicSwitch = ["MenuButton", "SettingsButton", "MusicToggle"];
    /// <summary>
    /// Slept in real time beside the executable, but waited as game time in the driver.
    /// </summary>
    static readonly TimeSpan TimeToSettle = TimeSpan.FromSeconds(2);
    static readonly PixelSize ResizedTo = new(1024, 768);

    public int Passed { get; private set; }
    public int Failed { get; private set; }

    public void Run()
    {
        PlayAndQuit();
        ShowsTheGame();
        Refuses("a bad option", "--size", ["--size", "huge"], inABox: false);
        // /dev/null is no directory, so nothing can be created below it, even by root.
        Refuses("an unwritable data directory", "data directory", ["--data-dir", "/dev/null/skyrift"]);
        // The null takes DISPLAY out of the environment after RealGame has set it. With no display
        // there can be no box either.
        Refuses("no display", "display", ["--data-dir", dataDirectory], inABox: false, ("DISPLAY", null));
        Refuses("an old OpenGL", "OpenGL 3.3", ["--data-dir", dataDirectory], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        RefusesBroken("tuning", "cards/Catalogue.json", "{ \"cards\": [");
        RefusesBroken("a drawing", "art/icons/coin.svg", "<svg");
        PlaysSilent();
        TellsWhatAFullDiskLost();
        PlaysAsAPlayerBesideRootsFiles();
    }

    /// <summary>
    /// What a start with sudo leaves behind: a file of root's in the player's folder, or a folder of root's open to all.
    /// Only root can set that up, and only a player who is not root meets it.
    /// </summary>
    void PlaysAsAPlayerBesideRootsFiles()
    {
        const int Nobody = 65534;
        const string Launcher = "/usr/bin/setpriv";
        // C# has no octal literals: 0x1A4 is octal 644, and 0x1FF below is 777.
        const UnixFileMode ReadableByAll = (UnixFileMode)0x1A4;
        const UnixFileMode OpenToAll = (UnixFileMode)0x1FF;
        // A skip counts as neither passed nor failed.
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || !File.Exists(Launcher))
        {
            Console.WriteLine("skipped: playing as another user beside root's files needs root and setpriv");
            return;
        }
        var place = Directory.CreateTempSubdirectory("skyrift-").FullName;
        var (home, players, roots) = (
            Path.Combine(place, "home"),
            Path.Combine(place, "players"),
            Path.Combine(place, "roots")
        );
        foreach (var folder in new[] { home, players, roots })
            Directory.CreateDirectory(folder);
        // Written by root and left out of the chown below, which does not recurse, so this file
        // stays root's inside the player's folder.
        File.WriteAllText(Path.Combine(players, "notes.txt"), "");
        File.SetUnixFileMode(Path.Combine(players, "notes.txt"), ReadableByAll);
        File.SetUnixFileMode(players, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        File.SetUnixFileMode(roots, OpenToAll);
        // A temporary subdirectory is created for its owner alone. Octal 644 with the three
        // execute bits makes 755, which lets the other user pass through to the folders inside.
        File.SetUnixFileMode(
            place,
            ReadableByAll | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute
        );
        // The folder "roots" is left out on purpose: it must stay root's, though open to all.
        using (var chown = Process.Start("chown", [$"{Nobody}:{Nobody}", home, players]))
            chown.WaitForExit();

        foreach (var (folder, what) in new[] { (players, "a file of root's in it"), (roots, "its folder root's") })
        {
            // setpriv replaces itself with the game, so the process id that AskToEnd signals is
            // the game's own. HOME must point to a folder this user owns, as root's would be
            // inherited otherwise.
            using var game = new RealGame(
                display,
                [Launcher, $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"],
                RealGame.BuiltExecutable,
                ["--data-dir", folder],
                ("HOME", home)
            );
            var log = Path.Combine(folder, "skyrift.log");
            bool isUp = game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains(HomeIsUp));
            game.AskToEnd();
            var (exitCode, errors) = game.WaitForExit();
            var said = File.Exists(log) ? File.ReadAllText(log) : "";
            Report(
                $"a player who is not root plays on a data directory with {what}, and the log names what stays open",
                isUp && exitCode == 0 && said.Contains("belongs to someone else"),
                errors + said
            );
        }
        Directory.Delete(place, recursive: true);
    }

    /// <summary>The system asks it to end, so nobody may be there to close a box: the sentence goes to the console.</summary>
    void TellsWhatAFullDiskLost()
    {
        // An earlier run's log already holds the marker and could end the wait below before this
        // game is up.
        File.Delete(Path.Combine(dataDirectory, "skyrift.log"));
        using var game = new RealGame(display, ["--data-dir", dataDirectory]);
        bool isUp = game.WaitUntil(() => ReadLog().Contains(HomeIsUp));
        // Filled only once the home screen is up, so that the start is not what fails.
        FullDisk.Fill(dataDirectory);
        Thread.Sleep(TimeToSettle);
        game.AskToEnd();
        var (exitCode, errors) = game.WaitForExit();
        // Freed only after the exit, so that the last save meets the full disk, and before later
        // scenarios need the directory.
        FullDisk.Free(dataDirectory);
        Report(
            "quitting on a full disk says in one sentence that progress was lost",
            isUp && exitCode == 0 && errors.Trim() == UnsavedProgress.AtQuit(WriteProblem.NotStored),
            errors + ReadLog()
        );
    }

    void PlaysSilent()
    {
        File.Delete(Path.Combine(dataDirectory, "skyrift.log"));
        // Replaces the "dummy" driver that RealGame sets by default with a name meant to match no
        // driver.
        using var game = new RealGame(display, ["--data-dir", dataDirectory], ("SDL_AUDIO_DRIVER", "none-here"));
        // Both texts are awaited together, so their order in the log does not matter.
        bool isUp = game.WaitUntil(() => ReadLog() is var log && log.Contains(HomeIsUp) && log.Contains(Silent));
        Thread.Sleep(TimeToSettle);
        game.AskToEnd();
        var (exitCode, errors) = game.WaitForExit();
        Report("with no sound device it plays silent", isUp && exitCode == 0, errors + ReadLog());
    }

    void PlayAndQuit()
    {
        // Must finish before the game starts, since both work on the same data directory.
        var (clicks, user, musicBefore) = Rehearse();
        using var game = new RealGame(display, ["--data-dir", dataDirectory]);
        Report("the game reaches the home screen", game.WaitUntil(() => ReadLog().Contains(HomeIsUp)));
        // The first game is still running here and holds the directory.
        Refuses("a second game on the same data directory", "already running", ["--data-dir", dataDirectory]);
        foreach (var pixel in clicks)
        {
            Thread.Sleep(TimeToSettle);
            game.Click(pixel);
        }
        // A resize must upset nothing, as the clean end and the silent log below tell.
        game.Resize(ResizedTo);
        Thread.Sleep(TimeToSettle);
        var (shown, box) = (display.Picture(), game.WindowBox());
        Report(
            "after a resize, the window shows whole frames of its new size",
            box.Width == ResizedTo.Width && box.Height == ResizedTo.Height && EveryRowDrawn(shown, box),
            $"the window is {box.Width}×{box.Height} at ({box.X}, {box.Y})"
        );
        game.AskToEnd();

        var (exitCode, errors) = game.WaitForExit();
        Report("it ends cleanly when asked to, after being resized", exitCode == 0, errors);
        Report("it logs no error", !LogHasErrors(), ReadLog());
        // The null check comes first so that the store is read only after the game has ended.
        Report(
            "real clicks switch the music, and that is saved",
            exitCode is not null && StoredRecord(user).soundMusic != musicBefore
        );
        Report("its data directory and the files in it are open to their owner alone", IsPrivate(dataDirectory));
    }

    /// <summary>
    /// Whether each row of the window that is on the screen has a pixel that is not black. A frame of another size,
    /// or none, leaves rows of the window unpainted.
    /// </summary>
    static bool EveryRowDrawn(ScreenPicture shown, (int X, int Y, int Width, int Height) box)
    {
        // Cuts the window to the screen: 1024 wide at x = 600 on a screen 1280 wide, it is read up
        // to 1280, not 1624.
        var (right, bottom) = (Math.Min(box.X + box.Width, shown.Width), Math.Min(box.Y + box.Height, shown.Height));
        for (int y = Math.Max(box.Y, 0); y < bottom; y++)
        {
            bool drawn = false;
            for (int x = Math.Max(box.X, 0); x < right && !drawn; x++)
                drawn = shown[x, y] != 0;
            if (!drawn)
                return false;
        }
        // With no rows to look at, the loop finds no fault, so an empty or wholly hidden window
        // must be turned down here.
        return bottom > box.Y && right > box.X;
    }

    static bool IsPrivate(string folder)
    {
        // Octal 077, all bits of group and others: mode 600 leaves 0 and passes, 644 leaves 044
        // and fails.
        const UnixFileMode Others = (UnixFileMode)0x3F;
        if (OperatingSystem.IsWindows())
            return true;
        foreach (var path in Directory.GetFiles(folder).Append(folder))
            if ((File.GetUnixFileMode(path) & Others) != 0)
                return false;
        return true;
    }

    /// <summary>Plays the same taps without a window, which leaves a record to start on and tells where to click.</summary>
    (List<Vector2> Clicks, string User, int Music) Rehearse()
    {
        using var game = new GameDriver { KeptDataDirectory = dataDirectory };
        game.Clock.LaunchedAtUtc = DateTime.UtcNow;
        game.StartAsVeteran();
        var clicks = new List<Vector2>();
        foreach (string widget in WayToMusicSwitch)
        {
            game.Wait((float)TimeToSettle.TotalSeconds);
            game.Tap(widget);
            // The tap leaves the pointer on the widget, which gives the pixel for the real click.
            clicks.Add(Input.MousePosition);
        }
        // The music setting is read after the taps, so it is the one the rehearsal leaves and the
        // real clicks must change.
        return (clicks, game.Services.Cloud.CurrentUser!.UserId, game.Save.soundMusic);
    }

    SaveDatabase StoredRecord(string user)
    {
        using var reader = new GameDriver { KeptDataDirectory = dataDirectory };
        return SaveDocument.Read(reader.Backend.Store.ReadSave(user)!);
    }

    bool LogHasErrors() => ReadLog().Contains($" {LogLevel.Error}: ");

    /// <summary>
    /// A log not yet created reads as empty, so polling can begin before the game has written
    /// anything.
    /// </summary>
    string ReadLog() =>
        Path.Combine(dataDirectory, "skyrift.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    void Refuses(string what, string naming, string[] arguments, params (string, string?)[] environment) =>
        Refuses(what, naming, arguments, inABox: true, environment);

    void Refuses(string what, string naming, string[] arguments, bool inABox, params (string, string?)[] environment)
    {
        using var game = new RealGame(display, arguments, environment);
        Refuses(what, naming, game, inABox);
    }

    void RefusesBroken(string what, string contentFile, string spoiltText)
    {
        // Declared before the game so that it is disposed after it: the game is gone before its
        // files are deleted.
        using var broken = new BrokenBuild(contentFile, spoiltText);
        using var game = new RealGame(display, broken.Executable, ["--data-dir", dataDirectory]);
        Refuses($"broken content, such as {what},", Path.GetFileName(contentFile), game);
    }

    /// <summary>A player who started the game from a desktop entry reads the sentence in a box.</summary>
    void Refuses(string what, string naming, RealGame game, bool inABox = true)
    {
        // The box is closed before the exit is awaited, as the game may be held up by it. Where
        // none appears, this returns false as soon as the game has ended.
        bool boxed = game.CloseMessageBox();
        var (exitCode, errors) = game.WaitForExit();
        // Trimmed first, so that a closing line break does not count as a second line.
        bool isOneSentence = errors.Contains(naming) && !errors.Trim().Contains('\n');
        // A game that runs on has a null exit code, which matches neither constant. A box where
        // none is expected fails too.
        Report(
            $"{what} is refused in one sentence{(inABox ? ", in a box too" : "")}",
            exitCode is CommandLine.Failed or CommandLine.BadUsage && isOneSentence && boxed == inABox,
            errors
        );
    }

    void Report(string check, bool holds, string evidence = "")
    {
        Console.WriteLine(holds ? $"ok: {check}" : $"FAILED: {check}\n{evidence}");
        _ = holds ? Passed++ : Failed++;
    }
}
