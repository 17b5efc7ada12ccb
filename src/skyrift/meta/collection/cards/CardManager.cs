/*
 * Keeps each card's live state on the card asset itself and copies it to and from the save record.
 * OnCreate indexes the catalogue in allCards, which must happen before Init either loads the
 * record or deals the starting deck. Later changes go to the assets first, and SaveContent then
 * rebuilds the whole saved list from them. Levels are set through SetLevel, which also refreshes
 * the stats, and changes to new marks are followed by CountNewCards. Two loadouts refer to the
 * chosen cards: the equipped one and the hangar's preview.
 */
namespace Skyrift.Cards;

/// <summary>Owns the player's collection and loadouts, keeping the card assets and the save record in step.</summary>
public sealed partial class CardManager : SRManager<CardManager>
{
    /// <summary>How many cards are marked new in each hangar category.</summary>
    public static int[] NewCardCounts { get; private set; } = [];

    /// <summary>
    /// Keyed by cardID. Add throws on a second card with the same ID, which CardsSO.Check reports
    /// beforehand.
    /// </summary>
    public readonly OrderedDictionary<string, CardBaseSO> allCards = [];

    /// <summary>The equipped loadout, which flies in the next match.</summary>
    public readonly AircraftSO aircraftOriginal = cards.StartingLoadout();

    /// <summary>The loadout that the hangar is previewing.</summary>
    public readonly AircraftSO aircraftTemp = cards.StartingLoadout();

    public static CardsSO cards => LibrarySO.Cards;

    static SaveDatabase Save => SaveSystem.Save;

    protected override void OnCreate()
    {
        base.OnCreate();
        // CountNewCards uses a category's number as the index, so the values of Categories must
        // run from 0 without gaps.
        NewCardCounts = new int[Enum.GetValues<Categories>().Length];
        FillAllItemsDictionary(cards.All);
        // Stats are worked out once and stored on the cards, so new remote data calls for working
        // them out again.
        GameEvent.RemoteConfig_OnRemoteDataRetreived.Event += RecalculateAllCardsStats;
    }

    protected override void OnRemoved()
    {
        GameEvent.RemoteConfig_OnRemoteDataRetreived.Event -= RecalculateAllCardsStats;
        base.OnRemoved();
    }

    /// <summary>Loads the collection from the save record. One that holds any card is never taken for new.</summary>
    public static void Init()
    {
        // Entries alone do not count: a list in which every card is locked also gets the starting
        // deck.
        if (!Save.savedCardList.Any(card => card.isUnlocked))
        {
            Instance.SetStartingDeck();
            return;
        }
        // Must come before the loadouts, which accept a saved card only if it is already unlocked.
        Instance.LoadContent(Save.savedCardList);
        Instance.LoadOriginalAndTempAircrafts();
    }

    /// <summary>
    /// True as soon as one of the five IDs is null or empty, not only when all are.
    /// </summary>
    public static bool IfSavedAircraftDataIsEmpty() =>
        new[]
        {
            Save.equippedParameters,
            Save.equippedSkin,
            Save.equippedPilot,
            Save.equippedWeaponMain,
            Save.equippedWeaponUltimate,
        }.Any(string.IsNullOrEmpty);

    public void SetStartingDeck()
    {
        // Wipes levels, copies and marks left on the assets, so that each starting card is then
        // unlocked afresh at its opening level with one copy.
        LockEveryCard();
        var starting = cards.StartingLoadout();
        UnlockMissingCardsOf(starting);
        aircraftOriginal.CopyCardsFrom(starting);
        RevertTempAircraft();
        SaveContent();
    }

    public void LoadContent(List<CardSaveInfo> savedCards)
    {
        DebugColored.Log("LOAD CARDS", "red");

        // A card that was added to the catalogue after the record was written starts locked.
        LockEveryCard();
        foreach (var saved in savedCards)
        {
            // An ID that the catalogue lacks is skipped, and so drops out of the record at the
            // next SaveContent.
            if (!allCards.TryGetValue(saved.cardID, out var card))
                continue;
            card.isUnlocked = saved.isUnlocked;
            card.isNew = saved.isUnlocked && saved.isNew;
            card.currentCardsForUpgrade = Math.Max(saved.cardsForUpgrade, 0);
            card.cardRarity = KnownRarity(saved, card);
            // Clamps to 1 through cardMaxLevel: a stored 0 becomes 1, and a stored 20 becomes 13.
            SetLevel(card, saved.cardLevel);
        }
        CountNewCards();
    }

    // The stored rarity overrides the catalogue's, unless it is none at all; then the record is mended to match.
    static CardRarity KnownRarity(CardSaveInfo saved, CardBaseSO card)
    {
        if (!Enum.IsDefined(saved.rarity))
        {
            Log.Warning(
                $"The stored card {saved.cardID} has no rarity {(int)saved.rarity}, and keeps its own, {card.cardRarity}."
            );
            saved.rarity = card.cardRarity;
        }
        return saved.rarity;
    }

    /// <summary>Equips the saved cards; a starting card stands in for one that is unknown or not owned.</summary>
    public void LoadOriginalAndTempAircrafts()
    {
        var loadout = cards.StartingLoadout();
        // The body is settled first because the skin is sought only among those that fit it; a
        // saved skin of another aircraft gives way to the body's first.
        var body = Owned(Save.equippedParameters, cards.aircraftParameters) ?? loadout.aircraftParameters;
        loadout.aircraftParameters = body;
        loadout.aircraftSkin = Owned(Save.equippedSkin, body.fittableSkins) ?? body.fittableSkins[0];
        loadout.weaponMain = Owned(Save.equippedWeaponMain, cards.weaponsMain) ?? loadout.weaponMain;
        loadout.weaponUltimate = Owned(Save.equippedWeaponUltimate, cards.weaponsUltimate) ?? loadout.weaponUltimate;
        loadout.pilot = Owned(Save.equippedPilot, cards.pilots) ?? loadout.pilot;

        UnlockMissingCardsOf(loadout);
        aircraftOriginal.CopyCardsFrom(loadout);
        RevertTempAircraft();

        static T? Owned<T>(string id, IEnumerable<T> among)
            where T : CardBaseSO => among.FirstOrDefault(card => card.cardID == id && card.isUnlocked);
    }

    /// <summary>
    /// Writes the card list only; the equipped IDs in the record stay as they are.
    /// </summary>
    public void SaveContent() =>
        Save.savedCardList = [
            .. allCards.Values.Select(card => new CardSaveInfo(
                card.cardID,
                card.isUnlocked,
                card.isNew,
                card.cardRarity,
                card.currentCardsForUpgrade,
                card.currentLevel
            )),
        ];

    public static void RevertTempAircraft() => Instance.aircraftTemp.CopyCardsFrom(Instance.aircraftOriginal);

    public static void AssignTempAircraftToOriginal() => Instance.aircraftOriginal.CopyCardsFrom(Instance.aircraftTemp);

    /// <summary>Adds copies of a card, unlocking it if need be. Unlocking uses none of them up.</summary>
    public void AddCards(CardBaseSO card, int count, bool highlightAsNew, bool saveToDatabase)
    {
        // This test and the next must run before isUnlocked is set: a card already owned keeps its
        // level and gets no new mark.
        if (!card.isUnlocked && card is not AircraftSkinSO)
            SetLevel(card, OpeningLevel(card));
        if (highlightAsNew && !card.isUnlocked)
            SetNewMark(card, true);

        card.isUnlocked = true;
        card.currentCardsForUpgrade = Saturating.Add(card.currentCardsForUpgrade, count);
        // The first skin comes with the aircraft, because the loadouts fall back on it when no
        // other is owned.
        if (card is AircraftParametersSO { fittableSkins: [var stockSkin, ..] })
        {
            stockSkin.isUnlocked = true;
            SetNewMark(stockSkin, false);
        }

        if (saveToDatabase)
            SaveContent();
    }

    public void UnlockAllCards()
    {
        DebugColored.Log("UNLOCK ALL CARDS", "red");
        foreach (var card in allCards.Values)
        {
            // Cleared first, so that every card ends with exactly one copy, even one that had
            // many.
            card.currentCardsForUpgrade = 0;
            AddCards(card, 1, highlightAsNew: false, saveToDatabase: false);
        }
        SaveContent();
    }

    public void NewCardNotification(CardBaseSO card, bool mark)
    {
        SetNewMark(card, mark);
        SaveContent();
    }

    void FillAllItemsDictionary(IEnumerable<CardBaseSO> catalogue)
    {
        foreach (var card in catalogue)
            allCards.Add(card.cardID, card);
    }

    void LockEveryCard()
    {
        foreach (var card in allCards.Values)
        {
            card.isUnlocked = card.isNew = false;
            card.currentCardsForUpgrade = 0;
            SetLevel(card, OpeningLevel(card));
        }
        CountNewCards();
    }

    void UnlockMissingCardsOf(AircraftSO loadout)
    {
        CardBaseSO[] parts = [loadout.aircraftParameters, loadout.weaponMain, loadout.weaponUltimate, loadout.pilot];
        foreach (var card in parts.Where(card => !card.isUnlocked))
            AddCards(card, 1, highlightAsNew: false, saveToDatabase: false);
        // The skin gets no copies. It is unlocked here as well because AddCards unlocks a first
        // skin only when it is given the body.
        loadout.aircraftSkin.isUnlocked = true;
    }

    void SetNewMark(CardBaseSO card, bool mark)
    {
        card.isNew = mark;
        CountNewCards();
    }

    /// <summary>Counts afresh, so that the badges cannot drift from the marks.</summary>
    void CountNewCards()
    {
        // Clears the array in place, so code that holds a reference to it sees the new counts.
        Array.Clear(NewCardCounts);
        foreach (var card in allCards.Values.Where(card => card.isNew))
            NewCardCounts[(int)card.category]++;
        if (ContentManager.IsInitialized)
            ContentManager.Instance.UpdateCardNotifications();
    }
}
