namespace Skyrift;

/// <summary>One stretch of the trophy scale, with the rewards that lie along it.</summary>
public sealed class RankArena
{
    /// <summary>The trophies at which it begins.</summary>
    public int rankCups;
    public required string arenaTitle;
    public required Color arenaColor;

    /// <summary>By how much chests grow once the player is past this arena.</summary>
    public float rewardMultiplier = 1.1f;
    public required Sprite arenaIcon;
    public List<RankReward> rankRewards = [];
}
