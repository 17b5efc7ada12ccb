namespace Skyrift.Driver;

/// <summary>A player whom nothing stops on the way to the home screen, and what a test may give them.</summary>
public static class Veteran
{
    public static SaveDatabase Record()
    {
        var save = StartingRecord.Create();
        save.ApplicationLaunchCount = 1;
        save.playerName = "Skylark";
        save.playerID = "730419526";
        save.TutorialFinished = save.TutorialBattleFinished = true;
        save.nameEnteredOnFirstRun = save.playerNameHasBeenEntered = true;
        foreach (var hint in save.helpMenuSaves.GetType().GetFields())
            hint.SetValue(save.helpMenuSaves, true);

        string[] starting =
        [
            save.equippedParameters,
            save.equippedSkin,
            save.equippedPilot,
            save.equippedWeaponMain,
            save.equippedWeaponUltimate,
        ];
        foreach (string cardID in starting)
            save.Own(cardID);
        return save;
    }

    /// <summary>Puts a card in a record's collection, by default at the level at which it opens.</summary>
    public static void Own(this SaveDatabase save, string cardID, int? level = null, int copies = 0)
    {
        var card = LibrarySO.Cards.All.Single(card => card.cardID == cardID);
        save.savedCardList.RemoveAll(saved => saved.cardID == cardID);
        save.savedCardList.Add(
            new CardSaveInfo(
                cardID,
                isUnlocked: true,
                isNew: false,
                card.cardRarity,
                copies,
                level ?? LibrarySO.Cards.cardOpenLevel[(int)card.cardRarity]
            )
        );
    }

    /// <summary>Fills a record's slots from the first on, with chests that take their full time.</summary>
    public static void HoldChests(this SaveDatabase save, params ChestIdentifier[] tiers)
    {
        var chests = save.ChestsSaveData;
        chests.CreateSlots();
        chests.totalChestsReceived = LibrarySO.Chests.instantOpeningChestsCount + tiers.Length;
        chests.firstChestWasOpened = true;
        foreach (var (slot, tier) in chests.chestSlots.Zip(tiers))
            (slot.hasChest, slot.ChestIdentifier, slot.chestArena) = (true, tier, 1);
    }
}
