using Vorel.CodeArchitecture.Internal.LowLevel.Helpers;

namespace Vorel.CodeArchitecture.Scheduling;

/// <summary>A queue of steps that can be conditional, and that can be joined to other queues.</summary>
public sealed class ActionQueue(Component host) : StepQueue(host)
{
    public ActionQueue()
        : this(RoutineHost.Instance) { }

    public static ActionQueue Schedule => new();

    public static ActionQueue operator +(ActionQueue first, ActionQueue second) => first.AddActionQueue(second);

    /// <summary>Adds a step whose condition is tested when its turn comes.</summary>
    public ActionQueue Add(Func<bool> ifCondition, Action doAction)
    {
        Add(() =>
        {
            if (ifCondition())
                doAction();
        });
        return this;
    }

    public ActionQueue OnFinish(Action doOnFinish)
    {
        Finished += doOnFinish;
        return this;
    }

    public ActionQueue AddActionQueue(ActionQueue another)
    {
        Steps.AddRange(another.Steps);
        Followers.AddRange(another.Followers);
        return this;
    }

    public ActionQueue TakeOver(ActionQueue another)
    {
        AddActionQueue(another);
        another.Reset();
        return this;
    }
}

/// <summary>Lets a chain go on as an <see cref="ActionQueue"/> after a call that returns its base.</summary>
public static class ExtensionsForActionQueueBaseClass
{
    public static ActionQueue AsActionQueue(this StepQueue queue) => (ActionQueue)queue;

    public static ActionQueue OnFinish(this StepQueue queue, Action doOnFinish) =>
        queue.AsActionQueue().OnFinish(doOnFinish);

    public static ActionQueue ScheduledActions(this Component host, string name = "") => new(host);
}
