namespace Vorel.CodeArchitecture.Internal.LowLevel.Helpers;

/// <summary>Runs routines for code that is not a component. It outlives every scene.</summary>
public sealed class RoutineHost : Component
{
    static RoutineHost? instance;

    public static RoutineHost Instance =>
        instance.IsAlive()
            ? instance
            : instance = Stage.Persistent.Add(new SceneObject(nameof(RoutineHost))).Add(new RoutineHost());

    public static Routine Run(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    /// <summary>Runs a routine and then a callback. Stopping the returned handle drops the callback, not the routine.</summary>
    public static Routine Run(IEnumerator<Wait> routine, Action Callback) => Run(Observe(routine, Callback));

    public static void Stop(Routine? handle) => handle?.Stop();

    static IEnumerator<Wait> Observe(IEnumerator<Wait> routine, Action callback)
    {
        yield return Wait.For(Run(routine));
        callback();
    }
}
