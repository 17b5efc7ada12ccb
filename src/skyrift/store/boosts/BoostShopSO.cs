namespace Skyrift.BoostShop;

/// <summary>What boosts cost and how strong they are.</summary>
public sealed class BoostShopSO : ConfigAsset
{
    public const int LevelCount = 4;

    /// <summary>Gems for one cell of time.</summary>
    public int boostCrystalPrice = 3;

    /// <summary>By stat, then by level.</summary>
    public required int[][] boostPercentages;

    /// <summary>By level.</summary>
    public required Color[] bonusColors;

    public override void Check(ContentReport report)
    {
        report.Positive(boostCrystalPrice, nameof(boostCrystalPrice));
        report.Require(
            boostPercentages.Length == SaveDatabase.BoostCount
                && boostPercentages.All(levels => levels.Length == LevelCount && levels.Min() >= 0),
            nameof(boostPercentages),
            $"must have {SaveDatabase.BoostCount} rows of {LevelCount} percentages, none below 0"
        );
        report.Require(bonusColors.Length == LevelCount, nameof(bonusColors), $"must have {LevelCount} colours");
    }
}
