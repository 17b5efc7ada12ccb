/*
 * Fills one small tile with a card's picture and count; the card's rarity, cast to a number, picks
 * the background from the library's array.
 */
namespace Skyrift;

/// <summary>One small card on a reveal's final screen.</summary>
public sealed class RewardCardController : Component
{
    public required Image cardBG;
    public required Image cardImage;
    public required Label cardCount;

    public void Init(CardBaseSO card, int count)
    {
        cardBG.Sprite = LibrarySO.Cards.cardRarityBG[(int)card.cardRarity];
        cardImage.Sprite = card.itemImage;
        cardCount.ShowNumber(count, "x");
    }
}
