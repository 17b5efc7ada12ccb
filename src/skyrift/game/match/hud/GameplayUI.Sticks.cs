namespace Skyrift;

// Which sticks the player has. The weapons never check the ultimate's charge, so this is the only gate on it.
public sealed partial class GameplayUI
{
    /// <summary>More damage than any ultimate needs to charge.</summary>
    const int FullCharge = 10000;

    public required SceneObject control_Joystick;

    /// <summary>Stands in for the sticks in the control mode that hides them.</summary>
    public required SceneObject control_Keys;
    public required JoysticButtonController joystickMove,
        joystickFire,
        joystickUltimateActive,
        joystickUltimatePassive;
    public required SoundClip ultimateReadySound;

    /// <summary>Which sticks a script has enabled.</summary>
    public bool joystickMoveEnabled,
        joystickFireEnabled,
        joystickUltimateEnabled;

    bool hasControl;

    static WeaponConstructor? Ultimate => GameManager.MainAircraft?.Get<AircraftBuilder>().weaponUltimate;

    /// <summary>The animator of a stick's finger hint.</summary>
    public static Animator JoysticAnimator(JoystickType type) =>
        Instance.Stick(type).canvasHandleAnim!.Object.Get<Animator>();

    /// <summary>Whether a stick may be used now, even if the control mode keeps it out of sight.</summary>
    public bool Offers(JoystickType type) => hasControl && !inGameMenu.Active && Stick(type).Object.Active;

    public void SwitchControls(int controlMode)
    {
        control_Joystick.Active = controlMode == 1;
        SaveSystem.Save.controlMode = controlMode;
    }

    public void ShowHideControls(bool show)
    {
        hasControl = show;
        control_Joystick.Active = show && SaveSystem.Save.controlMode == 1;
        control_Keys.Active = show && !control_Joystick.Active;
    }

    public void EnableOrDisableJoysticks(JoystickType type, bool enabled)
    {
        Stick(type).Object.Active = enabled;
        switch (type)
        {
            case JoystickType.Move:
                joystickMoveEnabled = enabled;
                break;
            case JoystickType.Fire:
                joystickFireEnabled = enabled;
                break;
            case JoystickType.Ultimate:
                joystickUltimateEnabled = enabled;
                if (!enabled || Ultimate?.ultimateProgress != 1)
                    joystickUltimatePassive.Object.Active = enabled;
                break;
        }
    }

    /// <summary>Shows either the ultimate's stick or its charge, unless the tutorial has yet to come to it.</summary>
    public void SwitchUltimateButton(bool usable)
    {
        if (Matchmaking.gameMode == GameMode.Tutorial && !joystickUltimateEnabled)
            return;
        if (usable && joystickUltimatePassive.Object.Active)
            Sound.Play(ultimateReadySound);
        joystickUltimateActive.Object.Active = usable;
        joystickUltimatePassive.Object.Active = !usable;
    }

    public void UpdateUltimate(float charge, bool switchJoystick)
    {
        joystickUltimatePassive.SetSliderValue(charge);
        if (switchJoystick)
            SwitchUltimateButton(charge != 0);
    }

    /// <summary>Told when the player's ultimate is spent. <see cref="UpdateUltimate"/> has shown that already.</summary>
    public void ActivateDeactivateUltimate() { }

    public void FillUltimate() => Ultimate?.UpdateUltimateProgress(FullCharge, false);

    public void EnableOrDIsableJoystickFinger(JoystickType type, bool show)
    {
        Stick(type).showFinger = show;
        Stick(type).ShowHideFinger(show);
    }

    public void EnableOrDIsableJoystickDrag(JoystickType type, bool on) => Stick(type).dragOn = on;

    public void EnableOrDIsableJoystickTap(JoystickType type, bool on) => Stick(type).tapOn = on;

    JoysticButtonController Stick(JoystickType type) =>
        type switch
        {
            JoystickType.Move => joystickMove,
            JoystickType.Fire => joystickFire,
            _ => joystickUltimateActive,
        };
}
