using System.Net;

namespace Skyrift.Services;

/// <summary>
/// Changes on their way to the server, sent one at a time and in order. One that gets no answer stays at the head of
/// the queue for the next try, so what was played during an outage is delivered when it ends.
/// </summary>
sealed class Outbox
{
    readonly Lock gate = new();
    readonly List<Change> waiting = [];
    Task delivery = Task.CompletedTask;
    bool deliveryIsQueued;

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

    static bool IsFinal(ServiceException error) =>
        error.Status
            is HttpStatusCode.BadRequest
                or HttpStatusCode.Unauthorized
                or HttpStatusCode.Forbidden
                or HttpStatusCode.RequestEntityTooLarge;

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
            }
            catch (ServiceException error) when (IsFinal(error))
            {
                Log.Warning($"The change to {change.Path} was refused. {error.Message}");
            }

            lock (gate)
                waiting.Remove(change);
        }
    }

    sealed record Change(string Path, Func<Task> Send);
}
