using System.Diagnostics;
using System.Reflection;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>
/// Times each of the renderer's shortcuts against the others in one process: short runs of frames with all of them
/// on and with one of them off take turns, so that a machine which grows busier or quieter weighs on each alike.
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

    public Dictionary<string, Dictionary<string, double>> Gains { get; } = [];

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

    static IEnumerable<double> Run(Action frame)
    {
        for (int i = 0; i < FramesToSettle; i++)
            frame();
        var times = new double[FramesInARun];
        for (int i = 0; i < FramesInARun; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }

    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
