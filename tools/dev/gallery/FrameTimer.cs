using System.Diagnostics;
using Skyrift.Desktop;
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>What drawing a frame costs. Processor time, summed over all cores, is the steadier on a busy machine.</summary>
readonly record struct FrameCost(double MedianMs, double ProcessorMs, long Bytes)
{
    public override string ToString() =>
        $"{MedianMs:F2} ms, {ProcessorMs:F1} ms of processor time, {Bytes} bytes allocated";
}

/// <summary>
/// Draws the present frame over and over in the window, unpaced, and times it until it is handed over to be shown.
/// </summary>
sealed class FrameTimer(GameWindow window, Renderer renderer)
{
    const int Frames = 90;

    /// <summary>Long enough for the runtime to have optimised the drawing code.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public FrameCost Measure()
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp; )
            TimeOneFrame();

        var milliseconds = new double[Frames];
        var processorBefore = Environment.CpuUsage.TotalTime;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref double frame in milliseconds.AsSpan())
            frame = TimeOneFrame();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var processor = Environment.CpuUsage.TotalTime - processorBefore;

        Array.Sort(milliseconds);
        return new(milliseconds[Frames / 2], processor.TotalMilliseconds / Frames, bytes / Frames);
    }

    /// <summary>Times the frames that follow a click, the game's own work and first bakes included.</summary>
    public string MeasureClick(GameDriver game, Vector2 pixel)
    {
        const int FramesWatched = 20;
        game.Draw = () => TimeOneFrame();
        game.Step(FramesWatched);
        var before = Watch();
        Input.Post(InputEvent.PointerDown(pixel));
        Input.Post(InputEvent.PointerUp(pixel));
        var after = Watch();
        game.Draw = null;
        return $"worst frame {after.Max(frame => frame.Ms):F1} ms, {after.Max(frame => frame.ProcessorMs):F1} ms of processor time"
            + $" (before the click, {before.Max(frame => frame.Ms):F1} and {before.Max(frame => frame.ProcessorMs):F1})";

        (double Ms, double ProcessorMs)[] Watch() => [.. Enumerable.Range(0, FramesWatched).Select(_ => Cost(game))];
    }

    static (double Ms, double ProcessorMs) Cost(GameDriver game)
    {
        var (start, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        game.Step();
        return (
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds
        );
    }

    double TimeOneFrame()
    {
        long start = Stopwatch.GetTimestamp();
        renderer.Draw(window.Screen);
        window.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
