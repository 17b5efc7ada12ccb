/*
 * Plays Snatch matches through a GameDriver and checks how crystals, team scores, the countdown
 * and the bots depend on one another. The match is started in the field initialiser, so a test
 * begins with it already loaded. Tests then move aircraft or write scores directly, let game time
 * pass, and compare the resulting state. Crystals and Level look up the current singletons at each
 * use.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class SnatchTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartMatch(GameMode.Snatch);

    Player Me => game.Room.mainPlayer;
    static CrystalManager Crystals => CrystalManager.Instance;
    static LevelManager_CrystalGrab Level => (LevelManager_CrystalGrab)LevelManager.Instance;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void ACarrierWhoIsShotDownScattersTheCrystalsAndTheTeamLosesThem()
    {
        game.GroundBots();
        game.WaitUntil(() => Crystals.totalCrystals == 3, seconds: 30);
        game.Wait(1.1f);
        // The pattern reads freeCrystals afresh on each pass and takes its first entry. The wait
        // lets the pickup happen, which removes that entry, so the loop ends once the list is
        // empty.
        while (Crystals.freeCrystals is [var crystal, ..])
        {
            game.Aircraft.Transform.Position = crystal.Position;
            game.Wait(0.1f);
        }
        Assert.Equal((3, 3, Me), (Me.objectiveScore, game.Room.teamA.teamScore, Crystals.playerWithMostCrystals));

        var wreck = game.Aircraft.Transform.Position = new Vector3(13, 0, 18);
        game.ShootDown(Me, by: game.Room.teamB.teamMembers[0]);
        // Taken straight after the kill, so the same objects can be seen inactive now and active
        // 0.6 seconds later.
        var dropped = Crystals.freeCrystals.ConvertAll(crystal => crystal.Object.Get<PickableItems_Crystal>());
        Assert.Equal((0, 0, null), (Me.objectiveScore, game.Room.teamA.teamScore, Crystals.playerWithMostCrystals));
        Assert.Equal([false, false, false], dropped.Select(crystal => crystal.isActive));

        game.Wait(0.6f);
        Assert.All(dropped, crystal =>
            Assert.True(
                crystal.isActive
                    && Vector3.Distance(crystal.Transform.Position, wreck) < 1.6f
                    && Collisions.Plan.IsFree(Footprint.Flatten(crystal.Transform.Position), 0.5f)
            )
        );
    }

    [GameFact]
    public void TheRichestCarrierIsTheOneWhoCarriesMost_AndOfEqualsTheOneWhoBeganFirst()
    {
        game.GroundBots();
        var rival = game.Room.teamB.teamMembers[0];
        (Player Collector, Player Richest)[] turns = [(Me, Me), (rival, Me), (rival, rival)];
        // The index plus one is the number of crystals that must have appeared by that turn. The
        // carriers then hold 1:0, 1:1 and 2:1, so the tie in the second turn stays with the main
        // player and the third turn passes to the rival.
        foreach (var ((collector, richest), crystal) in turns.Select((turn, index) => (turn, index + 1)))
        {
            game.WaitUntil(() => Crystals.totalCrystals == crystal, seconds: 30);
            game.Wait(1.1f);
            var aircraft = collector.damageable!.Transform;
            var home = aircraft.Position;
            aircraft.Position = Crystals.freeCrystals[^1].Position;
            game.Wait(0.1f);
            aircraft.Position = home;
            Assert.Equal(richest, Crystals.playerWithMostCrystals);
        }
    }

    [GameFact]
    public void TheCountdownNeedsALeadOfTenAndStartsAgainWhenTheLeadIsLost()
    {
        game.GroundBots();
        int full = Matchmaking.database.snatchRoundTime;
        int announced = 0;
        Mixer.Main.Played += clip => announced += clip == LibrarySO.AudioLibrary.gameplay_Overtime ? 1 : 0;
        (int A, int B, bool Runs, bool StartsAfresh)[] turns =
        [
            (9, 3, false, true),
            (9, 12, true, true),
            (10, 12, true, false),
            (10, 10, false, true),
            (12, 10, true, true),
            (8, 11, true, true),
        ];
        // The four seconds before each change make a countdown that carries on visible: after
        // 9:12, the step to 10:12 leaves it well below full - 1. A tie at 10:10 resets it, and at
        // 8:11 the lead changes sides, which also starts it afresh.
        foreach (var (a, b, runs, startsAfresh) in turns)
        {
            game.Wait(4);
            (game.Room.teamA.teamScore, game.Room.teamB.teamScore) = (a, b);
            game.Step();
            Assert.Equal((runs, startsAfresh), (Level.countdownOn, Level.roundTimeLeft >= full - 1));
        }
        // Turns two, five and six each start a countdown; turn three only continues one.
        Assert.Equal(3, announced);

        // Team B still leads 8:11, so the main player loses once the full time has run out.
        game.Wait(full - 1);
        Assert.True(Matchmaking.IsMatchRunning);
        game.Wait(2.5f);
        Assert.Equal(MatchResult.Defeat, Matchmaking.matchResult);
    }

    [GameFact]
    public void BotsFallBackOnTheCrystalsWhenThereIsNoCarrierToChase()
    {
        // The score is written without any crystal being picked up, which gives team A a lead but
        // no carrier.
        game.Room.teamA.teamScore = 10;
        game.WaitUntil(() => game.Room.teamB.teamScore > 0, seconds: 15);

        game.Wait(2.5f);
        var (ally, enemy) = (game.Room.players[1], game.Room.players[^1]);
        Assert.True(ally.damageable!.aircraftBuilder!.aircraftAI.crystalsCollectedAndGoingToSaveSpot);
        Assert.True(enemy.damageable!.aircraftBuilder!.aircraftAI.enemyCollectedCrystalsAndTryToDefeat);
    }
}
