/*
 * Checks how a room is filled for each kind of game, which cards bots fly and how the first battle
 * is tilted. Most checks call CreateNewRoom or ConstructNewAircraft directly, without playing a
 * match. As seats, names and cards are drawn at random, the tests repeat the draw many times and
 * look at the whole set of results.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class MatchmakingTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartAsVeteran();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void TeamModesSeatThreeASideAndCountAGame_PracticeSeatsThePlayerAlone()
    {
        var room = game.Room;
        foreach (var mode in (GameMode[])[GameMode.Tutorial, GameMode.Training])
        {
            room.CreateNewRoom(mode);
            Assert.Equal([room.mainPlayer], room.players);
            Assert.Empty(room.teamA.teamActors);
        }
        // Practice rooms must leave the game count alone, so the loop below can expect it to equal
        // its own counter.
        Assert.Equal(0, game.Save.playerStatisticsSaveData.totalGames);

        HashSet<int> ownSeats = [];
        // The player takes a name from the bots' own list, so the check for six different names
        // fails if a bot draws it as well.
        game.Save.playerName = LibrarySO.Matchmaking.botNames.randomNames[4];
        for (int games = 1; games <= 40; games++)
        {
            room.CreateNewRoom(games % 2 == 0 ? GameMode.Bounty : GameMode.Snatch);
            Assert.Equal((3, 3), (room.teamA.teamMembers.Count, room.teamB.teamMembers.Count));
            Assert.Equal(6, room.players.DistinctBy(player => player.playerID).Count());
            Assert.Equal(6, room.players.DistinctBy(player => player.actorName).Count());
            Assert.All(room.players, player => Assert.InRange(player.rank, 0, 49));
            Assert.Equal(games, game.Save.playerStatisticsSaveData.totalGames);
            // Over 40 rooms the player has to turn up in each of the three seats, which shows that
            // the place in the team is mixed.
            ownSeats.Add(room.teamA.teamMembers.IndexOf(room.mainPlayer));
        }
        Assert.Equal([0, 1, 2], ownSeats.Order());
    }

    [GameFact]
    public void BotsFlyLevelledCopiesOfOpenCards()
    {
        RankManager.currentArena = 3;
        // Taken before any bot is built, to show later that levelling worked on copies and left
        // the shared cards untouched.
        var before = Levels();

        // 300 bots with four cards each make 1200 draws, enough for every open card to turn up.
        var flown = Enumerable
            .Range(0, 300)
            .Select(_ => Matchmaking.ConstructNewAircraft(arenaMin: 0))
            .SelectMany(bot => (CardBaseSO[])[bot.aircraftParameters, bot.weaponMain, bot.weaponUltimate, bot.pilot])
            .ToList();

        // Equality works both ways: no card of a later arena may appear, and no card open by arena
        // 3 may be missing.
        Assert.Equal(
            LibrarySO.Cards.Droppable.Where(card => card.opensAtArena <= 3).Select(card => card.cardID).Order(),
            flown.Select(card => card.cardID).Distinct().Order()
        );
        Assert.Contains(flown, card => card.stats[0].value > card.initialStats[0].value);
        Assert.Equal(before, Levels());

        // Records the first stat along with the level, since a card's stats could change while its
        // level stayed the same.
        static List<(int, int)> Levels() =>
            [.. LibrarySO.Cards.Droppable.Select(card => (card.currentLevel, card.stats[0].value))];
    }

    [GameFact]
    public void TheFirstBattleIsAShortBountyWithTheOddsOnThePlayersSide()
    {
        // The first battle is still ahead, but a Snatch room must not use its special bots; only
        // entering Bounty does.
        game.Save.TutorialBattleFinished = false;
        game.Room.CreateNewRoom(GameMode.Snatch);
        Assert.DoesNotContain(game.Room.players, player => player.actorName.EndsWith(" Bot"));

        game.Enter(GameMode.Bounty);

        Assert.Equal(60, ((LevelManager_Bounty)LevelManager.Instance).roundTimeLeft);
        // The first entry is the player, who has no bot name and no adjusted damage.
        foreach (var bot in game.Room.players.Skip(1))
        {
            var (name, strength) = bot.team == game.Room.teamA ? ("Ally Bot", 1.05f) : ("Enemy Bot", 0.75f);
            var card = (WeaponConstructorSO)CardManager.GetCardByID(bot.aircraft.weaponMain.cardID)!;
            // The cast cuts off the fraction: an enemy whose card deals 101 gets 0.75 × 101 =
            // 75.75, so 75.
            Assert.Equal((name, (int)(strength * card.damage)), (bot.actorName, bot.aircraft.weaponMain.damage));
        }
    }
}
