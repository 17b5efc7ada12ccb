/*
 * Ties a tile to the pack at packIndex, opens that pack's contents, and on Grant claims and logs
 * it; Init must run first, because it sets shopPack.
 */
namespace Skyrift.Shop;

/// <summary>The shop's tile for one pack.</summary>
public sealed class ShopPackUI : PackOffer
{
    public required int packIndex;

    public void Init() => shopPack = LibrarySO.ShopContent.shopPacks[packIndex];

    public void ShowInfo()
    {
        MenuAnimations.GoToMenuState(MenuState.ShopPackInfo);
        ShopPackInfoPopup.Init(packIndex);
    }

    protected override void Grant(bool onlyCurrency)
    {
        if (onlyCurrency)
            MenuAnimations.GoToMenuState(MenuState.None);
        // Current may be null when this runs, and then the shop is not refreshed.
        MainLoopDispatcher.ExecuteOnMain(() => ShopController.Current?.Init());
        RewardManager.ClaimShopPack(shopPack);
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.Shop, $"Buy Pack {shopPack.packName}");
    }
}
