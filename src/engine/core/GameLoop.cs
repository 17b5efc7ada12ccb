using GameEngine.UI;

namespace GameEngine;

/// <summary>The order of a frame, and the application's comings and goings. A host or a test calls it.</summary>
public static class GameLoop
{
    static MainContext? context;

    /// <summary>The context of the thread that called <see cref="Start"/>.</summary>
    public static MainContext Context => context ?? throw new InvalidOperationException("The loop has not started.");

    public static bool QuitRequested { get; private set; }

    /// <summary>Makes the calling thread the main thread.</summary>
    public static void Start() => SynchronizationContext.SetSynchronizationContext(context ??= new MainContext());

    /// <summary>Runs one frame that follows the last by so many real seconds.</summary>
    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="draw">Called when the frame is ready to be seen, before anything is destroyed.</param>
    public static void RunFrame(double realSeconds, Action? draw = null)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        UIInput.Route();
        Context.RunPosted();
        Stage.AdvanceLoads();
        Hooks.BeginNewcomers();
        RunPhysicsSteps();
        Hooks.Tick.Run();
        Scheduler.Resume(ResumePoint.Frame);
        Hooks.AnimationTick.Run();
        Hooks.LateTick.Run();
        Scheduler.Resume(ResumePoint.EndOfFrame);
        UILayout.Flush();
        draw?.Invoke();
        Graveyard.Clear();
    }

    /// <summary>Whether the window has the focus, as it was last told.</summary>
    public static bool HasFocus { get; private set; } = true;

    public static void SetFocus(bool focused)
    {
        HasFocus = focused;
        Hooks.Broadcast(component => component.NotifyFocus(focused));
    }

    public static void SetPaused(bool paused) => Hooks.Broadcast(component => component.NotifyPause(paused));

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component that the game is ending.</summary>
    public static void Quit() => Hooks.Broadcast(component => component.NotifyQuit());

    static void RunPhysicsSteps()
    {
        Body.RestoreAll();
        while (Time.TakeStep())
        {
            Time.InPhysicsStep = true;
            Body.BeginStep();
            Hooks.PhysicsTick.Run();
            Collisions.ReportContacts();
            Scheduler.Resume(ResumePoint.PhysicsStep);
            Time.InPhysicsStep = false;
        }
        Body.ShowAll(Time.StepProgress);
    }
}
