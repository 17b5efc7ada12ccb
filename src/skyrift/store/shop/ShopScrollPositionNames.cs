namespace Skyrift.Shop;

/// <summary>What analytics calls the marks along the shop's strip.</summary>
public enum ShopScrollPositionNames
{
    GemPacks,
    CoinPacks,
    Chests,
    Colors,
}
