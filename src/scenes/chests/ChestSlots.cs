/*
 * Builds one plate per save slot, puts them in the home screen's row and gives the matching
 * ChestSlot components to a ChestsController, in index order. Each plate holds the panels of all
 * its states on top of each other, with only the empty one on at first; its ChestSlot receives
 * these panels, the labels in them and a background style for each state. The plate's animator
 * watches the ready panel and otherwise waits for triggers named by ChestSlot.
 */
namespace Skyrift.Views;

/// <summary>The four chest slots along the bottom of the home screen.</summary>
static class ChestSlots
{
    const float LineHeight = 40;

    /// <summary>
    /// Used twice: as the look a plate is built with and as the background for the empty state, so
    /// a fresh slot already matches its first state.
    /// </summary>
    static readonly BoxStyle Hollow = new BoxStyle(Theme.Well.WithAlpha(0.9f), Theme.Panel.WithAlpha(0.9f))
    {
        Radius = Theme.Radius,
        Outline = Theme.Ink,
        OutlineWidth = Theme.Outline,
    };
    static readonly BoxStyle Unlocking = Slabs.Of(Color.Hex(0x3FD6D0), Color.Hex(0x1B92B8));

    public static void Fill(HomeScreen home)
    {
        // The list is needed because Select is lazy and the result is read twice. Without it, the
        // row and the controller would each get a separate set of slots, and the controller would
        // drive plates that are not on the screen.
        var slots = Enumerable.Range(0, ChestsSaveData.SlotCount).Select(Slot).ToList();
        home.ChestSlots.InRow(14)
            .With(slots.Select(slot => slot.Object))
            .With(new ChestsController { chestSlots = slots });
    }

    static ChestSlot Slot(int index)
    {
        // Order matters, since later pieces cover earlier ones: the shine lies behind the chest,
        // and the texts and queue marks in front. The shine's node has no size; its rays and glow
        // spread around a point 47 above the middle.
        var plate = Ui.Box(
            Hollow,
            Ui.Node("Shine", Kit.Rays(330, Color.White.WithAlpha(0.55f)), Kit.Glow(280, Theme.Yellow))
                .Size(0)
                .Pin(Anchor.Center, 0, 47)
                .Off()
                .As(out var shine),
            Vacancy().As(out var empty),
            Ui.Image(null).Size(180, 165).Pin(Anchor.Center).Off().As(out var chest),
            Lines("TapToUnlock", Timer(Icons.Clock).Out(out Label waitingTime), Kit.Value("Tap to unlock", 26))
                .As(out var tapToUnlock),
            Lines(
                    "AnotherIsLaunched",
                    Timer(Icons.Lock).Out(out Label lockedTime),
                    Kit.Caption("").Out(out Label arena)
                )
                .As(out var locked),
            Lines(
                    "Opening",
                    Ui.Box(Slabs.Glass with { Radius = 14 }, Kit.Value("", 32).Stretch().Out(out Label clock)),
                    Kit.Value("", 34).WithSprites(Icons.Gem).Out(out Label price)
                )
                .Nudged(0, 10)
                .As(out var opening),
            Lines("Ready", Kit.Heading("OPEN!", 48).Pulsing(0.1f, 0.9f)).Nudged(0, 14).As(out var ready),
            Mark("QUEUE", Slabs.Blue).As(out var queue),
            Mark("QUEUED", Slabs.Confirm).As(out var queued)
        );

        // Two labels show the chest's hours, one in the tap-to-unlock panel and one in the locked
        // panel, because each state has a whole panel to itself.
        var slot = new ChestSlot
        {
            chestBG = plate.Get<Box>(),
            chestImage = chest.Get<Image>(),
            animator = plate.Add(Motion(chest, ready)),
            countDownUpdater = plate.Add(new CountDownUpdater()),
            textChestArena = arena,
            textChestHoursTapToUnlock = waitingTime,
            textChestHoursAnotherIsLaunched = lockedTime,
            textCountdownTimer = clock,
            textCountdownGemPrice = price,
            chestBGEmpty = Hollow,
            chestBGTapToUnlock = Slabs.Blue,
            chestBGAnotherIsLaunched = Slabs.Raised,
            chestBGOpening = Unlocking,
            chestBGReady = Slabs.Confirm,
            queuePanel_queue = queue,
            queuePanel_queued = queued,
            statePanelEmpty = empty,
            statePanelAnotherIsLaunched = locked,
            statePanelTapToUnlock = tapToUnlock,
            statePanelOpening = opening,
            statePanelReady = ready,
            specularReady = shine,
        };
        // The slot is put on its plate before it is returned, because Fill reads slot.Object to
        // place the plate in the row. Names count from 0, so the first is ChestSlot0.
        plate.With(slot).Named($"ChestSlot{index}").Flex().Pressable(slot.Button_OnChestSlotClicked).Sounding(null);
        return slot;
    }

    /// <summary>
    /// Borrows the common chest's closed picture, greyed and then tinted at 40 percent, so the
    /// chest library has to be available before the slots are built.
    /// </summary>
    static SceneObject Vacancy() =>
        Ui.Node(
            "Empty",
            Ui.Of(
                    new Image
                    {
                        Sprite = LibrarySO.Chests[ChestIdentifier.Common].chestClosed,
                        Effect = SpriteEffect.Grey,
                    }
                )
                .Tinted(Theme.Sky.WithAlpha(0.4f))
                .Size(150, 137)
                .Pin(Anchor.Center, 0, 36),
            Kit.Body("Win a battle for a chest", Theme.CaptionSize).Dock(Anchor.Bottom, 70, (12, 22))
        );

    /// <summary>
    /// Each line is forced to a height of 40, whatever it was built with, so two lines take 80 and
    /// the single line of the ready panel 40. The block is hung from the bottom and begins switched
    /// off.
    /// </summary>
    static SceneObject Lines(string name, params SceneObject[] lines) =>
        Ui.Column(0, lines.Select(line => line.Height(LineHeight)))
            .Dock(Anchor.Bottom, null, (12, 15))
            .Named(name)
            .Off();

    static SceneObject Timer(Sprite icon) => Ui.Row(8, Kit.Icon(icon, 38), Kit.Value("", 36));

    static SceneObject Mark(string text, BoxStyle style) => Kit.Tag(text, style).Pin(Anchor.Top, 0, 34).Off();

    static Animator Motion(SceneObject chest, SceneObject ready)
    {
        // Turning and scaling happen about this point, in the middle and a tenth of the way up, so
        // the chest rocks and squashes on its base instead of about its centre.
        chest.Rect.Hinge = new Vector2(0.5f, 0.1f);
        // Rest and Impatient have opposite conditions, so exactly one of them applies at a time.
        // Impatient moves for 0.5 seconds but lasts 1.3, which leaves a pause of 0.8 between hops.
        // Arrive drops the chest from 420 and lands it at 0.3; it is squashed to 1.2 by 0.78 at
        // 0.35, bounces to 30 at 0.42 and has settled by 0.6. The timings of its three tracks
        // depend on each other and should be changed together.
        return new Animator(
            new Clip("Rest").When(_ => !ready.Active),
            new Clip("Impatient")
                .When(_ => ready.Active)
                .SlideY(chest, (0, 0), (0.16f, 18, Ease.OutQuad), (0.34f, 0, Ease.InQuad))
                .Turn(chest, (0, 0), (0.1f, 6), (0.24f, -6), (0.38f, 3), (0.5f, 0))
                .Lasting(1.3f)
                .Looping(),
            new Clip("Arrive")
                .On(ChestSlot.GetChestTrigger)
                .SlideY(chest, (0, 420), (0.3f, 0, Ease.InQuad), (0.42f, 30, Ease.OutQuad), (0.54f, 0, Ease.InQuad))
                .ScaleX(chest, (0, 0), (0.15f, 0.9f), (0.3f, 0.9f), (0.35f, 1.2f), (0.6f, 1))
                .ScaleY(chest, (0, 0), (0.15f, 1.15f), (0.3f, 1.15f), (0.35f, 0.78f), (0.6f, 1)),
            new Clip("Launch")
                .On(ChestSlot.LaunchTrigger)
                .Scale(chest, (0, 0.8f), (0.7f, 1, Ease.OutElastic))
                .Turn(chest, (0, 0), (0.1f, -8), (0.22f, 6), (0.36f, 0))
        );
    }
}
