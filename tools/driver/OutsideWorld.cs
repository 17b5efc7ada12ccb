using Skyrift.Services;

namespace Skyrift.Driver;

/// <summary>Stands where the desktop's browser and notifier would, and keeps what they were given.</summary>
public sealed class OutsideWorld : IBrowser, INotifier
{
    public List<Uri> OpenedPages { get; } = [];

    public List<LocalNotice> ShownNotices { get; } = [];

    /// <summary>Off, as on a machine where no browser can be started: pages are refused.</summary>
    public bool HasBrowser { get; set; } = true;

    bool IBrowser.Open(Uri page)
    {
        if (HasBrowser)
            OpenedPages.Add(page);
        return HasBrowser;
    }

    void INotifier.Show(NoticeChannel channel, LocalNotice notice) => ShownNotices.Add(notice);

    void INotifier.DismissAll() => ShownNotices.Clear();
}
