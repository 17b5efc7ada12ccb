using Skyrift.Game.Systems;
using InputType = Skyrift.Joystick.Joystick.InputType;

namespace Skyrift.Joystick;

/// <summary>
/// Lets the keys and the mouse stand in for the sticks, each only while the HUD offers that stick. It is never
/// switched off, so it ticks before any aircraft and a key is felt in the frame in which it goes down.
/// </summary>
public sealed class DesktopControls : Component
{
    public required GameplayUI hud;
    public required RingJoystick moveStick;

    /// <summary>What the left button, or a finger, meets when it is on no stick or button.</summary>
    public required TapJoystick arena;

    bool isSteering;
    bool isTappingFire;
    bool isTappingUltimate;
    bool isAimingUltimate;
    bool rightIsDown;

    protected override void Tick()
    {
        arena.Enabled = hud.Offers(JoystickType.Fire);
        Steer();
        Tap(ref isTappingFire, InputType.InputB, Key.Space, arena.Enabled && !InputSystem.inputFire_Pressed);
        bool offered = hud.Offers(JoystickType.Ultimate);
        Tap(ref isTappingUltimate, InputType.InputC, Key.E, offered && !InputSystem.inputUltimate_Pressed);
        AimUltimate(offered);
        if (hud.inGameMenu.Active)
            CancelAims();
    }

    protected override void OnAppFocus(bool focused) => rightIsDown &= focused;

    // The inputs are process-wide, and a key that is held as the battle ends must not reach into the next.
    protected override void OnDeactivated()
    {
        foreach (var input in Enum.GetValues<InputType>())
            InputSystem.Clear(input);
    }

    /// <summary>Presses a stick at its centre for one frame.</summary>
    static void Tap(ref bool isTapping, InputType input, Key key, bool isFree)
    {
        bool taps = isFree && Input.WasPressed(key);
        if (taps || isTapping)
            InputSystem.Write(input, Vector3.Zero, taps);
        isTapping = taps;
    }

    static bool IsDown(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow);

    static Vector2 HeldDirection() =>
        new Vector2(
            IsDown(Key.A, Key.Left) ? -1
                : IsDown(Key.D, Key.Right) ? 1
                : 0,
            IsDown(Key.W, Key.Up) ? 1
                : IsDown(Key.S, Key.Down) ? -1
                : 0
        ).Normalized;

    /// <summary>The menu takes the sticks away, and an aim that ends so must not count as a release.</summary>
    static void CancelAims()
    {
        if (GameManager.MainAircraft?.Get<AircraftBuilder>() is not { } aircraft)
            return;
        aircraft.weaponMain.CancelAim();
        aircraft.weaponUltimate.CancelAim();
    }

    void Steer()
    {
        if (moveStick.pressed)
            return;
        var held = hud.Offers(JoystickType.Move) ? HeldDirection() : Vector2.Zero;
        bool steers = held != Vector2.Zero;
        if (steers || isSteering)
        {
            InputSystem.inputMove_Direction = Joystick.ToArena(held);
            moveStick.Mimic(held);
        }
        isSteering = steers;
    }

    void AimUltimate(bool offered)
    {
        // As on a stick, an aim that is made and let go within one frame is held for that frame.
        bool aims = false;
        foreach (ref readonly var happened in Input.Events)
        {
            if (happened is { Button: PointerButton.Right, Kind: InputKind.PointerDown or InputKind.PointerUp })
                rightIsDown = happened.Kind == InputKind.PointerDown;
            aims |= rightIsDown && happened.Kind is InputKind.PointerDown or InputKind.PointerMove;
        }

        aims = offered && (aims || rightIsDown);
        if (aims)
            InputSystem.Write(InputType.InputC, TapJoystick.AimAt(Input.MousePosition), pressed: true);
        else if (isAimingUltimate)
            InputSystem.Clear(InputType.InputC);
        isAimingUltimate = aims;
    }
}
