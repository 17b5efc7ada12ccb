/*
 * Builds the shop's widgets and hands them to a BoostShopController that sits on the same screen.
 * Build makes three cards and each Card makes two Gauges; their out parameters carry the inner
 * bars and labels back up, so the controller can only be created once the cards exist. Clicks go
 * the other way, from a gauge's buttons to BoostShopController.Instance with the number of the
 * stat.
 */
namespace Skyrift.Views;

/// <summary>The boost shop: a column for each equipped card, with a gauge for each of its two stats.</summary>
static class BoostShopScreen
{
    const float ColumnWidth = 600;

    /// <summary>Small enough that the columns and the note under them leave a margin in a 16:9 window.</summary>
    const float ArtSize = 160;

    /// <summary>
    /// A property rather than a stored reference, so the instance is looked up at each click. The
    /// buttons are built before Build creates the controller, and must not capture it then.
    /// </summary>
    static BoostShopController Shop => BoostShopController.Instance;

    public static SceneObject Build(HomeScreen home)
    {
        home.BoostsButton.OnClick(UIButtons.OpenBoostShop);
        return Kit.Screen(
                "Boosts",
                HomeScreen.GoTo(MenuState.Home),
                Ui.Column(
                    Theme.Gap,
                    Kit.Centered(
                        Card(BoostShopStat.Armor, BoostShopStat.Speed, out var body),
                        Card(BoostShopStat.Damage, BoostShopStat.Reload, out var main),
                        Card(BoostShopStat.Power, BoostShopStat.Refill, out var ultimate)
                    ),
                    Kit.Value(
                        "The more time a boost holds, the stronger it is. Its clock runs only in Bounty and Snatch.",
                        Theme.BodySize
                    )
                ),
                Response().Out(out Label response).Out(out Animator responseAnimator)
            )
            .With(
                new BoostShopController
                {
                    boostShopItem = [body, main, ultimate],
                    responseText = response,
                    responseAnimator = responseAnimator,
                }
            );
    }

    static SceneObject Card(BoostShopStat first, BoostShopStat second, out BoostShopItem item)
    {
        var column = Kit.Panel(
                Ui.Row(
                    Theme.Gap,
                    CardLook.Art(out var background, out var picture, 6).Size(ArtSize),
                    Ui.Column(
                            4,
                            Kit.Heading("").Align(Anchor.Left).Out(out Label name),
                            Kit.Value("", Theme.BodySize).Align(Anchor.Left).Out(out Label rarity)
                        )
                        .Flex()
                ),
                Gauge(first, out var a),
                Gauge(second, out var b)
            )
            .Pad((26, 22, 26, 30))
            .Width(ColumnWidth);
        // Rarity goes before name here, though the column shows the name first. Both are labels,
        // so swapping them would still compile. The gauges keep the order of the two stats, the
        // upper one first.
        item = new BoostShopItem(background, picture, rarity, name, a, b);
        return column;
    }

    /// <summary>
    /// Both buttons pass the stat's enum value as an int. The stat also goes into their names, such
    /// as BuyArmor and VideoArmor, which stay distinct because Build gives each stat to just one
    /// card.
    /// </summary>
    static SceneObject Gauge(BoostShopStat stat, out BoostGauge gauge)
    {
        var tile = Ui.Box(
                Slabs.Raised,
                Ui.Row(
                    12,
                    Kit.Icon(BoostIcons.Of(stat), 64),
                    Kit.Heading($"{stat}", 38),
                    Ui.Spacer(),
                    Kit.Heading("").Out(out Label bonus)
                ),
                Ui.Row(
                    12,
                    Kit.Bar(Slabs.Main, 44, CellMarks()).Flex().Out(out Bar time),
                    Kit.Value("", 30).Width(100).Out(out Label timer)
                ),
                Ui.Row(
                    14,
                    Kit.Button(
                            $"Buy{stat}",
                            Slabs.Confirm,
                            () => Shop.PayCristals((int)stat),
                            Kit.Heading("", 40).WithSprites(Icons.Gem).Out(out Label price)
                        )
                        .Height(88)
                        .Flex(),
                    Kit.VideoButton("Free", () => Shop.WatchVideoAD((int)stat)).Named($"Video{stat}").Height(88).Flex()
                )
            )
            .InColumn(14)
            .Pad((22, 18, 22, 28));
        // Timer, bonus and price are three labels in a row, so a wrong order would not be caught
        // by the compiler.
        gauge = new BoostGauge(stat, time, timer, bonus, price);
        return tile;
    }

    /// <summary>A line between each two cells, heavier where the boost gets stronger.</summary>
    static IEnumerable<SceneObject> CellMarks() =>
        Enumerable
            .Range(1, BoostShopManager.MaxCells - 1)
            .Select(cell =>
            {
                // The cast keeps this from being an integer division, which would give 0 for each
                // cell. With 10 cells, cell 3 would stand at 0.3. The range runs from 1 to
                // MaxCells - 1, so the bar's two ends get no line.
                float across = (float)cell / BoostShopManager.MaxCells;
                // With 4 cells to a level, for example, the lines after cells 4 and 8 would be the
                // heavier ones.
                bool beginsLevel = cell % BoostShopManager.CellsPerLevel == 0;
                var line = new BoxStyle(beginsLevel ? Theme.Haze : Theme.Panel);
                // Both sides of the line stand at the same fraction, so its width comes from the
                // negative inset alone: 2 to each side, 4 in all.
                return Ui.Box(line).Span(across, 0, across, 1, (-2, Theme.Outline));
            });

    /// <summary>
    /// Lies invisible over the middle of the shop in its Idle clip, and lets clicks through so that
    /// the cards under it stay usable. The Response trigger pops it from 0.7 to full size in 0.2
    /// seconds, holds it opaque until 1.4 and has it gone by 1.7.
    /// </summary>
    static SceneObject Response() =>
        Kit.Panel(Kit.Heading(""))
            .Pin(Anchor.Center)
            .ClickThrough()
            .Animated(note =>
                [
                    new Clip("Idle").Fade(note, 0),
                    new Clip("Response")
                        .On("Response")
                        .Scale(note, (0, 0.7f), (0.2f, 1, Ease.OutBack))
                        .Fade(note, (0, 1), (1.4f, 1), (1.7f, 0)),
                ]
            );
}
