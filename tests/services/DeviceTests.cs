/*
 * Checks that a data directory serves one game at a time, explains a refusal and keeps its files
 * private, and that local notices appear once when due. Most tests set up a folder in a certain
 * state, claim it, and read the refusal, the file modes or the log. File modes exist only on Unix,
 * so those parts return early on Windows. Ownership by another user is imitated by ForeignRights,
 * and the clock by times passed in.
 */
using System.Diagnostics;
using Skyrift.Backend;
using Skyrift.Services;

namespace Skyrift.Tests.Services;

public sealed class DeviceTests
{
    /// <summary>
    /// Files are expected at this mode, 0600; folders need the owner's execute bit as well, or they
    /// could not be entered.
    /// </summary>
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OpenToAll = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    [Fact]
    public void ADataDirectoryServesOneGameAtATimeAndSaysWhyItCannotBeUsed()
    {
        using var folder = new TempFolder();
        using (DataDirectory.Claim(folder.Root))
            Assert.Contains("already running", Refusal(folder.Root));
        // Claiming again works once the first claim is gone. The lock file stays behind, and the
        // next line uses it as a parent folder, which no file can be.
        DataDirectory.Claim(folder.Root).Dispose();
        Assert.Contains("cannot be written", Refusal(folder["skyrift.lock/data"]));
        if (OperatingSystem.IsWindows())
            return;

        // A running program can be read but not written, even by an administrator, as a file on a read-only disk.
        var busy = Directory.CreateDirectory(folder["busy"]).FullName;
        // The copy keeps its execute permission, so it can be started under the lock's name. Linux
        // then refuses to open it for writing.
        File.Copy("/bin/sleep", Path.Combine(busy, "skyrift.lock"));
        using (var program = Process.Start(Path.Combine(busy, "skyrift.lock"), "30"))
        {
            if (OperatingSystem.IsLinux())
                Assert.Contains($"{busy} is read-only", Refusal(busy));
            program.Kill();
        }

        // A disk with no room left, as a probe that leads to one.
        var full = Directory.CreateDirectory(folder["full"]).FullName;
        // Each write to /dev/full fails as on a disk without space. The device is a Linux one,
        // hence the condition below.
        File.CreateSymbolicLink(Path.Combine(full, "skyrift.probe"), "/dev/full");
        if (OperatingSystem.IsLinux())
            Assert.Contains($"disk that holds the data directory {full} is full", Refusal(full));

        // A folder that its owner closed, with the lock of an earlier run in it. Its owner may be allowed to write anyway.
        var closed = folder["closed"];
        DataDirectory.Claim(closed).Dispose();
        File.SetUnixFileMode(closed, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // An administrator can write in spite of the mode, and then there is no refusal to expect.
        if (!IsWritable(closed))
            Assert.Contains($"{closed} is read-only", Refusal(closed));
        // Gives the owner write access back, so that the temporary folder can be deleted.
        File.SetUnixFileMode(closed, OwnerOnly | UnixFileMode.UserExecute);
    }

    [Fact]
    public void TheDataDirectoryAndTheFilesInItAreTheirOwnersAlone()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TempFolder();
        var fresh = folder["new/Skyrift"];
        using (DataDirectory.Claim(fresh))
        using (BackendServer.StartAsync(new(fresh)).Result)
        {
            Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(fresh));
            Assert.Contains(Path.Combine(fresh, "skyrift.db"), Directory.GetFiles(fresh));
            Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.Combine(fresh, "config")));
            foreach (var file in Directory.GetFiles(fresh).Concat(Directory.GetFiles(Path.Combine(fresh, "config"))))
                Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
        }

        // As an older game, or a copy from elsewhere, left them.
        var old = Directory.CreateDirectory(folder["old"]).FullName;
        File.SetUnixFileMode(old, OpenToAll | UnixFileMode.UserExecute | UnixFileMode.OtherExecute);
        foreach (var name in new[] { "skyrift.db", "skyrift.log", "cached-game.json" })
        {
            File.WriteAllText(Path.Combine(old, name), "");
            File.SetUnixFileMode(Path.Combine(old, name), OpenToAll);
        }
        var config = Directory.CreateDirectory(Path.Combine(old, "config")).FullName;
        File.SetUnixFileMode(config, OpenToAll | UnixFileMode.UserExecute | UnixFileMode.OtherExecute);
        File.WriteAllText(Path.Combine(config, "game.json"), "{}");
        File.SetUnixFileMode(Path.Combine(config, "game.json"), OpenToAll);
        File.WriteAllText(folder["elsewhere"], "");
        File.SetUnixFileMode(folder["elsewhere"], OpenToAll);
        // The link leads out of the data directory. Setting a mode through it would change a file
        // that is not the game's, so its target must keep the open mode.
        File.CreateSymbolicLink(Path.Combine(old, "link"), folder["elsewhere"]);

        var lines = LinesAbout(old, () =>
        {
            using var data = DataDirectory.Claim(old);
            data.KeepPrivate();
            // The second call finds everything private already and must log nothing, which is why
            // a single line is expected.
            data.KeepPrivate();
        });

        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(old));
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(config));
        foreach (
            var name in new[] { "skyrift.db", "skyrift.log", "cached-game.json", "skyrift.lock", "config/game.json" }
        )
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(Path.Combine(old, name)));
        Assert.Equal(OpenToAll, File.GetUnixFileMode(folder["elsewhere"]));
        Assert.Contains("skyrift.db", Assert.Single(lines));
    }

    [Fact]
    public void WhatBelongsToAnotherUserIsLeftAsItIsAndRefusedWhereTheGameMustWriteIt()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TempFolder();
        var root = Directory.CreateDirectory(folder["data"]).FullName;
        File.SetUnixFileMode(root, OpenToAll | UnixFileMode.UserExecute | UnixFileMode.OtherExecute);
        foreach (var name in new[] { "notes.txt", "skyrift.log" })
        {
            File.WriteAllText(Path.Combine(root, name), "");
            File.SetUnixFileMode(Path.Combine(root, name), OpenToAll);
        }

        // As a game started once with sudo leaves them: the folder and a note of the player's are root's.
        var rootsOwn = new ForeignRights(root, Path.Combine(root, "notes.txt"));
        var lines = LinesAbout(root, () =>
        {
            // The folder and the note refuse their new modes, yet the claim succeeds because the
            // game can still write what it needs. One log line names both.
            using var data = DataDirectory.Claim(root, rootsOwn);
            data.KeepPrivate();
        });

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(Path.Combine(root, "skyrift.log")));
        Assert.Equal(OpenToAll, File.GetUnixFileMode(Path.Combine(root, "notes.txt")));
        Assert.Contains(lines, line => line.Contains("the folder itself, notes.txt") && line.Contains("someone else"));

        // A file that the game must write is named, and nothing is made or changed.
        var played = Directory.CreateDirectory(folder["played"]).FullName;
        File.WriteAllText(Path.Combine(played, "skyrift.db"), "");
        File.SetUnixFileMode(Path.Combine(played, "skyrift.db"), OpenToAll);
        // The database is a file that the game has to write, so the same refusal is fatal here.
        var refusal = Assert.Throws<IOException>(() =>
            DataDirectory.Claim(played, new ForeignRights(Path.Combine(played, "skyrift.db")))
        );
        Assert.Contains($"{Path.Combine(played, "skyrift.db")} belongs to another user", refusal.Message);
        // The directory holds only what was there before, so a refused claim leaves not even a
        // lock.
        Assert.Equal(["skyrift.db"], Directory.GetFiles(played).Select(Path.GetFileName));
        Assert.Equal(OpenToAll, File.GetUnixFileMode(Path.Combine(played, "skyrift.db")));
    }

    /// <summary>Answers for some files as the system does to a player who does not own them.</summary>
    sealed class ForeignRights(params string[] foreign) : FileRights
    {
        [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
        public override void Set(string path, UnixFileMode mode)
        {
            // Paths are compared as exact text, so a test has to spell them the way the data
            // directory does.
            if (foreign.Contains(path))
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            base.Set(path, mode);
        }
    }

    /// <summary>What the game logs of a path while it does something there.</summary>
    static List<string> LinesAbout(string path, Action doing)
    {
        var lines = new List<string>();
        void Hear(LogLevel level, string line)
        {
            // Lines may come from several threads, and other tests may log at the same time: the
            // lock guards the list, and the path picks out the lines that matter.
            lock (lines)
                if (line.Contains(path))
                    lines.Add(line);
        }
        Log.Written += Hear;
        try
        {
            doing();
        }
        finally
        {
            // The event is static, so a handler left on it would go on hearing later tests.
            Log.Written -= Hear;
        }
        return lines;
    }

    /// <summary>
    /// Throws accepts exactly IOException, so a derived type such as DirectoryNotFoundException
    /// fails the test.
    /// </summary>
    static string Refusal(string root) => Assert.Throws<IOException>(() => DataDirectory.Claim(root)).Message;

    /// <summary>
    /// Tries a real write, because mode bits do not tell what an administrator may do. Only a
    /// denied access means no; another error fails the test.
    /// </summary>
    static bool IsWritable(string folder)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, "probe"), "");
            File.Delete(Path.Combine(folder, "probe"));
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    [Fact]
    public void ANoticeIsShownOnceWhenDueUnlessCancelled()
    {
        var noon = new DateTime(2030, 1, 1, 12, 0, 0);
        var notifier = new RecordingNotifier();
        var scheduler = new NotificationScheduler(notifier);
        scheduler.Initialize(new NoticeChannel("id", "name", "description"));
        scheduler.Schedule(new LocalNotice("Late", "", "", "", noon.AddHours(2)));
        scheduler.Schedule(new LocalNotice("Early", "", "", "", noon));

        // A notice is due from its exact time on: one second before noon shows nothing, and noon
        // shows Early. The call an hour later does not repeat it.
        scheduler.ShowDue(noon.AddSeconds(-1));
        Assert.Empty(notifier.Titles);
        scheduler.ShowDue(noon);
        scheduler.ShowDue(noon.AddHours(1));
        // Late is due at 14:00 and still waiting, so cancelling drops it and the call for 15:00
        // finds nothing.
        scheduler.CancelScheduled();
        scheduler.ShowDue(noon.AddHours(3));
        Assert.Equal(["Early"], notifier.Titles);
    }

    /// <summary>
    /// Keeps the titles in the order shown, so the test sees repeats as well as gaps.
    /// </summary>
    sealed class RecordingNotifier : INotifier
    {
        public List<string> Titles { get; } = [];

        public void Show(NoticeChannel channel, LocalNotice notice) => Titles.Add(notice.Title);

        public void DismissAll() { }
    }
}
