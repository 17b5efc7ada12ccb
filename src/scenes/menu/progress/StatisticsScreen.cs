/*
 * Builds the statistics dialog once with blank labels and empty images, and leaves the filling to
 * two components. Build collects nine counter labels through out parameters and hands them to a
 * PlayerStatisticsController attached to the dialog. Profile does the same on a smaller scale for
 * ProfileLook, which copies the pilot, name, arena and rank into its widgets on every LateTick.
 */
namespace Skyrift.Views;

/// <summary>The player's profile: who they are on the left, and their lifetime counters beside it.</summary>
static class StatisticsScreen
{
    /// <summary>
    /// Three cells take 1020 of the dialog's 1600 before gaps and margins; the profile flexes into
    /// what is left.
    /// </summary>
    static readonly Vector2 Cell = new(340, 176);

    public static SceneObject Build(HomeScreen home)
    {
        // The click is wired here, so the home screen must already have its ProfileButton when
        // Build runs.
        home.ProfileButton.OnClick(UIButtons.OpenPlayersProfile);
        // Arguments are evaluated in order, so all nine labels exist before the controller below
        // is given them. The order here is also the order in the grid, three to a row.
        var counters = Ui.Grid(
            3,
            Cell,
            Theme.Gap,
            Counter(Icons.Plane, "Battles", out var games),
            Counter(Icons.Trophy, "Victories", out var wins),
            Counter(Icons.Stats, "Win rate", out var winRatio, Theme.Yellow),
            Counter(Icons.Swords, "Kills", out var kills),
            Counter(Icons.Skull, "Deaths", out var deaths),
            Counter(Icons.Target, "Kills / death", out var killRatio, Theme.Yellow),
            Counter(Icons.Assist, "Assists", out var assists),
            Counter(Icons.Damage, "Double kills", out var doubleKills),
            Counter(Icons.Ultimate, "Triple kills", out var tripleKills)
        );
        return Kit.Dialog(
                "Statistics",
                HomeScreen.GoTo(MenuState.Home),
                1600,
                Ui.Row(Theme.Gap, Profile().Flex(), counters)
            )
            .With(
                new PlayerStatisticsController
                {
                    textTotalGames = games,
                    textTotalWins = wins,
                    textWinRatio = winRatio,
                    textTotalKills = kills,
                    textTotalDeaths = deaths,
                    textKillDeathRatio = killRatio,
                    textAssists = assists,
                    textDoubleKillsCount = doubleKills,
                    textTrippleKillsCount = tripleKills,
                }
            );
    }

    /// <summary>
    /// Leaves the value blank and passes its label out for the controller to write. Without a
    /// colour it falls back to the theme's text colour; the two ratios pass yellow to stand out.
    /// </summary>
    static SceneObject Counter(Sprite icon, string caption, out Label value, Color? color = null) =>
        Ui.Box(
                Slabs.Raised,
                Kit.Icon(icon, 104),
                Ui.Column(
                        0,
                        Kit.Value("", 60).Tinted(color ?? Theme.Text).Align(Anchor.Left).Out(out value),
                        Kit.Caption(caption, 28).Align(Anchor.Left)
                    )
                    .Flex()
            )
            .InRow(16)
            .Pad((22, 0, 16, 10));

    /// <summary>
    /// The images start without a sprite and the texts empty, so nothing here is right until
    /// ProfileLook has run.
    /// </summary>
    static SceneObject Profile() =>
        Kit.Well(
            Ui.Box(
                    Slabs.Blue with
                    {
                        LipHeight = 0,
                    },
                    Kit.Glow(380, Color.White.WithAlpha(0.6f)),
                    Ui.Image(null).Stretch(Theme.Outline).Out(out Image pilot)
                )
                .Height(300),
            Kit.Heading("", 48).Out(out Label name),
            Ui.Row(
                12,
                Kit.Icon(null, 130).Out(out Image emblem),
                Ui.Column(
                    4,
                    Kit.Value("", 32).Out(out Label arena),
                    Kit.Value("", 40).WithSprites(Icons.Trophy).Out(out Label trophies)
                )
            ),
            new ProfileLook(pilot, name, emblem, arena, trophies)
        );

    /// <summary>Keeps the profile true to a record that other screens change.</summary>
    sealed class ProfileLook(Image pilot, Label name, Image emblem, Label arenaName, Label trophies) : Component
    {
        /// <summary>
        /// The player types this name, so a &lt; in it must not start a tag.
        /// </summary>
        protected override void OnCreate() => name.PlainText = true;

        /// <summary>
        /// Polling means that a new name, pilot or rank shows up without the other screens having
        /// to announce it.
        /// </summary>
        protected override void LateTick()
        {
            // The current arena is used directly as an index, so it must lie within Arenas.
            var arena = RankManager.Arenas[RankManager.currentArena];
            pilot.Sprite = CardManager.Instance.aircraftOriginal.pilot.itemImage;
            name.Text = SaveSystem.Save.playerName;
            (emblem.Sprite, arenaName.Text, arenaName.Color) = (arena.arenaIcon, arena.arenaTitle, arena.arenaColor);
            // The suffix is a tag for the first sprite, which the label can draw because Profile
            // gave it the trophy through WithSprites. This label must therefore not become plain
            // text.
            trophies.ShowNumber(RankManager.currentRank, suffix: " <sprite=0>");
        }
    }
}
