/*
 * Checks the routine queue, the observed routine, the action queue, the sliced loop and the job
 * queue by the order in which their steps add numbers to one shared list. Frames are run by hand,
 * so each test decides how much game time passes between two looks at that list.
 */
using Vorel.CodeArchitecture.Internal.LowLevel.Helpers;
using Vorel.CodeArchitecture.Scheduling;

namespace Skyrift.Tests;

public class SchedulingTests
{
    readonly List<int> done = [];

    [GameFact]
    public void APausedRoutineQueueSkipsNothing()
    {
        var queue = new RoutineQueue([Step(1), Step(2), Step(3)]);
        // Play runs Step(1) up to its yield at once, so 1 is already noted when Pause holds back
        // the rest.
        queue.Play();
        queue.Pause();
        Frames.Run(10);
        Assert.Equal([1], done);

        queue.Play();
        Frames.Run(10);
        Assert.Equal([1, 2, 3], done);
        Assert.False(queue.isRunning);
    }

    [GameFact]
    public void AnObservedRoutineRunsOnceAtATime()
    {
        var observed = new ObservedRoutine();
        observed.Start(Step(1));
        // Step(1) still waits at its yield, so this start is dropped, not queued. After three
        // frames it has ended and Step(3) may run.
        observed.Start(Step(2));
        Frames.Run(3);
        observed.Start(Step(3));
        Assert.Equal([1, 3], done);
    }

    [GameFact]
    public void AnActionQueueTestsConditionsInTheirTurnAndTakesOverAnother()
    {
        var other = ActionQueue
            .Schedule.Add(() => done.Count == 1, () => done.Add(2))
            .Add(() => false, () => done.Add(0));
        ActionQueue.Schedule.Add(() => done.Add(1)).AddWait(0.5f).OnFinish(() => done.Add(3)).TakeOver(other).Play();
        // Its first condition holds right now, since done has one entry, so a queue still able to
        // play would add 2 here.
        other.Play();
        Assert.Equal([1], done);

        Frames.RunFor(0.6f);
        Assert.Equal([1, 2, 3], done);
    }

    [GameFact]
    public void ASlicedLoopPausesAfterSixteenMilliseconds()
    {
        var clock = new MillisecondClock();
        Time.DeviceClock = clock;

        // Each item takes one millisecond. Items 0 to 15 use up sixteen, so the loop reports 15
        // and waits a frame; the next slice ends at 31, and the last eight items finish without a
        // report.
        var loop = LoopSlicer.SlicedForNextFrames(0, 40, _ => clock.Now++, done.Add);
        Assert.Equal([15], done);

        Frames.Run(3);
        Assert.Equal([15, 31], done);
        Assert.True(loop.IsCompletedSuccessfully);
    }

    [Fact]
    public void JobsRunInOrder()
    {
        var jobs = new JobQueue();
        jobs.Add(Enumerable.Range(0, 50).Select<int, Action>(job => () => done.Add(job)));
        jobs.RunJobQueue();
        Assert.Equal(Enumerable.Range(0, 50), done);
    }

    IEnumerator<Wait> Step(int number)
    {
        done.Add(number);
        yield return Wait.Frame;
    }

    sealed class MillisecondClock : TimeProvider
    {
        public long Now;

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Now;
    }
}
