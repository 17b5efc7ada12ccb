/*
 * Holds notices in a locked list until ShowDue is called with a time that has reached them;
 * nothing here runs a timer. ShowDue takes them out one by one through TakeDue and passes each to
 * the notifier. Until Initialize has set a channel it takes none, so they stay queued.
 */
namespace Skyrift.Services;

/// <summary>Keeps notices until they are due. It is used from any thread, since they fall due while the game sleeps.</summary>
public sealed class NotificationScheduler(INotifier notifier) : INotifications
{
    readonly Lock gate = new();
    readonly List<LocalNotice> scheduled = [];
    NoticeChannel? channel;

    public IReadOnlyList<LocalNotice> Scheduled
    {
        get
        {
            lock (gate)
                return [.. scheduled];
        }
    }

    public void Initialize(NoticeChannel channel) => this.channel = channel;

    public void Schedule(LocalNotice notice)
    {
        lock (gate)
            scheduled.Add(notice);
    }

    public void CancelScheduled()
    {
        lock (gate)
            scheduled.Clear();
    }

    public void DismissShown() => notifier.DismissAll();

    public void ShowDue(DateTime localNow)
    {
        if (channel is null)
            return;

        // The lock is free again before Show runs, so a slow notifier does not hold up Schedule.
        while (TakeDue(localNow) is { } notice)
            notifier.Show(channel, notice);
    }

    /// <summary>
    /// Goes by scheduling order, not by time: with 10:00 scheduled before 09:00, a call at 10:30
    /// returns the 10:00 notice first.
    /// </summary>
    LocalNotice? TakeDue(DateTime localNow)
    {
        lock (gate)
        {
            for (var i = 0; i < scheduled.Count; i++)
            {
                var notice = scheduled[i];
                if (notice.DeliveryTime > localNow)
                    continue;

                scheduled.RemoveAt(i);
                return notice;
            }
            return null;
        }
    }
}
