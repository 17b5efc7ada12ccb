/*
 * Builds the parts that lead into a match and joins them through one GameModeController. The
 * constructor makes the search screen and the battle button first, gives their parts to the
 * controller, and then builds the mode screen from it. The mode and battle buttons go straight
 * into the home screen's corner, while Modes and Search are left for the caller to place.
 */
namespace Skyrift.Views;

/// <summary>The way into a match: the home screen's corner, the mode screen and the search, around their controller.</summary>
sealed class BattleMenu
{
    readonly GameModeController controller;

    public BattleMenu(HomeScreen home)
    {
        var search = new SearchScreen();
        var battleButton = BattleButton().Dock(Anchor.Bottom, 156);
        // Both mode buttons dock in the same place, so Snatch starts switched off to keep them
        // from overlapping.
        controller = new GameModeController
        {
            buttonBounty = ModeButton(ModeLook.Bounty),
            buttonSnatch = ModeButton(ModeLook.Snatch).Off(),
            battleButtonRect = battleButton.Rect,
            panelSearchingForPlayers = search.Entrance,
            playersFoundText = search.Progress,
        };
        home.BattleCorner.With(controller.buttonBounty, controller.buttonSnatch, battleButton, controller);
        // The mode screen takes the controller as an argument, so this must come after the
        // controller is made.
        Modes = ModeScreen.Build(controller);
        Search = search.Root;
    }

    public SceneObject Modes { get; }
    public SceneObject Search { get; }

    /// <summary>
    /// Either button opens the mode screen, whichever mode it shows.
    /// </summary>
    static SceneObject ModeButton(ModeLook look) =>
        Ui.Box(
                Slabs.Panel with
                {
                    Radius = Theme.Radius,
                },
                look.Framed().Size(124, 94),
                Ui.Column(
                        0,
                        Kit.Heading(look.Title, 40).Tinted(look.Color.Lighter(0.6f)).Align(Anchor.Left),
                        Kit.Caption(look.Goal).Align(Anchor.Left)
                    )
                    .Width(0)
                    .Flex(),
                Kit.Icon(Icons.Chevron, 40)
            )
            .InRow(12)
            .Pad((11, 0, 12, 10))
            .Dock(Anchor.Top, 124)
            .Named("ModeButton")
            .Pressable(HomeScreen.GoTo(MenuState.GameModes));

    /// <summary>
    /// This runs before the controller field is set. The handler reads the field when pressed, so
    /// it finds the controller by then; passing the field's value here would capture null.
    /// </summary>
    SceneObject BattleButton() =>
        Kit.Button(
                "BattleButton",
                Slabs.Main with
                {
                    Radius = 32,
                    LipHeight = 16,
                    HighlightHeight = 8,
                },
                () => controller.BattleButton(checkChestSlots: true),
                Kit.Icon(Icons.Swords, 92).Pulsing(0.08f, seconds: 1.6f),
                Kit.Title("BATTLE", 68)
            )
            .Pad((18, 0, 22, 16))
            .Sounding(null);
}
