/*
 * Builds the stats and gives their labels to one HangarStatsPanel, which sits on the row that
 * holds the plates. Row creates a stat's strip and passes out a ComparedStat, Plate stacks two
 * strips under a heading and passes out its label, and Build collects them all. The figures and
 * headings start empty, and the highlights start switched off.
 */
namespace Skyrift.Views;

/// <summary>The three plates above the hangar's aircraft: its body, its weapon and its ultimate, with two stats each.</summary>
static class StatsPanel
{
    /// <summary>
    /// Three plates and two gaps of 14 make the whole panel 994 wide.
    /// </summary>
    const float PlateWidth = 322;
    const float RowHeight = 64;

    /// <summary>
    /// The plates are built before the argument of With is evaluated, so every out variable is set
    /// by the time the panel reads it. Top and Bottom follow the order of the rows in a plate.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Row(
                14,
                Plate(
                    out var body,
                    Row("Health", "Health", Icons.Health, out var health),
                    Row("Speed", "Speed", Icons.Speed, out var speed)
                ),
                Plate(
                    out var weapon,
                    Row("Damage", "Damage per shot", Icons.Damage, out var damage),
                    Row("Reload", "Reload", Icons.Reload, out var reload)
                ),
                Plate(
                    out var ultimate,
                    Row("Power", "Power per shot", Icons.Power, out var power),
                    Row("Refill", "Refill", Icons.Refill, out var refill)
                )
            )
            .Named("Stats")
            .With(
                new HangarStatsPanel
                {
                    textName1 = body,
                    textName2 = weapon,
                    textName3 = ultimate,
                    textValue1Top = health,
                    textValue1Bottom = speed,
                    textValue2Top = damage,
                    textValue2Bottom = reload,
                    textValue3Top = power,
                    textValue3Bottom = refill,
                }
            );

    /// <summary>
    /// From top to bottom: 12 of padding, 40 of heading, two rows of 64 with gaps of 4 and 22 of
    /// padding, 210 in all.
    /// </summary>
    static SceneObject Plate(out Label name, SceneObject top, SceneObject bottom) =>
        Ui.Box(Slabs.Panel with { Radius = Theme.Radius }, Kit.Heading("", 32).Height(40).Out(out name), top, bottom)
            .InColumn(4)
            .Pad((14, 12, 14, 22))
            .Width(PlateWidth);

    // The row keeps the stat's name to be reached by; its caption says what the figure counts.
    static SceneObject Row(string name, string caption, Sprite icon, out ComparedStat stat)
    {
        var better = Highlight(Theme.Confirm);
        var worse = Highlight(Theme.Enemy);
        // The icon and the texts start at size zero, and their rects go to HangarStatLayoutHandler
        // to be laid out.
        var picture = Kit.Icon(icon, 0).Pin(Anchor.Left);
        var texts = Ui.Node(
                "Texts",
                Kit.Caption(caption, Theme.SmallestSize).Align(Anchor.Left).Span(0, 0.58f, 1, 1, (12, 0)),
                Kit.Value("", 32).Align(Anchor.Left).Span(0, 0, 1, 0.62f, (12, 0)).Out(out Label value)
            )
            .Size(0)
            .Pin(Anchor.Left);
        // The first animator belongs to the edge for a better value, the second to the one for a
        // worse. Swapping them would colour a gain as a loss.
        stat = new ComparedStat(value, better.Get<Animator>(), worse.Get<Animator>());
        return Ui.Box(Slabs.Well with { Radius = 16 }, better, worse, picture, texts)
            .With(
                new HangarStatLayoutHandler
                {
                    iconRT = picture.Rect,
                    textsRT = texts.Rect,
                    padding = 3,
                }
            )
            .Height(RowHeight)
            .Named(name);
    }

    /// <summary>Flashes, and then stays as a coloured edge.</summary>
    static SceneObject Highlight(Color color) =>
        Ui.Box(
                new BoxStyle(color.WithAlpha(0.08f))
                {
                    Radius = 16,
                    Outline = color,
                    OutlineWidth = 3,
                },
                Ui.Box(new BoxStyle(color) { Radius = 16 }).As(out var flash)
            )
            .With(new Animator(new Clip("Play").On(HangarStatsPanel.PlayTrigger).Fade(flash, (0, 0.7f), (0.35f, 0))))
            .Off();
}
