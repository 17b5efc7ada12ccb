using System.Diagnostics;
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>What came of one simulated match.</summary>
sealed record MatchFigures(
    int ScoreA,
    int ScoreB,
    double GameSeconds,
    double WallSeconds,
    int Kills,
    int Errors,
    double LongestStuckSeconds,
    bool Finished
);

/// <summary>Plays matches in the real scenes, without a window, between six bots whose cards are all of one level.</summary>
sealed class Simulation : IDisposable
{
    const int CardLevel = 9;

    /// <summary>A match that has gone on for so long is given up as one that never ends.</summary>
    const double LongestMatch = 30 * 60;

    readonly GameDriver game;
    int errors;

    public Simulation(int seed)
    {
        game = new GameDriver { Seed = seed };
        game.ExpectErrors("");
        Log.Written += Hear;
        game.StartAsVeteran(save =>
        {
            // Far enough along for bots to fly every card, and for the player to be spared no damage.
            save.rankCups = RankManager.trophiesInArena * (RankManager.ArenaCount - 1);
            save.playerStatisticsSaveData.totalGames = 100;
        });
    }

    /// <summary>Goes from the menu through one match and back. The wall time covers all of it.</summary>
    public MatchFigures Play(GameMode mode)
    {
        errors = 0;
        long startedAt = Stopwatch.GetTimestamp();
        game.Enter(mode, EvenOut);
        game.EngageAutopilot();

        // A player is helped to lead a throw, which would tilt the match toward their side.
        game.Aircraft.isMainAircraft = false;

        var room = game.Room;
        var watches = room.players.ConvertAll(player => new StuckWatch(player.damageable!.aircraftBuilder!));
        double openedAt = Time.Seconds;
        while (Matchmaking.matchState != MatchState.GameIsOver && Time.Seconds - openedAt < LongestMatch)
        {
            game.Step();
            watches.ForEach(static watch => watch.Look());
        }

        double gameSeconds = Time.Seconds - openedAt;
        bool finished = Matchmaking.matchState == MatchState.GameIsOver;

        // Every few visits to the menu bring an offer, which nobody is here to close.
        game.Save.offerBannersSaveData = new();
        game.LeaveMatch();
        game.LogLines.Clear();
        return new MatchFigures(
            room.teamA.teamScore,
            room.teamB.teamScore,
            Math.Round(gameSeconds, 1),
            Math.Round(Stopwatch.GetElapsedTime(startedAt).TotalSeconds, 3),
            room.players.Sum(player => player.kills),
            errors,
            Math.Round(watches.Max(watch => watch.LongestSeconds), 1),
            finished
        );
    }

    public void Dispose()
    {
        game.Dispose();
        Log.Written -= Hear;
    }

    /// <summary>Gives the local player a bot's draw of cards, and everyone the same level.</summary>
    static void EvenOut(Matchmaking room)
    {
        room.mainPlayer.aircraft.CopyCardsFrom(Matchmaking.ConstructNewAircraft(arenaMin: 0));
        foreach (var loadout in room.players.Select(player => player.aircraft))
        {
            CardBaseSO[] cards =
            [
                loadout.aircraftParameters,
                loadout.weaponMain,
                loadout.weaponUltimate,
                loadout.pilot,
            ];
            foreach (var card in cards)
                CardManager.UpgradeCardStats(card, card.currentLevel = CardLevel);
        }
    }

    void Hear(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        Interlocked.Increment(ref errors);
        Console.Error.WriteLine(message);
    }
}
