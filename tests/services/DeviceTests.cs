using Skyrift.Services;

namespace Skyrift.Tests.Services;

public sealed class DeviceTests
{
    [Fact]
    public void ADataDirectoryServesOneGameAtATime()
    {
        using var folder = new TempFolder();
        using (DataDirectory.Claim(folder.Root))
            Assert.Contains(
                "already running",
                Assert.Throws<IOException>(() => DataDirectory.Claim(folder.Root)).Message
            );
        DataDirectory.Claim(folder.Root).Dispose();

        var underAFile = folder["skyrift.lock/data"];
        Assert.Contains("cannot be written", Assert.Throws<IOException>(() => DataDirectory.Claim(underAFile)).Message);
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
