/*
 * Polls the time left in a routine until it drops below zero, then calls the expiry action. Run
 * stores the times and replaces a countdown that is still going. The routine reads the fields anew
 * on each step, so a new skip total takes effect without a restart.
 */
namespace Skyrift.Chests;

/// <summary>Counts one chest down on the trusted clock, announcing each step and the end.</summary>
public sealed class CountDownUpdater : Component
{
    public long beginningTime;
    public long timeToCount;
    public long totalFastForwardedTime;
    public float updateInterval = 0.25f;

    Action<ChestSlot>? timeExpirationAction;

    public ChestSlot? chestSlot { get; private set; }

    /// <summary>
    /// Below zero once overdue. Launched at tick 1000 with a length of 600 and 200 skipped, at tick
    /// 1100 it has 300 left.
    /// </summary>
    public TimeSpan Remaining => new(beginningTime + timeToCount - totalFastForwardedTime - TimeManager.UtcNow);

    /// <summary>Counts a slot's chest down from its saved launch, skips included.</summary>
    public void Run(string log, ChestSlot slot) =>
        Run(
            log,
            slot.Saved.launchTime,
            ChestManager.GetCorrectOpenTimeOfChestSlot(slot).Ticks(),
            slot.Saved.totalFastForwardedTime,
            slot,
            ChestManager.OnCountDownExpiration
        );

    public void Run(
        string log,
        long beginning,
        long length,
        long fastForwarded,
        ChestSlot slot,
        Action<ChestSlot>? onExpiry
    )
    {
        Log.Info(log);
        (beginningTime, timeToCount, totalFastForwardedTime, chestSlot) = (beginning, length, fastForwarded, slot);
        // A null action keeps the one from the run before, unless StopAndClear has dropped it.
        timeExpirationAction = onExpiry ?? timeExpirationAction;
        StopAllRoutines();
        StartRoutine(CountDown(slot));
    }

    public void StopAndClear()
    {
        StopAllRoutines();
        timeExpirationAction = null;
    }

    public void SetInterval(float seconds) => updateInterval = seconds;

    /// <summary>
    /// Takes the total of all skips, not the latest one, as it replaces the old value.
    /// </summary>
    public void SetFastForwardedTime(long ticks) => totalFastForwardedTime = ticks;

    IEnumerator<Wait> CountDown(ChestSlot slot)
    {
        // A chest that is already overdue skips the loop and expires without a tick.
        while (Remaining >= TimeSpan.Zero)
        {
            ChestManager.OnChestCountdownTick(slot);
            yield return Wait.Seconds(updateInterval);
        }

        Log.Info("Chest coutndown stopped!");
        timeExpirationAction?.Invoke(slot);
        StopAndClear();
    }
}
