/*
 * Checks how cards are unlocked, upgraded, loaded from the save, scaled by level and drawn at
 * random. CardManager is a static service with one instance, so the constructor initialises it
 * before each test, and the loading test does so again after rewriting the save. Expected numbers
 * are written out in full, which ties these tests to the card library as well as to the code.
 */
using Skyrift.Game.Conditions;

namespace Skyrift.Tests;

public sealed class CardManagerTests
{
    static CardManager Manager => CardManager.Instance;

    public CardManagerTests() => CardManager.Init();

    [GameFact]
    public void ANewCardOpensAtItsRaritysLevelAndGrowsByUpgrades()
    {
        Assert.Equal(["Sparrow", "Sparrow Classic", "Peashooter", "Rocket Salvo", "Pip"], Unlocked());

        var dart = (AircraftParametersSO)Card("Dart");
        Manager.AddCards(dart, 3, highlightAsNew: true, saveToDatabase: true);
        // The first card opens Dart at level 6, and all three still count towards the next
        // upgrade. The health fits ten per cent growth per level from 1000, cut to a whole number:
        // 1000 * 1.1^5 = 1610.5.
        Assert.Equal((6, 3, 1610), (dart.currentLevel, dart.currentCardsForUpgrade, dart.health));
        Assert.True(Card("Dart Classic").isUnlocked);
        // The skin unlocked along with Dart adds nothing to the counts of new cards.
        Assert.Equal([1, 0, 0, 0, 0], CardManager.NewCardCounts);

        Manager.Upgrade(dart);
        // The upgrade used two of the three cards, and 1000 * 1.1^6 = 1771.6 gives 1771.
        Assert.Equal((7, 1, 1771), (dart.currentLevel, dart.currentCardsForUpgrade, dart.health));
        Assert.Equal(7, SaveSystem.Save.savedCardList.Single(card => card.cardID == "Dart").cardLevel);

        Manager.AddCards(dart, int.MaxValue, highlightAsNew: true, saveToDatabase: false);
        // One card plus int.MaxValue stops at the limit instead of wrapping to a negative number,
        // and no level is gained without a call to Upgrade.
        Assert.Equal((7, int.MaxValue), (dart.currentLevel, dart.currentCardsForUpgrade));
    }

    [GameFact]
    public void LoadingKeepsEveryCardWhateverIsMarkedNewOrEquipped()
    {
        var save = SaveSystem.Save;
        // Retired matches no card in the library. It must stay in the save, which keeps its three
        // entries, without appearing among the unlocked cards.
        save.savedCardList =
        [
            new("Gemini", true, true, CardRarity.Rare, 4, 7),
            new("Retired", true, false, CardRarity.Common, 1, 1),
            new("Nova", true, false, CardRarity.Legendary, 2, 99),
        ];
        (save.equippedParameters, save.equippedSkin, save.equippedPilot) = ("Gemini", "Sparrow Classic", "Nova");
        (save.equippedWeaponMain, save.equippedWeaponUltimate) = ("Retired", "");

        CardManager.Init();

        var loadout = Manager.aircraftOriginal;
        Assert.Equal(3, save.savedCardList.Count);
        Assert.Equal((7, true), (loadout.aircraftParameters.currentLevel, loadout.aircraftParameters.isNew));
        // The saved level of 99 is cut to 13, the highest there is.
        Assert.Equal((13, true), (loadout.pilot.currentLevel, loadout.pilot.maxLevelReached));
        Assert.Equal(["Gemini", "Gemini Classic", "Peashooter", "Rocket Salvo", "Nova"], Unlocked());
        // The saved skin belongs to another aircraft and the saved main weapon is unknown, so both
        // are replaced: the skin by Gemini's own, the weapon by the Peashooter.
        Assert.Equal(("Gemini Classic", "Peashooter"), (loadout.aircraftSkin.cardID, loadout.weaponMain.cardID));
    }

    [GameFact]
    public void StatsFollowTheLevelAndARemoteOverrideButNotABotsCopy()
    {
        // Health grows by ten per cent a level and reload by one, counted from level 1. Level 13
        // is twelve steps up: 1000 * 1.1^12 gives 3138, and 100 * 1.01^12 gives 112.
        Assert.Equal([1100, 1210, 3138], AtLevels(1000, StatValueType.Health));
        Assert.Equal([101, 102, 112], AtLevels(100, StatValueType.Reload));
        Assert.Equal([int.MaxValue, int.MaxValue, int.MaxValue], AtLevels(int.MaxValue, StatValueType.Health));

        // A stat at its limit stays there through a pilot's bonus and a boost.
        var pilot = LibrarySO.Cards.pilots.First(pilot => pilot.Stat(StatValueType.Health) > 0);
        Assert.Equal(int.MaxValue, CardStatsManager.StatModifyByPilot(int.MaxValue, StatValueType.Health, pilot));
        // The product is beyond the range of an int, so Round itself has to hold it at the limit.
        Assert.Equal(int.MaxValue, Maths.Round(1.2f * int.MaxValue));

        var weapon = Manager.aircraftOriginal.weaponMain;
        weapon.initialStats[0].value = 777;
        GameEvent.RemoteConfig_OnRemoteDataRetreived.Invoke();
        // Upgrading the copy to level 13 must leave the original at 777, which holds only if the
        // two share no stats.
        CardManager.UpgradeCardStats(ConfigAsset.Copy(weapon), 13);
        Assert.Equal((777, 777), (weapon.damage, weapon.stats[0].value));

        static IEnumerable<int> AtLevels(int value, StatValueType type) =>
            new[] { 2, 3, 13 }.Select(level => CardManager.GetCardStatsAtLevel(value, level, type));
    }

    [GameFact]
    public void ADrawKeepsToTheArenaUnlessItsRarityHasNoCardThere()
    {
        // The draw is random, so it is repeated to make a card from outside the allowed set likely
        // to show up.
        for (int i = 0; i < 50; i++)
        {
            Assert.True(CardManager.GetRandomCard(CardRarity.Rare, 1) is { opensAtArena: <= 1 } and not AircraftSkinSO);
            // No arena is checked here, because a rarity without a card in arena 1 may draw from
            // later ones.
            Assert.Equal(CardRarity.Legendary, CardManager.GetRandomCard(CardRarity.Legendary, 1).cardRarity);
        }
    }

    [GameFact]
    public void TheWeaponsCoverEveryPatternBehaviourAndCondition()
    {
        var weapons = CardManager.cards.All.OfType<WeaponConstructorSO>().ToList();
        var patterns = weapons.Select(weapon =>
            (weapon.aimType, weapon.primaryEmitter, weapon.doubleShurikenInterval > 0, weapon.doubleShurikensInTurn)
        );
        var conditions = weapons.SelectMany(weapon => weapon.secondaryConditions);

        // Tuples compare by value, so this counts the different combinations of the four settings,
        // not the weapons.
        Assert.Equal(10, patterns.Distinct().Count());
        // Except leaves the enum values that no weapon uses, so an empty result means that each
        // one is covered.
        Assert.Empty(Enum.GetValues<BarrierCollision>().Except(weapons.Select(weapon => weapon.barrierCollision)));
        Assert.Empty(
            Enum.GetValues<PrimaryHitCollision>().Except(weapons.Select(weapon => weapon.primaryHitCollision))
        );
        // Only the first five condition types are expected. A weapon that used a later one would
        // fail this just as a missing one would.
        Assert.Equal(
            Enum.GetValues<Condition.ConditionType>()[..5],
            conditions.Select(condition => condition.conditionType).Distinct().Order()
        );
    }

    static CardBaseSO Card(string id) => CardManager.GetCardByID(id)!;

    static IEnumerable<string> Unlocked() =>
        Manager.allCards.Values.Where(card => card.isUnlocked).Select(card => card.cardID);
}
