/*
 * Answers the clicks on a shop tile. The main button prices the offer by its kind, then buys a
 * free one at once, sends a chest to its info panel and anything else to the confirmation popup;
 * the other two methods buy without asking and open the rating popup.
 */
namespace Skyrift.Shop;

public sealed partial class ShopCardUI
{
    /// <summary>Takes a free offer at once, and asks before any that has a price.</summary>
    public void ShopBuyGetButton()
    {
        if (claimed)
            return;

        int price =
            reward.rewardType == RewardType.Card
                ? ShopManager.CalculateCardPriceWithReward(reward)
                : ShopManager.GetShopRewardPrice(reward);
        if (price == 0)
        {
            ShopManager.BuyShopItem(reward);
        }
        else if (reward.rewardType == RewardType.Chest)
        {
            MenuAnimations.GoToMenuState(MenuState.ChestInfo);
            ChestInfoPanelController.Instance.OpenFromShop(reward, price);
        }
        else
        {
            MenuAnimations.GoToMenuState(MenuState.ShopPopup);
            // The popup repeats the price text already drawn on the tile, so a tile that gets here
            // must have an itemPrice label.
            ShopConfirmPopup.Instance.Init(reward, itemPrice!.Text);
        }
        UIButtons.SoundButtonStandard();
    }

    public void GetGemsReward()
    {
        UIButtons.SoundButtonStandard();
        ShopManager.BuyShopItem(reward);
    }

    public static void RateUsOpenPopup()
    {
        PopupsController.OpenPopup(PopupType.RateUs);
        UIButtons.SoundButtonStandard();
    }
}
