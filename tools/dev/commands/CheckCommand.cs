using System.CommandLine;
using Skyrift.Desktop;
using Skyrift.Views;

namespace Skyrift.Dev;

/// <summary>
/// Reads everything under content/ and lists each mistake with its file and field. Then it lays out every pose of the
/// gallery's tours at each window shape, and names each that shows text too small to read.
/// </summary>
sealed class CheckCommand : Command
{
    /// <summary>Laying out is light work, so most cores can take a tour each.</summary>
    static readonly int ToursAtOnce = Math.Max(1, Environment.ProcessorCount - 1);

    public CheckCommand()
        : base(
            "check",
            "Checks the content for unknown fields, dangling names and impossible values, and every screen for small text."
        ) => SetAction((_, cancel) => Run(cancel));

    static async Task<int> Run(CancellationToken cancel)
    {
        SkyriftApp.RegisterAssets();
        var report = ContentCheck.Run(ArenaLayout.Loads);
        foreach (string problem in report.Problems)
            Console.Error.WriteLine(problem);
        Console.WriteLine($"{report.AssetCount} assets checked, {report.Problems.Count} problems.");
        bool textReads = await CheckText(cancel);
        return report.Problems.Count == 0 && textReads ? 0 : CommandLine.Failed;
    }

    static async Task<bool> CheckText(CancellationToken cancel)
    {
        var readings = new List<TextSurvey.Reading>();
        var failed = new List<string>();
        await Parallel.ForEachAsync(
            Tour.All.Where(Tour.ShowsScreens),
            new ParallelOptions { MaxDegreeOfParallelism = ToursAtOnce, CancellationToken = cancel },
            async (tour, cancel) =>
            {
                var (exitCode, output) = await ChildProcess.Run(null, ["tour", tour.Name, ".", "--measure"], cancel);
                lock (readings)
                {
                    readings.AddRange(output.Split('\n').Select(TextSurvey.Reading.Parse).OfType<TextSurvey.Reading>());
                    if (exitCode != 0)
                        failed.Add($"{output}The tour {tour.Name} failed, so its screens were not measured.");
                }
            }
        );
        foreach (string failure in failed)
            Console.Error.WriteLine(failure);
        // Children finish in any order, and the report should not.
        readings =
        [
            .. readings.OrderBy(reading => reading.Size).ThenBy(reading => reading.Screen, StringComparer.Ordinal),
        ];
        var tooSmall = readings.Where(reading => reading.IsTooSmall).ToList();
        foreach (var reading in tooSmall)
        {
            Console.Error.WriteLine(
                $"{reading.Screen} at {reading.Shape}: \"{reading.Text}\" is {reading.Size:0.0} px per 720 lines, "
                    + $"under {TextSurvey.FloorAt(reading.Shape)}."
            );
        }
        if (readings.FirstOrDefault() is { } smallest)
        {
            Console.WriteLine(
                $"smallest text: {smallest.Size:0.0} px per 720 lines ({smallest.Screen}, {smallest.Shape})"
            );
        }
        return failed.Count == 0 && tooSmall.Count == 0 && readings.Count > 0;
    }
}
