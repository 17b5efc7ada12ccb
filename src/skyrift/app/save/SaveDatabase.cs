using Skyrift.BoostShop;
using Skyrift.GoldMembership;
using Skyrift.Objectives;
using Skyrift.OfferBanners;
using Skyrift.Shop;

namespace Skyrift.Core.SaveSystem;

/// <summary>The player's one persistent record.</summary>
/// <remarks>The field names are the keys of the stored document: renaming one loses every player's value.</remarks>
public sealed class SaveDatabase
{
    public const int BoostCount = (int)BoostShopStat.Refill + 1;
    public const int ShopScrollStops = 4;

    /// <summary>Mixer levels in decibels, which is how the sound and music switches are stored.</summary>
    public const int Audible = 0,
        Muted = -80;

    public const int HighFrameRate = 60,
        LowFrameRate = 30;

    public string applicationVersion = "";

    /// <summary>Completed start-ups, so 0 during the first.</summary>
    public int ApplicationLaunchCount;
    public string playerName = PlayerName.Unnamed;
    public string playerID = "0123456789";

    public int coins = 200;
    public int gems = 50;
    public int paints = 500;

    public int rankCups;
    public int rankArena;
    public int claimedDailyLoginRewards = 1;

    /// <summary>The instant of the last calendar claim, in UTC ticks.</summary>
    public long lastDailyLoginRewadClaimTime;

    /// <summary>Minutes that the player's clock was ahead of UTC at the last claim, which dated it.</summary>
    public int lastDailyLoginClaimUtcOffset;
    public List<int> claimedRankRewardIndexes = [];

    public string equippedWeaponMain = "";
    public string equippedWeaponUltimate = "";
    public string equippedParameters = "";
    public string equippedSkin = "";
    public string equippedPilot = "";

    public PlayerStatisticsSaveData playerStatisticsSaveData = new();
    public ChestsSaveData ChestsSaveData = new();
    public List<CardSaveInfo> savedCardList = [];

    public bool userRatedGame;
    public bool TutorialFinished;
    public bool TutorialBattleFinished;
    public bool nameEnteredOnFirstRun;
    public int totalGamesCountWhenChestSlotPopupShowed;
    public bool playerNameHasBeenEntered;
    public HelpMenuSaves helpMenuSaves = new();

    public ObjectivesPersistentData assignedObjectives = new();
    public GoldMembershipRewardsSaveData goldMembershipRewardsSaveData = new();

    /// <summary>Seconds left of each boost, by <see cref="BoostShopStat"/>.</summary>
    public int[] boostTimes = new int[BoostCount];
    public ShopDatabase shopDatabase = new();

    public bool disconnetedFromMatch;
    public int currentGameMode = (int)GameMode.Bounty;
    public bool sortingAscending = true;
    public int sortingMethod = 3;

    public int soundFX = Audible;
    public int soundMusic = Audible;
    public int fps = HighFrameRate;
    public int graphicsQuality = 1;
    public int controlMode = 1;
    public int floatingJoysticks = 1;

    public OfferBannersSaveData offerBannersSaveData = new();
    public bool aiCanUseUltimate = true;
    public bool ageSubmitted;
    public int battleFinishCount;
    public int[] scrolledToPositionsCounterInShop = new int[ShopScrollStops];
    public int shopEnterCounter;
    public int retentionDaysCounter;
    public long lastRetentionCounterLogTime;
    public float gameVersion;

    /// <summary>
    /// Whether the record's stamps are UTC. Those of a record written before they were are local time of the device's
    /// zone, and are carried over once when it is read.
    /// </summary>
    public bool stampsInUtc = true;
}
