namespace Skyrift.BoostShop;

/// <summary>One equipped card in the boost shop, with the two stats of it that can be boosted.</summary>
public sealed record BoostShopItem(
    Image mainBG,
    Image cardIcon,
    Label rarityText,
    Label nameText,
    BoostGauge A,
    BoostGauge B
)
{
    public void Show(CardBaseSO card, Sprite? picture)
    {
        int rarity = (int)card.cardRarity;
        nameText.Text = card.itemName;
        rarityText.Text = card.cardRarity.ToString();
        rarityText.Color = LibrarySO.Cards.colorRarity[rarity];
        cardIcon.Sprite = picture;
        mainBG.Sprite = LibrarySO.Cards.cardRarityBG[rarity];
        A.Show();
        B.Show();
    }
}

/// <summary>One stat in the boost shop: its time, its strength and the price of more.</summary>
public sealed record BoostGauge(
    BoostShopStat stat,
    Bar slider,
    Label timerText,
    Label bonusPercentageText,
    Label crystalPriceText
)
{
    public void Show()
    {
        slider.Value = BoostShopManager.GetFillRatio(stat);
        timerText.Text = BoostShopManager.GetTimeStringFromInt(stat);
        bonusPercentageText.Text = $"+{BoostShopManager.GetPercentageValue(stat)}%";
        bonusPercentageText.Color = BoostShopController.GetBonusColors(stat);

        int price = LibrarySO.BoostShop.boostCrystalPrice;
        crystalPriceText.Text =
            SaveSystem.Save.gems < price ? $"<color=red>{price}</color><sprite=0>" : $"{price}<sprite=0>";
    }
}
