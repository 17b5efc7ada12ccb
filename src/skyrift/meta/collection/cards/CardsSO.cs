/*
 * Holds the card lists and tables that CardManager reads, and checks that they fit together. All
 * joins the five lists into the catalogue from which the collection is indexed, and Droppable
 * narrows it for random draws. StartingLoadout assembles the first aircraft. Check tests the
 * assumptions that CardManager relies on when it indexes by rarity, looks up IDs or prices an
 * upgrade, and reports what breaks them.
 */
namespace Skyrift.Cards;

/// <summary>The catalogue: every card, the starting deck, the upgrade table and the look of each rarity.</summary>
public sealed class CardsSO : ConfigAsset
{
    // Indexed by rarity.
    public Sprite[] cardRarityBG = [];
    public Color[] colorRarity = [];

    /// <summary>The level at which a card of each rarity starts once it is unlocked.</summary>
    public int[] cardOpenLevel = [1, 3, 6, 9];

    public required Sprite cardClassIconSkin,
        cardClassIconWeaponBullet,
        cardClassIconWeaponElemental,
        cardClassIconWeaponExplosion,
        cardClassIconWeaponQuantum;

    public required AircraftParametersSO startingAircraftParameters;
    public required WeaponConstructorSO startingWeaponsMain;
    public required WeaponConstructorSO startingWeaponsUltimate;
    public required PilotSO startingPilot;

    public AircraftParametersSO[] aircraftParameters = [];
    public AircraftSkinSO[] aircraftSkins = [];
    public WeaponConstructorSO[] weaponsMain = [];
    public WeaponConstructorSO[] weaponsUltimate = [];
    public PilotSO[] pilots = [];

    /// <summary>Row i prices the step from level i to level i + 1.</summary>
    public List<RetrieveUpgrades> retrieveUpgrades = [];

    /// <summary>
    /// Builds a new collection on each call. Its order is also the order of allCards and of the
    /// saved list.
    /// </summary>
    public IEnumerable<CardBaseSO> All =>
        [.. aircraftParameters, .. aircraftSkins, .. weaponsMain, .. weaponsUltimate, .. pilots];

    /// <summary>The cards that chests and arenas hand out: all but the skins, which are bought.</summary>
    public IEnumerable<CardBaseSO> Droppable => All.Where(card => card.cardType != CardType.Skin);

    /// <summary>
    /// Returns a new loadout each time, so a caller may swap its parts freely; the cards in it are
    /// the shared assets. The starting aircraft needs at least one fitting skin, or the index
    /// throws.
    /// </summary>
    public AircraftSO StartingLoadout() =>
        new()
        {
            aircraftParameters = startingAircraftParameters,
            aircraftSkin = startingAircraftParameters.fittableSkins[0],
            weaponMain = startingWeaponsMain,
            weaponUltimate = startingWeaponsUltimate,
            pilot = startingPilot,
        };

    public override void Check(ContentReport report)
    {
        const string perRarity = "needs one entry for each rarity";
        var rarities = Enum.GetValues<CardRarity>();
        report.Require(cardRarityBG.Length == rarities.Length, nameof(cardRarityBG), perRarity);
        report.Require(colorRarity.Length == rarities.Length, nameof(colorRarity), perRarity);
        // OpeningLevel indexes this by rarity, and SetLevel would silently clamp a level outside
        // the range.
        report.Require(
            cardOpenLevel.Length == rarities.Length
                && cardOpenLevel.All(level => level is >= 1 and <= CardManager.cardMaxLevel),
            nameof(cardOpenLevel),
            $"{perRarity}, from 1 to {CardManager.cardMaxLevel}"
        );

        CheckList(report, nameof(aircraftParameters), aircraftParameters, startingAircraftParameters);
        CheckList(report, nameof(weaponsMain), weaponsMain, startingWeaponsMain);
        CheckList(report, nameof(weaponsUltimate), weaponsUltimate, startingWeaponsUltimate);
        CheckList(report, nameof(pilots), pilots, startingPilot);
        // A saved weapon is looked up only in the list for its slot, so one in the wrong list
        // would not be found there.
        report.Require(
            weaponsMain.All(weapon => weapon.weaponType == WeaponType.Main)
                && weaponsUltimate.All(weapon => weapon.weaponType == WeaponType.Ultimate),
            nameof(weaponsMain),
            "main and ultimate weapons must keep to their own lists"
        );
        // A skin that only its aircraft knows would be absent from All, and so never be locked,
        // loaded or saved. Except also drops repeats, so a skin shared by two aircraft is reported
        // once.
        foreach (var skin in aircraftParameters.SelectMany(body => body.fittableSkins).Except(aircraftSkins))
            report.Require(false, nameof(aircraftSkins), $"lacks {skin}");
        // CardManager indexes the cards by ID and would throw on the second card with the same
        // one.
        foreach (var (id, count) in All.CountBy(card => card.cardID))
            report.Require(count == 1, nameof(CardBaseSO.cardID), $"\"{id}\" is used by {count} cards");
        // GetRandomCard falls back on the whole rarity when none is open yet, so each rarity needs
        // at least one card to draw.
        foreach (var rarity in rarities)
            report.Require(Droppable.Any(card => card.cardRarity == rarity), "", $"no {rarity} card can drop");

        CheckUpgrades(report, rarities);
    }

    static void CheckList(ContentReport report, string field, CardBaseSO[] list, CardBaseSO starting)
    {
        report.Require(list.Contains(starting), field, $"lacks the starting card {starting}");
        // One and the same card must meet both conditions; a common card for arena 2 beside a rare
        // one for arena 1 does not pass.
        report.Require(
            list.Any(card => card is { cardRarity: CardRarity.Common, opensAtArena: <= 1 }),
            field,
            "needs a common card that opens by the first arena, for the bots to fly"
        );
    }

    void CheckUpgrades(ContentReport report, CardRarity[] rarities)
    {
        // With a top level of 13 this means 14 rows. Row 0 is there for a card at level 1 whose
        // price is asked with a levelOffset of -1.
        report.Require(
            retrieveUpgrades.Count == CardManager.cardMaxLevel + 1,
            nameof(retrieveUpgrades),
            $"needs a row for each level from 0 to {CardManager.cardMaxLevel}"
        );
        foreach (var (level, row) in retrieveUpgrades.Index())
        {
            // A price of 0 copies would let IsReadyToUpgrade pass for a card with no copies at
            // all.
            report.Require(
                rarities.All(rarity => row.Price(rarity) is { Copies: > 0, Coins: >= 0 }),
                $"{nameof(retrieveUpgrades)}[{level}]",
                "must take at least one copy, and no less than 0 coins"
            );
        }
    }
}
