/*
 * Holds one quest's terms, deadline and progress, and owns the tracker that advances it.
 * StartTracking has the factory make a tracker and subscribes it to the bus; the tracker then
 * writes DoneCount, which announces the progress and ends the tracking once the needed count is
 * reached.
 */
using System.Text.Json.Serialization;

namespace Skyrift.Objectives;

/// <summary>One quest assigned to the player.</summary>
public sealed class ObjectiveLogRecord
{
    /// <summary>UTC ticks.</summary>
    public long assignationDate;

    /// <summary>UTC ticks; 0 for a quest without an end.</summary>
    public long dueDate;

    /// <summary>The id of the card that must be flown for the quest to advance.</summary>
    public string assignedTo = "";
    public ObjectiveParameters parameters = new();
    /// <summary>
    /// Written directly, this announces nothing; progress in play goes through DoneCount.
    /// </summary>
    public int doneCount;

    /// <summary>
    /// Null while nothing listens for this quest.
    /// </summary>
    IObjectiveEventTracker? objectiveEventTracker;

    public int NeededCount => parameters.NeededCount;
    public int Reward => parameters.Reward;
    public bool IsCompleted => doneCount == NeededCount;

    /// <summary>
    /// The kind is tested too, since a quest without an end has a dueDate of 0, which is long past.
    /// </summary>
    public bool IsExpired =>
        parameters.ExpirationType is ExpirationType.Daily or ExpirationType.Custom && dueDate < TimeManager.UtcNow;

    /// <summary>Writing it announces the progress, and the completion that it may bring.</summary>
    [JsonIgnore]
    public int DoneCount
    {
        get => doneCount;
        set
        {
            if (value != doneCount)
            {
                // Capped, because IsCompleted tests for equality: at 9 of 10, a heal of 5 asks for
                // 14 and stores 10.
                doneCount = Math.Min(value, NeededCount);
                GameEvent.Objective_Progress_Update.Invoke(this);
            }
            if (!IsCompleted)
                return;
            GameEvent.Objective_Completed.Invoke(this);
            StopTracking();
        }
    }

    public string ProgressString => $"{doneCount} / {NeededCount}";
    /// <summary>
    /// The cast avoids whole-number division, which would make 3 of 10 zero instead of 0.3.
    /// </summary>
    public float ProgressFloat => doneCount / (float)NeededCount;
    public string Description => ObjectiveTextTemplatesSO.instance.GetObjectiveText(this);

    /// <summary>
    /// Completion is tested before expiry, so a finished quest never reads as expired. With 26
    /// hours left the text is "1 Day 2 Hours".
    /// </summary>
    public string TimeLeftCountDownText =>
        IsCompleted ? "Completed"
        : IsExpired ? "Expired"
        : parameters.ExpirationType switch
        {
            ExpirationType.Never => "",
            ExpirationType.Seasonal => "Seasonal",
            ExpirationType.Daily or ExpirationType.Custom => DaysAndHours.Of(
                new TimeSpan(dueDate - TimeManager.UtcNow)
            ),
            _ => "Bugged",
        };

    public void StartTracking()
    {
        // Without this, a second start would leave two trackers subscribed and count each deed
        // twice.
        StopTracking();
        objectiveEventTracker = IObjectiveEventTrackerFactory.CreateForObjective(this);
        objectiveEventTracker?.StartReceivingEvents();
    }

    public void StopTracking()
    {
        objectiveEventTracker?.StopReceivingEvents();
        objectiveEventTracker = null;
    }
}
