/*
 * Runs tours as child processes that write their pictures into one folder, several at a time. Run
 * settles the list of tours, creates the folder and gets a display, then starts a "tour" child for
 * each and prints what it reported. A tour that fails is named and counted but does not stop the
 * rest, and a single failure makes the exit code 1.
 */
using System.CommandLine;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>Saves a picture of every screen and state by running each tour in a process of its own.</summary>
sealed class GalleryCommand : Command
{
    /// <summary>The software renderer spreads each tour over several cores already.</summary>
    static readonly int ToursAtOnce = Math.Max(1, Environment.ProcessorCount / 2);

    readonly Argument<DirectoryInfo> folder = new("OUT") { Description = "The folder that receives the pictures." };
    readonly Option<PixelSize> size = PixelSize.Option("The size of the pictures.");
    readonly Option<string[]> only = new("--only")
    {
        Description = "Runs just these tours.",
        HelpName = "TOUR",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<bool> time = new("--time") { Description = "Also prints what each picture costs to draw." };

    public GalleryCommand()
        : base("gallery", "Saves one PNG of each screen and state, drawn by the real renderer.")
    {
        Add(folder);
        Add(size);
        Add(only);
        Add(time);
        SetAction(Run);
    }

    async Task<int> Run(ParseResult given, CancellationToken cancel)
    {
        var output = given.GetRequiredValue(folder);
        // Without --only the array is missing or empty, and either way all tours run.
        Type[] tours = given.GetValue(only) is { Length: > 0 } names ? [.. names.Select(Tour.Named)] : Tour.All;
        output.Create();

        using var display = VirtualDisplay.StartIfNeeded(given.GetValue(size));
        int failed = 0;
        // With --time the tours run one by one, so that they do not compete for the cores and
        // spoil each other's figures.
        await Parallel.ForEachAsync(
            tours,
            new ParallelOptions
            {
                MaxDegreeOfParallelism = given.GetValue(time) ? 1 : ToursAtOnce,
                CancellationToken = cancel,
            },
            async (tour, cancel) =>
            {
                // The full path of the folder keeps its meaning whatever directory the child works
                // in.
                string[] arguments =
                [
                    "tour",
                    tour.Name,
                    output.FullName,
                    "--size",
                    given.GetValue(size).ToString(),
                    $"--time={given.GetValue(time)}",
                ];
                var (exitCode, report) = await ChildProcess.Run(display, arguments, cancel);
                // Written in one call once the child has ended, so that reports of tours running
                // side by side do not mix.
                Console.Write(exitCode == 0 ? report : $"{report}{tour.Name} failed.\n");
                // Several tours can end at the same moment, and a plain increment could lose a
                // count.
                if (exitCode != 0)
                    Interlocked.Increment(ref failed);
            }
        );
        return failed == 0 ? 0 : 1;
    }
}
