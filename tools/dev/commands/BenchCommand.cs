using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>Times the real renderer and the real executable, and prints every figure as one JSON object.</summary>
sealed class BenchCommand : Command
{
    public static readonly Option<bool> SideBySideOption = new("--side-by-side")
    {
        Description =
            "Also times each of the renderer's shortcuts against the rest, as how much longer a frame takes without it.",
    };

    public BenchCommand()
        : base("bench", "Times frames, start-up and memory with the real renderer, and prints one JSON object.")
    {
        Options.Add(SideBySideOption);
        SetAction(Run);
    }

    static async Task<int> Run(ParseResult given, CancellationToken cancel)
    {
        // A display of its own, so that a desktop's compositor and other windows stay out of the figures.
        using var display = new VirtualDisplay(PixelSize.Default);

        // The frames are timed in a process of their own, so that start-up below is timed on a quiet machine.
        string[] arguments = given.GetValue(SideBySideOption) ? ["bench-frames", "--side-by-side"] : ["bench-frames"];
        var (exitCode, output) = await ChildProcess.Run(display, arguments, cancel);
        if (exitCode != 0 || output.Split('\n').LastOrDefault(line => line.StartsWith('{')) is not { } line)
        {
            Console.Error.WriteLine(output);
            Console.Error.WriteLine(
                $"The frames could not be timed: the process that timed them ended with {exitCode}."
            );
            return CommandLine.Failed;
        }
        var figures = JsonNode.Parse(line)!.AsObject();
        figures["startSeconds"] = Math.Round(StartTimer.SecondLaunch(display).TotalSeconds, 2);
        Console.WriteLine(figures.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }
}
