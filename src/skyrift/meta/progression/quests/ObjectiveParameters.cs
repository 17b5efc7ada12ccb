namespace Skyrift.Objectives;

/// <summary>
/// The terms of a quest. A template of the pool holds masks and several count and reward pairs; an assigned quest
/// holds one of each.
/// </summary>
public sealed class ObjectiveParameters
{
    public ObjectiveType ObjectiveType;
    public AssigneeType AssigneeType;
    public GameMode GameMode;
    public ExpirationType ExpirationType;
    public CountRewardPair[] CountAndReward = [];

    public int NeededCount => CountAndReward[0].NeededCount;

    /// <summary>The membership tokens that the quest pays.</summary>
    public int Reward => CountAndReward[0].Reward;

    public sealed class CountRewardPair
    {
        public int NeededCount;
        public int Reward;
    }
}
