/*
 * Builds the menu drawer, whose entries each lead to another menu state, while the scrim and the
 * window's close button lead back to Home. The list slides in from the right and the scrim stays
 * in place.
 */
using static Skyrift.Views.HomeScreen;

namespace Skyrift.Views;

/// <summary>The list that unfolds from the home screen's menu button.</summary>
static class AdditionalMenuScreen
{
    public static SceneObject Build() =>
        Ui.Node(
                "Drawer",
                Kit.Scrim(GoTo(MenuState.Home)),
                Kit.Window(
                        "Menu",
                        GoTo(MenuState.Home),
                        540,
                        Entry("Settings", Icons.Settings, MenuState.Settings),
                        Entry("Statistics", Icons.Stats, MenuState.PlayerStats).OnClick(UIButtons.OpenPlayersProfile),
                        Entry("Rank road", Icons.Trophy, MenuState.RankArenas)
                            .Named("RankRoadButton")
                            .OnClick(RankRoadScreen.ScrollToNextReward)
                    )
                    .Pin(Anchor.Right, -2 * Theme.Margin, 0)
                    .As(out var list)
            )
            .SlidesIn(240, 0, list);

    /// <summary>
    /// Names the button after its text, so "Settings" becomes "SettingsButton". "Rank road" would
    /// keep its space, which is why Build names that one itself.
    /// </summary>
    static SceneObject Entry(string text, Sprite icon, MenuState state) =>
        Kit.Button(text, GoTo(state), icon: icon).Align(Anchor.Left).Named(text + "Button");
}
