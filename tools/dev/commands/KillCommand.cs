/*
 * Sets up a trial in which a game is killed again and again over one data directory, and turns its
 * outcome into an exit code. Run makes the directory and, where the executable takes part, a
 * display, then leaves the kills and checks to Killer. The nested hidden command is the entry
 * point of a process that plays the victim: it only unpacks its options and hands them to
 * Victim.Run.
 */
using System.CommandLine;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>Kills the game over and over, and fails if a start does not load the record that the last one left.</summary>
sealed class KillCommand : Command
{
    readonly Option<int> times = new("--times")
    {
        Description = "How many times to kill the game.",
        DefaultValueFactory = _ => 50,
    };
    readonly Option<int> ofTheExecutable = new("--executable")
    {
        Description = "How many of the kills are of the executable, on a virtual display; the first ones.",
        DefaultValueFactory = _ => 10,
    };
    readonly Option<int> seed = new("--seed")
    {
        Description = "Chooses the moments of the kills and what the game does before them.",
        DefaultValueFactory = _ => 1,
    };

    public KillCommand()
        : base(
            "kill",
            "Kills the executable and the game without a window at random moments, mid-purchase, mid-reveal, on a match's results and rewards and just after it among them, and checks that each next start loads all that the backend held."
        )
    {
        Add(times);
        Add(ofTheExecutable);
        Add(seed);
        // Registered below this command, so a victim is started as "kill victim" with its own
        // options.
        Add(new VictimCommand());
        SetAction(given => Run(given.GetValue(times), given.GetValue(ofTheExecutable), given.GetValue(seed)));
    }

    static int Run(int times, int ofTheExecutable, int seed)
    {
        var data = Directory.CreateTempSubdirectory("skyrift-");
        // With --executable 0 no kill needs a window, so no display is started and Killer gets
        // null.
        using var display = ofTheExecutable > 0 ? new VirtualDisplay(PixelSize.Default) : null;
        // The share of the executable cannot exceed the whole: --times 5 with the default of 10
        // gives 5 kills, all of the executable.
        bool isWell = new Killer(data.FullName, seed).Run(times, Math.Min(ofTheExecutable, times), display);
        if (!isWell)
        {
            // The log and the database tell how it came to the loss.
            Console.WriteLine($"Seed {seed}: FAILED. The data directory is kept in {data.FullName}.");
            return CommandLine.Failed;
        }
        // Reached only after a good run; an exception from Killer also leaves the directory in
        // place.
        data.Delete(recursive: true);
        return 0;
    }

    /// <summary>The game that is killed, in a process of its own.</summary>
    sealed class VictimCommand : Command
    {
        readonly Option<string> dataDirectory = new("--data-dir") { Required = true };
        readonly Option<int> seed = new("--seed");
        /// <summary>
        /// A moment in UTC as DateTime ticks of 100 nanoseconds, so 10,000,000 more is one second
        /// later.
        /// </summary>
        readonly Option<long> at = new("--at");
        readonly Option<bool> first = new("--first");
        readonly Option<string?> toward = new("--toward");

        public VictimCommand()
            : base("victim")
        {
            Hidden = true;
            Add(dataDirectory);
            Add(seed);
            Add(at);
            Add(first);
            Add(toward);
            SetAction(given =>
                Victim.Run(
                    given.GetRequiredValue(dataDirectory),
                    given.GetValue(seed),
                    new DateTime(given.GetValue(at), DateTimeKind.Utc),
                    given.GetValue(first),
                    given.GetValue(toward)
                )
            );
        }
    }
}
