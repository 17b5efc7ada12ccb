/*
 * Checks how singletons are found, replaced, made and kept, and how work from other threads
 * reaches the main one. Both depend on statics and on frames, so the tests are game facts that add
 * objects to the active scene and run frames by hand. The nested classes are the singletons under
 * test, each showing another way to come into being.
 */
using Vorel.Threading;

namespace Skyrift.Tests;

public sealed class SingletonTests
{
    sealed class Manager : SRManager<Manager>;

    /// <summary>A controller whose scene gives it the widget that it writes to.</summary>
    sealed class Wired : SRManager<Wired>
    {
        /// <summary>
        /// A required member rules out making a Wired without naming its screen, so the lookup can
        /// only find one that a scene placed.
        /// </summary>
        public required SceneObject screen;
    }

    /// <summary>A singleton that outlives scenes, and counts how often it is taken up.</summary>
    sealed class Keeper : Vorel.CodeArchitecture.Patterns.SceneSingleton<Keeper>
    {
        public int TakenUp { get; private set; }

        protected override bool DontDestroyFlag => true;

        protected override void OnCreationProcess() => TakenUp++;
    }

    /// <summary>
    /// The sandbox starts the loop before it builds the fixture, so Start has to bear a second
    /// call.
    /// </summary>
    public SingletonTests() => GameLoop.Start();

    [GameFact]
    public void AManagerIsFoundWhileOffReplacedByANewerOneAndMadeWhenThereIsNone()
    {
        Stage.Active.Add(new SceneObject("Root", new SceneObject("Off", new Manager().As(out var dormant)).Off()));
        Assert.Same(dormant, Manager.Instance);
        // Finding a manager on an object that is off does not count as initializing it.
        Assert.False(Manager.IsInitialized);

        Stage.Active.Add(new SceneObject("Newer", new Manager().As(out var newer)));
        Assert.Same(newer, Manager.Instance);
        Assert.True(Manager.IsInitialized);

        dormant.DestroyNow();
        newer.DestroyNow();
        // This must be read before Instance, which makes a new manager when it finds none.
        Assert.False(Manager.IsInitialized);
        Assert.Equal("Singleton<Manager>", Manager.Instance.Object.Name);
    }

    [GameFact]
    public void AControllerThatItsSceneWiresIsNeverMadeEmpty()
    {
        var missing = Assert.Throws<InvalidOperationException>(() => Wired.Instance);
        Assert.Contains("no Wired in the active scene", missing.Message);
        // The failed lookup must not leave an empty object behind in the scene.
        Assert.Empty(Stage.Active.Roots);

        Stage.Active.Add(new SceneObject("Menu", new Wired { screen = new SceneObject("Screen") }.As(out var placed)));
        Assert.Same(placed, Wired.Instance);
    }

    [GameFact]
    public void AKeptSingletonIsMadeOnceAndADuplicateLosesOnlyItsComponent()
    {
        var made = Keeper.Instance;
        Assert.Same(made, Keeper.Instance);
        // Once in its creation step and once at the end of the lookup; the second read finds it live.
        Assert.Equal(2, made.TakenUp);
        Assert.Equal(("Singleton<Keeper>", true), (made.Object.Name, Stage.Persistent.Roots.Contains(made.Object)));

        // The second Keeper is dealt with by the time a frame has run: the component goes, while
        // the object that carried it stays.
        var duplicate = Stage.Active.Add(new SceneObject("Duplicate", new Keeper()));
        Frames.Run();
        Assert.Same(made, Keeper.Instance);
        Assert.True(duplicate.IsAlive());
        Assert.Null(duplicate.Find<Keeper>());
    }

    [GameFact]
    public void TheDispatcherRunsEveryActionButOneRoutineAFrameAndSurvivesAFailure()
    {
        MainLoopDispatcher.Initialization();
        var ran = new List<string>();
        // Waiting for the task puts all six entries in the queue before the first frame, so what
        // runs in which frame does not depend on thread timing.
        Task.Run(() =>
            {
                MainLoopDispatcher.ExecuteOnMain(Note("first routine"));
                MainLoopDispatcher.ExecuteOnMain(Note("second routine"));
                MainLoopDispatcher.ExecuteOnMain(() => ran.Add("delayed"), wait: 0.5f);
                MainLoopDispatcher.ExecuteOnMain(() => ran.Add("action"));
                MainLoopDispatcher.ExecuteOnMain(() => throw new InvalidOperationException());
                MainLoopDispatcher.ExecuteOnMain(() => ran.Add("after the failure"));
            })
            .Wait();

        Frames.Run();
        // The second routine waits for a later frame although it was queued before the action. The
        // exception ends this frame's work, and the entry behind it is kept for the next.
        Assert.Equal(["first routine", "action"], ran);
        Frames.RunFor(0.4f);
        Assert.Equal(["second routine", "after the failure"], ran[2..]);
        // The first 0.4 seconds fall short of the 0.5 second wait; these 0.2 carry it past.
        Frames.RunFor(0.2f);
        Assert.Equal("delayed", ran[^1]);

        IEnumerator<Wait> Note(string text)
        {
            // An iterator's body runs only when it is advanced, so the text marks when the
            // dispatcher began the routine, not when it was queued.
            ran.Add(text);
            yield break;
        }
    }

    [GameFact]
    public void AWorkerGetsItsAnswerFromTheMainThread()
    {
        var worker = Task.Run(() =>
            (MainThread.IsCurrentThread, MainThread.GetValue(() => MainThread.IsCurrentThread))
        );
        // The worker is held in GetValue until the main thread answers during a frame. Blocking on
        // the task here would leave both threads waiting.
        while (!worker.IsCompleted)
            Frames.Run();

        Assert.Equal((false, true), worker.Result);
    }
}
