using System.Diagnostics;
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>
/// Starts the game again and again on one data directory and kills it without warning: the executable at a random
/// moment, and the game without a window at a random moment too, or just after it has paid for something or begun to
/// reveal a reward. Each next start must load the same player's record, whole.
/// </summary>
sealed class Killer(string dataDirectory, int seed)
{
    /// <summary>How long a start may take to load the record, and how long a purchase or a reveal may be waited for.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The longest that a kill at a random moment waits after the record has been loaded.</summary>
    const float LongestLife = 4;

    /// <summary>The longest that a kill waits after a purchase or a reveal has begun, in milliseconds.</summary>
    const int LongestDelay = 30;

    readonly Chance chance = new(seed);
    DateTime clock = DateTime.UtcNow;
    string? player;

    /// <param name="kills">How many times to kill the game.</param>
    /// <param name="display">Where the executable runs for the first <paramref name="ofTheExecutable"/> kills.</param>
    /// <returns>Whether every start loaded the record.</returns>
    public bool Run(int kills, int ofTheExecutable, VirtualDisplay? display)
    {
        var (first, firstIsWell) = Start(kill: 0, play: false).Result;
        Console.WriteLine($"{(firstIsWell ? "ok" : "FAILED")}: the first start {first}");
        if (!firstIsWell)
            return false;

        for (int kill = 1; kill <= kills; kill++)
        {
            var moment = chance.Pick([Victim.Paying, Victim.Revealing, "any moment"]);
            var (report, isWell) = kill <= ofTheExecutable ? KillTheExecutable(display!) : StartAndKill(kill, moment);
            Console.WriteLine($"{(isWell ? "ok" : "FAILED")}: kill {kill}, {report}");
            if (!isWell)
                return false;
        }

        var (last, lastIsWell) = Start(kill: kills + 1, play: false).Result;
        Console.WriteLine($"{(lastIsWell ? "ok" : "FAILED")}: the start after the last kill {last}");
        return lastIsWell;
    }

    (string Report, bool IsWell) StartAndKill(int kill, string moment)
    {
        using var victim = Launch(kill, play: true);
        var loaded = victim.Loaded.Task;
        if (!loaded.Wait(Patience) || loaded.Result is not { } record)
            return ($"the start did not load the record: {victim.Failure()}", false);
        if (!IsSamePlayer(record, out string who))
            return (who, false);

        var waited = Stopwatch.StartNew();
        string when;
        if (moment == "any moment")
        {
            Thread.Sleep(TimeSpan.FromSeconds(chance.Range(0, LongestLife)));
            when = $"at a random moment {waited.Elapsed.TotalSeconds:F2} s after it loaded";
        }
        else
        {
            bool came = victim.WaitFor(moment, Patience);
            int delay = chance.Range(0, LongestDelay);
            Thread.Sleep(delay);
            when = came ? $"{delay} ms after it began {moment}" : $"after waiting in vain for {moment}";
        }

        if (victim.HasEnded)
            return ($"the game ended by itself: {victim.Failure()}", false);
        victim.Kill();
        clock = victim.Clock + KilledProcess.ClockInterval;
        return ($"{when}; it had loaded {who}", true);
    }

    /// <summary>The executable runs on the true clock, so the starts without a window go on from that.</summary>
    (string Report, bool IsWell) KillTheExecutable(VirtualDisplay display)
    {
        long logStart = LogLength();
        using (var game = new RealGame(display, ["--data-dir", dataDirectory]))
        {
            if (!game.WaitUntil(() => LogSince(logStart).Contains(SmokeTest.HomeIsUp)))
                return ($"the executable did not reach the home screen:\n{LogSince(logStart)}", false);
            Thread.Sleep(TimeSpan.FromSeconds(chance.Range(0, LongestLife)));
        }

        clock = DateTime.UtcNow;
        string log = LogSince(logStart);
        return log.Contains($" {LogLevel.Error}: ")
            ? ($"the executable logged an error:\n{log}", false)
            : ("the executable, at a random moment after its home screen was up", true);
    }

    string LogPath => Path.Combine(dataDirectory, "skyrift.log");

    long LogLength() => File.Exists(LogPath) ? new FileInfo(LogPath).Length : 0;

    string LogSince(long start)
    {
        if (!File.Exists(LogPath))
            return "";
        using var file = new FileStream(
            LogPath,
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        file.Seek(Math.Min(start, file.Length), SeekOrigin.Begin);
        return new StreamReader(file).ReadToEnd();
    }

    async Task<(string Report, bool IsWell)> Start(int kill, bool play)
    {
        using var victim = Launch(kill, play);
        var record = await victim.Loaded.Task.WaitAsync(Patience);
        await victim.Ended.WaitAsync(Patience);
        if (record is null || victim.ExitCode != 0)
            return ($"did not load the record: {victim.Failure()}", false);
        return IsSamePlayer(record, out string who) ? ($"loaded {who}", true) : (who, false);
    }

    KilledProcess Launch(int kill, bool play) =>
        new([
            "kill",
            "victim",
            "--data-dir",
            dataDirectory,
            "--seed",
            $"{seed * 1000 + kill}",
            "--at",
            $"{clock.Ticks}",
            .. player is null ? ["--first"] : Array.Empty<string>(),
            .. play ? ["--play"] : Array.Empty<string>(),
        ]);

    /// <summary>A start that signs in afresh, or finds another player's record, has lost the one it was given.</summary>
    bool IsSamePlayer(string[] record, out string who)
    {
        var (account, number, coins) = (record[0], record[1], record[2]);
        who = $"player {number} with {coins} coins";
        string identity = $"{account} {number}";
        player ??= identity;
        if (player == identity)
            return true;
        who = $"the start found player {identity}, not {player}";
        return false;
    }
}
