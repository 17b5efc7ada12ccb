using static Skyrift.Views.RankRoadScreen;

namespace Skyrift.Views;

/// <summary>What presents an arena above the rank road: its page, its emblem and name, and the cards that it opens.</summary>
static class RankArenaPieces
{
    const float CardWidth = 160;
    const float CardHeight = 216;

    /// <summary>White, to be tinted with the arena's colour.</summary>
    public static SceneObject Page() =>
        Ui.Box(
                new BoxStyle(Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0.8f))
                {
                    Radius = 44,
                    Outline = Color.White,
                    OutlineWidth = 6,
                }
            )
            .Size(0, StripHeight - Theme.Gap)
            .Pin(Anchor.BottomLeft);

    public static SceneObject Title() =>
        Spot(
            "ArenaTitle",
            Emblem(450, out var icon, out var rays).Pin(Anchor.Center, -700, -30),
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

    public static SceneObject StartingTitle() =>
        Spot(
            "StartingDeckTitle",
            Emblem(280, out var icon, out var rays).Pin(Anchor.Center, 0, -420),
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
        var row = Ui.Box(Slabs.Glass).InRow(8).Pad(12).Pin(Anchor.Center, 0, 76);
        var panel = Spot("ArenaCards", row);
        panel.Rect.Pivot = new Vector2(0.5f);
        return panel.With(new RankRewardsAvailable { cardTemplate = new("RankArenaCard", Card), gridContainer = row });
    }

    static SceneObject Emblem(float size, out Image icon, out SceneObject rays) =>
        Ui.Node(
                "Emblem",
                Kit.Rays(size * 1.7f, Color.White.WithAlpha(0.7f)).As(out rays),
                Ui.Image(null).Bobbing(12, 4).Out(out icon)
            )
            .Size(size);

    static SceneObject Card() =>
        Ui.Node(
                "ArenaCard",
                Ui.Node(
                        "Art",
                        Ui.Image(null).Out(out Image background),
                        Ui.Image(null).Stretch(6).Out(out Image art),
                        Kit.Icon(Icons.Lock, 56).Pin(Anchor.BottomRight, 4, -2).As(out var padlock)
                    )
                    .Size(CardWidth - 8)
                    .Pin(Anchor.Top),
                Kit.Value("", Theme.CaptionSize).Dock(Anchor.Bottom, 32, (0, 0, 0, 28)).Out(out Label name),
                Kit.Caption("", 22).Dock(Anchor.Bottom, 28).Out(out Label rarity),
                new RankArenaCard
                {
                    cardBG = background,
                    cardIcon = art,
                    cardName = name,
                    rarityText = rarity,
                    lockTint = padlock,
                }
            )
            .Size(CardWidth, CardHeight);
}
