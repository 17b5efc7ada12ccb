using static Skyrift.Views.HomeScreen;

namespace Skyrift.Views;

/// <summary>The list that unfolds from the home screen's menu button.</summary>
static class AdditionalMenuScreen
{
    public static SceneObject Build() =>
        Ui.Node(
                "Drawer",
                Kit.Scrim(GoTo(MenuState.Home)),
                Kit.Panel(
                        Entry("Settings", Icons.Settings, MenuState.Settings),
                        Entry("Statistics", Icons.Stats, MenuState.PlayerStats),
                        Entry("Rank road", Icons.Trophy, MenuState.RankArenas).Named("RankRoadButton"),
                        Kit.CloseButton(GoTo(MenuState.Home)).Pin(Anchor.TopLeft, -40, 40)
                    )
                    .Pad((44, 52, 44, 54))
                    .Width(520)
                    .Pin(Anchor.Right, -Theme.Margin, -20)
                    .As(out var list)
            )
            .SlidesIn(240, 0, list);

    static SceneObject Entry(string text, Sprite icon, MenuState state) =>
        Kit.Button(text, GoTo(state), icon: icon).Align(Anchor.Left).Named(text + "Button");
}
