/*
 * Makes the pieces that present an arena on the rank road. RankRoadScreen passes Page, Title,
 * StartingTitle and Cards to its controller as templates, so each call builds a new tree and
 * shares nothing with the last. Labels and images start blank, and apart from the page, which has
 * none, the pieces carry a component that holds references to them. The titles and the card strip
 * start from Spot, a point without size, and their offsets are measured from it.
 */
using static Skyrift.Views.RankRoadScreen;

namespace Skyrift.Views;

/// <summary>What presents an arena above the rank road: its page, its emblem and name, and the cards that it opens.</summary>
static class RankArenaPieces
{
    /// <summary>
    /// Sets both the grid's cells and the height of the strip, so the two change together.
    /// </summary>
    static readonly Vector2 CardSize = new(170, 236);

    /// <summary>White, to be tinted with the arena's colour.</summary>
    public static SceneObject Page() =>
        Ui.Box(
                new BoxStyle(Color.White.WithAlpha(0), Color.White)
                {
                    Radius = 44,
                    Outline = Theme.Ink,
                    OutlineWidth = Theme.Outline,
                },
                Cloud(1, 300).Pin(Anchor.TopRight, -50, -60),
                Cloud(3, 190).Pin(Anchor.TopRight, -24, -290)
            )
            .Dock(Anchor.Left, 0, (0, Theme.Gap / 2));

    /// <summary>
    /// The emblem sits 720 to the left of the point while both lines of text are centred on it, at
    /// 150 and 66 above.
    /// </summary>
    public static SceneObject Title() =>
        Spot(
            "ArenaTitle",
            Emblem(430, out var icon, out var rays).Pin(Anchor.Center, -720, -30),
            Kit.Title("", 92).Pin(Anchor.Center, 0, 150).Out(out Label title),
            Kit.Value("", 42).WithSprites(Icons.Trophy).Pin(Anchor.Center, 0, 66).Out(out Label ranks),
            new RankArenaTitle
            {
                arenaTitle = title,
                arenaIcon = icon,
                arenaRanks = ranks,
                Rays = rays,
            }
        );

    /// <summary>
    /// Uses the same component as Title but leaves arenaRanks unset, since the second line is fixed
    /// text here. Code in RankArenaTitle therefore cannot count on that label being there.
    /// </summary>
    public static SceneObject StartingTitle() =>
        Spot(
            "StartingDeckTitle",
            Emblem(320, out var icon, out var rays).Pin(Anchor.Center, 0, -400),
            Kit.Title("", 92).Pin(Anchor.Center, 0, 150).Out(out Label title),
            Kit.Value("Every ace starts here", 38).Pin(Anchor.Center, 0, 66),
            new RankArenaTitle
            {
                arenaTitle = title,
                arenaIcon = icon,
                Rays = rays,
            }
        );

    public static SceneObject Cards()
    {
        var grid = Ui.Grid(0, CardSize, 8).Nudged(0, 76);
        // Spot leaves the panel with no size and pinned by its lower left, so the height and the
        // central pivot have to be set after it. The panel is then centred on the point where it
        // is placed.
        return Spot(
                "ArenaCards",
                grid,
                new RankRewardsAvailable { cardTemplate = new("RankArenaCard", Card), gridContainer = grid }
            )
            .Height(CardSize.Y)
            .Tuned(panel => panel.Rect.Pivot = new Vector2(0.5f));
    }

    /// <summary>
    /// The height is half the width, so a cloud 300 wide is 150 high. The shape number is part of
    /// the sprite's name.
    /// </summary>
    static SceneObject Cloud(int shape, float width) =>
        Ui.Image(Sprite.Named($"brand/cloud-{shape}")).Tinted(Color.White.WithAlpha(0.55f)).Size(width, width / 2);

    /// <summary>
    /// The rays are 1.7 times the emblem's size and so reach past its node: 731 across for an
    /// emblem of 430. Icon and rays are handed out because the caller's component needs them.
    /// </summary>
    static SceneObject Emblem(float size, out Image icon, out SceneObject rays) =>
        Ui.Node(
                "Emblem",
                Kit.Rays(size * 1.7f, Color.White.WithAlpha(0.7f)).As(out rays),
                Ui.Image(null).Bobbing(12, 4).Out(out icon)
            )
            .Size(size);

    /// <summary>
    /// The background may lose its proportions in order to fill the whole art area, while the art
    /// is inset by 4 and leaves it visible as a rim.
    /// </summary>
    static SceneObject Card() =>
        Ui.Box(
            Slabs.Panel.Thin,
            Ui.Node(
                    "Art",
                    Ui.Of(new Image { KeepsAspect = false }.As(out var background)),
                    Ui.Image(null).Stretch(4).Out(out Image art),
                    Kit.Icon(Icons.Lock, 60).Pin(Anchor.BottomRight, 4, -2).As(out var padlock)
                )
                .Dock(Anchor.Top, 152, 9),
            Kit.Value("", Theme.CaptionSize).Dock(Anchor.Bottom, 34, (8, 40)).Out(out Label name),
            Kit.Caption("", 24).Dock(Anchor.Bottom, 30, (8, 12)).Out(out Label rarity),
            new RankArenaCard
            {
                cardBG = background,
                cardIcon = art,
                cardName = name,
                rarityText = rarity,
                lockTint = padlock,
            }
        );
}
