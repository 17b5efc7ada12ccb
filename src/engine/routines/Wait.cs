namespace GameEngine;

/// <summary>The points in a frame at which routines go on.</summary>
enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts until at least its next point.</summary>
public readonly struct Wait
{
    readonly double gameTime;
    readonly double realTime;
    readonly object? awaited;

    Wait(ResumePoint point, double gameTime = 0, double realTime = 0, object? awaited = null) =>
        (Point, this.gameTime, this.realTime, this.awaited) = (point, gameTime, realTime, awaited);

    public static Wait Frame => default;
    public static Wait PhysicsStep => new(ResumePoint.PhysicsStep);
    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    internal ResumePoint Point { get; }

    internal bool IsOver =>
        Time.Seconds >= gameTime
        && Time.RealSeconds >= realTime
        && awaited switch
        {
            Func<bool> condition => condition(),
            Routine routine => !routine.IsRunning,
            Task task => task.IsCompleted,
            _ => true,
        };

    /// <summary>Seconds of game time, which the time scale stretches.</summary>
    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, gameTime: Time.Seconds + seconds);

    public static Wait RealSeconds(float seconds) => new(ResumePoint.Frame, realTime: Time.RealSeconds + seconds);

    public static Wait Until(Func<bool> condition) => new(ResumePoint.Frame, awaited: condition);

    public static Wait For(Routine routine) => new(ResumePoint.Frame, awaited: routine);

    public static Wait For(Task task) => new(ResumePoint.Frame, awaited: task);

    /// <summary>Lets asynchronous code on the main thread wait as a routine does: <c>await Wait.Frame</c>.</summary>
    public WaitAwaiter GetAwaiter() => new(this);
}
