/*
 * Keeps a single queue place and takes time off a chest for a watched video. Both work on the save
 * record: the queue stores a slot index and a planned start, and a video adds to the slot's
 * skipped time. StartQueuedChest launches the queued chest when a countdown expires or when the
 * save is loaded. A skip moves the planned start forward too.
 */
using Skyrift.Ads;

namespace Skyrift.Chests;

// The ways to wait less: the queue, and the videos.
public sealed partial class ChestManager
{
    static ChestsQueueInfo Queue => saveData.chestsQueueInfo;

    /// <summary>
    /// The service check comes first because it clears the place of a player who may no longer
    /// queue.
    /// </summary>
    static bool IsAnyChestQueued => IsChestQueueService() && Queue.anyChestInQueue;

    static ChestSlot QueuedSlot => ChestsController.GetChestSlotByIndex(Queue.queuedChestIndex);

    /// <summary>Whether the player may queue a chest. One who may not loses the queued chest's place.</summary>
    public static bool IsChestQueueService()
    {
        bool isActive = Queue.isServiceActive || VIPManager.IsVIPActive;
        Queue.anyChestInQueue &= isActive;
        return isActive;
    }

    public static bool IfQueueOptionIsAvailableForChestSlot(ChestSlot slot) =>
        IsChestQueueService() && !Queue.anyChestInQueue && slot.chestSlotState == ChestSlotState.AnotherIsLaunched;

    /// <summary>Lets a chest start by itself when the unlocking one is done.</summary>
    public static void ChestQueue(ChestSlot slot)
    {
        (Queue.anyChestInQueue, Queue.queuedChestIndex) = (true, slot.SlotIndex);
        // The planned start is stored at once, as loading the save later launches the chest from
        // it.
        ScheduleQueuedChest();
        GameEvent.Chest_Queued.Invoke(slot);
    }

    public static bool CanFastForward(ChestSlot slot) => slot.Saved.fastForwardsUsed < Tuning.maxFastForwardCountLimit;

    /// <summary>Offers a video that takes time off the chest.</summary>
    public static void RequestChestFastFarworad(ChestSlot slot)
    {
        if (CanFastForward(slot))
            AdsManager.Instance.ShowRewardVideoAd(watched => OnChestFastForwardVideoADWatched(slot, watched));
    }

    protected override void OnActivated()
    {
        GameEvent.Chest_LoadSavedSlots.Event += CheckQueuedChestsOnSaveLoad;
        GameEvent.Chest_Open.Event += CheckQueueOnChestOpen;
        GameEvent.Chest_CountDownExpired.Event += CheckQueueOnChestCountdownExpiration;
    }

    protected override void OnDeactivated()
    {
        GameEvent.Chest_LoadSavedSlots.Event -= CheckQueuedChestsOnSaveLoad;
        GameEvent.Chest_Open.Event -= CheckQueueOnChestOpen;
        GameEvent.Chest_CountDownExpired.Event -= CheckQueueOnChestCountdownExpiration;
    }

    static void OnChestFastForwardVideoADWatched(ChestSlot slot, bool watched)
    {
        // The answer comes after the video, by which time the slot may be gone.
        if (watched && slot.IsAlive())
            ChestFastForwardFunction(slot);
    }

    static void ChestFastForwardFunction(ChestSlot slot)
    {
        var saved = slot.Saved;
        Saturating.Increment(ref saved.fastForwardsUsed);
        saved.totalFastForwardedTime += Tuning.VideoSkip.Ticks;
        // The unlocking chest may now end sooner, so the planned start is worked out again, after
        // the skip has been added.
        if (IsAnyChestQueued)
            ScheduleQueuedChest();
        // Raised after the record is changed, because the listeners read the new total from it.
        GameEvent.Chest_FastForward.Invoke(slot);

        // The chest's notice must come sooner as well.
        Refresh();
        AnalyticsManager.LogAnalyticEvent(
            EventLogTypes.Chests,
            $"{saved.ChestIdentifier}_VideoAd_No_{saved.fastForwardsUsed}"
        );
    }

    static void ScheduleQueuedChest()
    {
        int unlocking = GetCurrentlyOpeningChestSlotIndex();
        // With 20 minutes left on the unlocking chest the start is planned 20 minutes from now;
        // with none unlocking, for now.
        long wait = unlocking == None ? 0 : CalculateTimeLeft(saveData.chestSlots[unlocking]);
        Queue.ScheduledStartOpeningTime = TimeManager.UtcNow + wait;
    }

    static void CheckQueueOnChestCountdownExpiration(ChestSlot expired) => StartQueuedChest(TimeManager.UtcNow);

    /// <summary>
    /// A chest planned for 14:00 and loaded at 15:00 launches as of 14:00, so an hour of its wait
    /// has already passed. Launch caps a planned time that is still to come at now.
    /// </summary>
    static void CheckQueuedChestsOnSaveLoad() => StartQueuedChest(Queue.ScheduledStartOpeningTime);

    static void CheckQueueOnChestOpen(ChestSlot opened)
    {
        // OpenChest has already reset the opened slot's record, so that chest no longer counts as
        // unlocking here. The place is kept only if another slot was opened and a chest is still
        // unlocking.
        if (!IsAnyChestQueued || (opened != QueuedSlot && IsAnyChestIsLaunched))
            return;
        Queue.anyChestInQueue = false;
        Refresh();
    }

    // Whichever countdown has ended, only one chest unlocks at a time.
    static void StartQueuedChest(long launchTime)
    {
        if (!IsAnyChestQueued || IsAnyChestIsLaunched)
            return;
        // Clearing the flag leaves the index as it was, so QueuedSlot still finds the chest to
        // launch.
        Queue.anyChestInQueue = false;
        // A chest that has already been started keeps its own launch time.
        if (!QueuedSlot.Saved.isOpening)
            Launch(QueuedSlot, launchTime);
    }
}
