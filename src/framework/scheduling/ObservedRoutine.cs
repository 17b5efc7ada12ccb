namespace Vorel.CodeArchitecture.Internal.LowLevel.Helpers;

/// <summary>A routine that is started at most once at a time.</summary>
public sealed class ObservedRoutine
{
    Routine? loopRoutine;

    public bool isRunning { get; private set; }

    /// <summary>Kept for whoever starts the routine, to say when it should end; the observer never asks it.</summary>
    public Func<bool>? StopConditions { get; set; }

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
        if (!isRunning)
            return;
        RoutineHost.Stop(loopRoutine);
        isRunning = false;
    }
}
