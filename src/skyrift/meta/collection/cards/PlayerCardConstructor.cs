namespace Skyrift.Cards;

/// <summary>A card's picture on the background of its rarity.</summary>
public sealed class PlayerCardConstructor : Component
{
    public required Image itemBG,
        itemImage;

    public void Init(CardBaseSO card) =>
        (itemImage.Sprite, itemBG.Sprite) = (card.itemImage, LibrarySO.Cards.cardRarityBG[(int)card.cardRarity]);
}
