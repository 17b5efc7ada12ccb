using Skyrift.Ads;

namespace MyAssets.Scripts.NelScripts;

/// <summary>Writes the multiplier of the rewards screen's videos on a label.</summary>
public sealed class RewardMultiplierTextUpdater : Component
{
    public required Label multiplierText;

    protected override void OnCreate() =>
        multiplierText.Text = FormattableString.Invariant(
            $"X{AdsManager.abTestingVideoRewardOnBattleFinishMultiplier}"
        );
}
