using Skyrift.Objectives;
using Skyrift.Shop;
using Vorel.CodeArchitecture.Helpers.Extensions;

namespace Skyrift.Core.SaveSystem;

/// <summary>Brings the values of a stored record into the ranges that the rules rely on.</summary>
/// <remarks>Limits that depend on content, such as card levels and arenas, are kept by their own managers.</remarks>
static class SaveRepair
{
    const int LastSortingMethod = 3;

    // Far enough from the calendar's end that adding any timer to a stamp cannot overflow.
    static readonly long LatestStamp = new DateTime(9000, 1, 1).Ticks;

    public static void Apply(SaveDatabase save)
    {
        save.playerName = PlayerName.CleanOrFallback(save.playerName);
        AtLeast(0, ref save.ApplicationLaunchCount);
        AtLeast(0, ref save.coins);
        AtLeast(0, ref save.gems);
        AtLeast(0, ref save.paints);
        AtLeast(0, ref save.rankCups);
        AtLeast(0, ref save.claimedDailyLoginRewards);
        AtLeast(0, ref save.goldMembershipRewardsSaveData.totalTokensEarned);
        AtLeast(1, ref save.goldMembershipRewardsSaveData.currentTier);
        Stamp(ref save.lastDailyLoginRewadClaimTime);
        Stamp(ref save.lastRetentionCounterLogTime);
        Counters(ref save.boostTimes, SaveDatabase.BoostCount);
        Counters(ref save.scrolledToPositionsCounterInShop, SaveDatabase.ShopScrollStops);

        Settings(save);
        Chests(save.ChestsSaveData);
        Shop(save.shopDatabase);
        Quests(save.assignedObjectives.AssignedObjectives);
    }

    static void Settings(SaveDatabase save)
    {
        Switch(ref save.soundFX, SaveDatabase.Audible, SaveDatabase.Muted);
        Switch(ref save.soundMusic, SaveDatabase.Audible, SaveDatabase.Muted);
        Switch(ref save.fps, SaveDatabase.HighFrameRate, SaveDatabase.LowFrameRate);
        Switch(ref save.graphicsQuality, 1, 0);
        Switch(ref save.controlMode, 1, 0);
        Switch(ref save.floatingJoysticks, 1, 0);
        save.sortingMethod = Math.Clamp(save.sortingMethod, 0, LastSortingMethod);
        if (!Enum.IsDefined((GameMode)save.currentGameMode))
            save.currentGameMode = (int)GameMode.Bounty;
        if (!float.IsFinite(save.gameVersion))
            save.gameVersion = 0;
    }

    static void Chests(ChestsSaveData chests)
    {
        var slots = chests.chestSlots;
        chests.saveDataCreated |= slots.Count > 0;
        while (chests.saveDataCreated && slots.Count < ChestsSaveData.SlotCount)
            slots.Add(new ChestSlotData());
        if (slots.Count > ChestsSaveData.SlotCount)
            slots.RemoveRange(ChestsSaveData.SlotCount, slots.Count - ChestsSaveData.SlotCount);

        foreach (var slot in slots)
        {
            if (!Enum.IsDefined(slot.ChestIdentifier))
                slot.ChestIdentifier = ChestIdentifier.Wooden;
            slot.isOpening &= slot.hasChest;
            AtLeast(0, ref slot.chestArena);
            Within(0, int.MaxValue, ref slot.fastForwardsUsed, "count of a chest's fast-forwards");
            Stamp(ref slot.launchTime);
            Stamp(ref slot.totalFastForwardedTime);
        }

        var queue = chests.chestsQueueInfo;
        Stamp(ref queue.ScheduledStartOpeningTime);
        if (queue.anyChestInQueue && slots.ElementAtOrDefault(queue.queuedChestIndex) is not { hasChest: true })
            chests.chestsQueueInfo = new ChestsQueueInfo();
    }

    static void Shop(ShopDatabase shop)
    {
        Stamp(ref shop.dailyCardsLastTime);
        Stamp(ref shop.claimfreeCoinsTime);
        Stamp(ref shop.claimfreeGemsTime);
        Stamp(ref shop.claimfreeColorsTime);
        if (shop.activeDailyCardIDs.Count == shop.activeDailyCardCounts.Count)
            return;

        // The day's cards cannot be paired with their counts, so let the shop draw them again.
        shop.activeDailyCardIDs.Clear();
        shop.activeDailyCardCounts.Clear();
        shop.dailyCardsLastTime = 0;
    }

    static void Quests(List<ObjectiveLogRecord> quests)
    {
        // A quest is of one kind of card and for one mode, or it cannot even be put into words.
        quests.RemoveAll(quest =>
            quest.parameters.CountAndReward is not [{ NeededCount: > 0 }, ..]
            || !Enum.IsDefined(quest.parameters.ObjectiveType)
            || !Enum.IsDefined(quest.parameters.AssigneeType)
            || !ObjectivesDatabaseSO.QuestModes.SelectedValues().Contains(quest.parameters.GameMode)
        );
        foreach (var quest in quests)
        {
            Stamp(ref quest.assignationDate);
            Stamp(ref quest.dueDate);
            // A quest runs for its life from when it was given. The record may be read on a clock behind that moment,
            // set back or not yet put right by the server, and so only a due date beyond both is an edit.
            var life = ObjectivesDatabaseSO.LongestLife(quest.parameters.ExpirationType);
            long given = Math.Max(quest.assignationDate, TimeManager.UtcNow);
            if (life > TimeSpan.Zero)
                Within(0, given + life.Ticks, ref quest.dueDate, "quest's due date, in ticks,");
            quest.doneCount = Math.Clamp(quest.doneCount, 0, quest.NeededCount);
        }
    }

    static void AtLeast(int least, ref int value) => value = Math.Max(value, least);

    /// <summary>Bounds a value that the game never gives beyond its limits, and says so, as only an edit can pass them.</summary>
    public static void Within<T>(T least, T most, ref T value, string what)
        where T : INumber<T>
    {
        var bounded = T.Clamp(value, least, most);
        if (bounded == value)
            return;
        Log.Warning(
            $"The stored record's {what} {value} is beyond what the game ever gives; it is taken as {bounded}."
        );
        value = bounded;
    }

    static void Stamp(ref long ticks) => ticks = ticks < 0 || ticks > LatestStamp ? 0 : ticks;

    static void Switch(ref int value, int on, int off) => value = value == off ? off : on;

    static void Counters(ref int[] counters, int length)
    {
        Array.Resize(ref counters, length);
        for (int i = 0; i < length; i++)
            AtLeast(0, ref counters[i]);
    }
}
