namespace Skyrift;

/// <summary>A card that an arena opens: in colour once the arena is reached, grey and locked until then.</summary>
public sealed class RankArenaCard : Component
{
    public required Image cardBG,
        cardIcon;
    public required Label rarityText,
        cardName;
    public required SceneObject lockTint;

    public void Init(CardBaseSO card, bool reached)
    {
        int rarity = (int)card.cardRarity;
        (cardBG.Sprite, cardIcon.Sprite) = (LibrarySO.Cards.cardRarityBG[rarity], card.itemImage);
        (cardName.Text, rarityText.Text) = (card.itemName, card.cardRarity.ToString());
        cardBG.Effect = cardIcon.Effect = reached ? SpriteEffect.None : SpriteEffect.Grey;
        cardName.Color = rarityText.Color = reached ? LibrarySO.Cards.colorRarity[rarity] : Color.White;
        lockTint.Active = !reached;
    }
}
