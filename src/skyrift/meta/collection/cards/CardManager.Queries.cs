using Vorel.CodeArchitecture.Helpers.Extensions;

namespace Skyrift.Cards;

public sealed partial class CardManager
{
    public const int AnyArena = -1;

    public static CardBaseSO? GetCardByID(string cardID)
    {
        if (!Instance.allCards.TryGetValue(cardID, out var card))
            Log.Error("Card Not Found: " + cardID);
        return card;
    }

    /// <summary>Draws a card that is open by an arena, or from a later one if that rarity has none yet.</summary>
    public static CardBaseSO GetRandomCard(CardRarity rarity, int maxArena = AnyArena)
    {
        var ofRarity = cards.Droppable.Where(card => card.cardRarity == rarity).ToList();
        var open = ofRarity.FindAll(card => maxArena == AnyArena || card.opensAtArena <= maxArena);
        if (open.Count > 0)
            return open.RandomElement();

        Log.Info("ჩესტს უნდოდა კარტი რომელიც არ იყო ამ არენაშეი და მაინც გაძლევ გული რო არ დაგწყდეს");
        return ofRarity.RandomElement();
    }

    /// <param name="notMaxedOnly">Leaves out cards that further copies cannot improve, unless there are no others.</param>
    /// <param name="kinds">The kinds of card wanted.</param>
    public static List<CardBaseSO> GetAllUnlockedCards(bool notMaxedOnly, CardType kinds)
    {
        var unlocked = Concatenate<CardBaseSO>(
                cards.aircraftParameters,
                cards.pilots,
                cards.weaponsMain,
                cards.weaponsUltimate,
                cards.aircraftSkins
            )
            .Where(card => card.isUnlocked && kinds.HasFlag(card.cardType))
            .ToList();
        var improvable = unlocked.FindAll(card => !card.maxLevelReached);
        return notMaxedOnly && improvable.Count > 0 ? improvable : unlocked;
    }

    public static List<CardBaseSO> GetAllCardsAtArena(int arena) =>
        [.. cards.Droppable.Where(card => card.opensAtArena == arena)];

    public static Sprite GetWeaponClassSprite(WeaponClass weaponClass) =>
        weaponClass switch
        {
            WeaponClass.Bullet => cards.cardClassIconWeaponBullet,
            WeaponClass.Explosive => cards.cardClassIconWeaponExplosion,
            WeaponClass.Elemental => cards.cardClassIconWeaponElemental,
            WeaponClass.Quantum => cards.cardClassIconWeaponQuantum,
            _ => throw new NotImplementedException($"No icon for the weapon class {weaponClass}."),
        };

    /// <summary>Takes the colour out of a widget's pictures, or puts it back. Its texts turn white either way.</summary>
    public static void CardGrayScale(SceneObject widget, bool grey)
    {
        foreach (var image in widget.FindAllBelow<Image>())
            image.Effect = grey ? SpriteEffect.Grey : SpriteEffect.None;
        foreach (var label in widget.FindAllBelow<Label>())
            label.Color = Color.White;
    }

    public static IEnumerable<T> Concatenate<T>(params IEnumerable<T>[] sequences) =>
        sequences.SelectMany(sequence => sequence);
}
