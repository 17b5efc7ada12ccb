namespace Skyrift;

/// <summary>Brings the answers of outside services, which arrive on other threads, into the frame loop.</summary>
static class ServiceTasks
{
    /// <summary>Seconds before a start-up gate that failed is tried again.</summary>
    public const float RetryPause = 2;

    /// <summary>Calls back on the main thread, in a later frame, once the task has ended in any way.</summary>
    public static void Then<T>(this Task<T> task, Action<Task<T>> callback)
    {
        MainLoopDispatcher.Execute(WaitAndCall());

        IEnumerator<Wait> WaitAndCall()
        {
            yield return Wait.For(task);
            callback(task);
        }
    }

    /// <summary>Why a task did not succeed.</summary>
    public static string Failure(this Task task) => task.Exception?.GetBaseException().Message ?? "It was canceled.";
}
