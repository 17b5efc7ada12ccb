/*
 * Passes the panel's button presses to ChestManager along with the slot that was last shown, and
 * calls nothing there when no slot has been shown. Buying in the shop goes by the held offer
 * instead.
 */
using Skyrift.Shop;

namespace Skyrift.Chests;

public sealed partial class ChestInfoPanelController
{
    public static void OpenChest()
    {
        MenuAnimations.GoToMenuState(MenuState.None);
        WithShownSlot(ChestManager.OpenChest);
    }

    public static void Button_StartChestOpening() => WithShownSlot(ChestManager.StartChestOpening);

    public static void Button_ChestFastForward() => WithShownSlot(ChestManager.RequestChestFastFarworad);

    public static void Button_ChestQueue() => WithShownSlot(ChestManager.ChestQueue);

    public static void Button_OpenChest() => OpenChest();

    public static void Button_InstantOpenChestWithGems()
    {
        // The chest is checked before the payment, so an empty slot takes no gems.
        if (chestSlot is { Saved.hasChest: true } && PlayerData.RequestGemPayment(GemPrice, popup: true))
            OpenChest();
    }

    public static void Button_BuyChestInShop()
    {
        if (Instance.shopReward is { } offer)
            ShopConfirmPopup.Instance.CloseAndBuy(offer);
    }

    static void WithShownSlot(Action<ChestSlot> act)
    {
        if (chestSlot is { } slot)
            act(slot);
    }
}
