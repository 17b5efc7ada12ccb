using System.Diagnostics;
using Skyrift.Driver;
using Skyrift.Scoreboard;

namespace Skyrift.Dev;

/// <summary>
/// A victim's way through a match and its scoreboard, and home again. On each screen it makes sure that the backend
/// holds what the game does before it says that the screen is up, and on the scoreboard's two screens also the pay that
/// they tell of, counted by its own hand from the wallet that the match began with; at the moment that it was sent for, it
/// then lingers in real time, so that the kill lands on that screen.
/// </summary>
sealed class VictimMatch(GameDriver game, Chance chance, Action<string> tell)
{
    /// <summary>How long the bots fight, in game seconds, before the match's clock is run out.</summary>
    const float LongestFight = 20;

    /// <summary>How long the victim stays on the screen that it was sent for, in real seconds.</summary>
    public static double Lingering(string moment) => moment == Victim.Home ? 3.5 : 1.5;

    static readonly string[] Videos = ["CoinVideo", "GemVideo", "PaintVideo"];

    /// <summary>The coins, gems, paints and trophies that the player held when the match began.</summary>
    (int Coins, int Gems, int Paints, int Trophies) before;

    public void Play(string toward)
    {
        var start = OwedRewards.CountedInto(SaveSystem.Save);
        before = (start.coins, start.gems, start.paints, start.rankCups);
        game.Enter(GameMode.Bounty);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        game.EngageAutopilot();
        game.Wait(chance.Range(0, LongestFight));
        ((LevelManager_Bounty)LevelManager.Instance).roundTimeLeft = 0;
        game.WaitUntil(() => MySceneManager.GetCurrentScene() == (int)Scenes.Scoreboard, seconds: 30);
        game.Step();
        int trophies = int.Parse(ScoreboardMatchResults.Instance.textTrophiesDelta.Text.Split(' ')[0]);
        Reach(Victim.Results, toward, trophies);

        game.WaitUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
        game.Step();
        Reach(Victim.Rewards, toward, trophies);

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

    /// <param name="trophies">The trophies that the results screen shows; null away from the scoreboard.</param>
    void Reach(string moment, string toward, int? trophies = null)
    {
        var held = SaveDocument.Read(SaveDocument.Write(OwedRewards.CountedInto(SaveSystem.Save)));
        if (trophies is { } shown)
            AddPay(held, shown);

        // Quests that the game has only just assigned are no loss if it is killed before it stores them.
        string stored = Holdings.Of(game.StoredDocument() ?? throw new DriverException("The backend holds no record."));
        if (Holdings.FirstDifference(stored, Holdings.Of(held), game.Clock.TrueUtcNow) is { } difference)
            throw new DriverException(
                $"When the {moment} screen is up, the game holds or shows what the backend does not: {difference}."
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

    /// <summary>Sets a record's wallet and trophies to those that the match began with, and the pay of its result.</summary>
    void AddPay(SaveDatabase record, int trophies)
    {
        var (tuning, times) = (Matchmaking.database, VIPManager.ResourcesMultiplier);
        var result = Matchmaking.matchResult;
        record.coins =
            before.Coins
            + times * result.Pick(tuning.rewardCoinsVictory, tuning.rewardCoinsDraw, tuning.rewardCoinsDefeat);
        record.gems =
            before.Gems + times * result.Pick(tuning.rewardGemsVictory, tuning.rewardGemsDraw, tuning.rewardGemsDefeat);
        record.paints =
            before.Paints
            + times * result.Pick(tuning.rewardColorsVictory, tuning.rewardColorsDraw, tuning.rewardColorsDefeat);
        record.rankCups = RankManager.WithTrophiesAdded(before.Trophies, trophies);
    }
}
