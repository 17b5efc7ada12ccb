using System.Net;

namespace Skyrift.Services;

/// <summary>
/// Changes on their way to the server, sent one at a time and in order. One that gets no answer, or an answer that it
/// could not be kept, stays at the head of the queue and is tried again after a pause that grows with each failure,
/// so what was played during an outage or on a full disk is delivered when it ends.
/// </summary>
sealed class Outbox
{
    static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(2);
    static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(30);

    readonly Lock gate = new();
    readonly List<Change> waiting = [];
    Task delivery = Task.CompletedTask;
    bool deliveryIsQueued;
    bool retryIsQueued;
    bool isClosed;
    TimeSpan pause = FirstPause;
    WriteProblem? problem;

    /// <summary>Why the last change that was answered, or went unanswered, was not kept; null once one is.</summary>
    public WriteProblem? Problem
    {
        get
        {
            lock (gate)
                return problem;
        }
    }

    public void Add(string path, Func<Task> send)
    {
        lock (gate)
        {
            // A change replaces everything at its path, so an older one that still waits need never be sent.
            waiting.RemoveAll(older => older.Path == path);
            waiting.Add(new Change(path, send));
        }
        _ = Flush();
    }

    /// <summary>Ends when everything added so far has been answered; fails when the server is away.</summary>
    public Task Flush()
    {
        lock (gate)
        {
            if (deliveryIsQueued)
                return delivery;

            deliveryIsQueued = true;
            return delivery = delivery.ContinueWith(Deliver, TaskScheduler.Default).Unwrap();
        }
    }

    /// <summary>Tries nothing again by itself from now on.</summary>
    public void Close()
    {
        lock (gate)
        {
            isClosed = true;
            Observe(delivery);
        }
    }

    static WriteProblem Classify(ServiceException error) =>
        error.Status switch
        {
            HttpStatusCode.RequestEntityTooLarge => WriteProblem.TooLarge,
            HttpStatusCode.BadRequest or HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden =>
                WriteProblem.Refused,
            HttpStatusCode.TooManyRequests => WriteProblem.Busy,
            null => WriteProblem.NoAnswer,
            _ => WriteProblem.NotStored,
        };

    static bool IsFinal(WriteProblem kind) => kind is WriteProblem.TooLarge or WriteProblem.Refused;

    async Task Deliver(Task previous)
    {
        // Its failure needs no handling beyond this delivery, which tries the same changes again.
        _ = previous.Exception;

        Change[] batch;
        lock (gate)
        {
            deliveryIsQueued = false;
            batch = [.. waiting];
        }

        foreach (var change in batch)
        {
            try
            {
                await change.Send();
                if (Report(null) is not null)
                    Log.Info("Changes reach the server again.");
                lock (gate)
                    pause = FirstPause;
            }
            catch (ServiceException error)
            {
                var kind = Classify(error);
                // Said once for each run of failures, since the game writes every few seconds.
                if (Report(kind) != kind)
                    Log.Warning($"The change to {change.Path} was not kept. {error.Message}");
                if (!IsFinal(kind))
                {
                    RetryLater();
                    throw;
                }
            }

            lock (gate)
                waiting.Remove(change);
        }
    }

    /// <summary>Takes the latest outcome, and returns the one before it.</summary>
    WriteProblem? Report(WriteProblem? latest)
    {
        lock (gate)
            (problem, latest) = (latest, problem);
        return latest;
    }

    void RetryLater()
    {
        TimeSpan wait;
        lock (gate)
        {
            if (retryIsQueued || isClosed)
                return;
            retryIsQueued = true;
            wait = pause;
            pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestPause.Ticks));
        }

        _ = Task.Delay(wait)
            .ContinueWith(
                _ =>
                {
                    lock (gate)
                        retryIsQueued = false;
                    Observe(Flush());
                },
                TaskScheduler.Default
            );
    }

    /// <summary>A failed delivery is reported through <see cref="Problem"/>, so it must not count as unnoticed.</summary>
    static void Observe(Task delivery) =>
        delivery.ContinueWith(
            static failed => _ = failed.Exception,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default
        );

    sealed record Change(string Path, Func<Task> Send);
}
