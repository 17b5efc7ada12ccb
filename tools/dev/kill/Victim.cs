using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>
/// The game without a window, in a process that is there to be killed. It starts on whatever its data directory holds,
/// through the same services, backend and database as the executable, checks the record that it loads, and then plays
/// at random, saying on its standard output when it pays for something and when it reveals a reward.
/// </summary>
static class Victim
{
    public const string Loaded = "loaded",
        Paying = "paying",
        Revealing = "revealing",
        Clock = "clock";

    /// <param name="launchedAt">The true time of the start; later than any that the last start told.</param>
    /// <param name="isFirst">Whether to give the device an account with a rich veteran's record first.</param>
    /// <param name="play">Whether to play, rather than stop once the record is loaded.</param>
    public static int Run(string dataDirectory, int seed, DateTime launchedAt, bool isFirst, bool play)
    {
        using var game = new GameDriver { Seed = seed, KeptDataDirectory = dataDirectory };
        game.Clock.LaunchedAtUtc = launchedAt;
        var monkey = new Monkey(game);
        try
        {
            if (isFirst)
                game.LaunchAs(MonkeyPlayer.Tycoon);
            else
                game.Launch();
            game.WaitUntilLoaded();
            Invariants.CheckRecord();
            Tell($"{Loaded} {game.Services.Cloud.CurrentUser!.UserId} {game.Save.playerID} {game.Save.coins}");
            if (!play)
            {
                game.Quit();
                return 0;
            }

            game.Draw += CallOut(game, monkey.Travels);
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
