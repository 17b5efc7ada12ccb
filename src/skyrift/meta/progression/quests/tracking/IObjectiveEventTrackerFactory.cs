/*
 * Picks the tracker class for a quest's type and hands it the quest; subscribing is left to
 * ObjectiveLogRecord.StartTracking, which calls this.
 */
using Skyrift.Objectives;

namespace Skyrift;

/// <summary>Makes the tracker that a quest needs.</summary>
public static class IObjectiveEventTrackerFactory
{
    public static IObjectiveEventTracker? CreateForObjective(ObjectiveLogRecord quest)
    {
        var tracker = quest.parameters.ObjectiveType switch
        {
            ObjectiveType.WinMatches => Create<ObjectiveEventTrackerFor.WinMatches>(),
            ObjectiveType.HealPoints => Create<ObjectiveEventTrackerFor.HealPoints>(),
            ObjectiveType.DealDamage => Create<ObjectiveEventTrackerFor.DealDamage>(),
            ObjectiveType.Kills => Create<ObjectiveEventTrackerFor.Kill>(),
            _ => null,
        };
        // The owner is set before any event can arrive, since Advance ignores events without one.
        // An unknown type gives null, and its quest stays untracked.
        tracker?.Owner = quest;
        return tracker;
    }

    public static IObjectiveEventTracker Create<T>()
        where T : IObjectiveEventTracker, new() => new T();
}
