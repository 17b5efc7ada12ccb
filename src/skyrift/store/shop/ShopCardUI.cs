/*
 * Draws an offer on a shop tile. Show picks a method by reward type, and these meet in Draw, which
 * stores the offer, writes its count and price, and asks ShopManager whether it is claimed.
 * Reinitialization draws the stored offer again, so that a changed claim becomes visible.
 * CreateSimilarCard goes round all this: it copies looks from another tile and leaves this tile's
 * own reward and claimed as they were.
 */
namespace Skyrift.Shop;

/// <summary>One tile of the shop, or its likeness in the confirmation. Each kind has only the parts that it needs.</summary>
public sealed partial class ShopCardUI : Component
{
    const string CurrencyTag = "<sprite=0>";
    const string FreeText = "Free";
    /// <summary>
    /// Multiplies the rarity colour to brighten the name: a channel of 0.5 becomes 0.65.
    /// </summary>
    static readonly Color NameBrightness = new(1.3f, 1.3f, 1.3f, 1.3f);

    public Image? cardImage,
        cardBG;
    public Label? cardName,
        itemCount,
        itemPrice,
        cardProgressBarValue;
    public Bar? cardProgressBar;
    public Box? cardProgressBarFill;
    public BoxStyle progressBarFull,
        progressBarDefault;
    public SceneObject? upgradeArrow,
        progressBarSpecular,
        buttonClaimed,
        tint;

    /// <summary>Also where the particles of a purchase start.</summary>
    public UIRect? buttonBuy;

    public GameReward reward { get; private set; } = new();
    public bool claimed { get; private set; }

    /// <summary>Its place in its row, which sets its price.</summary>
    public int Position => Object.Index;

    public bool IsFreeTile => reward.IsCurrency && Position == 0;

    /// <summary>Draws an offer of any kind.</summary>
    public void Show(GameReward offer)
    {
        Action<GameReward>? draw = offer.rewardType switch
        {
            RewardType.Coin => InitCoins,
            RewardType.Gem => InitGems,
            RewardType.Paint => InitColors,
            RewardType.Card => InitCard,
            RewardType.Chest => InitChests,
            _ => null,
        };
        // A reward type without a case above leaves the tile, and the reward it holds, unchanged.
        draw?.Invoke(offer);
    }

    public void Reinitialization() => Show(reward);

    public void InitCard(GameReward offer)
    {
        // Stored before the check below, so an offer without a card still replaces the old reward
        // although nothing is redrawn.
        reward = offer;
        if (offer.card is not { } card)
            return;

        cardImage!.Sprite = card.itemImage;
        cardBG!.Sprite = card.RarityBackground;
        (cardName!.Text, cardName.Color) = (card.itemName, card.RarityColor * NameBrightness);
        Draw(offer, $"x{offer.rewardCount}", ShopManager.CalculateCardPriceWithReward(offer) + CurrencyTag);

        CardTexts.ShowCopies(card, cardProgressBar!, cardProgressBarValue!);
        // Reads the bar that ShowCopies has just filled, so it must follow that call. A card at
        // its highest level can still have a full bar, but gets no upgrade arrow.
        bool isFull = cardProgressBar!.Value >= cardProgressBar.Max;
        cardProgressBarFill!.Style = isFull ? progressBarFull : progressBarDefault;
        upgradeArrow!.Active = progressBarSpecular!.Active = isFull && !card.maxLevelReached;
    }

    public void InitCoins(GameReward offer) => Draw(offer, Amount(offer), GemPrice(offer));

    public void InitColors(GameReward offer) => InitCoins(offer);

    /// <summary>
    /// Only the first tile of the row is labelled free; the others get an empty price here.
    /// </summary>
    public void InitGems(GameReward offer) => Draw(offer, Amount(offer), Position == 0 ? FreeText : "");

    public void InitChests(GameReward offer) => Draw(offer, "", GemPrice(offer));

    /// <summary>Takes on the look of another tile.</summary>
    public void CreateSimilarCard(ShopCardUI source)
    {
        // The target's missing parts are skipped, but a part missing from the source clears the
        // sprite here, and further down switches the arrow and the specular off.
        cardImage?.Sprite = source.cardImage?.Sprite;
        cardBG?.Sprite = source.cardBG?.Sprite;
        Copy(source.cardName, cardName);
        Copy(source.itemCount, itemCount);
        Copy(source.itemPrice, itemPrice);
        Copy(source.cardProgressBarValue, cardProgressBarValue);
        upgradeArrow?.Active = source.upgradeArrow is { Active: true };
        progressBarSpecular?.Active = source.progressBarSpecular is { Active: true };
        if (source.cardProgressBarFill is { } fill)
            cardProgressBarFill?.Style = fill.Style;
        // A tuple assigns from left to right, so the new range is in place before the value
        // arrives.
        if (source.cardProgressBar is { } from && cardProgressBar is { } to)
            (to.Min, to.Max, to.Value) = (from.Min, from.Max, from.Value);
    }

    static void Copy(Label? from, Label? to)
    {
        if (from is not null && to is not null)
            (to.Text, to.Color) = (from.Text, from.Color);
    }

    static string Amount(GameReward offer) => MyUtilities.AbbreviateNumber(offer.rewardCount);

    /// <summary>
    /// A price of zero or less reads as free; a price of 50 is abbreviated and followed by the
    /// currency sprite.
    /// </summary>
    static string GemPrice(GameReward offer) =>
        ShopManager.GetShopRewardPrice(offer) is > 0 and var price
            ? MyUtilities.AbbreviateNumber(price) + CurrencyTag
            : FreeText;

    void Draw(GameReward offer, string count, string price)
    {
        reward = offer;
        itemCount?.Text = count;
        itemPrice?.Text = price;
        // The check is given the tile and not the offer, so the new reward has to be stored first.
        // Its answer decides between the buy button and the claimed mark with its tint.
        claimed = ShopManager.Instance.CheckIfCardShopClaimed(this);
        buttonBuy?.Object.Active = !claimed;
        buttonClaimed?.Active = claimed;
        tint?.Active = claimed;
    }
}
