/*
 * Drives the hangar's hints through real taps and checks where each one leads, from the first
 * chest to the boost shop. The tests start a veteran's save, reset some of its help flags, then
 * either follow the pointed-out button with FollowHint or assert through HintedPixels that nothing
 * is highlighted. The flags live in the save and the current step in HelpController, so several
 * assertions read both. Flags must be set in the StartAsVeteran callback, before the menu comes
 * up.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class HintTests : IDisposable
{
    readonly GameDriver game = new() { Seed = 5 };

    HelpMenuSaves Flags => game.Save.helpMenuSaves;

    public void Dispose() => game.Dispose();

    [GameTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheArrowsLeadFromTheFirstChestToTheBoostShop(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        // Fresh flags bring back the whole walk-through, and the empty card list drops whatever
        // cards the veteran's save held, so cards must come from the chest tapped on the way.
        game.StartAsVeteran(save => (save.helpMenuSaves, save.savedCardList) = (new HelpMenuSaves(), []));
        UIButtons.AddChest((int)ChestIdentifier.Common);

        // ChestSlot0 comes twice: one tap offers the unlocking, the later one follows StartUnlock.
        // Upgrade and BuyUpgrade also come twice, once for the main weapon and once for the
        // ultimate.
        string[] way =
        [
            "ChestSlot0",
            "StartUnlock",
            "ChestSlot0",
            "HangarButton",
            "Face",
            "Equip",
            "WeaponTab",
            "Upgrade",
            "BuyUpgrade",
            "Close",
            "UltimateTab",
            "Upgrade",
            "BuyUpgrade",
        ];
        // The expected names only set how many times FollowHint runs, here 13. Each call acts on
        // the game, so ToArray has to run them once and in order.
        Assert.Equal(way, way.Select(_ => game.FollowHint()).ToArray());

        var loadout = CardManager.Instance.aircraftOriginal;
        // Level 2 on both weapons shows that the two BuyUpgrade taps really bought something; the
        // hints alone would not prove it.
        Assert.Equal(
            ("Bumblebee", 2, 2),
            (game.Save.equippedParameters, loadout.weaponMain.currentLevel, loadout.weaponUltimate.currentLevel)
        );

        // A second chest must not restart the chest hint once the walk-through is done.
        MenuAnimations.GoToMenuState(MenuState.Home);
        UIButtons.AddChest((int)ChestIdentifier.Common);
        game.Wait(1);
        Assert.Empty(game.HintedPixels());

        // The defeat is written straight into the save, so a Training match is entered and left
        // only to make the menu load again and look at it.
        game.Save.playerStatisticsSaveData.totalDefeats = 1;
        game.Enter(GameMode.Training);
        game.LeaveMatch();
        Assert.Equal("BoostsButton", game.FollowHint());
    }

    [GameFact]
    public void AFirstChestThatIsUnlockingIsPointedOutAgainAtTheNextLoad()
    {
        game.StartAsVeteran(save => save.helpMenuSaves = new HelpMenuSaves());
        UIButtons.AddChest((int)ChestIdentifier.Common);
        game.Tap("ChestSlot0");
        game.Tap("StartUnlock");
        game.Wait(1);
        // The step is over for this session, yet its flag stays false until the chest gets
        // further. That flag is what brings the hint back after the restart below.
        Assert.Equal((HelpMenuStates.None, false), (HelpController.Instance.helpMenuState, Flags.firstChestCompleted));
        Assert.Empty(game.HintedPixels());

        // Long before the chest is ready.
        ApplicationSettings.RestartApplication();
        game.WaitUntilLoaded();
        game.Wait(1);
        Assert.Equal(HelpMenuStates.FirstChest, HelpController.Instance.helpMenuState);
        Assert.Equal("ChestSlot0", game.FollowHint());
    }

    [GameFact]
    public void WithoutCopiesForAnUpgradeTheWalkThroughEndsAtTheWeapons()
    {
        // Only the weapon category counts as shown. No cards are handed out here, so opening the
        // weapon tab finds nothing to upgrade.
        game.StartAsVeteran(save => save.helpMenuSaves = new HelpMenuSaves { MainWeaponCategoryShown = true });
        game.Tap("HangarButton");
        game.Tap("WeaponTab");
        game.Wait(0.5f);

        Assert.Empty(game.HintedPixels());
        // Ending early also marks the chest and ultimate steps as completed, so they cannot appear
        // later, while the boost shop hint remains to be shown.
        Assert.True(
            Flags
                is {
                    firstChestCompleted: true,
                    UpgradeButtonUltimateWeaponCompleted: true,
                    boostShopButtonShown: false
                }
        );
    }

    [GameFact]
    public void TheBoostShopIsPointedOutAtTheFirstLoadAfterADefeat()
    {
        game.StartAsVeteran(save =>
            save.helpMenuSaves.boostShopButtonShown = save.helpMenuSaves.boostShopButtonCompleted = false
        );
        // Cleared flags are not enough: without a defeat, loading the menu shows no hint.
        game.Wait(1);
        Assert.Empty(game.HintedPixels());

        game.Save.playerStatisticsSaveData.totalDefeats = 1;
        game.Enter(GameMode.Training);
        game.LeaveMatch();

        Assert.Equal("BoostsButton", game.FollowHint());
        Assert.True(Flags.boostShopButtonCompleted);
        Assert.Equal(HelpMenuStates.None, HelpController.Instance.helpMenuState);
    }

    [GameFact]
    public void ACardInfoLeftOpenAtQuittingLeadsOnToTheUltimates()
    {
        // This is the state saved when the player quits with the upgraded weapon's card still
        // open. Nothing is pointed out at home; the hint waits for the hangar.
        game.StartAsVeteran(save =>
            save.helpMenuSaves = new HelpMenuSaves { AfterUpgradeMainWeaponPopupCloseShown = true }
        );
        game.Wait(1);
        Assert.Empty(game.HintedPixels());

        game.Tap("HangarButton");
        Assert.Equal("UltimateTab", game.FollowHint());
    }
}
