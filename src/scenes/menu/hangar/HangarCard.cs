/*
 * Builds one hangar card and wires its CardMain to the parts. Build makes the face first, because
 * that yields the CardMain whose methods the buttons call, then four alternative frames, each
 * switched off at the start. The frames, buttons and animator are handed over through
 * card.buttons, and nothing is kept here. HangarScreen gives Build to a template, so every call
 * has to return a complete card that shares no scene object with another.
 */
namespace Skyrift.Views;

/// <summary>A card of the hangar's grid: its face, and the frame with buttons that unfolds when it is selected.</summary>
static class HangarCard
{
    /// <summary>How far a selected card's frame hangs below it.</summary>
    public const float DrawerHeight = 84;

    /// <summary>How far a frame reaches beyond its card on the other sides.</summary>
    public const float FrameWidth = 11;

    /// <summary>
    /// With the margin of 12 below the row this takes 80 of the 84 in DrawerHeight, leaving 4
    /// between the card's edge and the buttons. Raise both together.
    /// </summary>
    const float ButtonHeight = 68;

    public static SceneObject Build()
    {
        var face = CardWidget.Face(out var card);
        card.blockerTint = face.Add(Veil());
        card.skinPriceGroup = face.Add(Price().Out(out Label price));
        card.skinPriceText = price;
        card.newCardNotification = face.Add(Kit.Tag("NEW", Slabs.Red, 24).Pin(Anchor.Top, 0, 26).Pulsing(0.1f));

        // Info and Upgrade share one handler, so a press on either takes the same path. Equip and
        // InUse both flex, taking the width that the two fixed buttons leave.
        var frameCard = Drawer(
            Small("Info", Slabs.Blue, card.ShowItemInfo, Kit.Icon(Icons.Info, 44)).Width(76).As(out var info),
            Small("Upgrade", Slabs.Confirm, card.ShowItemInfo, Word("UPGRADE")).Width(138).As(out var upgrade),
            Equip(card).As(out var equip),
            InUse(card).As(out var equipped)
        );
        // The lambda reads the card when pressed, not when built. SkinPurchase.Ask then returns
        // without a word unless the card holds a skin that is still locked.
        var frameSkin = Drawer(
            Small("Get", Slabs.Confirm, () => SkinPurchase.Ask(card), Word("GET"), Kit.Icon(Icons.Paint, 40))
                .Flex()
                .As(out var get),
            Equip(card).As(out var wear),
            InUse(card).As(out var worn)
        );
        var frameLocked = Frame(Slabs.Of(Color.White, Theme.Haze), FrameWidth);
        var frameSmall = Frame(Slabs.Confirm, FrameWidth)
            .With(Kit.Tag("IN USE", Slabs.Confirm, Theme.SmallestSize).Pin(Anchor.Bottom, 0, -30));

        var body = Ui.Node(
            "Body",
            frameSmall,
            frameLocked,
            frameCard,
            frameSkin,
            face.Pressable(Select).Sounding(null)
        );
        card.buttons = new CardButtons
        {
            canvas = new Canvas { Order = 1 },
            animator = Motion(body, upgrade),
            frameSmall = frameSmall,
            frameCard = frameCard,
            frameSkin = frameSkin,
            frameLocked = frameLocked,
            equipButtonLarge = equip,
            equipButtonSmall = wear,
            equippedButtonLarge = equipped,
            equippedButtonSmall = worn,
            infoButton = info,
            upgradeButton = upgrade,
            getButton = get,
        };
        // DealtIn looks for a ScrollView above the card and counts the cards before this one in
        // it, so a card must sit inside a scrolling list when it begins.
        return Ui.Node("Card", body, card, card.buttons.canvas, card.buttons.animator, new DealtIn());

        // Runs on a press of the face, which has no sound of its own because SelectionSound plays
        // here. The glide aims at the frame rather than the card, so that the 84 of buttons below
        // it come into view too; frameSkin is the target if it is active by then, frameCard
        // otherwise.
        void Select()
        {
            card.SelectItem(animBoolean: true);
            card.SelectionSound();
            card.DisableNewCardNotification();
            card.Object.FindAbove<ScrollView>()?.GlideTo((frameSkin.Active ? frameSkin : frameCard).Rect);
        }
    }

    /// <summary>
    /// The upgrade button rises 4 and is back at 0 after 0.6 seconds, so the loop has no visible
    /// seam.
    /// </summary>
    static Animator Motion(SceneObject body, SceneObject upgrade) =>
        new(
            new Clip("Rest"),
            new Clip("Select").On(CardMain.SelectTrigger).Scale(body, (0, 0.94f), (0.2f, 1, Ease.OutBack)),
            new Clip("UpgradeReady")
                .When(CardMain.UpgradeReadyFlag)
                .SlideY(upgrade, (0, 0), (0.3f, 4), (0.6f, 0))
                .Looping()
        );

    /// <summary>
    /// Negative insets push the frame outwards: by FrameWidth on three sides and by the given
    /// amount at the bottom, which is 11 for a plain frame and 84 for a drawer.
    /// </summary>
    static SceneObject Frame(BoxStyle slab, float below) =>
        Ui.Box(slab with { Radius = 32, LipHeight = 0, OutlineWidth = 4 })
            .Stretch((-FrameWidth, -FrameWidth, -FrameWidth, -below))
            .Named("Frame")
            .Off();

    static SceneObject Drawer(params IEnumerable<Element?> buttons) =>
        Frame(Slabs.Of(Color.White, Theme.Haze), DrawerHeight)
            .With(Ui.Row(4, buttons).Dock(Anchor.Bottom, ButtonHeight, (FrameWidth, 0, FrameWidth, 12)));

    static SceneObject Equip(CardMain card) => Small("Equip", Slabs.Main, card.EquipItem, Word("EQUIP")).Flex();

    static SceneObject InUse(CardMain card) => Small("InUse", Slabs.Raised, card.EquipItem, Word("IN USE")).Flex();

    /// <summary>The card plays the sound that suits each of its buttons.</summary>
    static SceneObject Small(string name, BoxStyle slab, Action onClick, params IEnumerable<Element?> face) =>
        Ui.Box(slab.Thin with { Radius = 18 }, face)
            .InRow(8)
            .Pad((8, 0, 8, 5))
            .Named(name)
            .Pressable(onClick)
            .Sounding(null);

    static SceneObject Word(string text) => Kit.Heading(text, Theme.CaptionSize);

    static SceneObject Veil() =>
        Ui.Box(
                new BoxStyle(Theme.Ink.WithAlpha(0.22f)) { Radius = CardLook.Edge.Radius },
                Kit.Icon(Icons.Lock, 56).Pin(Anchor.Right, -16, -8)
            )
            .Named("Veil");

    static SceneObject Price() =>
        Ui.Box(Slabs.Glass.Round, Kit.Amount(Icons.Paint, "", 28))
            .Pad((10, 0, 16, 0))
            .Height(46)
            .Pin(Anchor.TopLeft, 16, -16)
            .Named("Price");
}
