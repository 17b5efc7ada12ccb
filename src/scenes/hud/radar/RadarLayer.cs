/*
 * Builds the scene objects of the radar and hands their parts to the components that run them.
 * Build gives a Radar two named templates, each with its factory: Marker makes what hangs at one
 * actor, and DamageNumber makes one flying number. Both create their pieces up front and pass
 * references on to PlayerRadarInfo or PlayerRadarValuePopup, so a piece added here must also be
 * handed over there if it is to change in play. Sprite tables and styles are static and shared
 * between markers.
 */
namespace Skyrift.Views;

/// <summary>The looks of the radar: an actor's marker and a hit's number.</summary>
static class RadarLayer
{
    const float BarWidth = 136;

    /// <summary>Names are small and coloured, and would drown in their outline without it.</summary>
    const float NameHeft = 0.015f;
    const int HealthSteps = 4;
    const int MostAmmo = 5;
    /// <summary>
    /// Marker builds this many stars in advance, so PlayerRadarInfo is handed no more than these to
    /// show.
    /// </summary>
    const int MostBounty = 7;

    /// <summary>Heights above the actor's centre.</summary>
    const float AmmoY = 66,
        HealthY = 86,
        NameY = 118,
        LootY = 166;

    static readonly Sprite[] HealthFills = Numbered("health", 0, HealthSteps);
    static readonly Sprite[] AmmoCells = Numbered("ammo", 1, MostAmmo);
    static readonly Sprite Halo = Sprite.Named("fx/glow");
    static readonly ColorRamp HealthColors = new((0.2f, Theme.Yellow), (0.35f, Theme.Text));
    static readonly BoxStyle Track = new(Theme.Ink) { Radius = 9 };

    /// <summary>Where damage numbers fly. Each of the pool keeps its own way, so those of one burst do not pile up.</summary>
    // csharpier-ignore
    static readonly Vector2[] Tosses =
    [
        new(120, 0), new(-120, 0), new(128, 44), new(-128, 44), new(104, -44),
        new(-104, -44), new(68, -88), new(-68, -88), new(146, 88), new(-146, 88),
    ];

    public static SceneObject Build()
    {
        // The popup factory captures this counter, so it advances once per popup built, not once
        // per hit. The eleventh popup has number 10, and 10 % 10 brings it back to the first toss.
        int numbers = 0;
        var radar = new Radar
        {
            templatePlayerRadarInfo = new("PlayerInfo", Marker),
            templatePlayerRadarValuePopup = new("PlayerPopup", () => DamageNumber(Tosses[numbers++ % Tosses.Length])),
        };
        return Ui.Of(radar).ClickThrough();
    }

    static SceneObject Marker()
    {
        // The marker's centre lies on the screen's edge, so the arrow hangs below it, and grows with it.
        var arrow = Ui.Node("Arrow", Ui.Image(Halo).Stretch().Scaled(1.9f), Ui.Of(new Image().As(out var arrowImage)))
            .Span(-0.85f, -2.4f, 1.85f, 0.3f)
            .Off();
        var info = Ui.Node(
            "Info",
            Kit.Icon(null, 28).Out(out Image side).Above(AmmoY - 2),
            AmmoBar(out var reloading, out var loaded).Above(AmmoY).As(out var ammo),
            HealthBar(out var healthFill, out var health).Above(HealthY),
            Kit.Value("", 26).Out(out Label name).Above(NameY).Height(32),
            Ui.Node("Bounty", Enumerable.Range(0, MostBounty).Select(_ => BountyStar()))
                .Above(LootY)
                .As(out var bounty),
            Ui.Row(2, Kit.Icon(Icons.Crystal, 42), Kit.Value("", 32).Out(out Label count))
                .Above(LootY - 10)
                .As(out var crystals)
        );
        name.Heft = NameHeft;
        // A sibling of the info, not a child, so it does not go when that is switched off. Its
        // centre lies at 136 / 2 + 32 = 100, which leaves 6 between the end of the bar at 68 and
        // the icon's edge at 74.
        var hideout = Kit.Icon(Sprite.Named("hud/hidden"), 52).Pin(Anchor.Center, BarWidth / 2 + 32, HealthY - 6);
        return Ui.Node("Marker", arrow, info, hideout)
            .Size(0)
            .With(
                new PlayerRadarInfo
                {
                    templateRadarArrow = arrow,
                    templatePlayerInfo = info,
                    hideoutIcon = hideout,
                    bountyPanel = bounty,
                    crystalsPanel = crystals,
                    ammoParent = ammo,
                    healthBars = HealthFills,
                    sliderHealthImage = healthFill,
                    healthValue = health,
                    ammoBarSprites = AmmoCells,
                    ammobarIntImage = loaded,
                    ammobarFloatImage = reloading,
                    arrowImage = arrowImage,
                    sideImage = side,
                    friend = (Sprite.Named("hud/arrow-friend"), Sprite.Named("hud/badge-friend")),
                    foe = (Sprite.Named("hud/arrow-foe"), Sprite.Named("hud/badge-foe")),
                    bountys = [.. bounty.Children.Select(star => star.Rect)],
                    crystalCount = count,
                    playerName = name,
                }
            );
    }

    static SceneObject HealthBar(out Image fill, out HealthBar health)
    {
        // Built before the box because HealthTrail needs the fill, yet passed after the trail so
        // that it is drawn over it. The trail shows only where it is longer: a hit from 1 to 0.7
        // leaves 0.3, which drains at 0.6 a second in half a second.
        var level = Level(Color.White, out fill);
        return Ui.Box(
                Track,
                Level(Color.White, out _).With(new HealthTrail(fill)),
                level,
                Kit.Value("", Theme.SmallestSize).Out(out Label number)
            )
            .With(new HealthBar { gradient = HealthColors, textMesh = number }.As(out health))
            .Size(BarWidth, 28);
    }

    static SceneObject AmmoBar(out Image reloading, out Image loaded) =>
        Ui.Box(
                Track,
                Level(Color.White.WithAlpha(0.35f), out reloading),
                Level(Theme.Orange.Lighter(0.15f), out loaded)
            )
            .Size(BarWidth - 8, 20);

    /// <summary>
    /// Aspect is given up so that the sprite fills the whole track less 4 on each side: 128 by 20
    /// in the health bar.
    /// </summary>
    static SceneObject Level(Color color, out Image image) =>
        Ui.Of(new Image { Color = color, KeepsAspect = false }.As(out image)).Stretch(4);

    /// <summary>
    /// The node has no size of its own, and the picture reaches 3 beyond it on each side, so it
    /// follows whatever size the star's rect is given.
    /// </summary>
    static SceneObject BountyStar() => Ui.Node("Star", Ui.Image(Icons.Star).Stretch(-3)).Size(0).Off();

    /// <summary>
    /// The toss is built into the clip, so a popup flies the same way each time it is triggered.
    /// With (128, 44) it slides from 76.8 to 128 across, rises from 35.2 to 44 by 0.3 s and then
    /// sinks towards 14, but has faded out by 0.95 s.
    /// </summary>
    static SceneObject DamageNumber(Vector2 toss) =>
        Ui.Node("Popup", Kit.Heading("", 36).Pin(Anchor.Center).Height(50).Out(out Label text).As(out var number))
            .Size(0)
            .With(
                new Animator(
                    new Clip("Fly")
                        .On("Trigger")
                        .Scale(number, (0, 1.3f), (0.14f, 1, Ease.OutQuad), (0.7f, 1), (0.95f, 0.6f))
                        .SlideX(number, (0, toss.X * 0.6f), (0.5f, toss.X, Ease.OutCubic))
                        .SlideY(number, (0, toss.Y * 0.8f), (0.3f, toss.Y, Ease.OutQuad), (1, toss.Y - 30, Ease.InQuad))
                        .Fade(number, (0.7f, 1), (0.95f, 0))
                ).As(out var animator),
                new PlayerRadarValuePopup { textValue = text, animator = animator }
            );

    static SceneObject Above(this SceneObject piece, float height) => piece.Pin(Anchor.Center, 0, height);

    /// <summary>
    /// The second number is a count, not the last index: ("health", 0, 4) gives health-0 to
    /// health-3, and ("ammo", 1, 5) gives ammo-1 to ammo-5, with ammo-1 at index 0.
    /// </summary>
    static Sprite[] Numbered(string name, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => Sprite.Named($"hud/{name}-{number}"))];
}
