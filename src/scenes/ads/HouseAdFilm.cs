/*
 * Builds a five-second film as one tree of objects driven by a single Clip. Build makes the clip
 * and passes it to FlyPast and LineUp, which add their own keys to it as they build their parts;
 * Portrait adds one entrance per pilot. The two halves meet at Cut, where the convoy is hidden and
 * the line-up shown. The clouds move by their own Adrift components, outside the clip.
 */
namespace Skyrift.Views;

/// <summary>The game's commercial: an aircraft tows the slogan past, then the pilots line up under the logo.</summary>
static class HouseAdFilm
{
    public const float Length = 5;

    /// <summary>When the fly-past gives way to the line-up.</summary>
    const float Cut = 2.5f;
    /// <summary>
    /// The sixth pilot starts at 2.5 + 0.25 + 5 * 0.08 = 3.15 s and is full size at 3.45 s, well
    /// inside Length. More pilots or a longer stagger eat into that margin.
    /// </summary>
    const float PilotStagger = 0.08f;

    /// <summary>
    /// Each name is also a sprite's file name under "pilots/", and the order is that of the
    /// entrances.
    /// </summary>
    static readonly string[] Pilots = ["Bruno", "Juniper", "Pip", "Nova", "Vesper", "CaptainOtto"];

    /// <summary>
    /// The arguments are evaluated first, so the clip already holds the keys of both halves when
    /// the Animator is made from it. In the cloud bank, i runs from 0 to 7: shapes cycle through 1,
    /// 2, 3, heights alternate between -190 and -230, and starts are an eighth apart.
    /// </summary>
    public static SceneObject Build()
    {
        var film = new Clip("Film");
        return Ui.Box(
                new BoxStyle(Color.Hex(0x1F7FF0), Theme.Haze),
                Cloud(3, 260, y: 330, speed: 160, start: 0.2f),
                Cloud(1, 340, y: 220, speed: 240, start: 0.65f),
                Cloud(2, 300, y: -190, speed: 200, start: 0.45f),
                Cloud(3, 420, y: -300, speed: 330, start: 0.9f),
                FlyPast(film),
                LineUp(film),
                Ui.Node(
                    "CloudBank",
                    Enumerable
                        .Range(0, 8)
                        .Select(i =>
                            Brand
                                .Cloud(i % 3 + 1, 760)
                                .Pin(Anchor.Bottom, 0, -190 - i % 2 * 40)
                                .With(Adrift.Crossing(speed: 420, start: i / 8f))
                        )
                )
            )
            .With(new Animator(film.Lasting(Length)) { Unscaled = true })
            .Named("Film");
    }

    static SceneObject Cloud(int shape, float width, float y, float speed, float start) =>
        Brand.Cloud(shape, width).Pin(Anchor.Center, 0, y).Faded(0.75f).With(Adrift.Crossing(speed, start));

    static SceneObject FlyPast(Clip film)
    {
        var convoy = Ui.Row(
                0,
                Kit.Banner("SIX ACES. ONE SKY.", Slabs.Red).Size(820, 170).Out(out Label slogan).Bobbing(14, 0.9f),
                Ui.Box(new BoxStyle(Theme.Ink) { Radius = 4 })
                    .Size(170, 8)
                    .Scaled(new Vector3(1.6f, 1, 1))
                    .Nudged(40, 0),
                Brand.Plane(600).Bobbing(18, 1.1f)
            )
            .Pin(Anchor.Center, 0, 30);
        slogan.FontSize = 72;

        // The canvas width is read once, at build time, and fixed in the keys below.
        float offScreen = Canvas.Size.X;
        // The convoy rushes in during the first half second, drifts slowly from -70 to 70 until
        // 2.15 s so that the slogan can be read, and is gone by 2.5 s.
        film.SlideX(
                convoy,
                (0, -offScreen),
                (0.5f, -70, Ease.OutCubic),
                (Cut - 0.35f, 70, Ease.Linear),
                (Cut, offScreen, Ease.InCubic)
            )
            .Hide(convoy, Cut);
        return convoy;
    }

    static SceneObject LineUp(Clip film)
    {
        var lineUp = Ui.Node(
            "LineUp",
            Ui.Node("Emblem", Kit.Rays(1500, Color.White.WithAlpha(0.5f)), Brand.Logo(1100).Pin(Anchor.Center))
                .Nudged(0, 190)
                .As(out var emblem),
            Ui.Row(Theme.Gap, Pilots.Select((pilot, place) => Portrait(film, pilot, place))).Pin(Anchor.Center, 0, -210)
        );
        // The emblem grows from 2.5 to 2.9 s, so the first pilot, at 2.75 s, enters before it has
        // settled.
        film.Show(lineUp, Cut).Scale(emblem, (Cut, 0), (Cut + 0.4f, 1, Ease.OutBack));
        return lineUp;
    }

    static SceneObject Portrait(Clip film, string pilot, int place)
    {
        var portrait = Ui.Box(Slabs.Raised, Ui.Image(Sprite.Named($"pilots/{pilot}")).Stretch((5, 0, 5, 15)))
            .Size(230, 235);
        float entrance = Cut + 0.25f + place * PilotStagger;
        film.Scale(portrait, (entrance, 0), (entrance + 0.3f, 1, Ease.OutBack));
        return portrait;
    }
}
