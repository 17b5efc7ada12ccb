/*
 * Gathers the controls that a new player is led to and hands them to a HelpController, with
 * templates for the ripple and the arrow that mark them. Both marks loop on the same Beat, so they
 * keep time when started together.
 */
namespace Skyrift.Views;

/// <summary>The layer on which arrows lead a new player from one control to the next.</summary>
static class Hints
{
    const float ArrowSize = 104;
    const float Swing = 22;
    const float Beat = 0.8f;

    /// <summary>
    /// Call this after the other screens are filled: it needs at least one ChestSlot below
    /// home.ChestSlots, and it finds the popups' buttons by component and by child name, so
    /// renaming "StartUnlock", "Window" or "Close" breaks it.
    /// </summary>
    public static SceneObject Build(HomeScreen home, HangarScreen hangar, SceneObject chestInfo, SceneObject cardInfo)
    {
        var canvas = new Canvas { Order = MenuOrder.Hints };
        return Ui.Node(
            "Hints",
            canvas,
            new HelpController
            {
                thisCanvas = canvas,
                arrowParentTemplate = new Template("ArrowParent", Ring),
                arrowTemplate = new Template("Arrow", Arrow),
                chestSlot = home.ChestSlots.FindBelow<ChestSlot>()!.Object.Rect,
                launchChest = chestInfo.Get<ChestInfoPanelController>().panelStartUnlock.Child("StartUnlock").Rect,
                hangarButton = home.HangarButton.Rect,
                popupCloseButton = cardInfo.Child("Window").Child("Close").Rect,
                upgradeButton = cardInfo.Get<CardInfoController>().upgradeButton.Rect,
                hangarWeaponMainCategoryButton = hangar.Tabs[(int)Categories.WeaponMain].Rect,
                hangarWeaponUltimateCategoryButton = hangar.Tabs[(int)Categories.WeaponUltimate].Rect,
                boostShopButton = home.BoostsButton.Rect,
                selectedAircraft = LibrarySO.Chests.firstChestAircraft,
            }
        );
    }

    /// <summary>A ripple that keeps spreading from the control, so that there is no doubt which one is meant.</summary>
    static SceneObject Ring()
    {
        var line = new BoxStyle(Color.Clear)
        {
            Radius = 32,
            Outline = Theme.Yellow,
            OutlineWidth = 7,
        };
        var ripple = Ui.Box(line);
        // The outline grows from 3 to 20 beyond the control in 0.8 seconds and has faded out by
        // then, which hides the jump back to 3.
        var spread = new Clip("Spread")
            .Track(reach => ripple.Rect.Stretch(-reach), (0, 3), (Beat, 20, Ease.OutQuad))
            .Fade(ripple, (0, 1), (Beat, 0, Ease.InCubic));
        // Stretched over the control it marks, so it must let clicks through to it.
        return Ui.Node("ArrowParent", ripple, new Animator(spread.Looping())).Stretch().ClickThrough();
    }

    static SceneObject Arrow()
    {
        // The drawing points down.
        var drawing = Kit.Icon(Icons.HintArrow, ArrowSize).Turned(-90).Pin(Anchor.Left, -10, 0);
        // Moves 22 sideways in 0.4 seconds and is back at 0.8, so the loop joins smoothly.
        var nudge = new Clip("Nudge").SlideX(drawing, (0, 0), (Beat / 2, Swing), (Beat, 0));
        return Ui.Node("Arrow", drawing, new Animator(nudge.Looping())).Size(0);
    }
}
