namespace GameEngine;

/// <summary>Every clock that the game reads. All advance with the frames, so whoever runs the frames drives them.</summary>
public static class Time
{
    /// <summary>Seconds of game time between two physics steps.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch never becomes an avalanche of steps.</summary>
    const float LongestFrame = 0.1f;

    static double unstepped;

    /// <summary>Game seconds to a real second.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds that this frame covers; during a physics step, the step's length.</summary>
    public static float Delta => InPhysicsStep ? Step : UnscaledDelta * frameScale;

    /// <summary>The length of this frame, whatever the time scale.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Seconds { get; private set; }

    /// <summary>Real seconds since the start, time spent away included.</summary>
    public static double RealSeconds { get; private set; }

    public static long Frame { get; private set; }
    public static long StepCount { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far, from 0 to 1, this frame lies between the last physics step and the next.</summary>
    public static float StepProgress => (float)(unstepped / Step);

    /// <summary>The device's calendar clock, which its owner may set to anything.</summary>
    public static TimeProvider DeviceClock { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => DeviceClock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => DeviceClock.GetLocalNow().DateTime;

    static float frameScale = 1;

    /// <summary>Lets real time go by while no frames run.</summary>
    public static void PassAway(double seconds) => RealSeconds += seconds;

    internal static void BeginFrame(double realSeconds)
    {
        Frame++;
        RealSeconds += realSeconds;
        UnscaledDelta = MathF.Min((float)realSeconds, LongestFrame);
        frameScale = Scale;
        Seconds += Delta;
        unstepped += Delta;
    }

    internal static bool TakeStep()
    {
        if (unstepped < Step)
            return false;
        unstepped -= Step;
        StepCount++;
        return true;
    }
}
