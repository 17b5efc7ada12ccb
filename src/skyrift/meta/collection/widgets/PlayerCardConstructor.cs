namespace Skyrift.Cards;

/// <summary>A card at its smallest: the picture on the background of its rarity.</summary>
public sealed class PlayerCardConstructor : Component
{
    public required Image itemBG;
    public required Image itemImage;

    public void Init(CardBaseSO card)
    {
        itemImage.Sprite = card.itemImage;
        itemBG.Sprite = card.RarityBackground;
    }
}
