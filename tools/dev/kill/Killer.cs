using System.Diagnostics;
using Skyrift.Backend;
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>
/// Starts the game again and again on one data directory and kills it without warning: the executable at a random
/// moment, and the game without a window at a random moment too, just after it has paid for something or begun to reveal
/// a reward, on a match's results and rewards screens, and in its first seconds home after one. After each kill it keeps
/// what the backend held, and the next start must load just that: the same player, with nothing lost or doubled.
/// </summary>
sealed class Killer(string dataDirectory, int seed)
{
    /// <summary>How long a start may take to load the record, and how long a moment may be waited for.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    const string AnyMoment = "any moment";

    /// <summary>Taken in turn, the match's first, so that a short run has them too.</summary>
    static readonly string[] Moments =
    [
        Victim.Results,
        Victim.Rewards,
        Victim.Home,
        Victim.Paying,
        Victim.Revealing,
        AnyMoment,
    ];

    /// <summary>The longest that a kill at a random moment waits after the record has been loaded, in seconds.</summary>
    const float LongestLife = 4;

    /// <summary>The longest that a kill waits after a purchase or a reveal has begun, in milliseconds.</summary>
    const int LongestDelay = 30;

    readonly Chance chance = new(seed);
    readonly SortedDictionary<string, int> tally = [];
    DateTime clock = DateTime.UtcNow;
    string? player,
        account;

    /// <summary>What the backend held when the game was last killed or quit, and how it came to.</summary>
    (string Holdings, string How)? left;

    /// <param name="kills">How many times to kill the game.</param>
    /// <param name="display">Where the executable runs for the first <paramref name="ofTheExecutable"/> kills.</param>
    /// <returns>Whether every start loaded the record that the backend held.</returns>
    public bool Run(int kills, int ofTheExecutable, VirtualDisplay? display)
    {
        var (first, firstIsWell) = Start(kill: 0).Result;
        Console.WriteLine($"{(firstIsWell ? "ok" : "FAILED")}: the first start {first}");
        if (!firstIsWell)
            return false;

        for (int kill = 1; kill <= kills; kill++)
        {
            bool isOfTheExecutable = kill <= ofTheExecutable;
            string moment = isOfTheExecutable
                ? "the executable"
                : Moments[(kill - ofTheExecutable - 1) % Moments.Length];
            var (report, isWell) = isOfTheExecutable ? KillTheExecutable(kill, display!) : StartAndKill(kill, moment);
            Console.WriteLine($"{(isWell ? "ok" : "FAILED")}: kill {kill}, {report}");
            if (!isWell)
                return false;
            tally[moment] = tally.GetValueOrDefault(moment) + 1;
        }

        var (last, lastIsWell) = Start(kill: kills + 1).Result;
        Console.WriteLine($"{(lastIsWell ? "ok" : "FAILED")}: the start after the last kill {last}");
        if (!lastIsWell)
            return false;
        Console.WriteLine($"Seed {seed}: {string.Join(", ", tally.Select(kind => $"{kind.Value} {kind.Key}"))}.");
        Console.WriteLine($"{kills} kills, nothing lost or doubled");
        return true;
    }

    (string Report, bool IsWell) StartAndKill(int kill, string moment)
    {
        using var victim = Launch(kill, toward: moment == AnyMoment ? Victim.Paying : moment);
        var loaded = victim.Loaded.Task;
        if (!loaded.Wait(Patience) || loaded.Result is not { } record)
            return ($"the start did not load the record: {victim.Failure()}", false);
        if (!IsWhatWasLeft(record, out string who))
            return (who, false);

        var waited = Stopwatch.StartNew();
        string when;
        if (moment == AnyMoment)
        {
            Thread.Sleep(TimeSpan.FromSeconds(chance.Range(0, LongestLife)));
            when = $"at a random moment {waited.Elapsed.TotalSeconds:F2} s after it loaded";
        }
        else
        {
            bool came = victim.WaitFor(moment, Patience);
            int delay = chance.Range(0, LongestDelayAt(moment));
            Thread.Sleep(delay);
            if (!came)
                return ($"the game ended or stalled before {Describe(moment)}: {victim.Failure()}", false);
            when = $"{delay} ms after {Describe(moment)}";
        }

        if (victim.HasEnded)
            return ($"the game ended by itself: {victim.Failure()}", false);
        victim.Kill();
        clock = victim.Clock + KilledProcess.ClockInterval;
        Keep($"kill {kill}, {when}");
        return ($"{when}; it had loaded {who}", true);
    }

    static int LongestDelayAt(string moment) =>
        Victim.MatchMoments.Contains(moment) ? (int)(VictimMatch.Lingering(moment) * 1000) - 500 : LongestDelay;

    static string Describe(string moment) =>
        moment switch
        {
            Victim.Results => "the results screen was up",
            Victim.Rewards => "the rewards screen had paid",
            Victim.Home => "it came home from the match",
            _ => $"it began {moment}",
        };

    /// <summary>The executable runs on the true clock, so the starts without a window go on from that.</summary>
    (string Report, bool IsWell) KillTheExecutable(int kill, VirtualDisplay display)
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
        if (log.Contains($" {LogLevel.Error}: "))
            return ($"the executable logged an error:\n{log}", false);
        const string When = "the executable, at a random moment after its home screen was up";
        Keep($"kill {kill}, {When}");
        return (When, true);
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

    async Task<(string Report, bool IsWell)> Start(int kill)
    {
        using var victim = Launch(kill, toward: null);
        var record = await victim.Loaded.Task.WaitAsync(Patience);
        await victim.Ended.WaitAsync(Patience);
        if (record is null || victim.ExitCode != 0)
            return ($"did not load the record: {victim.Failure()}", false);
        if (!IsWhatWasLeft(record, out string who))
            return (who, false);
        Keep(kill == 0 ? "the first start, which quit" : "a start that quit");
        return ($"loaded {who}", true);
    }

    KilledProcess Launch(int kill, string? toward) =>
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
            .. toward is null ? Array.Empty<string>() : ["--toward", toward],
        ]);

    /// <summary>Reads what the backend holds now that the game has gone, for the next start to be held to.</summary>
    void Keep(string how)
    {
        using var store = new Store(Path.Combine(dataDirectory, "skyrift.db"));
        string document = store.ReadSave(account!)
            ?? throw new InvalidOperationException("The backend holds no record.");
        left = (Holdings.Of(document), how);
    }

    /// <summary>
    /// A start that signs in afresh or finds another player's record has lost the one it was given; one whose holdings
    /// are not those that the backend held has lost or doubled something on the way.
    /// </summary>
    bool IsWhatWasLeft(string[] record, out string who)
    {
        var (userId, number, coins, holdings) = (record[0], record[1], record[2], record[3]);
        who = $"player {number} with {coins} coins";
        string identity = $"{userId} {number}";
        (player, account) = (player ?? identity, account ?? userId);
        if (player != identity)
        {
            who = $"the start found player {identity}, not {player}";
            return false;
        }

        if (left is var (kept, how) && Holdings.FirstDifference(kept, holdings, clock) is { } difference)
        {
            who = $"after {how}, the next start found that {difference}";
            return false;
        }
        return true;
    }
}
