namespace Skyrift.BoostShop;

/// <summary>The timed boosts of the local player's aircraft: the more time a stat holds, the stronger its boost.</summary>
public sealed class BoostShopManager : SRManager<BoostShopManager>
{
    public const int MaxCells = 10;
    public const int CellsPerLevel = 3;

    const int StandardCellSeconds = 30;
    const float SecondsBetweenSaves = 10;

    /// <summary>The seconds left of each boost, indexed by <see cref="BoostShopStat"/>.</summary>
    public static readonly int[] currentTimes = new int[SaveDatabase.BoostCount];

    /// <summary>The percentage that each stat is raised by.</summary>
    public static readonly int[] currentBoosts = new int[SaveDatabase.BoostCount];

    public static float abTestingBoostTimeMultiplier = 1;
    public static float abTestingBoostNumbersMultiplier = 1;

    static double ingameBoostShopLastSaveTime;

    public static int oneCellSeconds =>
        (int)Math.Clamp(abTestingBoostTimeMultiplier * StandardCellSeconds, 1, TimeSpan.SecondsPerDay);

    public static void Init() => LoadBoostTimers();

    public static float Factor(BoostShopStat stat) => (currentBoosts[(int)stat] + 100) / 100f;

    public static void LoadBoostTimers()
    {
        for (int i = 0; i < currentTimes.Length; i++)
        {
            SaveRepair.Within(
                0,
                MaxCells * oneCellSeconds,
                ref SaveSystem.Save.boostTimes[i],
                "boost time, in seconds,"
            );
            SetTime((BoostShopStat)i, SaveSystem.Save.boostTimes[i]);
        }
    }

    public static void SaveBoostTimers() => SaveSystem.Save.boostTimes = [.. currentTimes];

    public static void ChangeStatTimer(BoostShopStat stat, int cells)
    {
        SetTime(stat, Math.Min(GetStatValue(stat) + cells * oneCellSeconds, MaxCells * oneCellSeconds));
        SaveBoostTimers();
    }

    /// <summary>One second of a match.</summary>
    /// <remarks>
    /// The record takes every second spent, so that the scoreboard stores the match's last seconds too, and nothing else
    /// writes it during a battle: it is written here now and then, so that a game cut off does not give the time back.
    /// </remarks>
    public static void BoostTimesCountdown()
    {
        bool isAnySpent = false;
        for (int i = 0; i < currentTimes.Length; i++)
        {
            isAnySpent |= currentTimes[i] > 0;
            SetTime((BoostShopStat)i, currentTimes[i] - 1);
        }
        if (!isAnySpent)
            return;
        SaveBoostTimers();
        if (Time.Seconds - ingameBoostShopLastSaveTime <= SecondsBetweenSaves)
            return;
        ingameBoostShopLastSaveTime = Time.Seconds;
        SaveSystem.Instance.ForceSave();
    }

    public static void BoostTimeToBonus(BoostShopStat stat) =>
        currentBoosts[(int)stat] = GetStatValue(stat) > 0 ? GetPercentageValue(stat) : 0;

    /// <summary>The seconds left.</summary>
    public static int GetStatValue(BoostShopStat stat) => currentTimes[(int)stat];

    /// <summary>A level begins one second past its cell, so 90 s is still level 0.</summary>
    public static int GetPercentageLevel(BoostShopStat stat) =>
        Math.Clamp((GetStatValue(stat) - 1) / (CellsPerLevel * oneCellSeconds), 0, BoostShopSO.LevelCount - 1);

    public static int GetPercentageValue(BoostShopStat stat) =>
        (int)(
            abTestingBoostNumbersMultiplier * LibrarySO.BoostShop.boostPercentages[(int)stat][GetPercentageLevel(stat)]
        );

    public static int GetCellsByTime(BoostShopStat stat) => Math.Min(GetStatValue(stat) / oneCellSeconds, MaxCells);

    public static float GetFillRatio(BoostShopStat stat) => (float)GetStatValue(stat) / oneCellSeconds / MaxCells;

    public static string GetTimeStringFromInt(BoostShopStat stat) =>
        $"{GetStatValue(stat) / 60:D2}:{GetStatValue(stat) % 60:D2}";

    static void SetTime(BoostShopStat stat, int seconds)
    {
        currentTimes[(int)stat] = Math.Max(seconds, 0);
        BoostTimeToBonus(stat);
    }
}
