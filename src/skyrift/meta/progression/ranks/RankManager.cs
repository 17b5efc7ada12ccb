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
    public static void Init() => SetTrophies(WithTrophiesAdded(SaveSystem.Save.rankCups, 0));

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
        SetTrophies(WithTrophiesAdded(SaveSystem.Save.rankCups, delta));
        if (currentArena > arenaBefore)
            AudioManager.PlaySFX(AudioManager.audioLibrary.rank_RankUpNextArena);
        RankMenuController.Current?.RefreshRankMenu();
    }

    /// <summary>What a count of trophies comes to with more added: they end where the last arena begins.</summary>
    public static int WithTrophiesAdded(int trophies, int delta) =>
        Math.Clamp(Saturating.Add(trophies, delta), 0, Arenas[^1].rankCups);

    static void SetTrophies(int trophies)
    {
        SaveSystem.Save.rankCups = trophies;
        CalculateRankArena();
    }
}
