namespace GameEngine;

/// <summary>The waiting routines, in a queue for each point of the frame.</summary>
static class Scheduler
{
    static readonly Queue<Routine>[] waiting = [.. Enum.GetValues<ResumePoint>().Select(_ => new Queue<Routine>())];

    public static void Add(Routine routine, ResumePoint point) => waiting[(int)point].Enqueue(routine);

    public static void Resume(ResumePoint point)
    {
        var queue = waiting[(int)point];
        for (int left = queue.Count; left > 0; left--)
        {
            if (queue.Dequeue() is { IsRunning: true } routine)
                routine.Advance();
        }
    }
}
