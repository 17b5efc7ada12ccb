namespace Skyrift.Shop;

/// <summary>The shop in the save record. Its times are UTC ticks of the trusted clock, 0 meaning never.</summary>
public sealed class ShopDatabase
{
    public List<string> activeDailyCardIDs = [];
    public List<int> activeDailyCardCounts = [];
    public List<string> claimedRewardsDailyDeals = [];
    public long dailyCardsLastTime;
    public bool claimedFreeCoins;
    public bool claimedFreeGems;
    public bool claimedFreeColors;
    public long claimfreeCoinsTime;
    public long claimfreeGemsTime;
    public long claimfreeColorsTime;

    /// <summary>Whether a currency's free tile is waiting for its hour to pass.</summary>
    public ref bool ClaimedFree(RewardType currency) =>
        ref Of(currency, ref claimedFreeCoins, ref claimedFreeGems, ref claimedFreeColors);

    public ref long FreeClaimTime(RewardType currency) =>
        ref Of(currency, ref claimfreeCoinsTime, ref claimfreeGemsTime, ref claimfreeColorsTime);

    static ref T Of<T>(RewardType currency, ref T coins, ref T gems, ref T paints)
    {
        if (currency == RewardType.Coin)
            return ref coins;
        return ref currency == RewardType.Gem ? ref gems : ref paints;
    }
}
