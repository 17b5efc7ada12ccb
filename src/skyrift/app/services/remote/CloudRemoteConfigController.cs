/*
 * Copies the active experiment values into static fields of AdsManager and BoostShopManager. A
 * fetch comes first, its continuation applies the active set, and then a second fetch is started
 * that activates what it brings. CloudController's start-up routine waits on the returned task, so
 * the task must be completed once the values are in place.
 */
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
                // Reached however the fetch ended, since its outcome is not looked at; the active
                // values serve either way.
                Log.Info("Fetching of cloud data has been completed");
                Apply(experiments.Active);
                // Must follow Apply, or newly activated values could reach the fields in this
                // launch. Nothing waits for it.
                experiments.FetchAndActivate();
                applied.SetResult();
            });
        return applied.Task;
    }

    static void Apply(RemoteValues values)
    {
        Read("abTesting_offerPanelColors", ref AdsManager.abTestingOfferColors, RemoteRanges.Count);
        Read("abTesting_15SecondChestsCount", ref AdsManager.instantlyOpeningChestsCount, RemoteRanges.Count);
        Read(
            "abTesting_boostTimeMultiplier",
            ref BoostShopManager.abTestingBoostTimeMultiplier,
            RemoteRanges.TimeMultiplier
        );
        Read(
            "abTesting_boostNumbersMultiplier",
            ref BoostShopManager.abTestingBoostNumbersMultiplier,
            RemoteRanges.Multiplier
        );
        Read(
            "abTesting_videoRewardOnOpenChestMultiplier",
            ref AdsManager.abTestingVideoRewardOnOpenChestMultiplier,
            RemoteRanges.Multiplier
        );
        // This key feeds the battle-finish reward; the chest's video reward has its own key above.
        Read(
            "abTesting_videoAdRewardMultiplier",
            ref AdsManager.abTestingVideoRewardOnBattleFinishMultiplier,
            RemoteRanges.Multiplier
        );
        Read(
            "abTesting_showBattleFinishInterstitialFrequency",
            ref AdsManager.abTestingShowInterstitialOnBattleFinishFrequency,
            RemoteRanges.Count
        );
        if (values.Switch("abTesting_showBattleFinishInterstitial") is { } show)
            AdsManager.abTestingShowInterstitialOnBattleFinish = show;

        // Generic, so that one reader serves fields of different number types. A null from Whole
        // leaves the field's own default. CreateChecked throws on overflow instead of wrapping,
        // but the ranges passed here end at 100 or lower.
        void Read<T>(string key, ref T target, WholeRange range)
            where T : INumber<T>
        {
            if (values.Whole(key, range) is { } value)
                target = T.CreateChecked(value);
        }
    }
}
