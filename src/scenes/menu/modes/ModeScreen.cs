/*
 * Builds the screen on which a mode is picked from three cards. The two team cards come from
 * TeamCard, which adds a halo and a second prompt to the common Card and lets an animator follow
 * the controller's current mode; pressing one selects the mode and goes back to Home. The training
 * card uses Card directly and so has no chosen state. The figures from LibrarySO.Matchmaking are
 * read once, while the screen is built, so a later change to them does not reach the cards.
 */
namespace Skyrift.Views;

/// <summary>The three ways to play, side by side. A team mode is chosen for the battle button; training starts at once.</summary>
static class ModeScreen
{
    public static SceneObject Build(GameModeController controller)
    {
        var tuning = LibrarySO.Matchmaking;
        // The clock fact turns seconds into minutes and two-digit seconds, so 150 reads 2:30. The
        // m in the format is the minutes part alone, which suits rounds under an hour.
        return Kit.Screen(
            "Game modes",
            HomeScreen.GoTo(MenuState.Home),
            Ui.Row(
                    Theme.Margin,
                    TeamCard(
                        ModeLook.Bounty,
                        controller,
                        Fact(Icons.Clock, $@"{TimeSpan.FromSeconds(tuning.bountyRoundTime):m\:ss}"),
                        Fact(Icons.Trophy, $"+{tuning.bountyTriphiesVictory}")
                    ),
                    TeamCard(
                        ModeLook.Snatch,
                        controller,
                        Fact(Icons.Crystal, $"{LevelManager_CrystalGrab.CriticalCrystals}"),
                        Fact(Icons.Trophy, $"+{tuning.snatchTriphiesVictory}")
                    ),
                    Card(
                            ModeLook.Training,
                            "SOLO",
                            [Fact(Icons.Clock, "No limit")],
                            Prompt("PRACTISE", Slabs.Confirm, Icons.Plane)
                        )
                        .Pressable(GameModeController.LoadTrainingArena)
                )
                .Size(1790, 860)
                .Pin(Anchor.Center)
        );
    }

    static SceneObject TeamCard(ModeLook look, GameModeController controller, params SceneObject[] facts)
    {
        int side = LibrarySO.Matchmaking.bountyPlayerCount;
        var chosen = Prompt("SELECTED", Slabs.Main, Icons.Check);
        // The negative inset pushes the halo 10 beyond the card on each side, which matches its
        // outline width, so the ring goes around the card and not over its rim.
        var halo = Ui.Box(
                new BoxStyle(Color.Clear)
                {
                    Radius = 44,
                    Outline = Theme.Yellow,
                    OutlineWidth = 10,
                }
            )
            .Stretch(-10);
        // Asks the controller afresh at each check, so choosing one card drops the other's
        // highlight without the cards knowing of each other.
        bool IsChosen(Animator _) => controller.currentGameMode == (int)look.Mode;
        // SELECT is never hidden. SELECTED comes after it in the same node and has the same size,
        // so it covers SELECT when shown. The halo lets clicks through to keep the card beneath it
        // pressable.
        return Card(look, $"{side} VS {side}", facts, Prompt("SELECT", Slabs.Blue, icon: null), chosen)
            .With(
                halo.ClickThrough(),
                new Animator(
                    new Clip("Offered").When(animator => !IsChosen(animator)).Hide(halo).Hide(chosen),
                    new Clip("Chosen").When(IsChosen).Show(halo).Show(chosen)
                )
            )
            .Pressable(() =>
            {
                controller.SelectMode(look.Mode);
                MenuAnimations.GoToMenuState(MenuState.Home);
            });
    }

    /// <summary>
    /// Zero width with Flex shares the row evenly between the cards, and zero height with Flex
    /// gives the picture whatever the fixed rows leave over. The title slab is 104 high and pinned
    /// 52 below the picture's edge, so half of it hangs out.
    /// </summary>
    static SceneObject Card(ModeLook look, string lineUp, SceneObject[] facts, params SceneObject[] prompts) =>
        Kit.Panel(
                look.Framed()
                    .With(
                        Kit.Tag(lineUp, Slabs.Raised).Pin(Anchor.TopLeft, 16, -16),
                        Ui.Box(Slabs.Of(look.Color).Leaning, Kit.Icon(look.Icon, 72), Kit.Title(look.Title, 54))
                            .InRow(12)
                            .Pad((26, 0, 34, 10))
                            .Height(104)
                            .Pin(Anchor.Bottom, 0, -52)
                    )
                    .Height(0)
                    .Flex(),
                Ui.Node("Gap").Height(36),
                Kit.Body(look.Rules).Height(112),
                Ui.Row(Theme.Gap, facts).Height(76),
                Ui.Node("Prompt", prompts).Height(Theme.ButtonHeight)
            )
            .Pad((Theme.Gap, Theme.Gap, Theme.Gap, Theme.Margin))
            .Width(0)
            .Flex()
            .Named(look.Mode.ToString());

    static SceneObject Fact(Sprite icon, string value) =>
        Ui.Box(Slabs.Well, Kit.Amount(icon, value)).InRow().Width(0).Flex();

    /// <summary>Looks like a button, though the whole card takes the click.</summary>
    static SceneObject Prompt(string text, BoxStyle style, Sprite? icon) =>
        Ui.Box(style, icon is null ? null : Kit.Icon(icon, 60), Kit.Heading(text, 40))
            .InRow(14)
            .Pad((0, 0, 0, style.LipHeight))
            .Stretch();
}
