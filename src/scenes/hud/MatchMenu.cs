/*
 * Lays out the menu dialog from three wells of controls and two buttons, leaving both actions to
 * the caller.
 */
namespace Skyrift.Views;

/// <summary>The in-match menu: a reminder of the controls, and the way out.</summary>
static class MatchMenu
{
    const float KeySize = 50;

    /// <summary>
    /// The dialog itself and the Resume button share onResume, so both ways back to the battle do
    /// the same thing.
    /// </summary>
    public static SceneObject Build(Action onResume, Action onLeave) =>
        Kit.Dialog(
            "Battle menu",
            onResume,
            width: 1160,
            Ui.Row(
                    Theme.Gap,
                    Control("Steer", Prompts.Steering(KeySize), "The arrow keys work just as well."),
                    Control("Fire", Prompts.Fire(KeySize), "Click to aim, or Space for the nearest enemy."),
                    Control("Ultimate", Prompts.Ultimate(KeySize), "It charges as you deal damage.")
                )
                .Height(310),
            Kit.Caption("The battle goes on in slow motion.", 30),
            Kit.Centered(
                Kit.Button("Leave", onLeave, Slabs.Red).Width(340),
                Kit.MainButton("Resume", onResume).Width(340)
            )
        );

    /// <summary>
    /// Fixed heights for picture and hint keep the three wells level, though the steering keys take
    /// two rows and the others one.
    /// </summary>
    static SceneObject Control(string title, SceneObject keys, string hint) =>
        Kit.Well(Kit.Heading(title, 38), keys.Height(108), Kit.Body(hint, Theme.CaptionSize).Height(70)).Flex();
}
