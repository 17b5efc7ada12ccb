using System.CommandLine;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>
/// Draws the moments that the benchmark compares, with every shortcut of the renderer on and with all of them off,
/// and fails where the two pictures differ.
/// </summary>
sealed class CompareCommand : Command
{
    readonly Option<PixelSize> size = PixelSize.Option("The size of the window.");

    public CompareCommand()
        : base(
            "compare",
            "Draws the benchmark's compared moments with the renderer's shortcuts and without, and fails where a pixel differs."
        )
    {
        Add(size);
        Add(FrameBenchCommand.DifferencesOption);
        SetAction(Run);
    }

    async Task<int> Run(ParseResult given, CancellationToken cancel)
    {
        var windowSize = given.GetValue(size);
        // A display of its own, so that every machine draws with the same software renderer.
        using var display = new VirtualDisplay(windowSize);
        List<string> arguments = ["bench-frames", "--compare-only", "--size", windowSize.ToString()];
        if (given.GetValue(FrameBenchCommand.DifferencesOption) is { } differences)
            arguments.AddRange(["--differences", differences.FullName]);
        var (exitCode, output) = await ChildProcess.Run(display, [.. arguments], cancel);
        Console.Write(output);
        return exitCode == 0 ? 0 : CommandLine.Failed;
    }
}
