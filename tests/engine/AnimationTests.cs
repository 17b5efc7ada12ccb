/*
 * Plays clips and tweens on one scene object and reads the outcome from its scale, the animator's
 * state and a list of calls. An Animator picks a clip by trigger, by standing condition or as the
 * sequel of another, and time moves only when a test runs frames. The expected values therefore
 * follow from counting 60 frames to the second.
 */
namespace Skyrift.Tests;

public class AnimationTests
{
    /// <summary>
    /// xUnit builds the class anew for each test, so neither the object's scale nor the calls carry
    /// over.
    /// </summary>
    readonly SceneObject target = Stage.Active.Add(new SceneObject("Target"));
    readonly List<string> calls = [];

    float Scale => target.Transform.LocalScale.X;

    /// <summary>
    /// The calls are added end first, which shows that they run by their time in the clip and not
    /// in the order they were added.
    /// </summary>
    [GameFact]
    public void AClipPlaysItsBeatsAndCallsThenWaitsForItsCondition()
    {
        var animator = target.Add(
            new Animator(
                new Clip("Idle"),
                new Clip("Open")
                    .On("Go")
                    .Scale(target, (0, 0), (1, 2, Ease.Linear))
                    .Call(1, () => calls.Add("end"))
                    .Call(0, () => calls.Add("start"))
                    .Then("Done", a => a.Flag("Skip")),
                new Clip("Done").Scale(target, 5)
            )
        );

        animator.Fire("Go");
        Frames.RunFor(0.5f);
        // Thirty frames bring the scale from 0 halfway to 2. One frame is worth 0.033, so the
        // tolerance catches being a single frame out.
        Assert.Equal(1, Scale, 0.01);
        // The clip is 1 second long, so it has been standing at its end for a second and still may
        // not go on to Done until Skip is set.
        Frames.RunFor(2);
        Assert.Equal(("Open", 2), (animator.State, Scale));
        Assert.Equal(["start", "end"], calls);

        animator.Set("Skip", true);
        Frames.Run();
        Assert.Equal(("Done", 5), (animator.State, Scale));
    }

    [GameFact]
    public void ALoopRepeatsItsCallsAndLeavesNothingHalfWay()
    {
        var animator = target.Add(
            new Animator(
                new Clip("Still").When("Mode", 0),
                new Clip("Pulse")
                    .When("Mode", 1)
                    .Looping()
                    .Scale(target, (0, 1), (0.5f, 2), (1, 1))
                    .Call(0.25f, () => calls.Add("beat"))
            )
        );

        animator.Set("Mode", 1);
        // Two and a half rounds pass the beat at 0.25, 1.25 and 2.25 seconds and stop at the
        // middle of a round, where the scale peaks at 2.
        Frames.RunFor(2.5f);
        Assert.Equal(3, calls.Count);
        Assert.Equal(2, Scale, 0.01);

        // Still sets no scale of its own, so the return to 1 has to come from leaving Pulse.
        animator.Set("Mode", 0);
        Frames.Run();
        Assert.Equal(1, Scale);
    }

    [GameFact]
    public void TheLastTriggerWinsEvenIfFiredWhileOffAndAJumpSkipsCalls()
    {
        var animator = target.Add(
            new Animator(
                new Clip("Hide").On("Hide"),
                new Clip("Show").On("Show").Call(0.5f, () => calls.Add("middle")).Call(1, () => calls.Add("end"))
            )
        );

        // Triggers fired while the object is off must be kept until it is on again. Hide is
        // declared first, so it would win if the clips' order decided.
        target.Active = false;
        animator.Fire("Show");
        animator.Fire("Hide");
        animator.Fire("Show");
        target.Active = true;
        Frames.Run();
        Assert.Equal("Show", animator.State);

        // Jumping to the end passes over the call at 0.5 but still makes the one at 1, and makes
        // it once although the clip then stands there for five frames.
        animator.Play("Show", progress: 1);
        Frames.Run(5);
        Assert.Equal(["end"], calls);
    }

    [GameFact]
    public void AStandingConditionCutsNeitherASequelNorATriggeredClipShort()
    {
        var animator = target.Add(
            new Animator(
                new Clip("Idle"),
                new Clip("Flare").When("Ready").Lasting(0.5f).Then("Glow"),
                new Clip("Glow").Lasting(1).Looping(),
                new Clip("Bump").On("Select").Lasting(0.5f)
            )
        );

        // Ready stays set throughout. Flare ends after 0.5 seconds, and at 0.8 the condition must
        // not have pulled Glow back to it.
        animator.Set("Ready", true);
        Frames.RunFor(0.8f);
        Assert.Equal("Glow", animator.State);

        animator.Fire("Select");
        Frames.RunFor(0.4f);
        Assert.Equal("Bump", animator.State);
        // Bump ended 0.5 seconds after Select and names no sequel, so the condition that still
        // holds chooses again and gives Flare, not the interrupted Glow.
        Frames.RunFor(0.2f);
        Assert.Equal("Flare", animator.State);
    }

    [GameFact]
    public void ANewTweenTakesOverAndOneThatIsCutOffArrives()
    {
        Tween.Scale(target, 9, seconds: 5);
        Tween.Scale(target, 3, seconds: 1, Ease.Linear);
        // Halfway from 1 to 3 is 2; the tween towards 9 must no longer have a part in it.
        Frames.RunFor(0.5f);
        Assert.Equal(2, Scale, 0.01);

        // No frame runs after this, so switching off must itself put the tween at its goal.
        target.Active = false;
        Assert.Equal(3, Scale);
    }
}
