namespace Vorel.Threading;

/// <summary>Hands an action to the main thread, or runs it at once if that is where the caller is.</summary>
public static class MainThread
{
    public static bool IsCurrentThread => GameLoop.Context.IsCurrentThread;

    public static string InfoString =>
        IsCurrentThread ? "<color=green>Main</color> Thread" : "<color=red>External</color> Thread";

    /// <summary>Blocks until the action has run, so never call it from a thread that the main one is waiting for.</summary>
    public static void Run(Action action) => GameLoop.Context.Send(_ => action(), null);

    public static void RunAsync(Action action)
    {
        if (IsCurrentThread)
            action();
        else
            GameLoop.Context.Post(_ => action(), null);
    }

    public static T GetValue<T>(Func<T> read)
    {
        T value = default!;
        Run(() => value = read());
        return value;
    }
}
