namespace Vorel.CodeArchitecture.Scheduling;

/// <summary>Jobs for worker threads, each of which waits for the one before it.</summary>
public sealed class JobQueue
{
    readonly List<Task> jobHandles = [];

    public static Task ScheduleJobOnWorkerThread(Action job) => Task.Run(job);

    /// <summary>If the other job fails, this one is not run and its handle carries that failure.</summary>
    public static Task ScheduleJobOnWorkerThread(Action job, Task handleOfAnotherJobToWait) =>
        Task.Run(async () =>
        {
            await handleOfAnotherJobToWait;
            job();
        });

    /// <summary>Blocks until a job is done, and throws what it threw.</summary>
    public static void ForceCompleteScheduledJob(Task handle) => handle.GetAwaiter().GetResult();

    Task Last => jobHandles.LastOrDefault() ?? Task.CompletedTask;

    public Task Add(Action job)
    {
        jobHandles.Add(ScheduleJobOnWorkerThread(job, Last));
        return Last;
    }

    public Task Add(IEnumerable<Action> jobs)
    {
        foreach (var job in jobs)
            Add(job);
        return Last;
    }

    /// <summary>Blocks until every job is done.</summary>
    public void RunJobQueue() => ForceCompleteScheduledJob(Last);
}
