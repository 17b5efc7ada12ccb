namespace Skyrift.GoldMembership;

/// <summary>The membership track: its start, its tiers, and a last tier whose reward can be earned again and again.</summary>
public sealed class GoldMembershipRewardsSO : ConfigAsset
{
    public required List<GoldMembershipReward> GoldMembershipRewards;

    public int LastTier => GoldMembershipRewards.Count - 1;

    /// <summary>What the final reward is claimed by: one past the last tier, so that it is never listed as taken.</summary>
    public int FinalRewardIndex => GoldMembershipRewards.Count;

    public GoldMembershipReward this[int tier] => GoldMembershipRewards[tier];

    public override void Check(ContentReport report)
    {
        report.Require(LastTier >= 1, nameof(GoldMembershipRewards), "needs a start and at least one tier");
        foreach (var (tier, entry) in GoldMembershipRewards.Index())
        {
            string field = $"{nameof(GoldMembershipRewards)}[{tier}]";
            string tokens = $"{field}.{nameof(entry.tokensCount)}";
            if (tier == 0)
                report.Require(entry.tokensCount == 0, tokens, "must be 0 at the start");
            else
                report.Positive(entry.tokensCount, tokens);

            entry.rewardsFree.Check(report, $"{field}.{nameof(entry.rewardsFree)}");
            if (!entry.HasPremiumReward)
                continue;
            string premium = $"{field}.{nameof(entry.rewardsGoldMembership)}";
            entry.rewardsGoldMembership.Check(report, premium);
            report.Require(tier != LastTier, premium, "is never given: the last tier has one reward only");
        }
    }
}

/// <summary>One segment of the track.</summary>
public sealed class GoldMembershipReward
{
    /// <summary>The tokens that complete the tier.</summary>
    public required int tokensCount;
    public required GameReward rewardsFree;
    public GameReward rewardsGoldMembership = new();

    public bool HasPremiumReward => rewardsGoldMembership.rewardType != RewardType.Empty;
}
