namespace Skyrift.GoldMembership;

/// <summary>The rules of the membership track: tokens fill its tiers, and each filled tier opens two rewards.</summary>
public sealed partial class GoldMembershipManager : SRManager<GoldMembershipManager>
{
    public static GoldMembershipRewardsSaveData saveData => SaveSystem.Save.goldMembershipRewardsSaveData;

    /// <summary>False while the final reward waits to be claimed.</summary>
    public static bool CanProceedToNextTier => !saveData.lastRewardReadyToClaim;

    static GoldMembershipRewardsSO Track => LibrarySO.GoldMembershipRewards;

    /// <summary>Runs once both tutorials are over: when the record has been read, and after every scoreboard.</summary>
    public static void Init()
    {
        StartQuests();
        saveData.FillValuesIfSaveNotCreated();
        MendPlace();
    }

    /// <summary>
    /// Puts the record's tier where its tokens say. The track may have been retuned since the record was written, and
    /// the membership screen can be opened before the tutorials are over, when nothing else has looked at it.
    /// </summary>
    public static void MendPlace() => ChangeTotalEarnedTokensCountByDelta(0);

    public static void ChangeTotalEarnedTokensCountByDelta(int delta) => AddTokensTo(SaveSystem.Save, delta);

    public static void ChangeTotalEarnedTokensCountByTier(int tier) =>
        SetTokens(saveData, DetermineTokensWithTier(tier));

    /// <summary>Completes the current tier, whatever it still lacked.</summary>
    public static void ProceedToNextTier()
    {
        if (!CanProceedToNextTier)
            return;
        ChangeTotalEarnedTokensCountByTier(saveData.currentTier + 1);
        GoldMembershipMenuController.RefreshMenuController();
        Redraw();
    }

    /// <summary>Records a claim. The tile grants the reward.</summary>
    public static void ClaimReward(int index, ClaimableReward.Type kind)
    {
        bool isFree = kind == ClaimableReward.Type.GoldMembership_Free;
        var claimed = isFree ? saveData.claimedFreeRewardsIndexes : saveData.claimedPremiumRewardsIndexes;
        if (isFree && index == Track.FinalRewardIndex)
        {
            ChangeTotalEarnedTokensCountByTier(Track.LastTier);
            GoldMembershipMenuController.RefreshMenuController();
        }
        else if (!claimed.Contains(index))
        {
            claimed.Add(index);
        }
        Redraw();
    }

    public static ClaimableReward.State DetermineClaimableFreeRewardState(int index) =>
        StateOf(index, saveData.claimedFreeRewardsIndexes);

    public static ClaimableReward.State DetermineClaimablePremiumRewardState(int index) =>
        StateOf(index, saveData.claimedPremiumRewardsIndexes);

    public static ClaimableReward.State DetermineClaimableLastRewardState() =>
        saveData.currentTier == Track.LastTier && saveData.lastRewardReadyToClaim
            ? ClaimableReward.State.ReadyForClaim
            : ClaimableReward.State.Passive;

    public static int GetReadyToClaimRewardsCount() => saveData.currentTier - saveData.claimedFreeRewardsIndexes.Count;

    public static int DetermineTierWithCurrentTokens() => TierAt(saveData.totalTokensEarned);

    /// <summary>The tokens with which a tier begins.</summary>
    public static int DetermineTokensWithTier(int tier) =>
        Track.GoldMembershipRewards.Take(tier).Sum(entry => entry.tokensCount);

    public static int CalculateTokensInCurrentTier() =>
        saveData.totalTokensEarned - DetermineTokensWithTier(saveData.currentTier);

    public static int CalculateTotalPossibleTokensCount() => DetermineTokensWithTier(Track.LastTier + 1);

    /// <summary>Moves any record along the track, and touches nothing else.</summary>
    internal static void AddTokensTo(SaveDatabase record, int delta)
    {
        var place = record.goldMembershipRewardsSaveData;
        SetTokens(
            place,
            Math.Clamp(Saturating.Add(place.totalTokensEarned, delta), 0, CalculateTotalPossibleTokensCount())
        );
    }

    static void SetTokens(GoldMembershipRewardsSaveData place, int tokens)
    {
        place.totalTokensEarned = tokens;
        place.currentTier = TierAt(tokens);
        place.lastRewardReadyToClaim = tokens == CalculateTotalPossibleTokensCount();
    }

    static int TierAt(int tokens)
    {
        int tier = 1;
        for (int left = tokens; tier < Track.LastTier && left >= Track[tier].tokensCount; tier++)
            left -= Track[tier].tokensCount;
        return tier;
    }

    static ClaimableReward.State StateOf(int index, List<int> claimed) =>
        index >= saveData.currentTier ? ClaimableReward.State.Passive
        : claimed.Contains(index) ? ClaimableReward.State.Claimed
        : ClaimableReward.State.ReadyForClaim;

    static void Redraw() => GoldMembershipMenuController.RedrawGoldMembershipInfo(GoldMembershipInfo.Create());
}
