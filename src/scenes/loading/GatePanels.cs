namespace Skyrift.Views;

/// <summary>The panels that stop the player, or ask them to wait, over whatever else is on the screen.</summary>
static class GatePanels
{
    const float Width = 1080;

    /// <summary>The most that the server's description takes, so that the Quit button stays on any screen.</summary>
    const float DescriptionHeight = 300;

    public static SceneObject UnderMaintenance(out Label description) =>
        Kit.Dialog(
            "Under maintenance",
            onClose: null,
            Width,
            Emblem(Icons.Wrench),
            Kit.Well(Kit.Body("", Theme.ValueSize).Out(out description).MaxHeight(DescriptionHeight)),
            Kit.Body("Your progress is safe. Start the game again afterwards."),
            Kit.Centered(QuitButton())
        );

    public static SceneObject ScheduledMaintenance(out Label announcement) =>
        Kit.Dialog(
            "Maintenance ahead",
            LoadingScreenController.Button_CloseScheduledMaintenance,
            Width,
            Emblem(Icons.Clock),
            Kit.Well(Kit.Body("", Theme.ValueSize).Out(out announcement)),
            Kit.Centered(Kit.MainButton("Got it", LoadingScreenController.Button_CloseScheduledMaintenance))
        );

    public static SceneObject Update() =>
        Kit.Dialog(
            "New version",
            onClose: null,
            Width,
            Emblem(Icons.Download),
            Kit.Heading("This version can no longer take off"),
            Kit.Body("Update the game to keep flying. Your progress is safe."),
            Kit.Centered(
                QuitButton(),
                Kit.MainButton("Update", LoadingScreenController.Button_RedirectToGameUrl).Width(340)
            )
        );

    /// <summary>Blocks every pointer while a video is on its way.</summary>
    public static SceneObject Lock() =>
        Ui.Node(
            "Waiting",
            Kit.Scrim(),
            Ui.Column(Theme.Gap, Kit.Icon(Icons.Video, 160).Pulsing(0.1f), Kit.Heading("Fetching the video…"))
                .Pin(Anchor.Center)
        );

    public static SceneObject QuitButton() => Kit.Button("Quit", GameLoop.RequestQuit);

    static SceneObject Emblem(Sprite icon) =>
        Ui.Node("Emblem", Kit.Rays(330, Theme.Sky.WithAlpha(0.45f)), Kit.Icon(icon, 180).Pin(Anchor.Center).Bobbing(6))
            .Height(220);
}
