/*
 * Checks Bounty scoring, the arena's star, chests after a match and the end by the clock. The
 * fields start a match and the constructor grounds the bots, so that scores change only through
 * what a test does. Kills are made with ShootDown, and the results are read from the room's two
 * teams and the pilots' objectiveScore, which is the bounty on each head.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class BountyTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartMatch(GameMode.Bounty);

    /// <summary>
    /// Runs after the field initialiser, so the match and its bots already exist when they are
    /// grounded.
    /// </summary>
    public BountyTests() => game.GroundBots();

    Player Me => game.Room.mainPlayer;
    List<Player> Enemies => game.Room.teamB.teamMembers;
    (int, int) Scores => (game.Room.teamA.teamScore, game.Room.teamB.teamScore);
    static LevelManager_Bounty Level => (LevelManager_Bounty)LevelManager.Instance;

    /// <summary>What the scoreboard lists of each pilot.</summary>
    List<(int, int, int, int, int)> Rows() =>
        [
            .. game.Room.players.Select(player =>
                (player.kills, player.deaths, player.assists, player.score, player.killStreaks)
            ),
        ];

    public void Dispose() => game.Dispose();

    [GameFact]
    public void AKillWinsTheVictimsStarsAndRaisesOnlyALivingKillersBounty()
    {
        (Enemies[0].objectiveScore, Me.objectiveScore) = (5, 6);
        // The victim's 5 stars go to the team and the victim falls back to 2, while the killer's
        // own bounty rises from 6 to 7.
        game.ShootDown(Enemies[0], by: Me);
        Assert.Equal(((5, 0), 7, 2), (Scores, Me.objectiveScore, Enemies[0].objectiveScore));

        // This victim carries the starting 2, so the team goes from 5 to 7. The killer stays at 7,
        // the upper limit.
        game.ShootDown(Enemies[1], by: Me);
        Assert.Equal(((7, 0), 7), (Scores, Me.objectiveScore));

        // The player's 7 stars go to the enemy team. The killer was shot down above and is not
        // flying, so the bounty there stays at 2.
        game.ShootDown(Me, by: Enemies[0]);
        Assert.Equal(((7, 7), 2, 2), (Scores, Me.objectiveScore, Enemies[0].objectiveScore));

        game.WaitUntil(() => Me.damageable!.isAlive, seconds: 5);
        Assert.Contains(Level.sppTeamPlayersA.Children, point =>
            point.Transform.Position == game.Aircraft.Transform.Position
        );
    }

    [GameFact]
    public void TheStarIsWorthOnePointAndComesBackAfterHalfAMinute()
    {
        // The aircraft stays on the star's spot, so the star is taken as soon as it appears: one
        // point by second 29, a second one by second 31.
        game.Aircraft.Transform.Position = game.Find("Level/Star").Transform.Position;
        game.Wait(29);
        Assert.Equal((1, 0), Scores);
        game.Wait(2);
        Assert.Equal((2, 0), Scores);
    }

    [GameFact]
    public void OnlyAVictoryWinsAChest_ACommonOneAtFirstAndThenTheFirstOfTheTableThatHits()
    {
        // Rare can never hit and both others would, so Golden must win by standing before Silver.
        Matchmaking.database.postMatchChestChances = new()
        {
            [ChestIdentifier.Rare] = 0,
            [ChestIdentifier.Golden] = 100,
            [ChestIdentifier.Silver] = 100,
        };
        (int Own, int Enemy, int Received, ChestIdentifier? Chest)[] endings =
        [
            (4, 4, 0, null),
            (3, 4, 0, null),
            (5, 4, 0, ChestIdentifier.Common),
            (5, 4, LibrarySO.Chests.instantOpeningChestsCount, ChestIdentifier.Golden),
        ];
        foreach (var (own, enemy, received, chest) in endings)
        {
            (game.Room.teamA.teamScore, game.Room.teamB.teamScore) = (own, enemy);
            game.Save.ChestsSaveData.totalChestsReceived = received;
            Level.OnMatchFinished();
            // The identifier is read only if a chest was granted, because otherwise it may still
            // hold an earlier value.
            Assert.Equal(chest, RewardManager.PostMatchChest ? RewardManager.PostMatchChestIdentifier : null);
        }
    }

    [GameFact]
    public void TheClockEndsTheMatchAndNothingChangesTheScoresAfterwards()
    {
        List<GameEventArgs_MatchFinish> finishes = [];
        GameEvent.Matchmaking_MatchFinish.Event += finishes.Add;
        int beeps = 0;
        Mixer.Main.Played += clip => beeps += clip == LibrarySO.AudioLibrary.gameplay_CountdownTimer ? 1 : 0;
        // One kill puts the player's team ahead at 2 to 0, which settles the victory expected at
        // the end.
        game.ShootDown(Enemies[0], by: Me);
        double startedAt = Time.Seconds;

        game.WaitUntilMatchIsOver();
        // Each of the clock's seconds may run over by a frame.
        Assert.InRange(Time.Seconds - startedAt - Matchmaking.database.bountyRoundTime, 1, 3.1);
        Assert.Equal(15, beeps);

        // A copy of the table at the final whistle, to be compared after the star and a kill have
        // both tried to change it.
        var rows = Rows();
        game.Aircraft.Transform.Position = game.Find("Level/Star").Transform.Position;
        game.Wait(0.1f);
        game.ShootDown(Me, by: Enemies[1]);
        game.WaitUntil(() => MySceneManager.GetCurrentScene() == (int)Scenes.Scoreboard, seconds: 3);

        Assert.Equal((2, 0), Scores);
        Assert.Equal(rows, Rows());
        // Comparing the whole list also proves that the finish event was raised exactly once.
        Assert.Equal([new(GameMode.Bounty, Me, MatchResult.Victory)], finishes);
        Assert.Equal(MatchResult.Victory, Matchmaking.matchResult);
    }
}
