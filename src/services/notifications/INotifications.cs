namespace Skyrift.Services;

/// <summary>Notices that the device shows at a set time.</summary>
public interface INotifications
{
    /// <summary>What is still to come, in the order it was scheduled.</summary>
    IReadOnlyList<LocalNotice> Scheduled { get; }

    /// <summary>Names the channel that every notice goes out on. Nothing is shown before.</summary>
    void Initialize(NoticeChannel channel);

    void Schedule(LocalNotice notice);

    void CancelScheduled();

    void DismissShown();
}

/// <summary>The heading under which the device files the game's notices.</summary>
public sealed record NoticeChannel(string Id, string Name, string Description);

/// <summary>One notice, due at a time of the device's local clock.</summary>
public sealed record LocalNotice(string Title, string Body, string SmallIcon, string LargeIcon, DateTime DeliveryTime);
