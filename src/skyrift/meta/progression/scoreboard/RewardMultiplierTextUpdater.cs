using Skyrift.Scoreboard;

namespace MyAssets.Scripts.NelScripts;

/// <summary>Writes on a label what the rewards screen's videos make of a victory's pay.</summary>
public sealed class RewardMultiplierTextUpdater : Component
{
    public required Label multiplierText;

    protected override void OnCreate() =>
        multiplierText.Text = FormattableString.Invariant($"X{ScoreboardPlayerRewards.VideoMultiplier}");
}
