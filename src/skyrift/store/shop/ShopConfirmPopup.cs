namespace Skyrift.Shop;

/// <summary>Asks before coins or gems are spent in the shop, and says so when there are too few.</summary>
public sealed class ShopConfirmPopup : SRManager<ShopConfirmPopup>
{
    public const string ShowGemsTrigger = "ShowGems";
    public const string ShowCoinsTrigger = "ShowCoins";

    /// <summary>A likeness of the chosen tile for each kind of offer.</summary>
    public required ShopCardUI shopCardUiItem,
        shopCardUiCoins,
        shopCardUiColors,
        shopCardUiChest;

    /// <summary>Each lies in a parent that is shown with it.</summary>
    public required Label coinText,
        gemText;

    public required Animator animatorNotEnough;

    public GameReward currentReward { get; private set; } = new();

    public void Init(GameReward offer, string priceText)
    {
        currentReward = offer;
        Preview(shopCardUiItem, RewardType.Card);
        Preview(shopCardUiCoins, RewardType.Coin);
        Preview(shopCardUiColors, RewardType.Paint);
        Preview(shopCardUiChest, RewardType.Chest);

        bool costsCoins = offer.rewardType == RewardType.Card;
        coinText.Object.Parent!.Active = costsCoins;
        gemText.Object.Parent!.Active = !costsCoins;
        (costsCoins ? coinText : gemText).Text = priceText;
    }

    public void ConfirmBuy() => CloseAndBuy(currentReward);

    /// <summary>Leaves the dialog that asked, and buys. A player who is short is shown where to get more.</summary>
    public void CloseAndBuy(GameReward offer)
    {
        MenuAnimations.GoToMenuState(MenuState.None);
        if (!ShopManager.BuyShopItem(offer))
        {
            animatorNotEnough.Fire(offer.rewardType == RewardType.Card ? ShowCoinsTrigger : ShowGemsTrigger);
            ShopController.Instance.ChangeCategory((int)ShopController.ShopCategory.Treasure);
        }
        UIButtons.SoundButtonBack();
    }

    void Preview(ShopCardUI preview, RewardType kind)
    {
        preview.Object.Active = currentReward.rewardType == kind;
        if (preview.Object.Active)
            preview.CreateSimilarCard(ShopController.Instance.rewardDictionary[currentReward]);
    }
}
