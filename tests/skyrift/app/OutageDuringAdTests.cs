/*
 * Starts a video after the backend has stopped, lets the lost connection restart the game, and
 * checks that the watching flag is down once loading has finished.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

/// <summary>The server goes away while a video plays, and the game restarts under it.</summary>
public sealed class OutageDuringAdTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void AnAdThatEndsWhileTheConnectionIsLostLeavesNothingWaitingForIt()
    {
        game.StartAsVeteran();
        game.Tap("BoostsButton");
        game.Backend.Stop();
        game.Tap("VideoReload");
        game.WaitUntil(() => ApplicationSettings.IsWatchingAd);
        game.WaitUntil(() => game.Sees(StartupStatus.ConnectionLost.Headline), seconds: 30);
        // The server stays away for these ten seconds so that the video can end during the outage.
        game.Wait(seconds: 10);
        game.Backend.Start();
        game.WaitUntilLoaded();
        game.Wait(seconds: 2);
        Assert.False(ApplicationSettings.IsWatchingAd);
    }
}
