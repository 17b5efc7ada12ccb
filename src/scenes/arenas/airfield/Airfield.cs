using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>The stage of the menus: a lit pad on a cliff-top airfield, for an aircraft that hovers at the origin.</summary>
public static class Airfield
{
    /// <summary>The height of the pad's top.</summary>
    public const float PadLevel = -0.5f;

    // The island falls away from the pad by so many degrees, and the sea from the island by as much again. That lets the
    // camera look down on the wings and still see the sky.
    const float Tilt = 5.5f;
    const float GroundLevel = PadLevel - 0.2f;
    const float PadSize = 0.76f;

    internal static readonly Lighting Daylight = new()
    {
        SunDirection = new Vector3(0.56f, -0.74f, 0.37f).Normalized,
        Sun = new(0.58f, 0.52f, 0.39f),
        Sky = new(0.6f, 0.65f, 0.76f),
        Ground = new(0.48f, 0.5f, 0.62f),
    };

    static readonly Material Metal = new Material("Lit").Set("_Rim", 0.06f);
    static readonly Material Lamps = new("Unlit");
    static readonly Material Veil = new("Unlit", Blend.Alpha) { DoubleSided = true };

    static readonly Scenery.Recipe Grounds = new(AirfieldGrounds.Compose);
    static readonly Scenery.Recipe Pad = new(() =>
        [(PadBase().Build(), Metal), (PadLamps().Build(), Lamps), (PadGlow().Build(), Veil)]
    );
    static readonly Scenery.Recipe Deck = new(() => [(PadDeck().Build(), Metal)]);

    /// <summary>Gives a camera the lens, the light and the place that the airfield is made to be seen with.</summary>
    public static SceneObject Viewpoint(Camera camera)
    {
        (camera.FieldOfView, camera.Lighting, camera.Background) = (42, Daylight, Seascape.HorizonBlue);
        return new SceneObject("Camera", camera).At(0, 1.16f, -3.3f).Turned(21, 0, 0);
    }

    /// <summary>The whole stage. Moving it looks like moving the camera, so it may slide with the aircraft.</summary>
    public static SceneObject Build() => new("Airfield", Landing(), Surroundings());

    /// <summary>The pad alone, whose child "Turntable" may be turned with the aircraft.</summary>
    public static SceneObject Landing() =>
        new SceneObject("Pad", new Scenery(Pad), new SceneObject("Turntable", new Scenery(Deck)))
            .At(0, PadLevel, 0)
            .Scaled(PadSize);

    /// <summary>The island, the sea and the sky, without the pad.</summary>
    public static SceneObject Surroundings() =>
        new SceneObject(
            "Surroundings",
            new SceneObject("Island", new Scenery(Grounds), Seascape.Build().Turned(Tilt, 0, 0).At(0, 0.6f, 0)).At(
                0,
                -AirfieldGrounds.Height,
                0
            )
        )
            .At(0, GroundLevel, 0)
            .Turned(Tilt, 0, 0);

    static MeshBuilder PadBase() =>
        new(
            Sleeve(
                    Circle(24, 1.36f, -0.42f),
                    Circle(24, 1.36f, -0.1f),
                    Circle(24, 1.28f, -0.035f),
                    Circle(24, 1.1f, -0.035f)
                )
                .PaintedByFacet((centre, normal) => normal.Y is > 0.5f and < 0.95f ? Warning(centre) : Paints.Gunmetal),
            Box(0.2f, 0.13f, 0.2f, 0.03f).Moved(0, -0.085f, 1.32f).Turned(0, 30, 0).Repeated(6).Painted(Paints.Steel)
        );

    static Color Warning(Vector3 at) =>
        (int)Maths.Wrap((at.Heading + 7.5f) / 15, 2) == 0 ? Paints.Yellow : Paints.Soot.Lighter(0.1f);

    static MeshBuilder PadLamps() =>
        new(
            Sleeve(Circle(48, 1.17f, -0.035f), Circle(48, 1.15f, -0.012f), Circle(48, 1.06f, -0.012f))
                .Painted(Paints.Ice),
            Ball(0.055f).Moved(0, -0.015f, 1.33f).Turned(0, 30, 0).Repeated(6).Painted(Paints.Lamp)
        );

    /// <summary>The light that rises from the ring, and the aircraft's soft shadow.</summary>
    static MeshBuilder PadGlow() =>
        new(
            Sleeve(Circle(48, 0.95f), Circle(48, 0.5f), Circle(48, 0))
                .Painted(at => Paints.Ink.WithAlpha(0.5f * Maths.Progress(0.95f, 0.35f, at.Length())))
                .Moved(0, 0.012f, 0),
            Sleeve(Circle(48, 1.14f, -0.01f), Circle(48, 1.17f, 0.2f))
                .Painted(at => Paints.Ice.WithAlpha(at.Y > 0 ? 0 : 0.5f))
        );

    static MeshBuilder PadDeck()
    {
        var deck = Color.Hex(0x3B5BB5);
        var arrow = new MeshBuilder().Facet(
            new(0, 0, 0.98f),
            new(0.11f, 0, 0.86f),
            new(0.11f, 0, 0.8f),
            new(0, 0, 0.91f)
        );
        return new MeshBuilder(
            Sleeve(Circle(48, 1.1f, -0.035f), Circle(48, 1.08f), Circle(48, 1.03f, 0.002f)).Painted(deck.Shaded(0.8f)),
            Disc(1.03f, 48, hole: 0.74f).Moved(0, 0.002f, 0).Painted(deck),
            Disc(0.74f, 48, hole: 0.7f).Moved(0, 0.002f, 0).Painted(Paints.Cream),
            Disc(0.7f, 48).Moved(0, 0.002f, 0).Painted(deck.Lighter(0.2f)),
            arrow.Mirrored().Repeated(12).Moved(0, 0.005f, 0).Painted(Paints.Ice)
        );
    }
}
