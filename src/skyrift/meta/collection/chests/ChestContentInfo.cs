namespace Skyrift.Chests;

/// <summary>What a chest holds before it is rolled.</summary>
public struct ChestContentInfo
{
    /// <summary>A chance of this much is a guaranteed card.</summary>
    public const int Certain = 100;

    public int cardsCount;
    public int coinsCount;
    public int paintsCount;

    /// <summary>In percent: 150 is one card of the rarity for sure, and a second half of the time.</summary>
    public float rareChance,
        epicChance,
        legendaryChance;

    /// <summary>The paints that the reveal's bonus video brings.</summary>
    public int colorVideoRewardCount;

    public static int Guaranteed(float chance) => (int)(chance / Certain);

    /// <summary>The contents one arena higher.</summary>
    public readonly ChestContentInfo Scaled(float multiplier) =>
        this with
        {
            cardsCount = (int)(cardsCount * multiplier),
            coinsCount = (int)(coinsCount * multiplier),
            paintsCount = (int)(paintsCount * multiplier),
            rareChance = rareChance * multiplier,
            epicChance = epicChance * multiplier,
            legendaryChance = legendaryChance * multiplier,
        };
}
