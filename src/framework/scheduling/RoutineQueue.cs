using Vorel.CodeArchitecture.Internal.LowLevel.Helpers;

namespace Vorel.CodeArchitecture.Scheduling;

/// <summary>Routines played one after another.</summary>
public sealed class RoutineQueue(Component? host = null)
{
    readonly List<IEnumerator<Wait>> queuedRoutines = [];
    Component? runnerInstance = host;
    Routine? runningRoutine;

    public RoutineQueue(IEnumerator<Wait>[] routines)
        : this() => queuedRoutines.AddRange(routines);

    public bool isRunning { get; private set; }
    public bool isPaused { get; private set; }

    Component Runner => runnerInstance.IsAlive() ? runnerInstance : RoutineHost.Instance;

    public void Add(IEnumerator<Wait> routine) => queuedRoutines.Add(routine);

    public void Play()
    {
        if (isRunning)
            isPaused = false;
        else
            runningRoutine = Runner.StartRoutine(Executer());
    }

    /// <summary>Holds the next routine back; the one that is playing goes on.</summary>
    public void Pause() => isPaused = true;

    /// <summary>Forgets the host and every routine; the one that is playing goes on.</summary>
    public void StopAndDispose()
    {
        isRunning = false;
        runningRoutine?.Stop();
        (runningRoutine, runnerInstance) = (null, null);
        queuedRoutines.Clear();
    }

    IEnumerator<Wait> Executer()
    {
        isRunning = true;
        for (int position = 0; position < queuedRoutines.Count; )
            yield return isPaused ? Wait.Frame : Wait.For(Runner.StartRoutine(queuedRoutines[position++]));
        isRunning = false;
    }
}
