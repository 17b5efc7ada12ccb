using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>The part of the benchmark that needs a window: run by <c>bench</c> in a process of its own.</summary>
sealed class FrameBenchCommand : Command
{
    public FrameBenchCommand()
        : base("bench-frames")
    {
        Hidden = true;
        Options.Add(BenchCommand.SideBySideOption);
        SetAction(given =>
        {
            var sideBySide = given.GetValue(BenchCommand.SideBySideOption) ? new SideBySide() : null;
            using var bench = new FrameBench(PixelSize.Default) { SideBySide = sideBySide };
            var figures = JsonSerializer.SerializeToNode(bench.Run(), JsonSerializerOptions.Web)!.AsObject();
            if (sideBySide != null)
                figures["shortcutGains"] = JsonSerializer.SerializeToNode(sideBySide.Gains);
            Console.WriteLine(figures.ToJsonString());
            return 0;
        });
    }
}
