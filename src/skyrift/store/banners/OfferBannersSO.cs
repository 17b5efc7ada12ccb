using Skyrift.Shop;

namespace Skyrift.OfferBanners;

/// <summary>The packs that the banners offer, in the order in which a player meets them.</summary>
public sealed class OfferBannersSO : ConfigAsset
{
    public required ShopPack[] offerBanners;

    public override void Check(ContentReport report)
    {
        report.Require(
            offerBanners.Length == OfferBannersManager.totalBanners,
            nameof(offerBanners),
            $"must hold {OfferBannersManager.totalBanners} packs"
        );
        ShopPack.Check(report, offerBanners, nameof(offerBanners));
    }
}
