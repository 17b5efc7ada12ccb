namespace Skyrift;

/// <summary>The player's trophies, and the rank arena that they reach.</summary>
public sealed class RankManager : SRManager<RankManager>
{
    public const int trophiesInArena = 600;

    public static int currentRank;

    /// <summary>From 1 on: index 0 is the road's starting column.</summary>
    public static int currentArena = 1;

    public static List<RankArena> Arenas => LibrarySO.RankArenas.rankArenas;

    /// <summary>The arenas of the rank road, its starting column included.</summary>
    public static int ArenaCount => Arenas.Count;

    public static void Init() => CalculateRankArena();

    public static void CalculateRankArena()
    {
        currentRank = SaveSystem.Save.rankCups;
        currentArena = Math.Max(1, Arenas.FindLastIndex(arena => currentRank >= arena.rankCups));
        SaveSystem.Save.rankArena = currentArena;
    }

    /// <summary>Adds trophies. They end where the last arena begins.</summary>
    public static void ChangeRank(int delta)
    {
        SaveSystem.Save.rankCups = (int)Math.Clamp((long)SaveSystem.Save.rankCups + delta, 0, Arenas[^1].rankCups);
        CalculateRankArena();
    }
}
