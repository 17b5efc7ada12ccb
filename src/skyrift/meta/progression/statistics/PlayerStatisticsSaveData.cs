namespace Skyrift;

/// <summary>The player's lifetime counters.</summary>
public sealed class PlayerStatisticsSaveData
{
    /// <summary>Matches started, so draws and abandoned matches count here and in neither of the next two.</summary>
    public int totalGames;
    public int totalWins;
    public int totalDefeats;
    public int totalKills;
    public int assists;
    public int doubleKillsCount;
    public int trippleKillsCount;
    public int totalDeaths;
}
