namespace Vorel.CodeArchitecture.Internal.LowLevel.Helpers;

/// <summary>Actions that run at the next invocation and are then forgotten. One bound to no object is skipped.</summary>
public sealed class InvokeOnceEvent
{
    readonly List<Action> ActionList = [];

    public static InvokeOnceEvent operator +(InvokeOnceEvent once, Action action)
    {
        once.ActionList.Add(action);
        return once;
    }

    public void Invoke() => Drain(ActionList, action => action());

    /// <summary>An action that a running one adds is kept for the next invocation.</summary>
    internal static void Drain<TAction>(List<TAction> actions, Action<TAction> call)
        where TAction : Delegate
    {
        TAction[] due = [.. actions];
        foreach (var action in due.Where(action => action.Target is not null))
            call(action);
        actions.RemoveRange(0, due.Length);
    }
}

/// <summary>The same with an argument; here each action is held at most once.</summary>
public sealed class InvokeOnceEvent<T>
{
    readonly List<Action<T>> ActionList = [];

    public static InvokeOnceEvent<T> operator +(InvokeOnceEvent<T> once, Action<T> action)
    {
        if (!once.ActionList.Contains(action))
            once.ActionList.Add(action);
        return once;
    }

    public void Invoke(T arguments) => InvokeOnceEvent.Drain(ActionList, action => action(arguments));
}
