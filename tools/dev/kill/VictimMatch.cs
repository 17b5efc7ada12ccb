using System.Diagnostics;
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>
/// A victim's way through a match and its scoreboard, and home again. On each screen it makes sure that the backend
/// holds what the game does before it says that the screen is up; at the moment that it was sent for, it then lingers in
/// real time, so that the kill lands on that screen.
/// </summary>
sealed class VictimMatch(GameDriver game, Chance chance, Action<string> tell)
{
    /// <summary>How long the bots fight, in game seconds, before the match's clock is run out.</summary>
    const float LongestFight = 20;

    /// <summary>How long the victim stays on the screen that it was sent for, in real seconds.</summary>
    public static double Lingering(string moment) => moment == Victim.Home ? 3.5 : 1.5;

    static readonly string[] Videos = ["CoinVideo", "GemVideo", "PaintVideo"];

    public void Play(string toward)
    {
        game.Enter(GameMode.Bounty);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        game.EngageAutopilot();
        game.Wait(chance.Range(0, LongestFight));
        ((LevelManager_Bounty)LevelManager.Instance).roundTimeLeft = 0;
        game.WaitUntil(() => MySceneManager.GetCurrentScene() == (int)Scenes.Scoreboard, seconds: 30);
        game.Step();
        Reach(Victim.Results, toward);

        game.WaitUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
        game.Step();
        Reach(Victim.Rewards, toward);

        if (chance.Range(0, 2) == 0)
        {
            game.Tap(chance.Pick(Videos));
            game.WatchAd();
        }
        game.WaitUntil(() => game.CanTap("Home"));
        game.Tap("Home");
        game.WaitUntilLoaded();
        game.WaitUntil(() => Whereabouts.Screen == MenuState.Home);
        Reach(Victim.Home, toward);
    }

    void Reach(string moment, string toward)
    {
        // Quests that the game has only just assigned are no loss if it is killed before it stores them.
        string held = Holdings.Of(OwedRewards.CountedInto(SaveSystem.Save));
        string stored = Holdings.Of(game.StoredDocument() ?? throw new DriverException("The backend holds no record."));
        if (Holdings.FirstDifference(stored, held, game.Clock.TrueUtcNow) is { } difference)
            throw new DriverException(
                $"When the {moment} screen is up, the game holds what the backend does not: {difference}."
            );

        tell(moment);
        if (moment != toward)
            return;
        for (var lingered = Stopwatch.StartNew(); lingered.Elapsed.TotalSeconds < Lingering(moment); )
        {
            game.Step();
            Thread.Sleep(TimeSpan.FromSeconds(game.FrameSeconds));
        }
    }
}
