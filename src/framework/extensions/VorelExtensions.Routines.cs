/*
 * Runs a callback after a delay, once a condition holds, or once an object is on the stage. The
 * extension methods start an iterator on the host component and return its Routine. Waiting comes
 * in two forms: waitforConditionRoutine pauses for some seconds between checks and can give up,
 * while EachFrameUntil checks each frame with no time limit.
 */
namespace Vorel.CodeArchitecture.Helpers.Extensions;

public static partial class VorelExtensions
{
    /// <summary>
    /// Lower bound on the pause between checks, which also serves the default interval of 0.
    /// </summary>
    const float ShortestCheckInterval = 0.01f;

    public static Routine SetActiveDelayed(this Component host, SceneObject target, bool state, float timer) =>
        host.StartRoutine(ActivationRoutine(target, state, timer));

    public static Routine DoAfter(this Component host, float seconds, Action callback) =>
        host.StartRoutine(DoAfterRoutine(seconds, callback));

    /// <summary>Calls back once a condition holds. A timeout above 0, in real seconds, gives up without calling.</summary>
    public static Routine DoAfterCondtionIsMeet(
        this Component host,
        Func<bool> condition,
        Action callback,
        float checkEverySeconds = 0,
        float timeoutSeconds = 0
    ) => host.StartRoutine(waitforConditionRoutine(condition, callback, checkEverySeconds, timeoutSeconds));

    public static Routine OnObjectFound(this Component host, string name, Action callback) =>
        host.StartRoutine(waitForRoutine(name, callback));

    public static Routine OnObjectOfTypeFound<T>(this Component host, Action callback) =>
        host.StartRoutine(waitForRoutine<T>(callback));

    /// <summary>
    /// The target is captured by this call, so assigning the caller's variable later does not
    /// change what is waited for. No timeout is passed on.
    /// </summary>
    public static Routine OnObjectNotNull<T>(this Component host, T? target, Action callback, float secondsCheckRate)
        where T : Element => host.DoAfterCondtionIsMeet(() => target.IsAlive(), callback, secondsCheckRate);

    /// <summary>
    /// The target's state is touched only when the delay has passed, inside the callback.
    /// </summary>
    public static IEnumerator<Wait> ActivationRoutine(SceneObject target, bool state, float timer) =>
        DoAfterRoutine(timer, () => target.Active = state);

    public static IEnumerator<Wait> DoAfterRoutine(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    /// <summary>
    /// The condition is tested before any pause, so one that already holds calls back without
    /// waiting.
    /// </summary>
    public static IEnumerator<Wait> waitforConditionRoutine(
        Func<bool> condition,
        Action callback,
        float checkEverySeconds,
        float timeoutSeconds
    )
    {
        double start = Time.RealSeconds;
        while (!condition())
        {
            // Reached only after the condition has failed, so success wins over a timeout at the
            // same check. Time is compared only between pauses: with checks 1 s apart and a limit
            // of 2.5 s, it gives up at about 3 s.
            if (timeoutSeconds > 0 && Time.RealSeconds - start >= timeoutSeconds)
                yield break;
            yield return Wait.Seconds(MathF.Max(checkEverySeconds, ShortestCheckInterval));
        }
        callback();
    }

    public static IEnumerator<Wait> waitForRoutine(string name, Action callback) =>
        EachFrameUntil(() => Stage.FindObject(name) is not null, callback);

    /// <summary>
    /// T is matched by FindAll, and a single match is enough.
    /// </summary>
    public static IEnumerator<Wait> waitForRoutine<T>(Action callback) =>
        EachFrameUntil(() => Stage.FindAll<T>().Count > 0, callback);

    static IEnumerator<Wait> EachFrameUntil(Func<bool> condition, Action callback)
    {
        while (!condition())
            yield return Wait.Frame;
        callback();
    }
}
