namespace Skyrift.Shop;

/// <summary>The shop in the save record. Its times are ticks of the trusted local clock, 0 meaning never.</summary>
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
}
