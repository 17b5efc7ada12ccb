using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Skyrift.Driver;

/// <summary>Plays the game without a window, on a clock of its own. Any error in the game's log fails it.</summary>
public sealed partial class GameDriver : IDisposable
{
    readonly ConcurrentQueue<string> errors = new();
    string[] expectedErrors = [];

    public GameDriver()
    {
        GameLoop.Start();
        Log.Written += Hear;
    }

    public double FrameSeconds { get; set; } = 1 / 60.0;

    /// <summary>Called in each frame when it is ready to be seen.</summary>
    public Action? Draw { get; set; }

    /// <summary>Everything that the game has logged, oldest first.</summary>
    public ConcurrentQueue<string> LogLines { get; } = new();

    /// <summary>From now on, errors that contain any of these texts are no failure.</summary>
    public void ExpectErrors(params string[] fragments) => expectedErrors = [.. expectedErrors, .. fragments];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            BeforeFrame();
            GameLoop.RunFrame(FrameSeconds, Draw);
            FailOnErrors();
        }
    }

    /// <summary>Runs frames for so many real seconds.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds, and fails if it does not within so many seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!ComesTrue(condition, seconds))
            throw new DriverException($"Waited {seconds} s in vain for {what}. {DescribeScreen()}");
    }

    public void Dispose()
    {
        Shutdown();
        Log.Written -= Hear;
        FailOnErrors();
    }

    partial void BeforeFrame();

    partial void Shutdown();

    int FramesIn(float seconds) => (int)Math.Ceiling(seconds / FrameSeconds - 0.001);

    bool ComesTrue(Func<bool> condition, float seconds)
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    void Hear(LogLevel level, string message)
    {
        LogLines.Enqueue(message);
        if (level == LogLevel.Error && !expectedErrors.Any(message.Contains))
            errors.Enqueue(message);
    }

    void FailOnErrors()
    {
        if (errors.IsEmpty)
            return;
        string report = string.Join("\n", errors.Distinct());
        errors.Clear();
        throw new DriverException($"The game logged an error:\n{report}");
    }
}

/// <summary>The game did not do what a player would have expected.</summary>
public sealed class DriverException(string message) : Exception(message);
