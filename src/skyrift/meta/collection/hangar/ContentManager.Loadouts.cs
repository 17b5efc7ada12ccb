/*
 * Puts the selected card into one of two loadouts: the preview, which the hangar model is built
 * from, or the equipped one, whose card IDs go to the save record. EquipItem picks the loadout,
 * Fit finds the card's place in it, and ShowPreview rebuilds the model. Both loadouts belong to
 * CardManager and are changed in place.
 */
namespace Skyrift;

// Trying cards on, and equipping them.
public sealed partial class ContentManager
{
    static AircraftSO Equipped => CardManager.Instance.aircraftOriginal;
    static AircraftSO Preview => CardManager.Instance.aircraftTemp;

    /// <summary>Fits the selected card to the preview or, if the player owns it, to the equipped loadout.</summary>
    public void EquipItem(bool changeOriginal, bool anim)
    {
        // A locked card may be tried on but not equipped, and with nothing selected there is
        // nothing to do.
        if (currentlySelectedItem?.cardSO is not { } card || (changeOriginal && !card.isUnlocked))
            return;

        Fit(card, changeOriginal ? Equipped : Preview);
        if (changeOriginal)
        {
            // Set before DeselectAllButMe, which compares every widget with it to choose between
            // the equipped and the plain look.
            currentlyEquipedItem = currentlySelectedItem;
            DeselectAllButMe(currentlySelectedItem);
            SaveEquipped();
        }

        ShowPreview();
        // Played after the rebuild, so the flourish moves the new model's parts and not those just
        // removed.
        if (!changeOriginal && anim)
            AircraftContainer.Instance.PlaySwitch(currentCategory);
    }

    public void RevertToOriginal()
    {
        CardManager.RevertTempAircraft();
        ShowPreview();
    }

    /// <summary>
    /// Categories without an arm of their own fall through to the pilot.
    /// </summary>
    static CardBaseSO PartOf(AircraftSO loadout, Categories category) =>
        category switch
        {
            Categories.Aircrafts => loadout.aircraftParameters,
            Categories.Skins => loadout.aircraftSkin,
            Categories.WeaponMain => loadout.weaponMain,
            Categories.WeaponUltimate => loadout.weaponUltimate,
            _ => loadout.pilot,
        };

    static void Fit(CardBaseSO card, AircraftSO loadout)
    {
        // The card's type decides its place, not the open category. A weapon that is not a main
        // one counts as the ultimate, and a card of another type changes nothing.
        switch (card)
        {
            case AircraftParametersSO body:
                FitBody(body, loadout);
                break;
            case AircraftSkinSO skin:
                loadout.aircraftSkin = skin;
                break;
            case WeaponConstructorSO { weaponType: WeaponType.Main } weapon:
                loadout.weaponMain = weapon;
                break;
            case WeaponConstructorSO weapon:
                loadout.weaponUltimate = weapon;
                break;
            case PilotSO pilot:
                loadout.pilot = pilot;
                break;
        }
    }

    /// <summary>The equipped body comes back as it was; any other comes in its stock skin.</summary>
    static void FitBody(AircraftParametersSO body, AircraftSO loadout)
    {
        // On the preview this also drops weapons that were tried on. On the equipped loadout it
        // assigns each part to itself, which changes nothing.
        if (body == Equipped.aircraftParameters)
        {
            loadout.aircraftSkin = Equipped.aircraftSkin;
            loadout.weaponMain = Equipped.weaponMain;
            loadout.weaponUltimate = Equipped.weaponUltimate;
        }
        else if (body != loadout.aircraftParameters)
            loadout.aircraftSkin = body.fittableSkins[0];
        // Comes last, because both tests above need the body that the loadout had before. Fitting
        // the body it already has keeps its present skin.
        loadout.aircraftParameters = body;
    }

    /// <summary>
    /// Writes all five IDs whichever card was equipped, since a new body can change the skin too.
    /// </summary>
    static void SaveEquipped()
    {
        Save.equippedPilot = Equipped.pilot.cardID;
        Save.equippedParameters = Equipped.aircraftParameters.cardID;
        Save.equippedSkin = Equipped.aircraftSkin.cardID;
        Save.equippedWeaponMain = Equipped.weaponMain.cardID;
        Save.equippedWeaponUltimate = Equipped.weaponUltimate.cardID;
    }

    void ShowPreview()
    {
        // At once: left until the frame's end, the old model would be drawn through the new one.
        hangarAircraft.RemoveAircraft();
        hangarAircraft.aircraft = Preview;
        hangarAircraft.RebuildAircraftPaperDoll();
    }
}
