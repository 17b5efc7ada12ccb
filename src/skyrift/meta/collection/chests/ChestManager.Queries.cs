namespace Skyrift.Chests;

public sealed partial class ChestManager
{
    const int None = -1;

    /// <summary>Whether a chest is unlocking. One whose time has run out no longer is.</summary>
    public static bool IsAnyChestIsLaunched => GetCurrentlyOpeningChestSlotIndex() != None;

    public static bool IfAllInstantChestsReceived() => saveData.totalChestsReceived >= Tuning.instantOpeningChestsCount;

    public static bool IfAllChestSlotsAreFull() => saveData.saveDataCreated && GetFirstEmptySlotIndex() == None;

    public static bool CheckSaveIfChestSlotIsInstant(int slotIndex) => saveData.chestSlots[slotIndex].isInstant;

    public static int GetFirstEmptySlotIndex() => saveData.chestSlots.FindIndex(slot => !slot.hasChest);

    public static int GetCurrentlyOpeningChestSlotIndex() => saveData.chestSlots.FindIndex(IsUnlocking);

    /// <summary>Ticks until the chest can be opened; -1 for one that has not been started.</summary>
    public static long CalculateTimeLeft(ChestSlotData slot)
    {
        if (!slot.isOpening)
            return None;
        var length = slot.isInstant ? Tuning.instantChestOpenTime : Tuning[slot.ChestIdentifier].openTime;
        return Math.Max(slot.launchTime + length.Ticks() - slot.totalFastForwardedTime - TimeManager.UtcNow, 0);
    }

    public static TimeValue GetCorrectOpenTimeOfChestSlot(ChestSlot slot) =>
        slot.IsInstant ? Tuning.instantChestOpenTime : slot.chest.openTime;

    /// <summary>The gems that skip so much time. Seconds are free, but nothing costs less than one gem.</summary>
    public static int CalculateChestOpeningGemPriceByTime(TimeSpan span)
    {
        float hours = span.Days * TimeSpan.HoursPerDay + span.Hours + span.Minutes / (float)TimeSpan.MinutesPerHour;
        return Math.Max((int)MathF.Ceiling(hours * Tuning.oneHourPrice), 1);
    }

    /// <summary>The largest unit alone: "3H", "20M", "15S".</summary>
    public static string GetTimeValueNiceText(TimeValue time) =>
        time.hours != 0 ? $"{time.hours}H"
        : time.minutes != 0 ? $"{time.minutes}M"
        : $"{time.seconds}S";

    public static Chest? GetChestByIdentifier(ChestIdentifier tier) =>
        Array.Find(Tuning.chests, chest => chest.chestIdentifier == tier);

    public static Chest CreateNewChestByIdentifier(ChestIdentifier tier, bool specificArena = false, int arena = 0)
    {
        var template = Tuning[tier];
        return new Chest
        {
            chestName = template.chestName,
            chestIdentifier = template.chestIdentifier,
            chestClosed = template.chestClosed,
            chestOpened = template.chestOpened,
            chestData = template.chestData,
            openTime = new TimeValue(template.openTime.hours, template.openTime.minutes, template.openTime.seconds),
            chestArena = specificArena ? arena : RankManager.currentArena,
            isInstant = !IfAllInstantChestsReceived(),
        };
    }

    /// <summary>Whether a chest opens with the fixed contents that the onboarding builds on, which a player gets once.</summary>
    public static bool OpensAsFirstChest(bool isInstant) => isInstant && !saveData.firstChestWasOpened;

    /// <summary>The tier's contents, grown by every arena below the chest's.</summary>
    public static ChestContentInfo ModifyChestContentRelativeToCurrentRankArena(Chest chest)
    {
        var content = Tuning[chest.chestIdentifier].chestData;
        for (int arena = 0; arena < chest.chestArena; arena++)
            content = content.Scaled(LibrarySO.RankArenas.rankArenas[arena].rewardMultiplier);
        return content;
    }

    public static List<ChestNotificationInfo> CreateChestNotificationInfosForAllSlots() =>
        saveData
            .chestSlots.FindAll(IsUnlocking)
            .ConvertAll(slot => new ChestNotificationInfo(new TimeSpan(CalculateTimeLeft(slot)), slot.ChestIdentifier));

    static bool IsUnlocking(ChestSlotData slot) => CalculateTimeLeft(slot) > 0;
}
