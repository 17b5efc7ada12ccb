namespace Skyrift.OfferBanners;

/// <summary>The banners that the player has seen, and the count that brings the next.</summary>
public sealed class OfferBannersSaveData
{
    public List<int> unlockedBannerIndexes = [];
    public int totalMainMenuLoads;
}
