/*
 * Enters a grant of cards in a save record while leaving the card assets untouched. WriteCards
 * finds or adds the card's entry through EntryOf, unlocks it at its opening level if it was
 * locked, and adds the copies.
 */
namespace Skyrift.Cards;

public sealed partial class CardManager
{
    /// <summary>Does to a copy of the record what <see cref="AddCards"/> will do to the collection.</summary>
    internal static void WriteCards(SaveDatabase record, CardBaseSO card, int count)
    {
        var saved = EntryOf(record, card);
        if (!saved.isUnlocked)
        {
            // Marks only a first unlock as new, like AddCards with highlightAsNew set; further
            // copies leave mark and level alone.
            saved.isUnlocked = saved.isNew = true;
            if (card is not AircraftSkinSO)
                saved.cardLevel = OpeningLevel(card);
        }
        saved.cardsForUpgrade = Saturating.Add(saved.cardsForUpgrade, count);

        if (card is AircraftParametersSO { fittableSkins: [var stockSkin, ..] })
        {
            // An aircraft brings its first skin along, never marked as new.
            var skin = EntryOf(record, stockSkin);
            (skin.isUnlocked, skin.isNew) = (true, false);
        }
    }

    static CardSaveInfo EntryOf(SaveDatabase record, CardBaseSO card)
    {
        if (record.savedCardList.Find(saved => saved.cardID == card.cardID) is { } entry)
            return entry;
        entry = new CardSaveInfo(card.cardID, false, false, card.cardRarity, 0, card.currentLevel);
        record.savedCardList.Add(entry);
        return entry;
    }
}
