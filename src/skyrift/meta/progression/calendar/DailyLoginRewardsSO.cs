namespace Skyrift.DailyLoginRewards;

/// <summary>The calendar's rewards, one for each day on which the player comes back within a month.</summary>
public sealed class DailyLoginRewardsSO : ConfigAsset
{
    const int LongestMonth = 31;

    public List<GameReward> rewards = [];

    public override void Check(ContentReport report)
    {
        report.Require(rewards.Count == LongestMonth, nameof(rewards), $"needs one for each of {LongestMonth} days");
        foreach (var (day, reward) in rewards.Index())
            reward.Check(report, $"{nameof(rewards)}[{day}]");
    }
}
