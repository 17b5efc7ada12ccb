/*
 * Builds the state of one match: two fresh teams and a flat list of pilots, with the local player
 * first in that list. CreateNewRoom seats the player in team A, then has FillWithBots top up both
 * sides. Each bot's name and ID are drawn against the pilots already listed, so the order of these
 * steps matters.
 */
namespace Skyrift.Game.Matchmaking;

// There is no network play: a room is filled with bots that are made up on the spot.
public sealed partial class Matchmaking
{
    const int MatchIdCount = 100;

    /// <summary>How many trophies a bot may have more or fewer than the player.</summary>
    const int RankSpread = 50;

    public void CreateNewRoom(GameMode mode)
    {
        gameMode = mode;
        teamA = new Team { color = database.colorAlly };
        teamB = new Team { color = database.colorEnemy };
        mainPlayer = new Player
        {
            actorName = SaveSystem.Save.playerName,
            team = teamA,
            rank = RankManager.currentRank,
            aircraft = aircraftSO,
        };
        players = [mainPlayer];
        teamA.teamMembers.Add(mainPlayer);
        if (mode is GameMode.Tutorial or GameMode.Training)
            return;

        // Tutorial and training rooms have returned by now, so there the player has no bots, is
        // not in teamActors, and the game is not counted.
        teamA.teamActors.Add(mainPlayer);
        bool isFirstBattle = mode == GameMode.Bounty && !SaveSystem.Save.TutorialBattleFinished;
        FillWithBots(teamA, isFirstBattle);
        FillWithBots(teamB, isFirstBattle);
        // The shuffle empties the list it is given, so its result must be assigned back. It
        // changes team A's spawn order, while players keeps the local player first.
        teamA.teamMembers = ShufflePlayers(teamA.teamMembers);
        Saturating.Increment(ref SaveSystem.Save.playerStatisticsSaveData.totalGames);
    }

    public int GenerateNewID()
    {
        while (true)
        {
            // The local player keeps the default ID 0 and is already listed, so no bot gets 0. The
            // loop ends only while some ID is free.
            int id = Chance.Rules.Range(0, MatchIdCount);
            if (players.TrueForAll(player => player.playerID != id))
                return id;
        }
    }

    /// <summary>A trophy count near the player's, within the player's rank arena.</summary>
    public static int GenerateBotRank()
    {
        int arena = RankManager.currentArena;
        // With 100 trophies an arena, a player in arena 3 of 5 with 280 gets the bounds 230 and
        // 300: the spread sets the lower, the arena's ceiling the upper.
        int floor = RankManager.trophiesInArena * Math.Max(arena - 1, 0);
        int ceiling = RankManager.trophiesInArena * Math.Min(arena, RankManager.ArenaCount - 1);
        return Chance.Rules.Range(
            Math.Max(RankManager.currentRank - RankSpread, floor),
            Math.Min(RankManager.currentRank + RankSpread, ceiling)
        );
    }

    /// <summary>Empties a list into a new one, in random order.</summary>
    public static List<Player> ShufflePlayers(List<Player> remaining)
    {
        List<Player> shuffled = [];
        while (remaining.Count > 0)
        {
            shuffled.Add(Chance.Rules.Pick(remaining));
            remaining.Remove(shuffled[^1]);
        }
        return shuffled;
    }

    HashSet<string> TakenNames() => [.. players.Select(player => player.actorName)];

    void FillWithBots(Team team, bool isFirstBattle)
    {
        bool isAlly = team == teamA;
        string firstBattleName = isAlly ? "Ally Bot" : "Enemy Bot";
        // With a team size of 3, team A gains two bots beside the player and team B three.
        while (team.teamMembers.Count < database.bountyPlayerCount)
        {
            var bot = new Player
            {
                actorName = isFirstBattle ? firstBattleName : RandomNames.GetRandomName(TakenNames()),
                team = team,
                playerID = GenerateNewID(),
                rank = GenerateBotRank(),
                aircraft = isFirstBattle ? ConstructNewAircraftBot(isAlly) : ConstructNewAircraft(arenaMin: 0),
            };
            players.Add(bot);
            team.teamMembers.Add(bot);
            team.teamActors.Add(bot);
        }
    }
}
