using Skyrift;
using Skyrift.Ads;
using Skyrift.Services;

namespace MyAssets.Scripts.NelScripts;

/// <summary>Fetches the A/B values and hands them to their readers. A change takes effect one launch after it arrives.</summary>
public static class CloudRemoteConfigController
{
    /// <summary>Ends, on the main thread, when the values have been handed out.</summary>
    public static Task FetchDataAsync()
    {
        Log.Info("Fetching cloud data...");
        var experiments = GameServices.Current.Experiments;
        var applied = new TaskCompletionSource();
        experiments
            .Fetch()
            .Then(_ =>
            {
                Log.Info("Fetching of cloud data has been completed");
                Apply(experiments.Active);
                experiments.FetchAndActivate();
                applied.SetResult();
            });
        return applied.Task;
    }

    static void Apply(RemoteValues values)
    {
        Read("abTesting_offerPanelColors", ref AdsManager.abTestingOfferColors);
        Read("abTesting_15SecondChestsCount", ref AdsManager.instantlyOpeningChestsCount);
        Read("abTesting_boostTimeMultiplier", ref BoostShopManager.abTestingBoostTimeMultiplier, min: 1);
        Read("abTesting_boostNumbersMultiplier", ref BoostShopManager.abTestingBoostNumbersMultiplier);
        Read("abTesting_videoRewardOnOpenChestMultiplier", ref AdsManager.abTestingVideoRewardOnOpenChestMultiplier);
        Read("abTesting_videoAdRewardMultiplier", ref AdsManager.abTestingVideoRewardOnBattleFinishMultiplier);
        Read(
            "abTesting_showBattleFinishInterstitialFrequency",
            ref AdsManager.abTestingShowInterstitialOnBattleFinishFrequency
        );
        if (values.Switch("abTesting_showBattleFinishInterstitial") is { } show)
            AdsManager.abTestingShowInterstitialOnBattleFinish = show;

        // A value that a rule divides by must be read with a minimum of 1.
        void Read<T>(string key, ref T target, int min = 0)
            where T : INumber<T>
        {
            if (values.Whole(key, min) is { } value)
                target = T.CreateChecked(value);
        }
    }
}
