/*
 * Times frames in a window, or checks that the renderer's shortcuts leave the picture alone, and
 * reports on standard output to the command that started the process. With --compare-only the
 * action returns what ComparePictures finds; otherwise it runs FrameBench and prints its figures.
 * BenchCommand picks its result out of that output by the opening brace, while CompareCommand
 * passes the text on and goes by the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>The part of the benchmark that needs a window: run by <c>bench</c> and <c>compare</c> in a process of its own.</summary>
sealed class FrameBenchCommand : Command
{
    /// <summary>
    /// CompareCommand passes this as literal text, so a new name here must be changed there too.
    /// </summary>
    public static readonly Option<bool> CompareOnlyOption = new("--compare-only");

    public static readonly Option<DirectoryInfo?> DifferencesOption = new("--differences")
    {
        Description = "Saves both pictures of the frame of each moment that differs most into this folder.",
        HelpName = "OUT",
    };

    readonly Option<PixelSize> size = PixelSize.Option("The size of the window.");

    public FrameBenchCommand()
        : base("bench-frames")
    {
        Hidden = true;
        Options.Add(BenchCommand.SideBySideOption);
        Options.Add(CompareOnlyOption);
        Options.Add(DifferencesOption);
        Options.Add(size);
        SetAction(given =>
        {
            if (given.GetValue(CompareOnlyOption))
                return ComparePictures(given.GetValue(size), given.GetValue(DifferencesOption));
            var sideBySide = given.GetValue(BenchCommand.SideBySideOption) ? new SideBySide() : null;
            using var bench = new FrameBench(given.GetValue(size)) { SideBySide = sideBySide };
            // A SideBySide is filled while the bench runs, so its figures are read only after Run
            // has returned.
            var figures = JsonSerializer.SerializeToNode(bench.Run(), JsonSerializerOptions.Web)!.AsObject();
            if (sideBySide != null)
            {
                figures["shortcutsOff"] = JsonSerializer.SerializeToNode(sideBySide.Figures, JsonSerializerOptions.Web);
                figures["shortcutGains"] = JsonSerializer.SerializeToNode(sideBySide.Gains);
            }
            // Stays on one line, since BenchCommand splits the output at line breaks and parses
            // the last line that starts with a brace.
            Console.WriteLine(figures.ToJsonString());
            return 0;
        });
    }

    static int ComparePictures(PixelSize size, DirectoryInfo? differences)
    {
        using var bench = new FrameBench(size, differences);
        var moments = bench.ComparePictures();
        var changed = moments.Where(moment => moment.Value > 0).ToList();
        // With no moments nothing counts as changed either, so without this check an empty
        // comparison would pass.
        if (moments.Count == 0)
            throw new InvalidOperationException("No moment was compared.");
        foreach (var (moment, pixels) in changed)
            Console.WriteLine($"{moment}: {pixels} pixels differ by more than {PictureComparison.MostLevels} levels.");
        Console.WriteLine(
            changed.Count == 0
                ? $"The shortcuts kept the picture in all {moments.Count} moments at {size}."
                : $"The shortcuts changed the picture in {changed.Count} of {moments.Count} moments at {size}."
        );
        return changed.Count == 0 ? 0 : CommandLine.Failed;
    }
}
