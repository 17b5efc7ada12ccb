namespace Skyrift.Game.Matchmaking;

/// <summary>The numbers that shape a match: teams, clocks, the bots' cards and what a result pays.</summary>
public sealed class MatchmakingSO : ConfigAsset
{
    /// <summary>Each arena has this many spawn points a side.</summary>
    public const int LargestTeam = 3;

    public required Color colorMainPlayer,
        colorAlly,
        colorEnemy;

    /// <summary>What shows of an aircraft where scenery hides it.</summary>
    public required Lazy<Material> ditherMaterial_MainPlayer,
        ditherMaterial_Ally,
        ditherMaterial_Enemy;

    /// <summary>Seconds from a death until the respawn animation has finished.</summary>
    public int respawnTime = 6;
    public float respawnAircratAnimDuration = 1.3f;
    public float respawnInvulnerabilityDuration = 3;

    /// <summary>The share of a victim's health that earns an assist.</summary>
    public float assistContributionRatio = 0.3f;
    public float hideoutEnterDelayAfterDamageAndShoot = 2;
    public float hideoutHealingMultiplier = 2;

    /// <summary>The size of a team, in Snatch as well.</summary>
    public int bountyPlayerCount = 3;
    public int bountyRoundTime = 20;
    public int bountyTriphiesVictory = 9,
        bountyTriphiesDefeat = -3,
        bountyTriphiesDraw = 1;

    /// <summary>Seconds for which a team must hold its lead.</summary>
    public int snatchRoundTime = 17;
    public int crystalSpawnInterval = 8;
    public int snatchTriphiesVictory = 9,
        snatchTriphiesDefeat = -3,
        snatchTriphiesDraw = 1;

    /// <summary>The chance out of a hundred, for each rank arena, that a bot's card is of this rarity.</summary>
    public float cardChanceLegendary = 1,
        cardChanceEpic = 5,
        cardChanceRare = 10;
    public float cardChanceArenaMultiplier = 1.2f;

    public int rewardCoinsVictory = 15,
        rewardCoinsDraw = 10,
        rewardCoinsDefeat = 5;
    public int rewardGemsVictory = 1,
        rewardGemsDraw,
        rewardGemsDefeat;
    public int rewardColorsVictory = 6,
        rewardColorsDraw = 4,
        rewardColorsDefeat = 2;
    public int bestPlayerTrophies = 3;

    /// <summary>Chances out of a hundred of a chest after a victory. The first that hits, in this order, is won.</summary>
    public Dictionary<ChestIdentifier, float> postMatchChestChances = [];

    public required RandomNames botNames;

    public override void Check(ContentReport report)
    {
        report.Require(
            bountyPlayerCount is >= 1 and <= LargestTeam,
            nameof(bountyPlayerCount),
            $"must be from 1 to {LargestTeam}"
        );
        report.Positive(bountyRoundTime, nameof(bountyRoundTime));
        report.Positive(snatchRoundTime, nameof(snatchRoundTime));
        report.Positive(crystalSpawnInterval, nameof(crystalSpawnInterval));
        report.Positive(respawnAircratAnimDuration, nameof(respawnAircratAnimDuration));
        report.Require(
            respawnTime >= respawnAircratAnimDuration,
            nameof(respawnTime),
            "must leave time for the respawn animation"
        );
        report.Require(
            postMatchChestChances.Values.All(chance => chance is >= 0 and <= 100),
            nameof(postMatchChestChances),
            "must all be from 0 to 100"
        );
    }
}
