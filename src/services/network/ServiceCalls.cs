namespace Skyrift.Services;

/// <summary>
/// Runs the calls whose answers the game waits for, off the main thread. A driver that lets them finish between two
/// frames sees every answer arrive on the same frame, however busy the machine is.
/// </summary>
public sealed class ServiceCalls
{
    readonly Lock gate = new();
    readonly List<Task> running = [];

    public bool AreFinished
    {
        get
        {
            lock (gate)
            {
                running.RemoveAll(static call => call.IsCompleted);
                return running.Count == 0;
            }
        }
    }

    public Task<T> Run<T>(Func<Task<T>> call) => Track(Task.Run(call));

    public TTask Track<TTask>(TTask call)
        where TTask : Task
    {
        lock (gate)
        {
            running.RemoveAll(static call => call.IsCompleted);
            running.Add(call);
        }
        return call;
    }
}
