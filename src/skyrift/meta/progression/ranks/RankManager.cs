namespace Skyrift;

/// <summary>The player's trophies, and the rank arena that they reach.</summary>
public sealed partial class RankManager : SRManager<RankManager>
{
    public const int trophiesInArena = 600;

    public static int currentRank;

    /// <summary>From 1 on: index 0 is the road's starting column.</summary>
    public static int currentArena = 1;

    /// <summary>The arenas of the rank road, its starting column included.</summary>
    public static int ArenaCount => 9;
}
