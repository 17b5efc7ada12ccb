namespace Skyrift;

/// <summary>A reward of the rank road, and the trophies that earn it.</summary>
public sealed class RankReward
{
    public enum RewardState
    {
        Claimed,
        ReadyForClaim,
        Passive,
    }

    public required int rankCups;
    public required GameReward reward;

    /// <summary>Its place along the whole road, by which the save record remembers a claim.</summary>
    public int rewardIndex;
    public RewardState rewardState = RewardState.Passive;

    public void UpdateState() =>
        rewardState =
            SaveSystem.Save.claimedRankRewardIndexes.Contains(rewardIndex) ? RewardState.Claimed
            : RankManager.currentRank < rankCups ? RewardState.Passive
            : RewardState.ReadyForClaim;
}
