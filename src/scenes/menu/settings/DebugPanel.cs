/*
 * Puts a red opener button and a hidden panel side by side on one canvas. The opener only
 * activates the panel, and the panel's close action deactivates it again, so both keep their state
 * between openings. The shortcuts call straight into UIButtons and other static entry points,
 * while the two switches are handed to a DebugPanelController that lives on the panel.
 */
namespace Skyrift.Views;

/// <summary>The developer's shortcuts, and the button that opens them in a game started with --debug.</summary>
static class DebugPanel
{
    /// <summary>
    /// Nine shortcuts at a count of three fill a three by three block; a tenth would start another
    /// line.
    /// </summary>
    const int ShortcutRows = 3;

    public static SceneObject Build()
    {
        // Made before its contents because the dialog's close action has to capture it.
        var panel = Ui.Node("DebugPanel").Off();
        panel.Add(
            Kit.Dialog(
                "Developer",
                () => panel.Active = false,
                1480,
                Ui.Row(
                    Theme.Gap,
                    SettingRows
                        .Setting("DevMode", Icons.Wrench, "Developer mode", "Set by --debug")
                        .Flex()
                        .Out(out SettingsToggle devMode),
                    SettingRows
                        .Setting("BotUltimates", Icons.Ultimate, "Bot ultimates", "Bots may fire them")
                        .Flex()
                        .Out(out SettingsToggle ultimates)
                ),
                Ui.Of(
                    new GridLayoutGroupCustom { constraintCount = ShortcutRows, spacing = new Vector2(Theme.Gap) },
                    Kit.Button("Unlock all cards", UIButtons.UnlockAllCards),
                    Kit.Button("Starting deck", UIButtons.SetStartingDeck),
                    Kit.Button("+300 rank", () => UIButtons.ChangeRank(300)),
                    Kit.Button("Add any chest", () => UIButtons.AddChest(-1)),
                    Kit.Button("Add wooden chest", UIButtons.AddSimpleChest),
                    Kit.Button("Add 100 trophies", () => UIButtons.AddTrophies(100)),
                    Kit.Button("Older reveal", () =>
                        RewardOpen.Instance.Initialization(LibrarySO.Chests[ChestIdentifier.Silver])
                    ),
                    Kit.Button("Fetch config", UIButtons.FetchRemoteConfigButton),
                    Kit.Button("Erase save, quit", DebugPanelController.ClearCloud, Slabs.Red)
                )
            )
        );

        // Needs the two switches that the dialog passed out above, so it can only be added after
        // it.
        var controller = panel.Add(new DebugPanelController { toggleDevMode = devMode, toggleAiUltimate = ultimates });
        // This switch only displays the mode, which comes from the command line, so it takes no
        // presses.
        devMode.Object.Get<Button>().Interactable = false;
        ultimates.OnFlip(controller.ChangeAIUltimateButton);

        // The opener is a sibling of the panel and not a child, or it would vanish along with it.
        var opener = Kit.IconButton("DebugButton", Icons.Wrench, () => panel.Active = true, Slabs.Red)
            .Pin(Anchor.Top, 0, -22);
        return Ui.Canvas(
            "Debug",
            MenuOrder.Dialog - 1,
            opener,
            panel,
            new CanvasElementHolder { debugPanelButton = opener }
        );
    }
}
