/*
 * Runs rewarded videos and battle-finish interstitials through AdsManager, with the driver playing
 * the viewer who watches, closes or leaves. The callbacks of the videos gather in one list, whose
 * order and length show what was paid. Experiments and the ad network are set on the driver before
 * the start, so that the launch under test already has them.
 */
using Skyrift.Ads;
using Skyrift.Driver;
using Skyrift.Services;

namespace Skyrift.Tests;

public sealed class AdsTests : IDisposable
{
    readonly GameDriver game = new();
    readonly List<bool> reports = [];

    static bool IsLocked => LoadingScreenController.Instance.temporaryLockPanelCanvas.Active;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void OnlyAVideoWatchedToItsEndPays()
    {
        game.StartAsVeteran();
        AdsManager.Instance.ShowRewardVideoAd(reports.Add);
        game.Wait(seconds: 2);
        game.Tap("CloseAd");
        game.WatchAd();
        // Closing early reports false once, and the WatchAd call after it adds nothing.
        Assert.Equal([false], reports);

        AdsManager.Instance.ShowRewardVideoAd(reports.Add);
        game.WatchAd();
        // A video watched to its end calls back twice, true and then false, so the list grows from
        // one entry to three.
        Assert.Equal([false, true, false], reports);
        Assert.False(IsLocked);
    }

    [GameFact]
    public void BeingAwayDuringAVideoRestartsNothingAndExcusesNoLaterAbsence()
    {
        game.StartAsVeteran();
        AdsManager.Instance.ShowRewardVideoAd(reports.Add);
        game.Wait(seconds: 1);
        game.LeaveFor(40);
        game.Wait(seconds: 6);
        Assert.Equal([true, false], reports);
        // Forty seconds would relaunch the game at other times, but with a video showing the count
        // stays at the 2 of a veteran's first start. The same absence without a video then makes
        // it 3.
        Assert.Equal(2, game.Save.ApplicationLaunchCount);

        game.LeaveFor(40);
        game.WaitUntilLoaded();
        Assert.Equal(3, game.Save.ApplicationLaunchCount);
    }

    [GameFact]
    public void ANetworkWithoutAdsIsAskedWithPausesAndLeavesNoLock()
    {
        var network = new EmptyNetwork();
        game.Services.Ads = network;
        game.StartAsVeteran();

        AdsManager.Instance.ShowRewardVideoAd(reports.Add);
        Assert.True(IsLocked);
        game.Wait(seconds: 1);
        Assert.False(IsLocked);

        // Each request fails after 0.1 seconds, so asking again at once would make some 300
        // requests in the 30 seconds. Two to four show that the game pauses between them.
        network.Requests = 0;
        game.Wait(seconds: 30);
        Assert.InRange(network.Requests, 2, 4);
        Assert.Empty(reports);
    }

    [GameFact]
    public void AnExperimentTakesEffectALaunchLaterAndPacesTheInterstitials()
    {
        game.Backend.ConfigureExperiments(
            ("abTesting_showBattleFinishInterstitial", true),
            ("abTesting_showBattleFinishInterstitialFrequency", 2)
        );
        game.StartAsVeteran();
        AdsManager.DecideToShowInterstitialOnBattleFinish();
        // The finish is not even counted, since the configured values do not apply in the launch
        // that first meets them.
        Assert.Equal(0, game.Save.battleFinishCount);

        game.NextLaunch(next =>
        {
            next.Start();
            AdsManager.DecideToShowInterstitialOnBattleFinish();
            // With a frequency of 2, the first finish only raises the count to 1; the second shows
            // the ad and sets it back to 0.
            Assert.Equal((1, false), (next.Save.battleFinishCount, ApplicationSettings.IsWatchingAd));

            AdsManager.DecideToShowInterstitialOnBattleFinish();
            next.WatchAd();
            Assert.Equal(0, next.Save.battleFinishCount);
            Assert.Single(next.AnalyticsEvents(), "InterstitialAD_On_Battle_Finish");
        });
    }

    /// <summary>
    /// Answers each load with a failure. The other events are never raised, so their accessors keep
    /// no handlers.
    /// </summary>
    sealed class EmptyNetwork : IAdNetwork
    {
        public int Requests { get; set; }

        public IAd Create(AdFormat format) => new NoAd(this);

        sealed class NoAd(EmptyNetwork network) : IAd
        {
            public event Action<string>? FailedToLoad;

            event Action? IAd.Loaded
            {
                add { }
                remove { }
            }

            event Action? IAd.Rewarded
            {
                add { }
                remove { }
            }

            event Action? IAd.Closed
            {
                add { }
                remove { }
            }

            public bool IsLoaded => false;

            public string AdapterName => "None";

            public void Load(AdRequest request)
            {
                network.Requests++;
                // Delayed, so that the failure arrives after Load has returned, as a network's
                // answer would.
                MainLoopDispatcher.ExecuteOnMain(() => FailedToLoad?.Invoke("No fill"), wait: 0.1f);
            }

            /// <summary>
            /// IsLoaded is false throughout, so a call here means the game skipped that check, and
            /// the exception makes it visible.
            /// </summary>
            public void Show() => throw new InvalidOperationException();
        }
    }
}
