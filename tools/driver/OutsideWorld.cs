using Skyrift.Services;

namespace Skyrift.Driver;

/// <summary>Stands where the desktop's browser and notifier would, and keeps what they were given.</summary>
public sealed class OutsideWorld : IBrowser, INotifier
{
    public List<Uri> OpenedPages { get; } = [];

    public List<LocalNotice> ShownNotices { get; } = [];

    bool IBrowser.Open(Uri page)
    {
        OpenedPages.Add(page);
        return true;
    }

    void INotifier.Show(NoticeChannel channel, LocalNotice notice) => ShownNotices.Add(notice);

    void INotifier.DismissAll() => ShownNotices.Clear();
}
