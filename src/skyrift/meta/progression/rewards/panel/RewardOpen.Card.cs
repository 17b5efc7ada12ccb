/*
 * Draws one reward on the plain reveal's large card. ChangeCardParameters chooses between the card
 * layout and the resource layout, and both finish in Title, which sets name, count, picture and
 * colour. Totals and card progress are read as they stand at that moment, so ShowNext settles the
 * reward before it calls in here.
 */
namespace Skyrift;

public sealed partial class RewardOpen
{
    public required Image cardImage,
        cardBack;
    public required Label cardName,
        cardCount,
        cardRarity,
        cardLevel,
        cardProgress;
    public required Bar cardSlider;
    public required Color coinColor,
        gemColor;

    void ChangeCardParameters(GameReward reward)
    {
        var (save, pictures) = (SaveSystem.Save, Miscellaneous.Instance);
        cardBack.Sprite = LibrarySO.Cards.cardRarityBG[(int)reward.Rarity];
        cardSlider.Object.Active = reward.card is not null;
        // The presence of a card decides before the type does. Whatever is neither a card, a coin
        // nor a gem ends up in the paint layout.
        if (reward.card is { } card)
            ShowCard(card, reward.rewardCount);
        else if (reward.rewardType == RewardType.Coin)
            ShowResource(reward, "Gold", coinColor, pictures.coinImage, $"Total Coins: {save.coins}");
        else if (reward.rewardType == RewardType.Gem)
            ShowResource(reward, "Gem", gemColor, pictures.gemImage, $"Total Gems: {save.gems}");
        else
            ShowResource(reward, "Paint", gemColor, pictures.paintImage, $"Total Paints: {save.paints}");
    }

    void ShowResource(GameReward reward, string name, Color color, Sprite picture, string total)
    {
        Title(name, MyUtilities.AbbreviateNumber(reward.rewardCount), color, picture);
        (cardRarity.Text, cardLevel.Text) = ("Resource Card", total);
    }

    void ShowCard(CardBaseSO card, int count)
    {
        int needed = CardManager.GetRequiredCardsCountForUpgrade(card);
        Title(card.itemName, $"x{count}", card.RarityColor, card.itemImage);
        (cardRarity.Text, cardLevel.Text) = (card.cardRarity.ToString(), $"Card Level: {card.currentLevel}");
        cardProgress.Text = card.maxLevelReached ? "MAX LEVEL" : $"{card.currentCardsForUpgrade}/{needed}";
        // The cast keeps the fraction: 3 cards of 10 fill 0.3 of the bar. At the top level the bar
        // is simply full, and nothing is divided.
        cardSlider.Fraction = card.maxLevelReached ? 1 : card.currentCardsForUpgrade / (float)needed;
    }

    void Title(string name, string count, Color color, Sprite picture)
    {
        (cardName.Text, cardCount.Text, cardImage.Sprite) = (name, count, picture);
        cardName.Color = cardCount.Color = color;
    }
}
