/*
 * Follows components and scenes through their lives: hooks, switching off and on, routines,
 * failures and scene loads. The components here write a word for each hook into a shared list, so
 * a test can compare the order in which things happened. Nothing in that list moves on by itself;
 * tests run frames by hand, through Frames or with a length of their own.
 */
namespace Skyrift.Tests;

public class LifecycleTests
{
    readonly List<string> calls = [];

    [GameFact]
    public void HooksRunInOrderAndOnlyInAScene()
    {
        var probe = new SceneObject("Probe", new Recorder(calls));
        Frames.Run();
        Assert.Empty(calls);

        // Destroy is called before the object has had a frame, yet the begin and tick hooks are
        // still expected, so the removal waits until the frame's hooks have run.
        Stage.Active.Add(probe).Destroy();
        // A little longer than a usual frame, so that it holds one physics step and \"step\" is
        // certain to appear once.
        GameLoop.RunFrame(0.021);

        Assert.Equal(["create", "on", "begin", "step", "tick", "late", "off", "removed"], calls);
        Assert.False(probe.IsAlive());
    }

    [GameFact]
    public void SwitchingOffAndOnTicksOnceAndStopsRoutines()
    {
        var parent = Stage.Active.Add(
            new SceneObject("Parent", new SceneObject("Child", new Recorder(calls).As(out var child)))
        );
        var routine = child.StartRoutine(Waiting(Wait.Seconds(1)));

        // Both switches happen before the next frame. A second tick would mean the child was
        // enrolled twice. The routine's wait is far from over after one frame, so if it is not
        // running, switching off its parent stopped it.
        parent.Active = false;
        parent.Active = true;
        Frames.Run();

        Assert.Single(calls, "tick");
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// A wait of 1 second takes 60 / scale frames: 600 at a tenth of the speed and 6 at ten times.
    /// </summary>
    [GameTheory]
    [InlineData(1f, 60)]
    [InlineData(0.1f, 600)]
    [InlineData(10f, 6)]
    public void RoutinesWaitInScaledTime(float scale, int frames)
    {
        Time.Scale = scale;
        var routine = Stage
            .Active.Add(new SceneObject("Host"))
            .Add(new Recorder([]))
            .StartRoutine(Waiting(Wait.Seconds(1)));

        Frames.Run(frames - 1);
        Assert.True(routine.IsRunning);
        // Two frames and not one, as adding up many small steps may fall just short of the full
        // second.
        Frames.Run(2);
        Assert.False(routine.IsRunning);
    }

    [GameFact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // Log levels go into the same list as the hooks, which shows where the error fell between
        // them. Failing stands before the recorder, so its exception must not keep the recorder
        // from its tick.
        Log.Written += (level, _) => calls.Add(level.ToString());
        Stage.Active.Add(new SceneObject("Both", new Failing(), new Recorder(calls)));

        Frames.Run();

        Assert.Equal(["Error", "tick", "late"], calls[^3..]);
    }

    [GameFact]
    public void AHeldLoadWaitsAndALoadAloneReplacesEverything()
    {
        Stage.Register(new SceneRecipe(0, "Boot", () => []));
        Stage.Register(new SceneRecipe(1, "Level", () => [new SceneObject("Probe", new Recorder(calls))]));
        var load = Stage.LoadAdditive(1);
        load.HoldActivation = true;
        Frames.Run(10);
        // The load stops at ReadyProgress while held, and the empty list shows that the scene's
        // probe has not come to life.
        Assert.Equal((SceneLoad.ReadyProgress, 0), (load.Progress, calls.Count));

        load.HoldActivation = false;
        Frames.Run();
        Assert.True(load.IsDone);

        // Loading Boot alone must also take down Level, so the last word comes from the probe's
        // removal.
        Stage.LoadAlone(0);
        Frames.Run(3);
        Assert.Equal("Boot", Assert.Single(Stage.Loaded).Name);
        Assert.Equal("removed", calls[^1]);
    }

    /// <summary>
    /// A routine of a single wait: it is over as soon as that wait is.
    /// </summary>
    static IEnumerator<Wait> Waiting(Wait wait)
    {
        yield return wait;
    }

    sealed class Failing : Component
    {
        protected override void Tick() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Writes into the list it is given without copying it, so the test sees the words as they
    /// come, and several recorders may share one list.
    /// </summary>
    sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnActivated() => calls.Add("on");

        protected override void OnBegin() => calls.Add("begin");

        protected override void PhysicsTick() => calls.Add("step");

        protected override void Tick() => calls.Add("tick");

        protected override void LateTick() => calls.Add("late");

        protected override void OnDeactivated() => calls.Add("off");

        protected override void OnRemoved() => calls.Add("removed");
    }
}
