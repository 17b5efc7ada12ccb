/*
 * Prices the shop's offers and carries a purchase from payment to receipt. BuyShopItem is the way
 * in: Pay takes coins or gems by the kind of reward, Grant hands the reward over, and
 * ClaimShopItem records the claim in shopDatabase, refreshes the tile, logs the sale and stores
 * the record. Prices and claims depend on Screen.rewardDictionary, which leads from an offer to
 * its tile, so an offer has to be registered there before it is bought.
 */
namespace Skyrift.Shop;

public sealed partial class ShopManager
{
    // Gems, by the tile's position in its row.
    static readonly int[] coinRewardPrices = [0, 60, 500, 1200, 2500, 6000];
    static readonly int[] colorRewardPrices = [0, 200, 500, 1000];
    static readonly int[] chestRewardPrices = [0, 220, 600, 1800];

    /// <summary>Coins for one copy, by rarity.</summary>
    static readonly int[] cardPrices = [2, 3, 4, 5];

    /// <summary>
    /// The product is widened to long, so it cannot wrap before Saturating.Add receives it. Five
    /// copies of a card whose rarity has the value 2 cost 4 * 5 = 20 coins; an offer without a card
    /// gives 0.
    /// </summary>
    public static int CalculateCardPriceWithReward(GameReward offer) =>
        offer.card is { } card ? Saturating.Add(0, (long)cardPrices[(int)card.cardRarity] * offer.rewardCount) : 0;

    /// <summary>The price in gems, which is 0 for whatever is not sold for gems.</summary>
    public static int GetShopRewardPrice(GameReward offer)
    {
        int[]? prices = offer.rewardType switch
        {
            RewardType.Coin => coinRewardPrices,
            RewardType.Paint => colorRewardPrices,
            RewardType.Chest => chestRewardPrices,
            _ => null,
        };
        // The tile is looked up only when the kind of reward has a price list. A coin offer at
        // position 2 costs 500 gems.
        return prices?[Screen.rewardDictionary[offer].Position] ?? 0;
    }

    /// <summary>Charges for an offer and grants it. If the player cannot pay, nothing changes.</summary>
    public static bool BuyShopItem(GameReward offer)
    {
        // Payment comes first, so a refusal returns before anything is granted or recorded.
        if (!Pay(offer))
            return false;

        Grant(offer);
        Instance.ClaimShopItem(offer);
        return true;
    }

    public bool CheckIfCardShopClaimed(ShopCardUI tile) =>
        tile.reward switch
        {
            { IsCurrency: true } offer => tile.IsFreeTile && shopDatabase.ClaimedFree(offer.rewardType),
            { rewardType: RewardType.Card, card: { } card } => shopDatabase.claimedRewardsDailyDeals.Contains(
                card.cardID
            ),
            _ => false,
        };

    static bool Pay(GameReward offer) =>
        offer.rewardType switch
        {
            RewardType.Gem => true,
            RewardType.Card => PlayerData.RequestCoinPayment(CalculateCardPriceWithReward(offer), popup: false),
            RewardType.Coin or RewardType.Paint or RewardType.Chest => PlayerData.RequestGemPayment(
                GetShopRewardPrice(offer),
                popup: false
            ),
            _ => false,
        };

    static void Grant(GameReward offer)
    {
        // Pay refuses the kinds it does not list, so what reaches the last branch from BuyShopItem
        // is a card or a chest.
        if (offer.rewardType == RewardType.Coin)
            CurrencyController.AddCoins(offer.rewardCount);
        else if (offer.rewardType == RewardType.Gem)
            CurrencyController.AddGems(offer.rewardCount);
        else if (offer.rewardType == RewardType.Paint)
            CurrencyController.AddPaints(offer.rewardCount);
        else
            RewardManager.Claim(offer);
    }

    void ClaimShopItem(GameReward offer)
    {
        var tile = Screen.rewardDictionary[offer];
        if (offer.card is { } card)
        {
            // CheckIfCardShopClaimed finds the card by this ID until GenerateDailyCards empties
            // the list.
            shopDatabase.claimedRewardsDailyDeals.Add(card.cardID);
        }
        else if (tile.IsFreeTile)
        {
            // This also stamps the time, from which FreeTimeLeft counts the hour.
            MarkFreeTile(offer.rewardType, claimed: true);
            Screen.FreeTimer(offer.rewardType);
        }

        Screen.PlayParticleAnimations(offer);
        // The claim is already recorded here, so a tile that asks CheckIfCardShopClaimed gets the
        // new answer.
        tile.Reinitialization();
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.Shop, Receipt(offer, tile.IsFreeTile));
        SaveDatabase();
        Log.Info($"CLAIM - Free coins {shopDatabase.claimedFreeCoins}");
    }

    static string Receipt(GameReward offer, bool wasFree)
    {
        string Currency(string name) => wasFree ? $"Free {name}" : $"Buy {name} {offer.rewardCount}";

        return offer.rewardType switch
        {
            RewardType.Coin => Currency("Coins"),
            RewardType.Gem => Currency("Gems"),
            RewardType.Paint => Currency("Colors"),
            RewardType.Card => $"Buy Cards {offer.card!.cardID}",
            _ => $"Buy Chest {offer.chestIdentifier}",
        };
    }
}
