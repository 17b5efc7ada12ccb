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

    /// <summary>A stored record may count trophies that were still in the air, beyond the end of the road.</summary>
    public static void Init() => SetTrophies(SaveSystem.Save.rankCups);

    public static void CalculateRankArena()
    {
        currentRank = SaveSystem.Save.rankCups;
        currentArena = Math.Max(1, Arenas.FindLastIndex(arena => currentRank >= arena.rankCups));
        SaveSystem.Save.rankArena = currentArena;
    }

    /// <summary>Adds trophies. They end where the last arena begins.</summary>
    public static void ChangeRank(int delta)
    {
        int arenaBefore = currentArena;
        SetTrophies(Saturating.Add(SaveSystem.Save.rankCups, delta));
        if (currentArena > arenaBefore)
            AudioManager.PlaySFX(AudioManager.audioLibrary.rank_RankUpNextArena);
        RankMenuController.Current?.RefreshRankMenu();
    }

    static void SetTrophies(int trophies)
    {
        SaveSystem.Save.rankCups = Math.Clamp(trophies, 0, Arenas[^1].rankCups);
        CalculateRankArena();
    }
}
