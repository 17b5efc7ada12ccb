namespace Skyrift;

/// <summary>What a reward gives.</summary>
public enum RewardType
{
    Empty,
    Coin,
    Gem,
    Paint,
    Card,
    Chest,
}
