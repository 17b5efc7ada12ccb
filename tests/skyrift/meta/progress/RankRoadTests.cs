/*
 * Checks the road of trophy rewards: where its fill ends, which arena a trophy count gives, and
 * how rewards are claimed, stored and scrolled to. FillEnd is tested as plain arithmetic without a
 * game; the other tests start a game with a chosen rankCups and then read the menu singletons
 * through the static properties. Reward buttons are numbered from 1, while the stored claimed
 * indexes count from 0.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class RankRoadTests
{
    static List<RankRewardItem> Items => RankMenuController.Instance.currentRankRewardItems;
    static bool BadgeIsOn => RankRewardNotification.Instance.notificationOn;
    static float RankBar => UserPanelController.Instance.slider.Value;

    /// <summary>
    /// Each pair is a position and the trophies it needs, and the fill moves evenly between
    /// neighbours. For 150 trophies it is 50 of the 200 between the first two rewards, so 1200 +
    /// 400 / 4 = 1300. At 300 two rewards share the same need and the further one wins; beyond that
    /// the fill stays at 2000.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(50, 1100)]
    [InlineData(100, 1200)]
    [InlineData(150, 1300)]
    [InlineData(300, 2000)]
    [InlineData(999, 2000)]
    public void TheFillRunsFromRewardToReward(int trophies, float end) =>
        Assert.Equal(end, RankMenuController.FillEnd(1000, [(1200, 100), (1600, 300), (2000, 300)], trophies));

    [GameFact]
    public void TrophiesChooseTheArenaAndStopAtTheLastOne()
    {
        using var game = new GameDriver().StartAsVeteran(save => save.rankCups = 4230);
        Assert.Equal((4200, 8), (game.Save.rankCups, game.Save.rankArena));
        Assert.All(Items, item => Assert.True(item.IsReady));
        int rankUps = 0;
        Mixer.Main.Played += clip => rankUps += clip == LibrarySO.AudioLibrary.rank_RankUpNextArena ? 1 : 0;

        // The steps add up: 4200 falls to 0, then 599, then 600, where arena 2 begins. The extreme
        // deltas must be held within 0 to 4200, as 600 plus int.MaxValue would wrap round to a
        // negative number.
        foreach (
            var (delta, trophies, arena) in ((int, int, int)[])
                [(int.MinValue, 0, 1), (599, 599, 1), (1, 600, 2), (int.MaxValue, 4200, 8)]
        )
        {
            UIButtons.ChangeRank(delta);
            Assert.Equal((trophies, arena), (game.Save.rankCups, RankManager.currentArena));
            Assert.Equal($"ranks/{arena}", RankMenuController.Instance.currentRankArenaIcon.Sprite?.Name);
        }
        // One sound is for reaching arena 2 and one for the leap to arena 8, however many arenas
        // are passed; the fall to arena 1 plays none.
        Assert.Equal(2, rankUps);
    }

    [GameFact]
    public void LandingTrophiesOpenARewardThatPaysOnce()
    {
        using var game = new GameDriver().StartAsVeteran(save => (save.rankCups, save.coins) = (10, 0));
        Assert.Equal((false, 0.5f), (BadgeIsOn, RankBar));

        UIButtons.AddTrophies(25);
        game.WaitUntil(() => game.Save.rankCups == 35);
        // While a reached reward waits to be claimed the bar stays full; claiming it lets the bar
        // measure the way to the next one.
        Assert.Equal((true, 1), (BadgeIsOn, RankBar));

        game.Tap("RankButton");
        game.Tap("RankRewardItem2/Claim");
        // The tap before this one is on a reward not yet reached and the tap after it is a repeat,
        // so only this one may pay.
        game.Tap("RankRewardItem1/Claim");
        game.Tap("RankRewardItem1/Claim");
        Assert.Equal(100, game.Save.coins);
        Assert.Equal([0], game.Save.claimedRankRewardIndexes);
        Assert.Equal((false, 0.25f), (BadgeIsOn, RankBar));
    }

    [GameFact]
    public void AChestOrCardIsRevealedAndKeptEvenIfTheRevealIsCutShort()
    {
        using var game = new GameDriver().StartAsVeteran(save => save.rankCups = 900);
        game.Tap("RankButton");
        game.Tap("RankRewardItem2/Claim");
        game.FinishReveal();
        Assert.Equal(MenuState.RankArenas, MenuStateManager.GetCurrentState);

        game.Tap("RankRewardItem8/Claim");
        Assert.Equal(MenuState.RewardsPanel, MenuStateManager.GetCurrentState);

        // Quitting in the middle of the reveal shows that the claim and the unlocked card do not
        // depend on the reveal being finished.
        game.Quit();
        var stored = game.StoredRecord();
        Assert.Equal([1, 7], stored.claimedRankRewardIndexes);
        Assert.True(stored.savedCardList.Single(card => card.cardID == "Juniper").isUnlocked);
    }

    [GameFact]
    public void TheRoadOpensOnTheNextRewardHoweverFarAlongItIs()
    {
        using var game = new GameDriver().StartAsVeteran(save => save.rankCups = 4200);
        foreach (int claimed in (int[])[1, 26, Items.Count])
        {
            game.Save.claimedRankRewardIndexes = [.. Enumerable.Range(0, claimed)];
            game.Tap("MenuButton");
            game.Tap("RankRoadButton");
            game.Wait(0.5f);

            float x = Items[Math.Min(claimed, Items.Count - 1)].Rect.ScreenPosition.X / Display.Size.X;
            // With n rewards claimed, the next one has index n and must stand in the middle of the
            // screen. Once all are claimed the last reward is checked instead, and it may stand
            // further right.
            Assert.InRange(x, 0.49f, claimed < Items.Count ? 0.51f : 0.9f);
            game.Press(Key.Escape);
        }
    }
}
