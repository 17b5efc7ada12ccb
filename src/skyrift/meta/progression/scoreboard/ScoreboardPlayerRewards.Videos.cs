using Skyrift.Ads;
using static System.FormattableString;

namespace Skyrift.Scoreboard;

// The three videos, indexed 0 for coins, 1 for gems and 2 for paints.
public sealed partial class ScoreboardPlayerRewards
{
    const float LeastVideoShare = 0.5f;
    const float GreatestVideoShare = 10;

    public required SceneObject doubleCoinsClaimed,
        doubleGemsClaimed,
        doubleColorsClaimed;
    public int currentDoubleRewardIndex;

    static float Multiplier => AdsManager.abTestingVideoRewardOnBattleFinishMultiplier;

    /// <summary>
    /// What a video makes of a victory's pay, as its tag says. The remote multiplier is kept within the shares that a
    /// video can add, so that the tag never promises less or more than the video gives.
    /// </summary>
    public static float VideoMultiplier => 1 + Math.Clamp(Multiplier - 1, LeastVideoShare, GreatestVideoShare);

    /// <summary>What a video adds: a share of what a victory pays, whatever the result was.</summary>
    public static int VideoAmount(RewardType currency)
    {
        int victory = currency switch
        {
            RewardType.Coin => Tuning.rewardCoinsVictory,
            RewardType.Gem => Tuning.rewardGemsVictory,
            _ => Tuning.rewardColorsVictory,
        };
        return (int)((VideoMultiplier - 1) * victory);
    }

    public void DoubleRewards(int index)
    {
        currentDoubleRewardIndex = index;
        AdsManager.Instance.ShowRewardVideoAd(OnVideoFinished);
    }

    void OnVideoFinished(bool watched)
    {
        if (!watched)
            return;
        if (currentDoubleRewardIndex == 0)
            PayForVideo(RewardType.Coin, coinsCount, doubleCoinsClaimed, "Coins");
        else if (currentDoubleRewardIndex == 1)
            PayForVideo(RewardType.Gem, gemsCount, doubleGemsClaimed, "Gems");
        else if (currentDoubleRewardIndex == 2)
            PayForVideo(RewardType.Paint, colorsCount, doubleColorsClaimed, "Colors");
        UIButtons.SoundButtonStandard();
    }

    static void PayForVideo(RewardType currency, Label count, SceneObject claimed, string eventName)
    {
        if (claimed.Active)
            return;
        int amount = VideoAmount(currency);
        Grant(currency, amount);
        SaveSystem.Instance.ForceSave();
        claimed.Active = true;
        count.Text += $"<color=yellow> + {amount}</color>";
        ScoreboardAnimationEvents.RewardSound(currency);
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.VideoAds, Invariant($"Scoreboard_{eventName}_{Multiplier}_X"));
    }
}
