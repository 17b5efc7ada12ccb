using Skyrift.GoldMembership;
using Skyrift.Objectives;
using Skyrift.Shop;

namespace Skyrift.Core.SaveSystem;

/// <summary>
/// Cuts from a stored record what the content has no use for, so that a record that was tampered with or written by
/// another version stays small enough to be written back.
/// </summary>
static class SaveTrim
{
    /// <summary>Longer than any card id, player number or version that the game writes.</summary>
    const int MaxIdLength = 64;

    public static void Apply(SaveDatabase save)
    {
        var known = LibrarySO.Cards.All.Select(card => card.cardID).ToHashSet();
        Cards(save.savedCardList, known);
        Ids(save);

        int rankRewards = LibrarySO.RankArenas.rankArenas.Sum(arena => arena.rankRewards.Count);
        Indexes(save.claimedRankRewardIndexes, rankRewards);
        var membership = save.goldMembershipRewardsSaveData;
        int tierRewards = LibrarySO.GoldMembershipRewards.FinalRewardIndex + 1;
        Indexes(membership.claimedFreeRewardsIndexes, tierRewards);
        Indexes(membership.claimedPremiumRewardsIndexes, tierRewards);
        Indexes(save.offerBannersSaveData.unlockedBannerIndexes, LibrarySO.OfferBanners.offerBanners.Length);

        int lastArena = LibrarySO.RankArenas.rankArenas.Count - 1;
        foreach (var slot in save.ChestsSaveData.chestSlots)
            SaveRepair.Within(0, lastArena, ref slot.chestArena, "chest's arena");

        DailyCards(save.shopDatabase, known);
        Quests(save.assignedObjectives.AssignedObjectives);
    }

    /// <summary>No more quests than are ever offered at once, each with the one goal that it is given.</summary>
    static void Quests(List<ObjectiveLogRecord> quests)
    {
        Cut(quests, GoldMembershipManager.MostActiveQuests);
        foreach (var quest in quests)
        {
            if (quest.parameters.CountAndReward.Length > 1)
                quest.parameters.CountAndReward = quest.parameters.CountAndReward[..1];
        }
    }

    /// <summary>Keeps one entry for each card of the catalogue: what it does not hold can never be shown or played.</summary>
    static void Cards(List<CardSaveInfo> cards, HashSet<string> known)
    {
        var seen = new HashSet<string>();
        cards.RemoveAll(card => !known.Contains(card.cardID) || !seen.Add(card.cardID));
    }

    static void Ids(SaveDatabase save)
    {
        save.applicationVersion = Id(save.applicationVersion);
        save.playerID = Id(save.playerID);
        save.equippedWeaponMain = Id(save.equippedWeaponMain);
        save.equippedWeaponUltimate = Id(save.equippedWeaponUltimate);
        save.equippedParameters = Id(save.equippedParameters);
        save.equippedSkin = Id(save.equippedSkin);
        save.equippedPilot = Id(save.equippedPilot);
        foreach (var quest in save.assignedObjectives.AssignedObjectives)
            quest.assignedTo = Id(quest.assignedTo);
        save.shopDatabase.activeDailyCardIDs = save.shopDatabase.activeDailyCardIDs.ConvertAll(Id);
    }

    /// <summary>A list of claimed places holds each place once, and only those that the content has.</summary>
    static void Indexes(List<int> claimed, int places)
    {
        var seen = new HashSet<int>();
        claimed.RemoveAll(index => index < 0 || index >= places || !seen.Add(index));
    }

    static void DailyCards(ShopDatabase shop, HashSet<string> known)
    {
        var claimed = new HashSet<string>();
        shop.claimedRewardsDailyDeals.RemoveAll(id => !known.Contains(id) || !claimed.Add(id));
        if (shop.activeDailyCardIDs.Count <= ShopManager.MaxDailyCardsToShow)
            return;

        // More cards than the shop shows in a day: let it draw the day's cards again.
        shop.activeDailyCardIDs.Clear();
        shop.activeDailyCardCounts.Clear();
        shop.dailyCardsLastTime = 0;
    }

    static void Cut<T>(List<T> list, int most)
    {
        if (list.Count > most)
            list.RemoveRange(most, list.Count - most);
    }

    static string Id(string text) => text.Length > MaxIdLength ? text[..MaxIdLength] : text;
}
