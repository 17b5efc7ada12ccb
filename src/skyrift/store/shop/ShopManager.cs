/*
 * Builds the shop's offers and keeps the ShopDatabase record that decides which of them last. Init
 * takes the record from the save and then starts the screen; GenerateOrLoadShopContent restores
 * today's card deals or draws new ones, restocks the free tiles, stores the record and fills the
 * offer lists. Card deals last for a local day, free tiles come back after reloadFreeRewards, and
 * the choice of packs is drawn again on each call. The offer lists are sized by the tiles on the
 * screen, so the screen's tile arrays must be in place before they are generated.
 */
namespace Skyrift.Shop;

/// <summary>Decides what the shop offers, carries out every purchase, and keeps the shop's part of the record.</summary>
public sealed partial class ShopManager : SRManager<ShopManager>
{
    public const int MaxDailyCardsToShow = 6;
    public const int MaxPacksToShow = 6;

    /// <summary>The copies in a daily deal of a card at level 1.</summary>
    const int LeastDailyCopies = 3;

    public static readonly TimeSpan reloadFreeRewards = TimeSpan.FromHours(1);

    /// <summary>
    /// Entry i goes to tile i of Screen.coinCards, so there must be at least as many amounts as
    /// tiles. The gem, paint and chest arrays below follow the same rule.
    /// </summary>
    public static readonly int[] coinRewardCount = [30, 1000, 10000, 26000, 60000, 150000];
    public static readonly int[] gemRewardCount = [6, 180, 510, 1080, 2400, 5400];
    public static readonly int[] colorRewardCount = [10, 1000, 2500, 6000];
    public static readonly ChestIdentifier[] chestIdentifiers =
    [
        ChestIdentifier.Epic,
        ChestIdentifier.Legendary,
        ChestIdentifier.Paragon,
    ];

    /// <summary>The least and the most copies that each further level of a card adds to its daily deal.</summary>
    static readonly float[] randomRange = [1.3f, 5];

    static readonly RewardType[] Currencies = [RewardType.Coin, RewardType.Gem, RewardType.Paint];

    public List<GameReward> dailyCards = [];
    public List<GameReward> coinRewards = [];
    public List<GameReward> gemRewards = [];
    public List<GameReward> colorRewards = [];
    public List<GameReward> chestRewards = [];
    public List<int> activeShopPacksIndexes = [];
    public ShopDatabase shopDatabase = new();

    static ShopController Screen => ShopController.Instance;

    public static void Init()
    {
        // The record is loaded before the screen starts, so whatever the screen reads from
        // shopDatabase is the saved state and not the empty default.
        Instance.LoadDatabase(SaveSystem.Save.shopDatabase);
        Screen.Init();
    }

    /// <summary>Whether an instant, in UTC ticks, falls on the player's local today.</summary>
    public static bool IsSameDay(long utcTicks) =>
        new DateTime(TimeManager.CurrentTime).Date == TimeManager.ToDeviceZone(new(utcTicks, DateTimeKind.Utc)).Date;

    public void LoadDatabase(ShopDatabase record)
    {
        Log.Info(
            DebugColored.Colorize("Load Database: ", "#8EEF00")
                + new DateTime(record.claimfreeCoinsTime, DateTimeKind.Utc)
        );
        // ShopDatabase is a class, so this shares the save's own object, and later changes to
        // shopDatabase are made in it directly.
        shopDatabase = record;
    }

    public void SaveDatabase() => SaveSystem.Save.shopDatabase = shopDatabase;

    public void GenerateOrLoadShopContent()
    {
        // A time of 0 means no deals were ever drawn, and it is tested first so that it is not
        // taken for a date.
        if (shopDatabase.dailyCardsLastTime != 0 && IsSameDay(shopDatabase.dailyCardsLastTime))
        {
            Log.Info("Load existing shop content");
            LoadDailyCards();
        }
        else
        {
            Log.Info("Generate new shop content");
            GenerateDailyCards();
            shopDatabase.dailyCardsLastTime = TimeManager.UtcNow;
        }

        // Restocking comes before SaveDatabase so that the stored record has the new free tiles
        // and times.
        foreach (var currency in Currencies)
            RestockFreeTile(currency);
        SaveDatabase();

        // An open dialog may be holding one of these offers, so they are never made twice.
        if (coinRewards.Count == 0)
        {
            GenerateCoinRewards();
            GenerateGemRewards();
            GenerateColorRewards();
            GenerateChestRewards();
        }
        // Unlike the offers above, the packs are drawn anew on each call, and the choice is not
        // written to the record.
        GenerateShopPacksIndexes();
    }

    /// <summary>Brings back today's deals, less any that the game can no longer deliver.</summary>
    public void LoadDailyCards()
    {
        dailyCards = [];
        // The two lists are matched by position, and Zip stops at the end of the shorter one, so
        // an ID without a count is dropped.
        foreach (var (cardID, count) in shopDatabase.activeDailyCardIDs.Zip(shopDatabase.activeDailyCardCounts))
        {
            // The record is checked as it is read: a count of zero or less, a deal beyond the
            // sixth, or a card that allCards does not hold is left out.
            bool fits = count > 0 && dailyCards.Count < MaxDailyCardsToShow;
            if (fits && CardManager.Instance.allCards.TryGetValue(cardID, out var card))
                dailyCards.Add(CardOffer(card, count));
        }
    }

    public void GenerateDailyCards()
    {
        var owned = CardManager.GetAllUnlockedCards(
            notMaxedOnly: false,
            CardType.Aircraft | CardType.Weapon | CardType.Pilot
        );
        dailyCards = Draw(owned, MaxDailyCardsToShow).ConvertAll(card => CardOffer(card, DailyCopies(card)));
        shopDatabase.activeDailyCardIDs = dailyCards.ConvertAll(offer => offer.card!.cardID);
        shopDatabase.activeDailyCardCounts = dailyCards.ConvertAll(offer => offer.rewardCount);
        // Claims are kept by card ID, so without this a card drawn again on a later day would
        // already count as bought.
        shopDatabase.claimedRewardsDailyDeals = [];
    }

    public void GenerateCoinRewards() => coinRewards = Offers(RewardType.Coin, coinRewardCount, Screen.coinCards);

    public void GenerateGemRewards() => gemRewards = Offers(RewardType.Gem, gemRewardCount, Screen.gemCards);

    public void GenerateColorRewards() => colorRewards = Offers(RewardType.Paint, colorRewardCount, Screen.colorCards);

    public void GenerateChestRewards() =>
        chestRewards = [.. Screen.chestCards.Select((_, i) => new GameReward(chestIdentifiers[i]))];

    public void GenerateShopPacksIndexes() =>
        activeShopPacksIndexes = Draw([.. Enumerable.Range(0, Screen.shopPackUIs.Length)], MaxPacksToShow);

    /// <summary>How long a currency's free tile has still to wait since it was last claimed.</summary>
    public TimeSpan FreeTimeLeft(RewardType currency) =>
        reloadFreeRewards - TimeSpan.FromTicks(TimeManager.UtcNow - shopDatabase.FreeClaimTime(currency));

    void RestockFreeTile(RewardType currency)
    {
        // The wait must be below zero: after a claim at 12:00 the tile is still held at exactly
        // 13:00 and is restocked just after.
        bool isDue = shopDatabase.ClaimedFree(currency) && FreeTimeLeft(currency) < TimeSpan.Zero;
        // A time of 0 marks a tile that was never stamped. MarkFreeTile replaces it with the
        // present time, so this case does not repeat.
        if (isDue || shopDatabase.FreeClaimTime(currency) == 0)
            MarkFreeTile(currency, claimed: false);
    }

    void MarkFreeTile(RewardType currency, bool claimed)
    {
        // ClaimedFree and FreeClaimTime return references, so these assignments write straight
        // into the record's fields for that currency.
        shopDatabase.ClaimedFree(currency) = claimed;
        shopDatabase.FreeClaimTime(currency) = TimeManager.UtcNow;
    }

    static List<GameReward> Offers(RewardType currency, int[] amounts, ShopCardUI[] tiles) =>
        [.. tiles.Select((_, i) => new GameReward(currency, amounts[i]))];

    static GameReward CardOffer(CardBaseSO card, int count) => new(RewardType.Card, count) { card = card };

    /// <summary>
    /// A card at level 1 gets exactly 3 copies, since the random factor is multiplied by 0. At
    /// level 4 the factor counts three times, giving from 3 * 1.3 + 3 = 6.9 to 3 * 5 + 3 = 18
    /// before rounding.
    /// </summary>
    static int DailyCopies(CardBaseSO card) =>
        Maths.Round(Chance.Rules.Range(randomRange[0], randomRange[1]) * (card.currentLevel - 1) + LeastDailyCopies);

    /// <summary>Takes up to so many items out of a list, at random.</summary>
    static List<T> Draw<T>(List<T> remaining, int most)
    {
        List<T> picks = [];
        // A list shorter than the limit is used up and comes back whole in random order; an empty
        // one gives no picks.
        while (picks.Count < most && remaining.Count > 0)
        {
            int index = Chance.Rules.Range(0, remaining.Count);
            picks.Add(remaining[index]);
            // Removing the pick keeps it from being drawn twice. It also changes the caller's
            // list, so pass one that may be consumed.
            remaining.RemoveAt(index);
        }
        return picks;
    }
}
