namespace Skyrift.Objectives;

/// <summary>The quests in the save record.</summary>
public sealed class ObjectivesPersistentData
{
    public List<ObjectiveLogRecord> AssignedObjectives = [];
}
