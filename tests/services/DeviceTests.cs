using System.Diagnostics;
using Skyrift.Backend;
using Skyrift.Services;

namespace Skyrift.Tests.Services;

public sealed class DeviceTests
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OpenToAll = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    [Fact]
    public void ADataDirectoryServesOneGameAtATimeAndSaysWhyItCannotBeUsed()
    {
        using var folder = new TempFolder();
        using (DataDirectory.Claim(folder.Root))
            Assert.Contains("already running", Refusal(folder.Root));
        DataDirectory.Claim(folder.Root).Dispose();
        Assert.Contains("cannot be written", Refusal(folder["skyrift.lock/data"]));
        if (OperatingSystem.IsWindows())
            return;

        // A running program can be read but not written, even by an administrator, as a file on a read-only disk.
        var busy = Directory.CreateDirectory(folder["busy"]).FullName;
        File.Copy("/bin/sleep", Path.Combine(busy, "skyrift.lock"));
        using (var program = Process.Start(Path.Combine(busy, "skyrift.lock"), "30"))
        {
            if (OperatingSystem.IsLinux())
                Assert.Contains($"{busy} is read-only", Refusal(busy));
            program.Kill();
        }

        // A folder that its owner closed, with the lock of an earlier run in it. Its owner may be allowed to write anyway.
        var closed = folder["closed"];
        DataDirectory.Claim(closed).Dispose();
        File.SetUnixFileMode(closed, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (!IsWritable(closed))
            Assert.Contains($"{closed} is read-only", Refusal(closed));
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
            foreach (var file in Directory.GetFiles(fresh))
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
        File.WriteAllText(folder["elsewhere"], "");
        File.SetUnixFileMode(folder["elsewhere"], OpenToAll);
        File.CreateSymbolicLink(Path.Combine(old, "link"), folder["elsewhere"]);

        var lines = new List<string>();
        void Hear(LogLevel level, string line)
        {
            lock (lines)
                if (line.Contains(old))
                    lines.Add(line);
        }
        Log.Written += Hear;
        using (var data = DataDirectory.Claim(old))
        {
            data.KeepPrivate();
            data.KeepPrivate();
        }
        Log.Written -= Hear;

        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(old));
        foreach (var name in new[] { "skyrift.db", "skyrift.log", "cached-game.json", "skyrift.lock" })
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(Path.Combine(old, name)));
        Assert.Equal(OpenToAll, File.GetUnixFileMode(folder["elsewhere"]));
        Assert.Contains("skyrift.db", Assert.Single(lines));
    }

    static string Refusal(string root) => Assert.Throws<IOException>(() => DataDirectory.Claim(root)).Message;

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

        scheduler.ShowDue(noon.AddSeconds(-1));
        Assert.Empty(notifier.Titles);
        scheduler.ShowDue(noon);
        scheduler.ShowDue(noon.AddHours(1));
        scheduler.CancelScheduled();
        scheduler.ShowDue(noon.AddHours(3));
        Assert.Equal(["Early"], notifier.Titles);
    }

    sealed class RecordingNotifier : INotifier
    {
        public List<string> Titles { get; } = [];

        public void Show(NoticeChannel channel, LocalNotice notice) => Titles.Add(notice.Title);

        public void DismissAll() { }
    }
}
