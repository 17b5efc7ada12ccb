using Skyrift.MobileLocalNotifications;

namespace Skyrift.Chests;

/// <summary>The rules of the four chest slots. Its state is the save record's, so chests unlock while the game is closed.</summary>
public sealed partial class ChestManager : SRManager<ChestManager>
{
    public static ChestsSaveData saveData => SaveSystem.Save.ChestsSaveData;

    static ChestsSO Tuning => LibrarySO.Chests;

    public static void Init()
    {
        saveData.CreateSlots();
        BeginNoLaterThanNow();
        ReloadSavedChestSlots();
    }

    /// <summary>Puts a new chest into the first empty slot. With none, the chest is lost.</summary>
    public static void AddChest(ChestIdentifier tier)
    {
        if (IfAllChestSlotsAreFull())
            return;

        int index = GetFirstEmptySlotIndex();
        if (ChestsController.IsInitialized)
        {
            ChestsController.AssignChestToSlot(index, CreateNewChestByIdentifier(tier), loadedFromSave: false);
            GameEvent.Chest_CreateNew.Invoke(ChestsController.GetChestSlotByIndex(index));
        }
        StoreChest(saveData, tier);
        Refresh();
    }

    public static void StartChestOpening(ChestSlot slot)
    {
        if (!slot.Saved.isOpening)
            Launch(slot, TimeManager.UtcNow);
    }

    /// <summary>Empties the slot and begins the reveal, which holds the contents as owed until it grants them.</summary>
    public static void OpenChest(ChestSlot slot)
    {
        var saved = slot.Saved;
        if (!saved.hasChest)
            return;

        saved.Reset(hasChest: false, RankManager.currentArena);
        Refresh();
        GameEvent.Chest_Open.Invoke(slot);
        RewardPanelController.Reveal(new GameReward(slot.chest.chestIdentifier) { InstantChest = saved.isInstant });
    }

    public static void BuyChest() => ChestInfoPanelController.OpenChest();

    public static void InstantOpenChest(int slotIndex)
    {
        ChestInfoPanelController.OpenChest();
        var tier = saveData.chestSlots[slotIndex].ChestIdentifier;
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.Chests, $"Instant open chest {tier}");
    }

    /// <summary>Hands the slots their states. It reschedules every notification, so it is for changes only.</summary>
    public static void Refresh()
    {
        if (IsInitialized && ChestsController.IsInitialized)
            ChestsController.UpdateChestSlotStates(Instance.DetermineChestSlotStates());
    }

    public static void OnChestCountdownTick(ChestSlot slot) => GameEvent.Chest_CountDownTick.Invoke(slot);

    public static void OnCountDownExpiration(ChestSlot slot)
    {
        Refresh();
        GameEvent.Chest_CountDownExpired.Invoke(slot);
    }

    public List<ChestSlotState> DetermineChestSlotStates()
    {
        var waiting = IsAnyChestIsLaunched ? ChestSlotState.AnotherIsLaunched : ChestSlotState.TapToUnlock;
        var states = saveData.chestSlots.ConvertAll(slot =>
            !slot.hasChest ? ChestSlotState.Empty
            : !slot.isOpening ? waiting
            : IsUnlocking(slot) ? ChestSlotState.Opening
            : ChestSlotState.ReadyToOpen
        );
        MobileLocalNotificationController.Current?.ScheduleNotifications();
        return states;
    }

    /// <summary>The record's side of a new chest, which needs no menu.</summary>
    internal static void StoreChest(ChestsSaveData record, ChestIdentifier tier)
    {
        record.CreateSlots();
        if (record.chestSlots.Find(slot => !slot.hasChest) is not { } free)
            return;

        free.Reset(hasChest: true, RankManager.currentArena);
        free.ChestIdentifier = tier;
        free.isInstant = record.totalChestsReceived < Tuning.instantOpeningChestsCount;
        Saturating.Increment(ref record.totalChestsReceived);
    }

    // A chest that began to unlock in the future would take longer than its tier does, and cost more gems to skip.
    static void BeginNoLaterThanNow()
    {
        long now = TimeManager.UtcNow;
        foreach (var (index, slot) in saveData.chestSlots.Index())
        {
            if (!slot.isOpening || slot.launchTime <= now)
                continue;
            Log.Warning(
                $"The chest in slot {index} was stored as unlocking from {new DateTime(slot.launchTime):yyyy-MM-dd HH:mm}, still to come, and unlocks from now."
            );
            slot.launchTime = now;
        }
    }

    static void ReloadSavedChestSlots()
    {
        foreach (var (index, saved) in saveData.chestSlots.Index())
        {
            if (!saved.hasChest || !ChestsController.IsInitialized)
                continue;
            var chest = CreateNewChestByIdentifier(saved.ChestIdentifier, specificArena: true, saved.chestArena);
            ChestsController.AssignChestToSlot(index, chest, loadedFromSave: true);
        }
        Refresh();
        GameEvent.Chest_LoadSavedSlots.Invoke();
    }

    static void Launch(ChestSlot slot, long launchTime)
    {
        (slot.Saved.isOpening, slot.Saved.launchTime) = (true, Math.Min(launchTime, TimeManager.UtcNow));
        Refresh();
        if (!slot.ReadyToOpen)
            GameEvent.Chest_StartOpening.Invoke(slot);
    }
}
