/*
 * Loads one rewarded video and one interstitial ahead of use through an ad network, then shows
 * them on request. The constructor wires the network's events to handlers by way of
 * MainThread.Run, and those handlers update the loading flags, report rewards and start the next
 * load. A video asked for before it has loaded is remembered and played when the load ends. An
 * interstitial that is not ready is skipped and a load is begun for a later chance. Static fields
 * hold the settings that decide whether and how often interstitials appear.
 */
using Skyrift.Services;
using Vorel.Threading;

namespace Skyrift.Ads;

/// <summary>Keeps a rewarded video and an interstitial at hand, and plays them.</summary>
public sealed class AdsManager
{
    const float FailedLoadPause = 10;

    /// <summary>
    /// While this is false, its default, ShowInterstitial returns before it shows or loads
    /// anything, whoever calls it.
    /// </summary>
    public static bool abTestingShowInterstitialOnBattleFinish;
    public static int abTestingShowInterstitialOnBattleFinishFrequency = 4;
    public static float abTestingVideoRewardOnBattleFinishMultiplier = 2;
    public static float abTestingVideoRewardOnOpenChestMultiplier = 1;
    public static int instantlyOpeningChestsCount = 1;
    public static int abTestingOfferColors;

    static readonly AdRequest Request = new(new Dictionary<string, string> { ["max_ad_content_rating"] = "G" });
    static AdsManager? instance;

    readonly IAd videoReward;
    readonly IAd interestialView;
    Routine? nextTry;
    bool isVideoLoading;
    bool InterstitialIsLoading;
    /// <summary>
    /// Each request overwrites it, so a report reaches only the latest caller.
    /// </summary>
    Action<bool>? _onRewardedVideoAdWatchingFinishAction;
    /// <summary>
    /// Set when a video is asked for before it is loaded, and cleared when a load ends, well or
    /// badly.
    /// </summary>
    bool _playVideoAdInstantlyAfterLoadingIsFinished;

    AdsManager(IAdNetwork network)
    {
        videoReward = network.Create(AdFormat.RewardedVideo);
        videoReward.Loaded += () => MainThread.Run(OnVideoLoaded);
        videoReward.FailedToLoad += _ => MainThread.Run(OnVideoFailedToLoad);
        videoReward.Rewarded += () => MainThread.Run(() => Report(rewarded: true));
        videoReward.Closed += () => MainThread.Run(OnVideoClosed);

        interestialView = network.Create(AdFormat.Interstitial);
        interestialView.Loaded += () => MainThread.Run(() => InterstitialIsLoading = false);
        interestialView.FailedToLoad += message => MainThread.Run(() => OnInterstitialFailedToLoad(message));
        interestialView.Closed += () => MainThread.Run(CacheInterstitial);
    }

    /// <summary>
    /// Built on first use, so GameServices.Current.Ads must be in place before anything touches it.
    /// </summary>
    public static AdsManager Instance => instance ??= new AdsManager(GameServices.Current.Ads);

    public bool IsVideoReady => videoReward.IsLoaded;

    public static void CacheAds()
    {
        Instance.CacheVideoAd();
        Instance.CacheInterstitial();
    }

    public static void DecideToShowInterstitialOnBattleFinish()
    {
        if (!abTestingShowInterstitialOnBattleFinish)
            return;

        var save = SaveSystem.Save;
        // With the default frequency of 4, a returned count of 1, 2 or 3 ends here, and 4 goes on
        // to the interstitial.
        if (Saturating.Increment(ref save.battleFinishCount) < abTestingShowInterstitialOnBattleFinishFrequency)
        {
            Log.Info("Interstitial must not be shown, it is not the right battle finish");
            return;
        }

        // Starts again even if no interstitial turns out to be loaded, so the next attempt waits
        // for another full count.
        save.battleFinishCount = 0;
        Instance.ShowInterstitial();
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.InterstitialAD, "On_Battle_Finish");
        Log.Info("Interstitial must be shown");
    }

    /// <summary>Calls back with true when the reward is earned, and with false when the video closes, earned or not.</summary>
    public void ShowRewardVideoAd(Action<bool> onFinish)
    {
        LoadingScreenController.TemporaryLock(true);
        _onRewardedVideoAdWatchingFinishAction = onFinish;
        PlayVideo();
    }

    public bool ShowInterstitial()
    {
        if (!abTestingShowInterstitialOnBattleFinish)
            return false;

        if (!interestialView.IsLoaded)
        {
            CacheInterstitial();
            return false;
        }

        ApplicationSettings.IsWatchingAd = true;
        Log.Info($"Interstitial from - {interestialView.AdapterName}");
        interestialView.Show();
        return true;
    }

    void CacheVideoAd()
    {
        if (isVideoLoading || videoReward.IsLoaded)
            return;

        // Set before Load, since a handler that cleared it first would otherwise be overwritten
        // and the flag would block later loads.
        isVideoLoading = true;
        videoReward.Load(Request);
    }

    void CacheInterstitial()
    {
        if (InterstitialIsLoading || interestialView.IsLoaded)
            return;

        InterstitialIsLoading = true;
        interestialView.Load(Request);
    }

    void PlayVideo()
    {
        if (!videoReward.IsLoaded)
        {
            Log.Info("Video was not loaded");
            _playVideoAdInstantlyAfterLoadingIsFinished = true;
            CacheVideoAd();
            return;
        }

        ApplicationSettings.IsWatchingAd = true;
        Log.Info($"Video from - {videoReward.AdapterName}");
        videoReward.Show();
    }

    void OnVideoLoaded()
    {
        if (EndVideoLoading())
            PlayVideo();
    }

    void OnVideoFailedToLoad()
    {
        EndVideoLoading();
        // Stops the retry already waiting, so that repeated failures leave one pending rather than
        // several.
        nextTry?.Stop();
        nextTry = MainLoopDispatcher.Execute(MainLoopDispatcher.WaitAndExecute(CacheVideoAd, FailedLoadPause));
    }

    /// <summary>Returns whether the player was waiting for this video.</summary>
    bool EndVideoLoading()
    {
        // Read before the next line clears it, or OnVideoLoaded could not tell an awaited video
        // from one cached ahead.
        var awaited = _playVideoAdInstantlyAfterLoadingIsFinished;
        isVideoLoading = _playVideoAdInstantlyAfterLoadingIsFinished = false;
        LoadingScreenController.TemporaryLock(false);
        return awaited;
    }

    void OnVideoClosed()
    {
        ApplicationSettings.IsWatchingAd = true;
        Report(rewarded: false);
        CacheVideoAd();
    }

    void Report(bool rewarded)
    {
        LoadingScreenController.TemporaryLock(false);
        _onRewardedVideoAdWatchingFinishAction?.Invoke(rewarded);
    }

    void OnInterstitialFailedToLoad(string message)
    {
        Log.Info($"Failed load interstitial - {message}");
        // No retry is timed here, unlike for the video: the next load begins with the next call to
        // CacheInterstitial.
        InterstitialIsLoading = false;
    }
}
