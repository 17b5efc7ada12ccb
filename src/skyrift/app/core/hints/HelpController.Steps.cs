/*
 * Drives the onboarding as a chain of saved flag pairs. The public static methods and the chest
 * events report what the player did; a matching pending step is marked completed, and the next is
 * marked shown and gets its arrows. Complete guards most of these moves, so a report that comes
 * when its step isn't pending changes nothing. Begin records a step as shown, while Show changes
 * the arrows alone. After start, Resume reads the flags to bring back an interrupted step.
 */
namespace Skyrift;

// What leads from one step to the next. Each has a flag for having been shown and one for having been done.
public sealed partial class HelpController
{
    const float ResumeDelay = 0.5f;

    static HelpMenuSaves Flags => SaveSystem.Save.helpMenuSaves;
    /// <summary>
    /// True from the first chest's arrival until it is opened. The arrows are hidden while its
    /// countdown runs and return when the countdown expires.
    /// </summary>
    static bool AwaitsFirstChest => Flags is { firstChestShown: true, firstChestCompleted: false };

    public static void RewardsFinished()
    {
        // The shown flag isn't tested, so the step begins again on each call until the hangar has
        // been opened.
        if (Flags is { firstChestCompleted: true, hangarButtonCompleted: false })
            Begin(HelpMenuStates.HangarButton, ref Flags.hangarButtonShown);
    }

    public static void HangarOpened()
    {
        // Only hides the arrows. The next step waits for HangarContentBuilt, which tests the flag
        // completed here.
        if (Complete(Flags.hangarButtonShown, ref Flags.hangarButtonCompleted))
            Show(HelpMenuStates.None);
    }

    public static void HangarContentBuilt()
    {
        // This branch both begins the step and brings it back on later visits, as it asks only
        // that the step isn't completed. The branches after it ask for a shown flag, so they
        // restore a step that was begun elsewhere.
        if (Flags is { hangarButtonCompleted: true, SelectNewAircraftCompleted: false })
            Begin(HelpMenuStates.SelectNewAircraft, ref Flags.SelectNewAircraftShown);
        else if (Flags is { EquipNewAircraftShown: true, EquipNewAircraftCompleted: false })
            Show(HelpMenuStates.EquipNewAircraft);
        else if (Flags is { OpenCardInfoButtonMainWeaponShown: true, OpenCardInfoButtonMainWeaponCompleted: false })
            Show(HelpMenuStates.OpenCardInfoButtonMainWeapon);
        else if (
            Flags is { OpenCardInfoButtonUltimateWeaponShown: true, OpenCardInfoButtonUltimateWeaponCompleted: false }
        )
            Show(HelpMenuStates.OpenCardInfoButtonUltimateWeapon);
    }

    public static void CardSelected(CardBaseSO card)
    {
        // The card is compared first, so that selecting any other card stops at the && and leaves
        // the step pending.
        if (
            card == Instance.selectedAircraft
            && Complete(Flags.SelectNewAircraftShown, ref Flags.SelectNewAircraftCompleted)
        )
            Begin(HelpMenuStates.EquipNewAircraft, ref Flags.EquipNewAircraftShown);
    }

    public static void CardEquipped(CardBaseSO card)
    {
        if (
            card == Instance.selectedAircraft
            && Complete(Flags.EquipNewAircraftShown, ref Flags.EquipNewAircraftCompleted)
        )
            Begin(HelpMenuStates.CategoryWeaponMain, ref Flags.MainWeaponCategoryShown);
    }

    public static void CategoryOpened(Categories category)
    {
        // Opening a category completes its step only if that step is pending. LeadToUpgrade then
        // decides whether the walk goes on to the starting weapon's card or ends.
        if (
            category == Categories.WeaponMain
            && Complete(Flags.MainWeaponCategoryShown, ref Flags.MainWeaponCategoryCompleted)
        )
            LeadToUpgrade(
                LibrarySO.Cards.startingWeaponsMain,
                HelpMenuStates.OpenCardInfoButtonMainWeapon,
                ref Flags.OpenCardInfoButtonMainWeaponShown
            );
        else if (
            category == Categories.WeaponUltimate
            && Complete(Flags.UltimateWeaponCategoryShown, ref Flags.UltimateWeaponCategoryCompleted)
        )
            LeadToUpgrade(
                LibrarySO.Cards.startingWeaponsUltimate,
                HelpMenuStates.OpenCardInfoButtonUltimateWeapon,
                ref Flags.OpenCardInfoButtonUltimateWeaponShown
            );
    }

    public static void CardInfoOpened(Categories category)
    {
        // Both weapons show the same UpgradeButton step but set different shown flags, by which
        // UpgradePressed tells them apart.
        if (
            category == Categories.WeaponMain
            && Complete(Flags.OpenCardInfoButtonMainWeaponShown, ref Flags.OpenCardInfoButtonMainWeaponCompleted)
        )
            Begin(HelpMenuStates.UpgradeButton, ref Flags.UpgradeButtonMainWeaponShown);
        else if (
            category == Categories.WeaponUltimate
            && Complete(
                Flags.OpenCardInfoButtonUltimateWeaponShown,
                ref Flags.OpenCardInfoButtonUltimateWeaponCompleted
            )
        )
            Begin(HelpMenuStates.UpgradeButton, ref Flags.UpgradeButtonUltimateWeaponShown);
    }

    public static void UpgradePressed()
    {
        // The first press completes the main weapon's pair. On a later press that Complete returns
        // false, so the call falls through to the ultimate weapon's pair, which counts only once
        // its own step has been shown.
        if (Complete(Flags.UpgradeButtonMainWeaponShown, ref Flags.UpgradeButtonMainWeaponCompleted))
            Begin(HelpMenuStates.PopupCloseButton, ref Flags.AfterUpgradeMainWeaponPopupCloseShown);
        else if (Complete(Flags.UpgradeButtonUltimateWeaponShown, ref Flags.UpgradeButtonUltimateWeaponCompleted))
            Show(HelpMenuStates.None);
    }

    public static void CardInfoClosed()
    {
        // Resume calls this too, for a player who left after the upgrade but before closing the
        // card, and so goes straight on to the next category.
        if (Complete(Flags.AfterUpgradeMainWeaponPopupCloseShown, ref Flags.AfterUpgradeMainWeaponPopupCloseCompleted))
            Begin(HelpMenuStates.CategoryWeaponUltimate, ref Flags.UltimateWeaponCategoryShown);
    }

    public static void BoostShopOpened()
    {
        if (Complete(Flags.boostShopButtonShown, ref Flags.boostShopButtonCompleted))
            Show(HelpMenuStates.None);
    }

    /// <summary>Ends every step but the boost shop's for good.</summary>
    public void StopHelpInHanger()
    {
        // With these pairs completed, later reports find nothing pending. The ultimate weapon's
        // upgrade is among them, so Resume can still offer the boost shop.
        Flags.CompleteAllButBoostShop();
        OnOffHelpSigns(HelpMenuStates.None);
    }

    protected override void OnActivated()
    {
        // Each handler added here is removed in OnDeactivated. Without that, a second activation
        // would make every event run its handler twice.
        GameEvent.Chest_CreateNew.Event += ChestArrived;
        GameEvent.Chest_StartOpening.Event += ChestStarted;
        GameEvent.Chest_CountDownExpired.Event += ChestUnlocked;
        GameEvent.Chest_Open.Event += ChestOpened;
    }

    protected override void OnDeactivated()
    {
        GameEvent.Chest_CreateNew.Event -= ChestArrived;
        GameEvent.Chest_StartOpening.Event -= ChestStarted;
        GameEvent.Chest_CountDownExpired.Event -= ChestUnlocked;
        GameEvent.Chest_Open.Event -= ChestOpened;
    }

    protected override void OnBegin() => StartRoutine(Resume());

    static void ChestArrived(ChestSlot slot)
    {
        // The first chest passes only while the total is still 0, so the event has to be raised
        // before the chest is counted.
        if (ChestManager.saveData.totalChestsReceived == 0)
            Begin(HelpMenuStates.FirstChest, ref Flags.firstChestShown);
    }

    static void ChestStarted(ChestSlot slot)
    {
        if (AwaitsFirstChest)
            Show(HelpMenuStates.None);
    }

    static void ChestUnlocked(ChestSlot slot)
    {
        if (AwaitsFirstChest)
            Show(HelpMenuStates.FirstChest);
    }

    static void ChestOpened(ChestSlot slot)
    {
        // The hangar step doesn't follow at once: RewardsFinished begins it, once this flag is
        // set.
        if (Complete(Flags.firstChestShown, ref Flags.firstChestCompleted))
            Show(HelpMenuStates.None);
    }

    IEnumerator<Wait> Resume()
    {
        // Any step shown during these waits ends this routine, because OnOffHelpSigns clears the
        // signs and that stops the controller's routines. An older step therefore can't replace a
        // newer one.
        yield return Wait.Seconds(ResumeDelay);

        // On a slow network the menu is there before the record is.
        yield return Wait.Until(() => MenuStateManager.GetCurrentState != MenuState.None);

        // The first match wins, in the order of the walk. Selecting, equipping and opening a card
        // are restored by HangarContentBuilt instead. The boost shop comes last, needs at least
        // one defeat, and is offered again at each start until the shop has been opened.
        if (AwaitsFirstChest)
            Show(HelpMenuStates.FirstChest);
        else if (Flags is { hangarButtonShown: true, hangarButtonCompleted: false })
            Show(HelpMenuStates.HangarButton);
        else if (
            Flags is { AfterUpgradeMainWeaponPopupCloseShown: true, AfterUpgradeMainWeaponPopupCloseCompleted: false }
        )
            CardInfoClosed();
        else if (
            Flags is { UpgradeButtonUltimateWeaponCompleted: true, boostShopButtonCompleted: false }
            && SaveSystem.Save.playerStatisticsSaveData.totalDefeats > 0
        )
            Begin(HelpMenuStates.BoostShopButton, ref Flags.boostShopButtonShown);
    }

    /// <summary>Marks a step as done if the player was at it, and says whether they were.</summary>
    static bool Complete(bool shown, ref bool completed) => shown && !completed && (completed = true);

    /// <summary>
    /// The flag is a field of the save record passed by reference, so setting it here changes the
    /// record itself.
    /// </summary>
    static void Begin(HelpMenuStates step, ref bool shown)
    {
        shown = true;
        Show(step);
    }

    static void Show(HelpMenuStates step) => Instance.OnOffHelpSigns(step);

    /// <summary>
    /// A weapon that can't be upgraded yet would leave the player at a step they can't finish, so
    /// the hangar steps are all completed instead.
    /// </summary>
    static void LeadToUpgrade(CardBaseSO weapon, HelpMenuStates step, ref bool shown)
    {
        if (CardManager.IsReadyToUpgrade(weapon))
            Begin(step, ref shown);
        else
            Instance.StopHelpInHanger();
    }
}
