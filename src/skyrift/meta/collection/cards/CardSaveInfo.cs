/*
 * Carries one card's state between its asset and the save record: SaveContent creates the entries,
 * and LoadContent matches them to cards by ID.
 */
namespace Skyrift.Cards;

/// <summary>What the save record keeps of one card.</summary>
public sealed class CardSaveInfo(
    string cardID,
    bool isUnlocked,
    bool isNew,
    CardRarity rarity,
    int cardsForUpgrade,
    int cardLevel
)
{
    public string cardID = cardID;
    public bool isUnlocked = isUnlocked;
    public bool isNew = isNew;
    public CardRarity rarity = rarity;
    public int cardsForUpgrade = cardsForUpgrade;
    public int cardLevel = cardLevel;

    /// <summary>
    /// Level 0 is below the lowest real level; SetLevel raises it to 1 on loading.
    /// </summary>
    public CardSaveInfo()
        : this("", false, false, CardRarity.Common, 0, 0) { }
}
