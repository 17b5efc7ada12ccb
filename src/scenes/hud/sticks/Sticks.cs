/*
 * Builds the movement, fire and ultimate sticks, and the dials that show the ultimate's charge.
 * Move and Fire go through Floating, which joins a ring, a knob and a wide touch zone to one
 * FloatingJoystick; Ultimate puts a FixedJoystick on the ready dial. WithTrimmings gives each
 * stick its teaching hint and button controller. Ultimate and Charge share one place on the
 * screen, and Stickless stacks the same two dials in a single node, which UltimateMirror switches
 * by copying the state of the two controllers it is given.
 */
using Skyrift.Joystick;
using InputType = Skyrift.Joystick.Joystick.InputType;

namespace Skyrift.Views;

/// <summary>The faint sticks in the bottom corners, each with its keys printed on it.</summary>
static class Sticks
{
    const float RingSize = 250;
    const float KnobSize = 108;
    const float DialSize = 150;
    const float KeySize = 44;

    static readonly Vector2 Inset = new(56, 56);
    /// <summary>
    /// Fire's ring covers 56 to 306 from the right edge, so a dial whose right side is at 340
    /// stands 34 clear of it.
    /// </summary>
    static readonly Vector2 DialPlace = new(-340, 70);

    /// <summary>How far beyond its ring, towards the middle of the screen, a thumb still finds a stick.</summary>
    static readonly Vector2 ThumbReach = new(380, 280);

    static readonly Sprite Ring = Sprite.Named("hud/stick-ring");
    static readonly Sprite ChargeRing = Sprite.Named("hud/charge");

    /// <summary>
    /// Negative insets let the thumb zone grow beyond the ring: 56 to the left and below, just to
    /// the screen's edges, and 380 to the right and 280 above. With the ring's 250 that makes 686
    /// by 586. Fire mirrors this, so its left and right values are swapped.
    /// </summary>
    public static SceneObject Move(TapJoystick arena) =>
        Floating(
                InputType.InputA,
                arena,
                Knob(Slabs.Blue, Icons.Plane),
                reach: (-Inset.X, -ThumbReach.Y, -ThumbReach.X, -Inset.Y),
                KeyOnRing("W", Anchor.Top),
                KeyOnRing("A", Anchor.Left),
                KeyOnRing("S", Anchor.Bottom),
                KeyOnRing("D", Anchor.Right)
            )
            .Pin(Anchor.BottomLeft, Inset.X, Inset.Y)
            .Named("MoveStick");

    public static SceneObject Fire(TapJoystick arena) =>
        Floating(
                InputType.InputB,
                arena,
                Knob(Slabs.Red, Icons.Weapon),
                reach: (-ThumbReach.X, -ThumbReach.Y, -Inset.X, -Inset.Y),
                Ui.Image(Sprite.Named("hud/stick-ticks")),
                Beneath(Prompts.Fire(KeySize))
            )
            .Pin(Anchor.BottomRight, -Inset.X, Inset.Y)
            .Named("FireStick");

    public static SceneObject Ultimate()
    {
        var stick = ReadyDial(out var knob);
        return stick
            .With(
                new FixedJoystick
                {
                    inputType = InputType.InputC,
                    background = stick.Rect,
                    handle = knob.Rect,
                }
            )
            .WithTrimmings(knob)
            .Pin(Anchor.BottomRight, DialPlace.X, DialPlace.Y)
            .Named("UltimateStick")
            .Off();
    }

    /// <summary>
    /// The fill becomes the controller's ultimateSlider, which UltimateMirror reads in each
    /// LateTick. This controller must therefore be the first argument of Stickless; those from
    /// WithTrimmings have no slider set.
    /// </summary>
    public static SceneObject Charge() =>
        ChargingDial(out var fill)
            .With(new JoysticButtonController { ultimateSlider = fill })
            .Pin(Anchor.BottomRight, DialPlace.X, DialPlace.Y)
            .Named("UltimateCharge");

    /// <summary>All that a player without sticks needs to see: how the ultimate stands.</summary>
    public static SceneObject Stickless(JoysticButtonController charge, JoysticButtonController ultimate) =>
        Ui.Node(
                "UltimateDial",
                ChargingDial(out var fill).As(out var charging),
                ReadyDial(out _).Off().As(out var ready)
            )
            .With(
                new UltimateMirror(charge, ultimate)
                {
                    Charging = charging,
                    Fill = fill,
                    Ready = ready,
                }
            )
            .Size(DialSize)
            .Pin(Anchor.BottomRight, -Inset.X, DialPlace.Y)
            .ClickThrough();

    static SceneObject Floating(
        InputType input,
        TapJoystick arena,
        SceneObject knob,
        Insets reach,
        params IEnumerable<Element?> print
    )
    {
        // The print goes in before the knob, so that the knob is drawn over it when dragged
        // across.
        var ring = Ui.Image(Ring).With(print).With(knob).Size(RingSize).Pin(Anchor.Center).Named("Ring");
        var stick = new FloatingJoystick
        {
            inputType = input,
            background = ring.Rect,
            handle = knob.Rect,
        };
        // The ring lets touches through, so they land on the ThumbZone beneath it. Only the ring's
        // group is faded: the hint hangs on the stick itself and keeps its opacity. From 1 to 0.3
        // at 5 a second the fade takes 0.14 s.
        return Ui.Of(stick, Ui.Of(new ThumbZone { stick = stick, arena = arena }).Stretch(reach), ring.ClickThrough())
            .WithTrimmings(knob)
            .With(new SeeThroughStick { stick = stick, group = ring.Ensure<UIGroup>() })
            .Size(RingSize);
    }

    /// <summary>
    /// The hint copies its look from the knob's Box, so the knob must carry one. The knob's own
    /// UIGroup goes to the controller and is separate from the group that SeeThroughStick fades on
    /// the ring.
    /// </summary>
    static SceneObject WithTrimmings(this SceneObject stick, SceneObject knob) =>
        stick.With(
            FingerHint.Build(knob.Get<Box>().Style, KnobSize).Out(out Canvas hint),
            new JoysticButtonController { canvasHandle = knob.Ensure<UIGroup>(), canvasHandleAnim = hint }
        );

    /// <summary>
    /// The icon keeps its share of any size: at 108 it is inset by about 20.5 and so is 67 wide. It
    /// is nudged up by 3 because the lip takes 8 off the bottom of the face.
    /// </summary>
    static SceneObject Knob(BoxStyle style, Sprite icon, float size = KnobSize) =>
        Ui.Box(style.Round with { LipHeight = 8 }, Ui.Image(icon).Stretch(size * 0.19f).Nudged(0, 3))
            .Size(size)
            .Pin(Anchor.Center)
            .Named("Knob");

    /// <summary>
    /// The same ring is laid down twice, faint for the full circle and yellow for the part charged.
    /// Both need the same inset of 3, or the fill would not cover its track.
    /// </summary>
    static SceneObject ChargingDial(out Image fill) =>
        Ui.Node(
                "Charging",
                Ui.Box(Slabs.Glass.Round),
                Ui.Image(ChargeRing).Tinted(Color.White.WithAlpha(0.16f)).Stretch(3),
                Ui.Of(
                        new Image
                        {
                            Sprite = ChargeRing,
                            Color = Theme.Yellow,
                            FillStyle = FillStyle.Clockwise,
                            Fill = 0,
                        }.As(out fill)
                    )
                    .Stretch(3),
                Ui.Of(
                        new Image
                        {
                            Sprite = Icons.Ultimate,
                            Effect = SpriteEffect.Grey,
                            Opacity = 0.7f,
                        }
                    )
                    .Stretch(36),
                Beside(Prompts.Ultimate(KeySize)).Faded(0.7f)
            )
            .Size(DialSize)
            .ClickThrough();

    /// <summary>
    /// The halo, 315 wide, comes first so that it shines from behind the dial. The knob is handed
    /// out for Ultimate to use as its handle; Stickless discards it, as nothing is dragged there.
    /// </summary>
    static SceneObject ReadyDial(out SceneObject knob) =>
        Ui.Node(
                "Ready",
                Ui.Node("Halo", Kit.Rays(DialSize * 2.1f, Theme.Yellow)).Pulsing(0.1f, 0.9f),
                Ui.Box(Slabs.Glass.Round),
                Knob(Slabs.Main, Icons.Ultimate, DialSize - 10)
                    .As(out knob)
                    .Animated(face => [new Clip("Pop").Scale(face, (0, 0.5f), (0.5f, 1, Ease.OutElastic))]),
                Beside(Prompts.Ultimate(KeySize))
            )
            .Size(DialSize);

    static SceneObject KeyOnRing(string letter, Anchor side)
    {
        // Points from the side to the ring's centre, 14 long: a key at the top, (0.5, 1), moves by
        // (0, -14), and one at the left by (14, 0).
        var inward = (new Vector2(0.5f) - side.Point()) * 28;
        return Prompts.Key(letter, KeySize).Pin(side, inward.X, inward.Y).Faded(0.85f);
    }

    /// <summary>
    /// Hangs 38 below the ring, which stands 56 above the screen's edge, so 18 remain beneath the
    /// keys.
    /// </summary>
    static SceneObject Beneath(SceneObject prompt) => prompt.Pin(Anchor.Bottom, -4, -38);

    /// <summary>
    /// To the dial's left, its right edge against the dial's: beneath it the keys would touch the window's edge and
    /// lie under the teaching hand, and above it under the knob that the hand drags.
    /// </summary>
    static SceneObject Beside(SceneObject prompt) =>
        prompt.Pin(Anchor.Left, -6, 0).Tuned(piece => piece.Rect.Pivot = new Vector2(1, 0.5f));
}
