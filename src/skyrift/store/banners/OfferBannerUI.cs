/*
 * Ties a banner to its shop pack by index and hands the pack over once it is bought. Grant returns
 * the menu to Home, queues the closing of the banner scene, then claims the pack and logs the
 * sale.
 */
using Skyrift.Shop;

namespace Skyrift.OfferBanners;

/// <summary>One banner, whether it came by itself or lies in the stack.</summary>
public sealed class OfferBannerUI : PackOffer
{
    public required int bannerIndex;

    public override void OnPurchaseComplete()
    {
        Log.Info($"{bannerIndex}  {shopPack.packName}");
        base.OnPurchaseComplete();
    }

    protected override void OnBegin() => shopPack = LibrarySO.OfferBanners.offerBanners[bannerIndex];

    protected override void Grant(bool onlyCurrency)
    {
        MenuAnimations.GoToMenuState(MenuState.Home);
        // A banner in the stack can be bought with no banner scene open, hence the check before
        // closing.
        MainLoopDispatcher.ExecuteOnMain(() =>
        {
            if (OfferBannersController.IsInitialized)
                OfferBannersController.CloseBanner();
        });
        RewardManager.ClaimShopPack(shopPack);
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.Offer, $"Buy Offer Banner {shopPack.packName}");
    }
}
