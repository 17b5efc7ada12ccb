/*
 * Taps through the hangar's menus as a player would and checks previews, equipping, upgrades,
 * skins, sorting, badges and the figures on show. OpenHangar prepares a save and opens the menu,
 * after which tests tap controls by their path and read the save, the labels or the menu state.
 * Tests that compare the figures with real damage go on into a Training match and count what one
 * shot deals. Some waits are needed between a tap and the next check, since menus take time to
 * open and close.
 */
using Skyrift.BoostShop;
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class HangarTests : IDisposable
{
    readonly GameDriver game = new() { Seed = 5 };

    /// <summary>
    /// The loadout on show, which follows each card that is tried on, while the equipped fields of
    /// the save change only on equipping.
    /// </summary>
    static AircraftSO Preview => CardManager.Instance.aircraftTemp;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void APreviewIsForgottenAndWhatIsEquippedFliesTheNextMatch()
    {
        OpenHangar(save =>
        {
            save.Own("Gemini");
            save.Own("Frostbite");
            save.Own("Sparrow Racer");
            save.equippedSkin = "Sparrow Racer";
        });

        // The equipped Sparrow Racer belongs to another body, so the preview falls back to
        // Gemini's classic skin. Tapping Sparrow again must bring back the Racer and not Sparrow's
        // classic.
        game.Tap("Gemini/Face");
        Assert.Equal("Gemini Classic", Preview.aircraftSkin.cardID);
        game.Tap("Sparrow/Face");
        Assert.Equal("Sparrow Racer", Preview.aircraftSkin.cardID);

        game.Tap("Phoenix/Face");
        Assert.False(game.CanTap("Phoenix/Equip"));
        // Calls the action behind the disabled button directly, to show that the action itself
        // refuses a card that is not owned.
        UIButtons.EquipItem();
        game.Tap("Back");
        Assert.Equal(("Sparrow", "Sparrow"), (Preview.aircraftParameters.cardID, game.Save.equippedParameters));

        game.Tap("HangarButton");
        game.Tap("Gemini/Face");
        game.Tap("Gemini/Equip");
        game.Tap("WeaponTab");
        game.Tap("Frostbite/Face");
        game.Tap("Frostbite/Equip");
        // Railspike is only tried on, so leaving the hangar must drop it and keep Frostbite.
        game.Tap("Railspike/Face");
        game.Tap("Back");
        Assert.Equal(
            ("Gemini", "Gemini Classic", "Frostbite"),
            (game.Save.equippedParameters, game.Save.equippedSkin, game.Save.equippedWeaponMain)
        );

        game.Enter(GameMode.Training);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        Assert.Equal(("Gemini", "Frostbite"), (game.Aircraft.aircraftID, game.Aircraft.weaponMain.wcSO.cardID));
    }

    [GameFact]
    public void TheCardInfoEquipsAnOwnedCardThatIsNotInUse()
    {
        OpenHangar(save => save.Own("Gemini"));
        game.Tap("Sparrow/Info");
        // Sparrow is already in use, so there is nothing to equip.
        Assert.False(game.CanTap("EquipCard"));
        game.Press(Key.Escape);

        game.Tap("Gemini/Face");
        game.Tap("Gemini/Info");
        game.Tap("EquipCard");
        Assert.Equal(
            (MenuState.Hangar, "Gemini", CardHangarState.SelectedAndEquiped),
            (
                MenuStateManager.GetCurrentState,
                game.Save.equippedParameters,
                game.Find("Gemini").Get<CardMain>().cardHangarState
            )
        );
        // The preview now equals what is equipped, so no difference may be shown.
        Assert.DoesNotContain("+", HangarStatsPanel.Instance.textValue1Top.Text.VisibleText);
    }

    [GameFact]
    public void AnUpgradeRaisesTheDamageDealtInTheNextMatch()
    {
        // Two copies are enough for the first upgrade of this weapon.
        game.StartAsVeteran(save => save.Own("Peashooter", copies: 2));
        int before = DamageOfOneShot();

        game.Tap("HangarButton");
        game.Tap("WeaponTab");
        game.Tap("Peashooter/Upgrade");
        game.Tap("BuyUpgrade");

        // The cast keeps the fraction, since whole-number division would give 1 for any gain short
        // of double.
        Assert.InRange(DamageOfOneShot() / (float)before, 1.05f, 1.11f);
    }

    [GameFact]
    public void AnUpgradeTakesItsPriceAndIsSkippedInTwoSteps()
    {
        OpenHangar(save =>
        {
            // One coin short of the price, which the later purchase shows to be 25 - 5 = 20.
            save.coins = 19;
            save.Own("Sparrow", copies: 3);
        });
        var card = Preview.aircraftParameters;
        int health = card.health;
        // Both figures are taken before the purchase, so they stay fixed while the card changes.
        int raised = CardManager.GetCardStatsAtLevel(health, 2, StatValueType.Health);

        game.Tap("Sparrow/Upgrade");
        game.Wait(0.3f);
        Assert.True(game.Sees($"{health} + {raised - health}"));
        Assert.Equal(CardInfoController.Instance.unaffordableColor, CardInfoController.Instance.upgradeCost.Color);
        // A lack of coins does not disable the button: the tap opens a popup and leaves the card
        // at level 1.
        game.Tap("BuyUpgrade");
        Assert.Equal((MenuState.MenuPopup, 1), (MenuStateManager.GetCurrentState, card.currentLevel));
        game.Wait(0.5f);
        game.Press(Key.Escape);

        game.Save.coins = 25;
        game.Tap("BuyUpgrade");
        // The upgrade uses two of the three copies, so one is left.
        Assert.Equal((5, 2, 1), (game.Save.coins, card.currentLevel, card.currentCardsForUpgrade));
        // Holds the label and not its text, so the check after the tap reads what it shows by
        // then.
        var shown = CardUpgradeUIController.Instance.stats[0].Value;
        Assert.Equal($"{health} + {raised - health}", shown.VisibleText);

        // The first tap brings the label to its final figure, and the screen then stays open
        // through the three seconds until it is tapped again.
        game.Tap("UpgradeResult");
        game.Wait(3);
        Assert.Equal((MenuState.CardUpgrade, $"{raised}"), (MenuStateManager.GetCurrentState, shown.VisibleText));
        game.Tap("UpgradeResult");
        // A further skip while the screen is closing must not close the card info beneath it as
        // well.
        CardUpgradeUIController.Instance.Skip();
        Assert.Equal(MenuState.HangarCardInfo, MenuStateManager.GetCurrentState);
        game.Wait(0.5f);
        // Missing coins left this button usable before, so it is the single remaining copy that
        // now switches it off.
        Assert.False(game.CanTap("BuyUpgrade"));
    }

    [GameFact]
    public void AnUpgradeShowsALongerReloadAsALossAndKeepsTheCopiesLeftOver()
    {
        OpenHangar(save =>
        {
            save.coins = 100_000;
            save.Own("Railspike", copies: 60);
        });
        // The opening tag that paints a change for the worse. The checks look for it in Text,
        // because VisibleText leaves tags out.
        string loss = $"<color={HangarStatsPanel.Instance.colorNegative}>";
        // The hangar panel counts a whole shot, whereas the card info below counts a single round.
        Assert.True(game.Sees("Damage per shot"));
        game.Tap("WeaponTab");
        game.Tap("Railspike/Face");
        game.Tap("Railspike/Upgrade");
        var info = CardInfoController.Instance;
        Assert.Equal(["Damage per round", "Reload"], info.statType.Take(2).Select(type => type.Text));
        Assert.DoesNotContain(loss, info.statValue[0].Text);
        // The upgrade makes the reload longer, so the figure rises with a plus sign and still
        // counts as a loss.
        Assert.Contains($"{loss} + ", info.statValue[1].Text);
        Assert.Equal((true, false), (info.statSpecularLoss[1].Active, info.statSpecular[1].Active));

        game.Tap("BuyUpgrade");
        var popup = CardUpgradeUIController.Instance;
        Assert.Contains(loss, popup.stats[1].Value.Text);
        Assert.Contains(loss, popup.stats[1].Gain.Text);
        Assert.DoesNotContain(loss, popup.stats[0].Gain.Text);
        Assert.Equal((true, false), (popup.stats[1].Worse.Active, popup.stats[1].Better.Active));

        game.Tap("UpgradeResult");
        var card = CardManager.GetCardByID("Railspike")!;
        // Some of the 60 copies are spent and some remain, whatever the exact need of the upgrade.
        Assert.InRange(card.currentCardsForUpgrade, 1, 59);
        Assert.Equal(
            $"{card.currentCardsForUpgrade}/{CardManager.GetRequiredCardsCountForUpgrade(card)}",
            popup.sliderValue.Text
        );
        // The tag now opens the text, so the new total itself is painted as a loss and not just
        // the part that was added.
        Assert.StartsWith(loss, popup.stats[1].Value.Text);
    }

    [GameFact]
    public void AnUpgradeShowsAnUnchangedStatPlain()
    {
        OpenHangar(save =>
        {
            save.coins = 100_000;
            save.Own("Peashooter", copies: 2);
        });
        game.Tap("WeaponTab");
        game.Tap("Peashooter/Upgrade");
        game.Tap("BuyUpgrade");
        var reload = CardUpgradeUIController.Instance.stats[1];
        // Reads the labels afresh at each call, so it can be used both before and after the tap.
        var painted = () => (reload.Value.Text, reload.Better.Active, reload.Worse.Active, reload.Gain.Text);
        // The text is compared with its tags, so a change of markup fails here even if 70 is still
        // what the player sees.
        Assert.Equal(("<color=white>70", false, false, ""), painted());

        game.Tap("UpgradeResult");
        Assert.Equal(("<color=white>70</color>", false, false, ""), painted());
    }

    [GameFact]
    public void ASkinIsBoughtForPaintsAndPutOn()
    {
        OpenHangar(save => save.paints = 500);
        game.Tap("SkinsTab");
        Assert.Equal(["Sparrow Classic"], Unlocked());

        game.Tap("Sparrow Tiger/Face");
        game.Tap("Sparrow Tiger/Get");
        Assert.True(game.Sees("Buy this skin?"));
        // Tiger costs more than 500 paints, so confirming leads to a popup and takes nothing.
        game.Tap("ConfirmSkin");
        Assert.Equal((MenuState.MenuPopup, 500), (MenuStateManager.GetCurrentState, game.Save.paints));
        game.Wait(0.5f);
        game.Press(Key.Escape);

        var heard = new List<SoundClip>();
        Mixer.Main.Played += heard.Add;
        game.Tap("Sparrow Racer/Face");
        game.Tap("Sparrow Racer/Get");
        // Leaving the question with Escape must not charge anything. Only the confirmed purchase
        // below takes 500 - 200 = 300 paints.
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(game.Sees("Buy this skin?"));
        Assert.Equal(500, game.Save.paints);
        game.Tap("Sparrow Racer/Get");
        game.Tap("ConfirmSkin");
        // Buying also equips the skin, without a tap on Equip.
        Assert.Equal((200, "Sparrow Racer"), (game.Save.paints, game.Save.equippedSkin));
        Assert.Equal(["Sparrow Classic", "Sparrow Racer"], Unlocked());
        Assert.Contains("Skins_BoughtFor_Sparrow_SkinName_Racer", game.AnalyticsEvents());
        Assert.Contains(LibrarySO.AudioLibrary.hangar_BuyNewSkin!, heard);
    }

    [GameFact]
    public void EachCategoryHasItsOwnSoundsForTryingOnAndEquipping()
    {
        OpenHangar(save =>
        {
            foreach (string card in (string[])["Sparrow Racer", "Frostbite", "Thunderclap", "Captain Otto", "Gemini"])
                save.Own(card);
        });
        var sounds = LibrarySO.AudioLibrary;
        (string Tab, string Card, SoundClip? TryOn, SoundClip? Equip)[] rows =
        [
            ("SkinsTab", "Sparrow Racer", sounds.hangar_SelectSkinPreview, sounds.hangar_EquipSkin),
            ("WeaponTab", "Frostbite", sounds.hangar_SelectWeaponPreview, sounds.hangar_EquipWeapon),
            ("UltimateTab", "Thunderclap", sounds.hangar_SelectWeaponPreview, sounds.hangar_EquipWeapon),
            ("PilotTab", "Captain Otto", sounds.hangar_SelectPilotPreview, sounds.hangar_EquipPilot),
            ("AircraftTab", "Gemini", sounds.hangar_SelectAircraftPreview, sounds.hangar_EquipAircraft),
        ];
        var heard = new List<SoundClip>();
        Mixer.Main.Played += heard.Add;

        foreach (var (tab, card, tryOn, equip) in rows)
        {
            game.Tap(tab);
            // Drops the sounds of changing the tab, so the list must hold exactly two clips, first
            // trying on and then equipping.
            heard.Clear();
            game.Tap($"{card}/Face");
            game.Tap($"{card}/Equip");
            Assert.Equal([tryOn!, equip!], heard);
        }

        Assert.Contains("Buttons_MainMenu_WeaponUltimate", game.AnalyticsEvents());

        // The two weapon categories share their roles; every other role has a clip of its own.
        Assert.Equal(8, rows.SelectMany(row => (SoundClip?[])[row.TryOn, row.Equip]).Distinct().Count());
    }

    [GameFact]
    public void ALockedCardShowsWhatItLacksAndAFinishedOneOffersNoUpgrade()
    {
        // Level 13 is the last one, so this card has no upgrade left.
        OpenHangar(save => save.Own("Scattergun", level: 13));
        game.Tap("WeaponTab");
        var locked = game.Find("Venom Spit").Get<CardMain>();
        Assert.Equal(
            ("Lv 6", CardManager.cards.cardRarityBG[(int)CardRarity.Common], true, 0f),
            (locked.itemLevelText.Text, locked.cardBG.Sprite, locked.blockerTint!.Active, locked.cardsCountSlider.Value)
        );

        var finished = game.Find("Scattergun").Get<CardMain>();
        Assert.Equal(CardTexts.MaxLevel, finished.cardsCount.Text);
        game.Tap("Scattergun/Face");
        game.Tap("Scattergun/Info");
        // The card info still opens for a finished card, but nothing in it can be bought.
        Assert.Equal((true, false), (game.Sees(CardTexts.MaxLevel), game.CanTap("BuyUpgrade")));
        game.Press(Key.Escape);

        game.Tap("SkinsTab");
        game.Tap("Sparrow Tiger/Face");
        var skin = game.Find("Sparrow Tiger").Get<CardMain>();
        // A skin has neither levels nor copies, so both displays are hidden, and its name line
        // shows the body it fits. As it is not owned, it offers Get in place of Equip.
        Assert.Equal(
            ("Sparrow", false, false, true, false),
            (
                skin.itemNameText.Text,
                skin.itemLevelText.Object.Active,
                skin.cardsCountSlider.Object.Active,
                game.CanTap("Sparrow Tiger/Get"),
                game.CanTap("Sparrow Tiger/Equip")
            )
        );
    }

    [GameFact]
    public void EachSortOrderIsSavedAndTheDirectionFlipsOnlyItsFirstKey()
    {
        OpenHangar(save =>
        {
            save.Own("Bumblebee", level: 6);
            save.Own("Dart", level: 6);
            save.Own("Mule", level: 7);
        });
        // The order in which the hangar first opens, still ascending.
        Assert.Equal(["Sparrow", "Bumblebee", "Mule", "Dart"], Unlocked());

        // From here on the order descends, but ties keep their direction. By level, Mule leads
        // with 7, while Bumblebee and Dart, equal at 6, stand in the same order as in the
        // ascending list above.
        game.Tap("Ascending");
        (string Label, string[] Order)[] orders =
        [
            ("by RARITY", ["Dart", "Mule", "Bumblebee", "Sparrow"]),
            ("by LEVEL", ["Mule", "Bumblebee", "Dart", "Sparrow"]),
            ("by NAME", ["Sparrow", "Mule", "Dart", "Bumblebee"]),
            ("by ARENA", ["Dart", "Mule", "Bumblebee", "Sparrow"]),
        ];
        // Each tap moves on to the next method, so a row's index is also the number expected in
        // the save, and the rows must follow the order of the cycle.
        foreach (var (method, (label, order)) in orders.Index())
        {
            game.Tap("Sorting");
            Assert.Equal(
                (method, false, true),
                (game.Save.sortingMethod, game.Save.sortingAscending, game.Sees(label))
            );
            Assert.Equal(order, Unlocked());
        }
    }

    [GameFact]
    public void ANewCardIsBadgedUntilItIsTapped()
    {
        game.StartAsVeteran();
        // Added before the hangar is opened, so the badge on its button can be checked from the
        // main menu.
        CardManager.Instance.AddCards(CardManager.GetCardByID("Bruno")!, 1, highlightAsNew: true, saveToDatabase: true);
        Assert.True(game.Shows("HangarButton/Badge"));

        game.Tap("HangarButton");
        game.Tap("PilotTab");
        game.Wait(0.5f);
        Assert.Equal(
            (true, false, true),
            (game.Shows("PilotTab/Badge"), game.Shows("SkinsTab/Badge"), game.Sees("NEW"))
        );
        // One tap clears the label on the card and the badges on the tab and the hangar button, as
        // no other new card is waiting.
        game.Tap("Bruno/Face");
        Assert.Equal(
            (false, false, false),
            (game.Shows("PilotTab/Badge"), game.Shows("HangarButton/Badge"), game.Sees("NEW"))
        );
    }

    [GameFact]
    public void TheComparisonCountsPilotsAndTakesALongerWaitForWorse()
    {
        OpenHangar();
        var panel = HangarStatsPanel.Instance;
        int health = Preview.aircraftParameters.health;
        // Works only for pilots that have a health bonus; one without would throw here.
        int Bonus(string pilot) => CardManager.GetCardByID(pilot)!.Stat(StatValueType.Health)!.Value;
        Assert.Equal($"{health + Bonus("Pip")}", panel.textValue1Top.Text.VisibleText);

        game.Tap("PilotTab");
        game.Tap("Nova/Face");
        // The first figure is the full total with Nova. The part after the plus is only what Nova
        // gives beyond Pip, whose bonus the equipped total already holds.
        Assert.Equal($"{health + Bonus("Nova")} +{Bonus("Nova") - Bonus("Pip")}", panel.textValue1Top.Text.VisibleText);
        Assert.True(panel.textValue1Top.SpecularP.IsRunning);

        game.Tap("WeaponTab");
        game.Tap("Railspike/Face");
        var reload = panel.textValue2Bottom;
        // A longer reload is a rise for the worse: it has a plus sign but the negative colour, and
        // SpecularN runs in place of SpecularP.
        Assert.Contains($"<color={panel.colorNegative}> +", reload.Text.Text);
        Assert.Equal((false, true), (reload.SpecularP.IsRunning, reload.SpecularN.IsRunning));

        // A copy, so that the settings below do not change the shared weapon card.
        var fan = ConfigAsset.Copy(Preview.weaponMain);
        (fan.aimType, fan.primaryEmitter, fan.damage, fan.shurikenCount, fan.shootCount) = (
            AimType.Angle,
            PrimaryEmitter.Shotgun,
            10,
            5,
            2
        );
        fan.secondaryConditions = [new Condition { dps = 3.5f, duration = 2 }];
        int pilot = Preview.pilot.Stat(StatValueType.Damage)!.Value;
        // Two volleys of five rounds each carry the pilot's bonus, and the condition adds 3.5 * 2
        // = 7 once, not per round. A bonus of 4 would give 10 * 14 + 7 = 147.
        Assert.Equal(5 * 2 * (10 + pilot) + 7, HangarStatsPanel.DamageForPlayer(fan, Preview.pilot));
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(30)]
    public void TheHangarAndTheCardInfoShowWhatAShotAndARoundDealInAMatch(int boostMinutes)
    {
        OpenHangar(save =>
        {
            save.Own("Pip", level: 2);
            save.Own("Peashooter", level: 2);
            save.Own("Rocket Salvo", level: 2);
            (save.equippedPilot, save.equippedWeaponMain, save.equippedWeaponUltimate) = (
                "Pip",
                "Peashooter",
                "Rocket Salvo"
            );
            // The times are in seconds, so 30 minutes are stored as 1800, and 0 leaves both boosts
            // off.
            save.boostTimes[(int)BoostShopStat.Damage] = save.boostTimes[(int)BoostShopStat.Power] = boostMinutes * 60;
        });
        var panel = HangarStatsPanel.Instance;
        // The members are evaluated in order, and each card info is closed again before the next
        // figure is read. Parsing also requires plain numbers, so it would throw if a panel showed
        // a comparison with a plus sign.
        var shown = (
            Shot: int.Parse(panel.textValue2Top.Text.VisibleText),
            Round: RoundInCardInfo("WeaponTab", "Peashooter"),
            UltimateShot: int.Parse(panel.textValue3Top.Text.VisibleText),
            UltimateRound: RoundInCardInfo("UltimateTab", "Rocket Salvo")
        );

        game.Enter(GameMode.Training);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        // Makes sure that the boost case really runs boosted, and the other one without.
        Assert.Equal(boostMinutes > 0, BoostShopManager.currentBoosts[(int)BoostShopStat.Damage] > 0);
        var drone = game.Room.teamB.teamNPCs[^1].damageable!;
        drone.healthValue = drone.currentHealth = 100_000;
        drone.Transform.Position = game.Aircraft.Transform.ToWorld(Vector3.Forward * 4);
        var gunner = new Gunner(game, game.Aircraft);
        List<int> hits = [];
        GameEvent.Combat_Player_Deal_Damage.Event += hit => hits.Add(hit.damageInfo.damage);

        gunner.FireAt(drone.Transform.Position);
        game.Wait(1.5f);
        // Single throws unless all hits deal the same amount, so each of the four rounds must
        // match the card info.
        Assert.Equal((4, shown.Round), (hits.Count, hits.Distinct().Single()));
        Assert.Equal(shown.Shot, hits.Sum());

        hits.Clear();
        // Charges the ultimate at once, so that it can be fired without delay.
        game.Aircraft.weaponUltimate.UpdateUltimateProgress(10_000, reset: false);
        gunner.FireAt(drone.Transform.Position, WeaponType.Ultimate);
        game.Wait(2);
        // Each rocket hurts the drone twice, by its hit and by its blast. Twelve hits therefore
        // make six pairs, and the sum of a pair is the card's figure for one round.
        var rockets = hits.Chunk(2).Select(rocket => rocket.Sum()).ToList();
        Assert.Equal((6, shown.UltimateRound), (rockets.Count, rockets.Distinct().Single()));
        Assert.Equal(shown.UltimateShot, hits.Sum());
    }

    /// <summary>The first figure of a weapon's card info, which counts one round.</summary>
    int RoundInCardInfo(string tab, string card)
    {
        game.Tap(tab);
        game.Tap($"{card}/Info");
        string round = CardInfoController.Instance.statValue[0].VisibleText;
        // Closes the card info, so that the caller can tap the next tab or read the panel.
        game.Press(Key.Escape);
        return int.Parse(round);
    }

    /// <summary>
    /// The edit is handed to StartAsVeteran ahead of the tap, so the hangar opens on the prepared
    /// save. With null, no changes are made to it.
    /// </summary>
    void OpenHangar(Action<SaveDatabase>? edit = null)
    {
        game.StartAsVeteran(edit);
        game.Tap("HangarButton");
    }

    /// <summary>
    /// Lists the cards of the open tab in the order of the grid's children, so a comparison checks
    /// the sorting as well as which cards are owned.
    /// </summary>
    static string[] Unlocked() =>
        [.. ContentManager.Instance.gridLayoutUnlocked.Object.Children.Select(card => card.Name)];

    /// <summary>Goes to Training, fires once at a large drone, and comes back.</summary>
    int DamageOfOneShot()
    {
        game.Enter(GameMode.Training);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        var drone = game.Room.teamB.teamNPCs[^1].damageable!;
        drone.Transform.Position = game.Aircraft.Transform.ToWorld(Vector3.Forward * 4);

        // Adds up each hit that is reported, since one shot may consist of several rounds.
        int dealt = 0;
        GameEvent.Combat_Player_Deal_Damage.Event += hit => dealt += hit.damageInfo.damage;
        new Gunner(game, game.Aircraft).FireAt(drone.Transform.Position);
        game.Wait(1.5f);
        // Leads back to the menu, where the caller goes on to tap the hangar button.
        game.LeaveMatch();
        return dealt;
    }
}
