namespace Vorel.CodeArchitecture.Internal.LowLevel.Helpers;

/// <summary>A routine that is started at most once at a time.</summary>
public sealed class ObservedRoutine
{
    Routine? loopRoutine;

    public bool isRunning { get; private set; }

    public void Start(IEnumerator<Wait> routine)
    {
        if (isRunning)
            return;
        isRunning = true;
        loopRoutine = RoutineHost.Run(routine, () => isRunning = false);
    }

    /// <summary>Stops observing, so that another may start. The routine itself runs to its end.</summary>
    public void Stop()
    {
        RoutineHost.Stop(loopRoutine);
        isRunning = false;
    }
}
