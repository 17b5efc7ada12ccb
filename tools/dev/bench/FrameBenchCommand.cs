using System.CommandLine;
using System.Text.Json;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>The part of the benchmark that needs a window: run by <c>bench</c> in a process of its own.</summary>
sealed class FrameBenchCommand : Command
{
    public FrameBenchCommand()
        : base("bench-frames")
    {
        Hidden = true;
        SetAction(_ =>
        {
            using var bench = new FrameBench(PixelSize.Default);
            var figures = bench.Run();
            Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
            return 0;
        });
    }
}
