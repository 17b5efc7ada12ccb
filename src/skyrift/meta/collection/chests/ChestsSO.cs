namespace Skyrift.Chests;

/// <summary>The ten chest tiers, and what it costs not to wait for them.</summary>
public sealed class ChestsSO : ConfigAsset
{
    /// <summary>Gems for each hour of unlocking time.</summary>
    public int oneHourPrice;
    public int videoADHours;
    public int videoADMinutes;
    public int maxFastForwardCountLimit = 3;

    /// <summary>So many of a player's first chests unlock in <see cref="instantChestOpenTime"/>.</summary>
    public int instantOpeningChestsCount = 3;

    /// <summary>How far a chest's coins and paints may stray from their base, as a share of it.</summary>
    public float chestResourcesRandomize = 0.15f;
    public TimeValue instantChestOpenTime = new(0, 0, 15);

    /// <summary>The body in the first chest, which the hints then lead the player to equip.</summary>
    public required AircraftParametersSO firstChestAircraft;

    /// <summary>By <see cref="ChestIdentifier"/>.</summary>
    public Chest[] chests = [];

    /// <summary>What one video takes off a chest's time.</summary>
    public TimeSpan VideoSkip => new(videoADHours, videoADMinutes, 0);

    public Chest this[ChestIdentifier tier] => chests[(int)tier];

    public override void Check(ContentReport report)
    {
        report.Positive(oneHourPrice, nameof(oneHourPrice));
        report.Positive(VideoSkip.Ticks, nameof(videoADMinutes));
        report.Positive(instantChestOpenTime.Ticks(), nameof(instantChestOpenTime));
        report.Require(instantOpeningChestsCount >= 1, nameof(instantOpeningChestsCount), "must cover the first chest");
        report.Require(maxFastForwardCountLimit >= 0, nameof(maxFastForwardCountLimit), "must not be below 0");
        report.Require(
            chestResourcesRandomize is >= 0 and < 1,
            nameof(chestResourcesRandomize),
            "must be from 0 to less than 1"
        );
        report.Require(
            firstChestAircraft != LibrarySO.Cards.startingAircraftParameters,
            nameof(firstChestAircraft),
            "must be new to the player"
        );

        var tiers = chests.Select(chest => chest.chestIdentifier);
        if (
            !report.Require(
                tiers.SequenceEqual(Enum.GetValues<ChestIdentifier>()),
                nameof(chests),
                "needs every tier once, in order"
            )
        )
            return;
        foreach (var (index, chest) in chests.Index())
            CheckTier(report, chest, $"{nameof(chests)}[{index}]");
    }

    static void CheckTier(ContentReport report, Chest chest, string at)
    {
        report.Require(chest.chestName.Length > 0, $"{at}.{nameof(chest.chestName)}", "is empty");
        report.Require(chest is { chestClosed: not null, chestOpened: not null }, at, "needs both of its pictures");

        // A slot's clock has no place for days.
        report.Require(
            chest.openTime.Ticks() is > 0 and < TimeSpan.TicksPerDay,
            $"{at}.{nameof(chest.openTime)}",
            "must be above 0 and under 24 hours"
        );

        var data = chest.chestData;
        string dataAt = $"{at}.{nameof(chest.chestData)}";
        report.Require(
            data is { cardsCount: > 0, coinsCount: > 0, paintsCount: > 0, colorVideoRewardCount: > 0 },
            dataAt,
            "every count must be above 0"
        );
        float[] chances = [data.rareChance, data.epicChance, data.legendaryChance];
        report.Require(chances.All(chance => chance >= 0), dataAt, "no chance may be below 0");
        report.Require(
            chances.Sum(ChestContentInfo.Guaranteed) <= data.cardsCount,
            dataAt,
            "guarantees more cards than it holds"
        );
    }
}
