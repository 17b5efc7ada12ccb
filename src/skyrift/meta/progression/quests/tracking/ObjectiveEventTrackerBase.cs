using Skyrift.Objectives;

namespace Skyrift;

/// <summary>A tracker of one bus event, whose payload is a <typeparamref name="T"/>.</summary>
public abstract class ObjectiveEventTrackerBase<T> : IObjectiveEventTracker
{
    public ObjectiveLogRecord? Owner { get; set; }

    protected abstract GameEvent.Wrapper<T> targetEvent { get; }

    public void StartReceivingEvents() => targetEvent.Event += OnEventReceived;

    public void StopReceivingEvents() => targetEvent.Event -= OnEventReceived;

    protected abstract void OnEventReceived(T payload);

    /// <summary>Adds to the quest, if the deed was done in time, in its mode and with its card.</summary>
    protected void Advance(int progress, WeaponConstructorSO? weapon = null)
    {
        if (Owner is not { } quest)
            return;
        if (quest.IsExpired)
            quest.StopTracking();
        else if (ObjectiveEventTrackerValidator.IsDoneWithCorrectAssigneeAndGameMode(quest, weapon))
            quest.DoneCount += progress;
    }
}
