using System.Diagnostics;
using System.Reflection;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>
/// Times the renderer's shortcuts against drawing the long way in one process: short runs of frames with all of them
/// on and with some of them off take turns, so that a machine which grows busier or quieter weighs on each alike.
/// </summary>
sealed class SideBySide
{
    const int FramesInARun = 8;
    const int Rounds = 10;

    /// <summary>Drawn untimed after a switch, so that what a shortcut keeps from frame to frame is in place.</summary>
    const int FramesToSettle = 3;

    static readonly FieldInfo[] Shortcuts = typeof(RenderShortcuts).GetFields(
        BindingFlags.Public | BindingFlags.Static
    );

    /// <summary>For each moment, how much longer a frame takes with each shortcut off, and with all of them off.</summary>
    public Dictionary<string, Dictionary<string, double>> Gains { get; } = [];

    /// <summary>For each figure of the benchmark, what it is with every shortcut on and with all of them off.</summary>
    public Dictionary<string, FigureBothWays> Figures { get; } = [];

    /// <summary>Notes, for each shortcut and for all of them, how much longer a frame takes without it.</summary>
    public void Measure(string moment, Action frame)
    {
        var variants = new List<(string Name, Action Set)> { ("all", () => RenderShortcuts.SetAll(false)) };
        foreach (var shortcut in Shortcuts)
            variants.Add((shortcut.Name, () => shortcut.SetValue(null, false)));
        var times = variants.ToDictionary(variant => variant.Name, _ => new List<double>());
        var withAll = new List<double>();
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var (name, set) in variants)
            {
                RenderShortcuts.SetAll(true);
                withAll.AddRange(Run(frame));
                set();
                times[name].AddRange(Run(frame));
            }
        }
        RenderShortcuts.SetAll(true);
        double baseline = Median(withAll);
        Gains[moment] = times.ToDictionary(pair => pair.Key, pair => Math.Round(Median(pair.Value) / baseline, 3));
        Gains[moment]["frameMsWithAll"] = Math.Round(baseline, 2);
    }

    /// <summary>
    /// Plays so many frames in runs that take turns with every shortcut on and with all of them off, and times each
    /// run but its first few frames.
    /// </summary>
    public Times TimeInTurns(int frames, Action frame)
    {
        var (on, off) = (new List<double>(), new List<double>());
        for (int played = 0, run = 0; played < frames; played += FramesToSettle + FramesInARun, run++)
        {
            bool shortcuts = run % 2 == 0;
            RenderShortcuts.SetAll(shortcuts);
            (shortcuts ? on : off).AddRange(Run(frame, Math.Min(FramesInARun, frames - played - FramesToSettle)));
        }
        RenderShortcuts.SetAll(true);
        return new([.. on], [.. off]);
    }

    /// <summary>Notes a figure as it came out both ways.</summary>
    public void Note(string figure, double on, double off) => Figures[figure] = new(on, off, Math.Round(off / on, 3));

    static IEnumerable<double> Run(Action frame, int timed = FramesInARun)
    {
        for (int i = 0; i < FramesToSettle; i++)
            frame();
        var times = new double[Math.Max(timed, 0)];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }

    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}

/// <summary>A figure with every shortcut on, with all of them off, and the second over the first.</summary>
sealed record FigureBothWays(double On, double Off, double Ratio);
