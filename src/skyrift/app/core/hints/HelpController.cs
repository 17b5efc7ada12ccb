namespace Skyrift;

/// <summary>Walks a new player through the menus, with arrows around the control to use next.</summary>
public sealed partial class HelpController : SRManager<HelpController>
{
    // The side of its control that an arrow stands on, in degrees.
    const int Right = 0;
    const int Above = 90;
    const int Left = 180;
    const int Below = 270;

    public required Canvas thisCanvas;

    /// <summary>Fills the rectangle of a control, and holds its arrows.</summary>
    public required Template arrowParentTemplate;

    /// <summary>Points left, with its tip at its own position.</summary>
    public required Template arrowTemplate;

    public required UIRect chestSlot;
    public required UIRect launchChest;
    public required UIRect hangarButton;
    public required UIRect popupCloseButton;
    public required UIRect upgradeButton;
    public required UIRect hangarWeaponMainCategoryButton;
    public required UIRect hangarWeaponUltimateCategoryButton;
    public required UIRect boostShopButton;

    /// <summary>The body in the first chest, which the player is led to equip.</summary>
    public required AircraftParametersSO selectedAircraft;

    SceneObject? arrowParent;

    /// <summary>The first chest's second arrow, which comes and goes with the panel that its button is on.</summary>
    SceneObject? launchArrow;

    public HelpMenuStates helpMenuState { get; private set; }

    static ContentManager Hangar => ContentManager.Instance;

    public void OnOffHelpSigns(HelpMenuStates step)
    {
        helpMenuState = step;
        ClearAllSigns();
        if (step == HelpMenuStates.None)
            return;

        arrowParent = CreateArrows(Object, SidesOf(step));
        if (step == HelpMenuStates.FirstChest)
            launchArrow = CreateArrows(launchChest.Object, Right); // above it lies the chest's list of contents
    }

    public void ClearAllSigns()
    {
        StopAllRoutines();
        arrowParent?.DestroyNow();
        launchArrow?.DestroyNow();
        arrowParent = launchArrow = null;
    }

    // Arrows follow their control through every scroll, entrance and change of the window.
    protected override void LateTick()
    {
        if (arrowParent is null)
            return;
        var target = Target();
        thisCanvas.Enabled = target is not null && !IsScrolledAway(target);
        if (target is not null)
            Reposition(arrowParent.Rect, target);
    }

    static int[] SidesOf(HelpMenuStates step) =>
        step switch
        {
            // The chests stand in a row along the bottom, with the aircraft's pad above them.
            HelpMenuStates.FirstChest => [Above],
            // A tab has the header above it; the first card's buttons have the list's edge to their left, the card's
            // other button to their right, and only a section's title below them.
            HelpMenuStates.CategoryWeaponMain
            or HelpMenuStates.CategoryWeaponUltimate
            or HelpMenuStates.OpenCardInfoButtonMainWeapon
            or HelpMenuStates.OpenCardInfoButtonUltimateWeapon => [Below],

            // One arrow to a control: a second only covers something else, such as a card's info button. The home
            // screen's tiles stand in a column at its left edge, with open sky to their right, and a card has its
            // neighbours to its left.
            _ => [Right],
        };

    /// <summary>The control that the step is about, if it is on the screen that the player is on.</summary>
    UIRect? Target() =>
        (helpMenuState, MenuStateManager.GetCurrentState) switch
        {
            (HelpMenuStates.FirstChest, MenuState.Home or MenuState.AdditionalMenu) => chestSlot,
            (HelpMenuStates.HangarButton, MenuState.Home or MenuState.AdditionalMenu) => hangarButton,
            (HelpMenuStates.BoostShopButton, MenuState.Home or MenuState.AdditionalMenu) => boostShopButton,
            (HelpMenuStates.PopupCloseButton, MenuState.HangarCardInfo) => popupCloseButton,
            (HelpMenuStates.UpgradeButton, MenuState.HangarCardInfo) => upgradeButton,
            (_, MenuState.Hangar) => TargetInHangar(),
            _ => null,
        };

    UIRect? TargetInHangar() =>
        (helpMenuState, ContentManager.currentCategory) switch
        {
            (HelpMenuStates.CategoryWeaponMain, _) => hangarWeaponMainCategoryButton,
            (HelpMenuStates.CategoryWeaponUltimate, _) => hangarWeaponUltimateCategoryButton,
            (HelpMenuStates.SelectNewAircraft, _) => Hangar.WidgetOf(selectedAircraft)?.Object.Rect,
            (HelpMenuStates.EquipNewAircraft, _) when Hangar.WidgetOf(selectedAircraft)?.buttons is { } buttons =>
                IfShown(buttons.equipButtonLarge) ?? IfShown(buttons.equippedButtonLarge),
            (HelpMenuStates.OpenCardInfoButtonMainWeapon, Categories.WeaponMain)
            or (HelpMenuStates.OpenCardInfoButtonUltimateWeapon, Categories.WeaponUltimate)
                when Hangar.FirstUnlocked is { buttons: { } buttons } first => IfShown(buttons.upgradeButton)
                ?? IfShown(buttons.infoButton)
                ?? first.Object.Rect,
            _ => null,
        };

    static UIRect? IfShown(SceneObject control) => control.IsActiveInScene ? control.Rect : null;

    static bool IsScrolledAway(UIRect target) =>
        target.Object.FindAbove<ScrollView>() is { } list && !list.Rect.ScreenBounds.Contains(target.ScreenPosition);

    static void Reposition(UIRect arrows, UIRect target)
    {
        UILayout.Flush();
        arrows.Size = target.ScreenBounds.Size / Canvas.PixelsPerUnit;
        arrows.ScreenPosition = target.ScreenPosition;
    }

    SceneObject CreateArrows(SceneObject parent, params int[] angles)
    {
        var group = arrowParentTemplate.Spawn(parent);
        foreach (int angle in angles)
            CreateSingleArrow(angle, group);
        return group;
    }

    void CreateSingleArrow(int angle, SceneObject parent)
    {
        var arrow = arrowTemplate.Spawn(parent).Rect;
        arrow.AnchorFrom = arrow.AnchorTo = (Vector2.One + new Vector2(Maths.Cos(angle), Maths.Sin(angle))) / 2;
        arrow.Angle = angle;
    }
}
