/*
 * Lays out the settings dialog and connects it to a GameSettingsController, which receives every
 * widget it has to read or write. The layout passes those widgets out while it is being built, the
 * controller is then filled with them, and only after that can the events be bound to its methods.
 * The rows and OnFlip come from SettingRows, the name field from NameHint.
 */
using static Skyrift.Views.SettingRows;

namespace Skyrift.Views;

/// <summary>The player's name and the six switches.</summary>
static class SettingsScreen
{
    /// <summary>
    /// Shared by the two settings whose rows tell the player that a change waits for a restart.
    /// </summary>
    const string NextStart = "From the next start";

    public static SceneObject Build()
    {
        // Two columns of 682 take 1364 of the 1480, which leaves 116 for the gap and the margins.
        // A wider cell has to fit in that.
        var dialog = Kit.Dialog(
            "Settings",
            HomeScreen.GoTo(MenuState.Home),
            1480,
            Ui.Row(
                Theme.Gap,
                Kit.Icon(Icons.Edit, 72),
                Kit.Heading("Pilot name", 34),
                NameHint.Field(out var name).Flex(),
                Ui.Box(Slabs.Well, Kit.Caption("", Theme.BodySize).Out(out Label number)).Size(300, 92)
            ),
            Ui.Grid(
                2,
                new Vector2(682, 124),
                Theme.Gap,
                Setting("Sound", Icons.Sound, "Sound effects", "Guns, engines, buttons").Out(out SettingsToggle sound),
                Setting("Music", Icons.Music, "Music", "In menus and in battle").Out(out SettingsToggle music),
                Setting("Graphics", Icons.Star, "Graphics", NextStart, "HIGH", "LOW").Out(out SettingsToggle graphics),
                Setting("FrameRate", Icons.Speed, "Frame rate", NextStart, "60", "30").Out(out SettingsToggle fps),
                Setting("Sticks", Icons.Target, "On-screen sticks", "Keys work either way")
                    .Out(out SettingsToggle sticks),
                Setting("FloatingSticks", Icons.Plane, "Floating sticks", "They go where you touch")
                    .Out(out SettingsToggle floating)
                    .As(out var floatingRow)
            ),
            Ui.Row(
                Theme.Gap,
                Kit.Caption($"Skyrift {ApplicationSettings.VersionText}"),
                Kit.Caption("").Align(Anchor.Right).Flex().Out(out Label privacyNotice),
                Kit.Button("Privacy policy", GameSettingsController.OnPrivacyPolicyButtonPressed, icon: Icons.Info)
            )
        );

        // The floating sticks are passed twice: Out yields the switch itself, As the whole row
        // around it, so the controller can treat the row as a unit.
        var settings = new GameSettingsController
        {
            nameInput = name,
            playerID = number,
            gameSounds = sound,
            music = music,
            graphics = graphics,
            fps = fps,
            controlMode = sticks,
            floatingJoysticks = floating,
            floatingJoystickSetting = floatingRow,
            privacyNotice = privacyNotice,
        };
        // Fires when editing ends and not on each keystroke, so the controller does not see
        // half-typed names.
        name.EditingEnded += _ => settings.OnNameEdit();
        // OnFlip passes the click on to the controller's method, so each switch needs its own line
        // here; one left out would do nothing in the controller.
        sound.OnFlip(settings.GameSounds);
        music.OnFlip(settings.GameMusic);
        graphics.OnFlip(settings.GraphicsQuality);
        fps.OnFlip(settings.FPS);
        sticks.OnFlip(settings.ControlMode);
        floating.OnFlip(settings.FloatingJoysticks);
        // Attached to the dialog, so the controller belongs to the same object as the widgets it
        // serves.
        return dialog.With(settings);
    }
}
