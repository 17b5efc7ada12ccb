namespace Skyrift.GoldMembership;

/// <summary>A reward of the track, with its place there and whether it can be taken.</summary>
public sealed class ClaimableReward
{
    public enum State
    {
        Claimed,
        Passive,
        ReadyForClaim,
    }

    public enum Type
    {
        GoldMembership_Free,
        GoldMembership_Premium,
    }

    public required GameReward reward;
    public State rewardState = State.Passive;
    public required Type rewardType;

    /// <summary>The segment that it lies on.</summary>
    public required int rewardIndex;
}
