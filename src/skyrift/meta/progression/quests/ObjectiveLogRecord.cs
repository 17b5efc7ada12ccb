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
    public int doneCount;
}
