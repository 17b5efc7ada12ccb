using Skyrift.Driver;
using Skyrift.Services;

namespace Skyrift.Dev;

/// <summary>
/// The game without a window, in a process that is there to be killed. It starts on whatever its data directory holds,
/// through the same services, backend and database as the executable, checks the record that it loads, and then plays,
/// saying on its standard output when it reaches a moment at which it may be killed.
/// </summary>
static class Victim
{
    public const string Loaded = "loaded",
        Paying = "paying",
        Revealing = "revealing",
        Results = "results",
        Rewards = "rewards",
        Home = "home",
        Clock = "clock";

    /// <summary>The moments that a match leads through, in its order.</summary>
    public static readonly string[] MatchMoments = [Results, Rewards, Home];

    /// <param name="launchedAt">The true time of the start; later than any that the last start told.</param>
    /// <param name="isFirst">Whether to give the device an account with a rich veteran's record first.</param>
    /// <param name="toward">The moment to play toward; null to stop once the record is loaded.</param>
    public static int Run(string dataDirectory, int seed, DateTime launchedAt, bool isFirst, string? toward)
    {
        using var game = new GameDriver { Seed = seed, KeptDataDirectory = dataDirectory };
        game.Clock.LaunchedAtUtc = launchedAt;
        var monkey = new Monkey(game);
        using var diary = new Diary(Path.Combine(dataDirectory, Diary.FileName), seed, game.Clock);
        Log.Written += diary.Write;
        monkey.Travels.Noted += diary.Write;
        try
        {
            if (isFirst)
                game.LaunchAs(MonkeyPlayer.Tycoon);
            else
                game.Launch();
            game.WaitUntilLoaded();
            Invariants.CheckRecord();
            string account = game.Services.Cloud.CurrentUser!.UserId;
            Tell($"{Loaded} {account} {game.Save.playerID} {game.Save.coins} {Holdings.Of(game.Save)}");
            if (toward is null)
            {
                game.Quit();
                return 0;
            }

            game.Draw += CallOut(game, monkey.Travels);
            if (MatchMoments.Contains(toward))
                new VictimMatch(game, new Chance(seed), Tell).Play(toward);
            monkey.Play(TimeSpan.FromDays(1));
            return 0;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine($"After\n{monkey.Travels.LastActions}\n");
            Console.Error.WriteLine(problem is DriverException ? problem.Message : problem);
            game.ExpectErrors("");
            return Desktop.CommandLine.Failed;
        }
        finally
        {
            Log.Written -= diary.Write;
        }
    }

    /// <summary>
    /// What every victim logged and did, on the true clock and on the game's, for a failed run to be read after.
    /// </summary>
    sealed class Diary(string path, int seed, ManualClock clock) : IDisposable
    {
        public const string FileName = "victims.log";

        // The player's alone, as the game's own log is, so that the game finds nothing in its folder to close.
        readonly StreamWriter file = new(
            path,
            DeviceFile.Private(FileMode.Append, FileAccess.Write, FileShare.ReadWrite)
        )
        {
            AutoFlush = true,
        };

        public void Write(LogLevel level, string message) => Write($"{level}: {message}");

        public void Write(string line)
        {
            lock (file)
                file.WriteLine($"{seed} {clock.TrueUtcNow:MM-dd HH:mm:ss.fff} {Trusted:MM-dd HH:mm:ss.fff} {line}");
        }

        static DateTime Trusted => new(TimeManager.UtcNow);

        public void Dispose() => file.Dispose();
    }

    static Action CallOut(GameDriver game, Travelogue travels)
    {
        var (payments, wasRevealing, clockTold) = (0, false, DateTime.MinValue);
        return () =>
        {
            if (travels.Payments > payments)
                Tell(Paying);
            bool isRevealing = Whereabouts.Screen == MenuState.RewardsPanel;
            if (isRevealing && !wasRevealing)
                Tell(Revealing);
            if (game.Clock.TrueUtcNow - clockTold >= KilledProcess.ClockInterval)
            {
                clockTold = game.Clock.TrueUtcNow;
                Tell($"{Clock} {clockTold.Ticks}");
            }
            (payments, wasRevealing) = (travels.Payments, isRevealing);
        };
    }

    static void Tell(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
