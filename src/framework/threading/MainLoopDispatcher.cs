using Vorel.CodeArchitecture.Patterns;

namespace Vorel;

/// <summary>Takes work from any thread and runs it on the main one, whatever scenes come and go meanwhile.</summary>
public sealed class MainLoopDispatcher : SceneSingleton<MainLoopDispatcher>
{
    static readonly Queue<IEnumerator<Wait>> corutines = new();
    static readonly Lock corutinesLock = new();
    static readonly Queue<Action?> tasks = new();
    static readonly Queue<Action?> taskOnPause = new();

    protected override bool DontDestroyFlag => true;

    /// <summary>Makes the dispatcher. Call it before the first scene loads.</summary>
    public static void Initialization() => _ = Instance;

    public static void ExecuteOnMain(Action? action)
    {
        lock (tasks)
            tasks.Enqueue(action);
    }

    /// <summary>Runs an action after so many seconds of game time, counted from the dispatcher's next step.</summary>
    public static void ExecuteOnMain(Action? action, float wait) =>
        ExecuteOnMain(() => Execute(WaitAndExecute(action, wait)));

    /// <summary>Queues a routine. One starts each frame.</summary>
    public static void ExecuteOnMain(IEnumerator<Wait> routine)
    {
        lock (corutinesLock)
            corutines.Enqueue(routine);
    }

    /// <summary>Starts a routine at once. Main thread only, as are the operations below.</summary>
    public static Routine Execute(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    public static void RemoveRoutine(Routine routine) => routine.Stop();

    public static void RemoveRoutine(IEnumerator<Wait> routine) => Instance.StopRoutine(routine);

    public static void ExecuteOnPause(Action? action) => taskOnPause.Enqueue(action);

    public static IEnumerator<Wait> WaitAndExecute(Action? action, float wait)
    {
        yield return Wait.Seconds(wait);
        action?.Invoke();
    }

    protected override void Tick()
    {
        lock (corutinesLock)
        {
            if (corutines.TryDequeue(out var routine))
                StartRoutine(routine);
        }
        lock (tasks)
            RunAll(tasks);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            RunAll(taskOnPause);
    }

    static void RunAll(Queue<Action?> actions)
    {
        while (actions.TryDequeue(out var action))
            action?.Invoke();
    }
}
