/*
 * Checks what a finished match shows, stores and pays on the results screen and on the rewards
 * screen that follows it. Most tests play or stage a match, end it with a given score, and tap
 * Continue and perhaps Home, waiting for each button because it cannot be used at once. The pay is
 * written to the stored record when the match ends but reaches the live save only on the rewards
 * screen, so the tests compare game.Save with game.StoredRecord(). The remaining tests cover the
 * reward videos, the older single-screen scoreboard and the way back to the menu.
 */
using Skyrift.Ads;
using Skyrift.Driver;
using Skyrift.Scoreboard;

namespace Skyrift.Tests;

public sealed class ScoreboardTests : IDisposable
{
    readonly GameDriver game = new();

    static MatchmakingSO Tuning => LibrarySO.Matchmaking;
    (int Coins, int Gems, int Paints) Wallet => (game.Save.coins, game.Save.gems, game.Save.paints);

    public void Dispose() => game.Dispose();

    static int Chests(SaveDatabase save) => save.ChestsSaveData.chestSlots.Count(slot => slot.hasChest);

    /// <summary>
    /// Gathers everything that a match can pay into one value, so that the live save and the stored
    /// record can be held against the same expected tuple.
    /// </summary>
    static (int, int, int, int, int) Holdings(SaveDatabase save) =>
        (save.coins, save.gems, save.paints, save.rankCups, Chests(save));

    [GameFact]
    public void AVictoryIsRecordedAndPaysAllThatItShows()
    {
        // The currencies start at zero, so the wallet read later is exactly what the match paid.
        game.StartMatch(GameMode.Bounty, save => (save.coins, save.gems, save.paints) = (0, 0, 0));
        game.GroundBots();
        game.ShootDown(game.Room.teamB.teamMembers[0], game.Room.mainPlayer);
        game.ShootDown(game.Room.teamB.teamMembers[1], game.Room.mainPlayer);
        game.FinishBounty(5, 2);

        Assert.False(game.CanTap("Continue"));
        game.WaitUntil(() => game.CanTap("Continue"));
        Assert.True(game.Sees("VICTORY!") && game.Sees("+35"));
        // The models must stand in the order of the seats, team A first and then team B, since the
        // two sequences are compared item by item.
        Assert.Equal(
            game.Room.teamA.teamMembers.Concat(game.Room.teamB.teamMembers).Select(player => player.aircraft),
            game.Find("AircraftModels").FindAllBelow<AircraftBuilder>().Select(builder => builder.aircraft)
        );

        game.Tap("Continue");
        game.Wait(2);
        Assert.Equal((30, 2, 12), Wallet);
        Assert.True(game.Sees("+35") && game.Sees("Common Chest") && game.Sees("BEST PLAYER"));

        game.Tap("Home");
        game.WaitUntilLoaded();
        // The trophies are added to the live save only some time after the menu has loaded, so the
        // profile is opened after they have landed.
        game.WaitUntil(() => game.Save.rankCups == 35);
        game.Tap("ProfileButton");
        var profile = PlayerStatisticsController.Instance;
        // Two kills in quick succession count as two kills and one double kill. With no deaths
        // there is nothing to divide by, so the ratio reads n/a.
        Assert.Equal(
            ["1", "100%", "2", "1", "n/a"],
            [
                profile.textTotalGames.Text,
                profile.textWinRatio.Text,
                profile.textTotalKills.Text,
                profile.textDoubleKillsCount.Text,
                profile.textKillDeathRatio.Text,
            ]
        );
        var events = game.AnalyticsEvents();
        Assert.Contains("Cards_Victory_with_Main_Weapon_Peashooter", events);
        Assert.Contains("Gameplay_BattleNo_1_Victory", events);
        Assert.Single(events, name => name.StartsWith("Gameplay_Match_Result"));
    }

    [GameFact]
    public void TheMatchAndItsPayAreStoredFromTheResultsAndGrantedOnTheRewards()
    {
        game.StartMatch(GameMode.Bounty, save => (save.coins, save.rankCups) = (0, 100));
        int chests = Chests(game.Save);
        game.FinishBounty(5, 2);
        // The record already holds the win, 30 coins, 135 trophies and the chest, while the live
        // save still has no coins. A player who quits here therefore keeps the pay.
        var stored = game.StoredRecord();
        Assert.Equal(
            (1, true, 30, 135, chests + 1),
            (
                stored.playerStatisticsSaveData.totalWins,
                stored.TutorialBattleFinished,
                stored.coins,
                stored.rankCups,
                Chests(stored)
            )
        );
        Assert.Equal(0, game.Save.coins);

        game.WaitUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
        game.Step();
        stored = game.StoredRecord();
        // The live save has caught up with the record, and the record has not grown: the same 30
        // coins are not added a second time.
        Assert.Equal((30, 30, 135, chests + 1), (game.Save.coins, stored.coins, stored.rankCups, Chests(stored)));

        game.Tap("CoinVideo");
        game.WatchAd();
        Assert.Equal(30 + ScoreboardPlayerRewards.VideoAmount(RewardType.Coin), game.StoredRecord().coins);

        // Whatever else changes while the scoreboard is up goes with the periodic save.
        int gems = ++game.Save.gems;
        // The wait is long enough for a periodic save to fall within it. The state is compared
        // too, to show that the save happened on the scoreboard and not on leaving it.
        game.Wait(seconds: 6.5f);
        Assert.Equal(
            (ApplicationState.Scoreboard, gems),
            (ApplicationSettings.CurrentApplicationState, game.StoredRecord().gems)
        );
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScoreboardLeftForLongPaysTheMatchOnce(bool onTheRewards)
    {
        game.StartMatch(GameMode.Bounty, save => (save.coins, save.gems, save.paints, save.rankCups) = (0, 0, 0, 100));
        int chests = Chests(game.Save);
        game.FinishBounty(5, 2);
        game.WaitUntil(() => game.CanTap("Continue"));
        if (onTheRewards)
            game.Tap("Continue");

        // The game is left either before the pay is granted or after it, and both ways must end
        // with the same holdings. The live save is checked first, and then written out and read
        // back, so that neither a lost nor a doubled payment can hide in one of the two.
        game.LeaveFor(seconds: 20);
        game.WaitUntilLoaded();
        game.Wait(seconds: 3);
        var paid = (30, 2, 12, 135, chests + 1);
        Assert.Equal(paid, Holdings(game.Save));
        SaveSystem.Instance.ForceSave();
        Assert.Equal(paid, Holdings(game.StoredRecord()));
    }

    [GameTheory]
    [InlineData(0, "X1.5", 7)]
    [InlineData(1, "X1.5", 7)]
    [InlineData(2, "X2", 15)]
    [InlineData(3.5f, "X3.5", 37)]
    public void TheVideoTagSaysWhatTheVideoAdds(float multiplier, string tag, int added)
    {
        game.StartMatch(GameMode.Bounty, save => save.coins = 0);
        // Set before the scoreboard appears, which takes its tag and amount from it. The added
        // coins fit 15 for each whole step above 1, rounded down: 3.5 gives 2.5 × 15 = 37.5, so
        // 37. Values of 0 and 1 would add nothing, and 1.5 takes their place, giving 7.
        AdsManager.abTestingVideoRewardOnBattleFinishMultiplier = multiplier;
        game.FinishBounty(5, 2);
        game.WaitUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("CoinVideo"));

        Assert.Equal(tag, game.Find("CoinVideo").FindAllBelow<Label>().Last().Text);
        game.Tap("CoinVideo");
        game.WatchAd();
        Assert.Equal(30 + added, game.Save.coins);
    }

    // The player is second in team A. The best player is counted through team A and on into team B.
    [GameTheory]
    [InlineData(1, "50 50 10 90 0 0", 0, 30)]
    [InlineData(0, "0 70 0 0 70 0", 1, 15)]
    [InlineData(0, "0 70 0 0 0 80", 5, 10)]
    [InlineData(-1, "0 90 0 10 20 20", 4, 0)]
    public void BothScreensShowTheTrophiesThatAreQueued(int lead, string scores, int best, int trophies)
    {
        game.StartAsVeteran(save => save.rankCups = 100);
        // A defeat is tuned to cost trophies here, yet the last row expects +0 and an unchanged
        // total, so the loss is held at zero.
        Tuning.snatchTriphiesDefeat = -3;
        List<Player> seats = [];
        game.ShowScoreboard(GameMode.Snatch, 10 + lead, 10, room =>
        {
            // The player is moved before the seats are listed, because the scores are dealt out by
            // seat and the rows of the screen are compared in the same order.
            room.teamA.teamMembers.Remove(room.mainPlayer);
            room.teamA.teamMembers.Insert(1, room.mainPlayer);
            seats = [.. room.teamA.teamMembers, .. room.teamB.teamMembers];
            foreach (var (player, score) in seats.Zip(scores.Split(' ')))
                player.score = int.Parse(score);
        });

        game.Wait(1.5f);
        var results = ScoreboardMatchResults.Instance;
        // After a win or a defeat only the winning team is searched: in the first row the 90 in
        // team B does not count. In a draw all six seats compete. Equal scores go to the earlier
        // seat, so 50 and 50 gives seat 0.
        Assert.Equal(
            seats.Select((_, seat) => seat == best),
            results.playerStatsA.Concat(results.playerStatsB).Select(row => row.bestPlayerBadge.Active)
        );
        // A win gives 30 and a draw 10, and the best player gets 5 more, which is why the second
        // row expects 15 and the third 10.
        Assert.Equal($"+{trophies} <sprite=0>", results.textTrophiesDelta.Text);

        game.Tap("Continue");
        game.Wait(2);
        Assert.Equal($"+{trophies} <sprite=0>", ScoreboardPlayerRewards.Instance.trophiesDelta.Text);
        Assert.False(game.Shows("ChestPart"));

        game.Quit();
        Assert.Equal(100 + trophies, game.StoredRecord().rankCups);
    }

    [GameFact]
    public void EachVideoPaysOnceAndShowsWhatItAdded()
    {
        game.StartAsVeteran(save =>
        {
            (save.coins, save.gems, save.paints) = (0, 0, 0);
            save.playerStatisticsSaveData.totalGames = 10;
        });
        AdsManager.abTestingVideoRewardOnBattleFinishMultiplier = 3;
        game.ShowScoreboard(GameMode.Bounty, 1, 4);
        game.Tap("Continue");
        game.Wait(2);
        Assert.Equal((10, 0, 4), Wallet);
        Assert.True(game.Sees("X3"));

        // An ad closed early must leave the wallet as it was and the button ready, since the same
        // video is tapped again below.
        game.Tap("CoinVideo");
        game.Tap("CloseAd");
        game.Wait(1);
        Assert.Equal((10, 0, 4), Wallet);

        foreach (string video in (string[])["CoinVideo", "GemVideo", "PaintVideo"])
        {
            game.Tap(video);
            game.WatchAd();
            Assert.False(game.CanTap(video));
        }
        // The videos add 30 coins, 2 gems and 12 paints to the 10, 0 and 4 of the defeat. Gems are
        // added even though the match itself paid none.
        Assert.Equal((40, 2, 16), Wallet);
        Assert.True(game.Sees("10 + 30") && game.Sees("0 + 2") && game.Sees("4 + 12"));
        Assert.Contains("VideoAds_Scoreboard_Colors_3_X", game.AnalyticsEvents());

        // Only a player's first ten battles are reported one by one, and this was the eleventh.
        Assert.DoesNotContain(game.AnalyticsEvents(), name => name.StartsWith("Gameplay_BattleNo_"));
    }

    [GameFact]
    public void TheOneScreenScoreboardRecordsTheMatchAndRanksEachTeam()
    {
        game.StartAsVeteran();
        game.Room.CreateNewRoom(GameMode.Bounty);
        Matchmaking.matchResult = MatchResult.Defeat;
        // The third rival gets the highest score and must move to the front, while the other two
        // are level and keep their order.
        var rivals = game.Room.teamB.teamMembers;
        (rivals[2].score, game.Room.mainPlayer.deaths) = (100, 4);

        var scoreboard = new ScoreboardController
        {
            textWinLose = NewLabel(),
            textTeamScoreA = NewLabel(),
            textTeamScoreB = NewLabel(),
        };
        // The controller is built by hand, so its labels and the match result must be in place
        // before it joins the stage and the next step runs it.
        Stage.Active.Add(new SceneObject("Scoreboard", scoreboard));
        game.Step();

        Assert.Equal("DEFEAT!", scoreboard.textWinLose.Text);
        Assert.Equal([rivals[2], rivals[0], rivals[1]], scoreboard.playerListB);
        Assert.Equal(
            (1, 4),
            (game.Save.playerStatisticsSaveData.totalDefeats, game.Save.playerStatisticsSaveData.totalDeaths)
        );

        static Label NewLabel() => Ui.Label("", 30).Get<Label>();
    }

    [GameFact]
    public void AHomeButtonPressedAgainOnTheWayOutLeadsToAWorkingMenu()
    {
        game.StartMatch(GameMode.Bounty);
        game.FinishBounty(5, 2);
        game.WaitUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("Home"));

        game.Tap("Home");
        game.WaitUntil(() => MySceneManager.GetCurrentScene() == (int)Scenes.MainMenu);
        // Escape stands in for the second press of Home. It comes when the menu scene is current
        // but has not finished loading.
        game.Press(Key.Escape);
        game.WaitUntilLoaded();
        game.WaitUntil(() => game.Buttons().Contains("BattleButton"));

        Assert.Equal(MenuState.Home, MenuStateManager.GetCurrentState);
        game.Tap("HangarButton");
        Assert.Equal(MenuState.Hangar, MenuStateManager.GetCurrentState);
    }
}
