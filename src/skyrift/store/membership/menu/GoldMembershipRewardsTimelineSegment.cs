namespace Skyrift.GoldMembership;

/// <summary>One tier of the timeline, with its free and its premium reward.</summary>
public sealed class GoldMembershipRewardsTimelineSegment : Component
{
    public required GoldMembershipClaimableRewardUI claimableRewardUI_Free;

    /// <summary>The last segment has none.</summary>
    public GoldMembershipClaimableRewardUI? claimableRewardUI_GM;

    /// <summary>The two ends of the track wear an emblem instead.</summary>
    public Label? tierIndexText;

    /// <summary>The stretch of track that leads up to the tier being worked on.</summary>
    public Bar? tierProgress;

    public bool HasRewardWaiting => claimableRewardUI_Free.IsReady || claimableRewardUI_GM is { IsReady: true };

    public static void ProceedToNextTier() => GoldMembershipMenuController.RequestToProceedToNextTier();

    public void Init(int index, GoldMembershipReward entry)
    {
        tierIndexText?.ShowNumber(index);
        claimableRewardUI_Free.InitFree(
            index,
            entry.rewardsFree,
            GoldMembershipManager.DetermineClaimableFreeRewardState(index)
        );
        claimableRewardUI_GM?.Object.Active = entry.HasPremiumReward;
        claimableRewardUI_GM?.InitPremium(
            index,
            entry.rewardsGoldMembership,
            GoldMembershipManager.DetermineClaimablePremiumRewardState(index)
        );
    }

    public void InitLast(int index, GameReward reward)
    {
        tierIndexText?.ShowNumber(index);
        claimableRewardUI_Free.InitFree(index, reward, GoldMembershipManager.DetermineClaimableLastRewardState());
    }
}
