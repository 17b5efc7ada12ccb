/*
 * Feeds keys, mouse buttons and numbered pointers to the training and tutorial scenes, then reads
 * the shared input state and the weapons' ammo. Near compares directions, PixelAt turns a point
 * beside the aircraft into a screen position, and Fired decides whether an input cost ammo. Move
 * and aim directions are often read straight after an input, without a step between, whereas shots
 * are judged one frame later.
 */
using Skyrift.Driver;
using Skyrift.Joystick;
using static Skyrift.Game.Systems.InputSystem;

namespace Skyrift.Tests;

/// <summary>Keys, mouse and fingers in the real training scene, whose camera puts +x up and +z to the left.</summary>
public sealed class ControlsTests : IDisposable
{
    static readonly Vector3 ScreenUp = Vector3.UnitX;
    static readonly Vector3 ScreenRight = -Vector3.UnitZ;

    readonly GameDriver game = new() { Seed = 3 };

    WeaponConstructor Gun => game.Aircraft.weaponMain;
    WeaponConstructor Ultimate => game.Aircraft.weaponUltimate;
    Vector3 Position => game.Aircraft.Transform.Position;

    public void Dispose() => game.Dispose();

    [GameTheory]
    [InlineData(1, 60)]
    [InlineData(0, 30)]
    public void KeysAndMouseSteerAndFireAtOnceWithOrWithoutSticks(int controlMode, int framesPerSecond)
    {
        game.StartMatch(GameMode.Training, save => save.controlMode = controlMode);
        game.FrameSeconds = 1.0 / framesPerSecond;
        // Control mode 1 shows the sticks and 0 hides them; the rest of the test must hold in
        // both.
        Assert.Equal(controlMode == 1, game.Shows("MoveStick"));

        game.KeyDown(Key.W);
        Near(ScreenUp, game.Aircraft.aircraftController.inputMove_Direction);
        game.KeyDown(Key.Right);
        Near((ScreenUp + ScreenRight).Normalized, inputMove_Direction);

        // Shorter than a frame, and nearer than the dead zone that would turn it into a shot at the nearest drone.
        Fires(Gun, () => game.Click(PixelAt(-ScreenRight)));
        Assert.InRange(Maths.AngleBetween(Gun.signedAngle, (-ScreenRight).Heading), -15, 15);
        // The click to the left must not disturb the movement keys, which are still held.
        Near((ScreenUp + ScreenRight).Normalized, inputMove_Direction);

        game.KeyUp(Key.W);
        game.KeyUp(Key.Right);
        Assert.Equal(Vector3.Zero, inputMove_Direction);
        game.Wait(3);

        Fires(Gun, () => game.Press(Key.Space));
        // The pilot is created only for its choice of target, the drone at which a press of Space
        // should have aimed the gun.
        var drone = new KeyboardPilot(game).Target!.Transform.Position;
        Assert.InRange(Maths.AngleBetween(Gun.signedAngle, (drone - Position).Heading), -3, 3);

        game.PointerDown(PixelAt(ScreenRight * 5));
        // The aim carries strength as well as direction: five units from the aircraft gives a
        // length of 0.5.
        Near(ScreenRight * 0.5f, inputFire_Direction);
    }

    [GameFact]
    public void TheOppositeKeyTurnsTheAircraftRoundAtOnce()
    {
        game.StartMatch(GameMode.Training);
        game.Hold(Key.W, 1);
        game.Hold(Key.S, 0.4f);
        Assert.InRange(game.Aircraft.Transform.Forward.AngleTo(-ScreenUp), 0, 15);
    }

    [GameFact]
    public void TwoThumbsSteerAndAimTogether()
    {
        game.StartMatch(GameMode.Training);
        var move = game.Find<FloatingJoystick>("MoveStick");
        // The ring moves to meet the thumb, so its resting place has to be read before the first
        // touch.
        var rest = move.background.ScreenPosition;
        var (left, right) = (new Vector2(330, 260), new Vector2(930, 300));

        game.PointerDown(left, pointer: 0);
        game.PointerDown(right, pointer: 1);
        // A thumb that has not moved gives no direction, yet the fire stick already counts as
        // pressed.
        Assert.Equal((Vector3.Zero, Vector3.Zero, true), (inputMove_Direction, inputFire_Direction, inputFire_Pressed));

        // This is further than the ring's radius, so the ring is pulled along and its centre
        // trails the thumb by exactly half its height.
        left.Y += 300;
        game.PointerMove(left, pointer: 0);
        game.PointerMove(right += new Vector2(Display.Size.X / 12, 0), pointer: 1);
        Near(ScreenUp, inputMove_Direction);
        Near(ScreenRight * 0.5f, inputFire_Direction);
        Assert.Equal(move.background.ScreenBounds.Height / 2, left.Y - move.background.ScreenPosition.Y, 0.1);

        // A stray finger on a held stick neither takes it over nor lets it go.
        game.PointerDown(rest, pointer: 2);
        game.PointerUp(rest, pointer: 2);
        // Lifting the aiming thumb is what fires, and the other thumb keeps steering through it.
        Fires(Gun, () => game.PointerUp(right, pointer: 1));
        Near(ScreenUp, inputMove_Direction);

        // Losing focus drops the held thumb without a PointerUp, and the ring goes back to rest.
        GameLoop.SetFocus(false);
        Assert.Equal((Vector3.Zero, rest), (inputMove_Direction, move.background.ScreenPosition));
    }

    [GameFact]
    public void TheMouseFiresIntoTheCornersAndDragsOnlyTheRings()
    {
        game.StartMatch(GameMode.Training).Step();
        // A finger at this same point would take hold of the move stick; the mouse fires instead.
        Fires(Gun, () => game.Click(new Vector2(330, 260)));

        var ring = game.Find("MoveStick").Rect.ScreenPosition;
        game.PointerDown(ring);
        game.PointerMove(ring + new Vector2(80, 0));
        Near(ScreenRight, inputMove_Direction);
        Assert.False(inputFire_Pressed);
    }

    [GameFact]
    public void EveryWayOfFiringTheUltimateNeedsItsCharge()
    {
        game.StartMatch(GameMode.Training);
        var stick = game.Find("UltimateCharge").Rect.ScreenPosition;
        // The ways are kept as delegates so that each one runs twice, first with an empty charge
        // and then with a full one.
        Action[] ways =
        [
            () => game.Press(Key.E),
            () => game.Click(PixelAt(ScreenUp * -5), PointerButton.Right),
            () => game.Drag(stick, stick - new Vector2(0, 40), pointer: 0),
        ];
        foreach (var fire in ways)
        {
            game.Wait(4);
            Ultimate.UpdateUltimateProgress(0, reset: true);
            Assert.False(Fired(Ultimate, fire));

            game.Wait(4);
            GameplayUI.Instance.FillUltimate();
            // The two objects swap places: the stick shows only while the charge is full, the
            // charge display only while it is not.
            Assert.True(game.Shows("UltimateStick") && !game.Shows("UltimateCharge"));
            Fires(Ultimate, fire);
            Assert.True(game.Shows("UltimateCharge") && !game.Shows("UltimateStick"));
        }
    }

    [GameFact]
    public void KeysObeyTheOpeningTheTutorialAndTheMenu()
    {
        game.StartAsVeteran().Enter(GameMode.Tutorial);
        // The key stays down for the rest of the test. It has no effect during the opening, then
        // moves the aircraft without being pressed again.
        game.KeyDown(Key.W);
        Assert.Equal(Vector3.Zero, inputMove_Direction);

        game.WaitUntil(() => inputMove_Direction != Vector3.Zero);
        Assert.False(Fired(Gun, () => game.Press(Key.Space)));
        Assert.False(Fired(Gun, () => game.Click(PixelAt(ScreenRight * 5))));

        game.Press(Key.Escape);
        // The menu slows time to a tenth and blocks movement although W is still held; closing it
        // lets the held key count again.
        Assert.Equal((0.1f, Vector3.Zero), (Time.Scale, inputMove_Direction));
        game.Wait(0.3f);
        game.Press(Key.Escape);
        Assert.Equal(1, Time.Scale);
        Assert.NotEqual(Vector3.Zero, inputMove_Direction);

        game.Tap("Menu");
        game.Tap("Leave");
        game.WaitUntilLoaded();
        Assert.Equal((int)Scenes.MainMenu, MySceneManager.GetCurrentScene());
        // W is still down here, so the zero shows that leaving the match clears the direction.
        Assert.Equal((1, Vector3.Zero), (Time.Scale, inputMove_Direction));
    }

    [GameFact]
    public void TheMenuCancelsAnAim_AndKeepsItsSlowMotionAfterAShortAbsence()
    {
        game.StartMatch(GameMode.Training).Step();
        GameplayUI.Instance.FillUltimate();
        game.PointerDown(PixelAt(ScreenRight * 5));
        // The left button aims the gun and the right one the ultimate, and both guides can show at
        // once.
        game.PointerDown(PixelAt(ScreenRight * 5), button: PointerButton.Right);
        Assert.True(Gun.guide.IsShown && Ultimate.guide.IsShown);

        // Opening the menu must drop both aims without spending ammo or charge, as a release
        // would.
        Assert.False(Fired(Gun, () => game.Press(Key.Escape)));
        Assert.Equal(1, Ultimate.ultimateProgress);

        game.LeaveFor(5);
        game.Wait(1);
        Assert.Equal(0.1f, Time.Scale);
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, but got {actual}.");

    /// <summary>
    /// Uses the aircraft's position at the moment of the call. Inside a lambda that is when the
    /// input runs, so the offset still holds after the aircraft has moved.
    /// </summary>
    Vector2 PixelAt(Vector3 fromAircraft) => Camera.Main!.WorldToScreen(Position + fromAircraft).AsVector2();

    void Fires(WeaponConstructor weapon, Action input) => Assert.True(Fired(weapon, input), "Nothing was fired.");

    /// <summary>
    /// Compares the ammo before the input with that one frame later. The ultimate is judged by its
    /// ammo too, and the margin of half a round leaves small changes out.
    /// </summary>
    bool Fired(WeaponConstructor weapon, Action input)
    {
        float before = weapon.ammoValue;
        input();
        game.Step();
        return weapon.ammoValue < before - 0.5f;
    }
}
