using Skyrift.Objectives;

namespace Skyrift;

/// <summary>Listens to matches on behalf of one quest.</summary>
public interface IObjectiveEventTracker
{
    ObjectiveLogRecord? Owner { get; set; }

    void StartReceivingEvents();
    void StopReceivingEvents();
}
