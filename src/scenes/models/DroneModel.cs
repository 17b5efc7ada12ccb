/*
 * Models two drones from one recipe: Shell joins a lathed body, a bullseye cap, an eye and a ring
 * of rotors, and the large drone adds armour and is scaled up. Each finished mesh is built on
 * first use and then shared by all drones of its size, so only the scene object is new per call.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>The training drones: one-eyed tin targets that hang from their rotors.</summary>
public static class DroneModel
{
    const float OutlineWidth = 0.018f;

    static readonly Lazy<Mesh> SmallShell = new(() => Shell(Paints.Enemy, rotors: 3).Build());
    /// <summary>
    /// The scale comes last and so covers everything, outlines included: 0.6 becomes 0.78, and a
    /// line of 0.018 becomes about 0.023.
    /// </summary>
    static readonly Lazy<Mesh> LargeShell = new(() =>
        Shell(Paints.Ember, rotors: 4).Add(Armour()).Scaled(1.3f).Build()
    );

    /// <summary>About 0.6 in radius.</summary>
    public static SceneObject Small() => Build(SmallShell.Value);

    /// <summary>About 0.8 in radius.</summary>
    public static SceneObject Large() => Build(LargeShell.Value);

    static SceneObject Build(Mesh shell) => new("DroidModel", new Model(shell, Livery.Unpainted));

    /// <summary>
    /// Rotors start half a step round, which keeps them clear of the eye: three stand at 60, 180
    /// and 300 degrees, four at 45, 135, 225 and 315. The final turn swings the whole shell, eye
    /// included, by a quarter.
    /// </summary>
    static MeshBuilder Shell(Color paint, int rotors) =>
        new MeshBuilder(
            Lathe(12, (0.1f, -0.36f), (0.3f, -0.24f), (0.42f, -0.04f), (0.42f, 0.08f), (0.36f, 0.2f), (0, 0.34f))
                .Painted(Paints.Gunmetal)
                .Inked(OutlineWidth),
            Bullseye(paint),
            Eye().Turned(-8, 0, 0).Moved(0, 0, 0.36f),
            Rotor(paint).Moved(0, 0.04f, 0.6f).Turned(0, 180f / rotors, 0).Repeated(rotors)
        ).Turned(0, -90, 0);

    /// <summary>
    /// Each band begins at the radius and height where the one below ends, so they must be changed
    /// in pairs or a gap opens. The lowest starts at 0.43, just outside the body's 0.42.
    /// </summary>
    static MeshBuilder Bullseye(Color paint) =>
        new(
            Lathe(12, (0.43f, 0.06f), (0.41f, 0.16f), (0.33f, 0.26f)).Painted(paint),
            Lathe(12, (0.33f, 0.26f), (0.23f, 0.325f)).Painted(Paints.Cream),
            Lathe(12, (0.23f, 0.325f), (0.13f, 0.36f)).Painted(paint),
            Lathe(12, (0.13f, 0.36f), (0, 0.38f)).Painted(Paints.Cream),
            Ball(0.055f, 6).Moved(0, 0.38f, 0).Glowing(paint)
        );

    /// <summary>
    /// Three barrels in line, each starting at the depth where the last one stops: 0.11, then 0.15.
    /// </summary>
    static MeshBuilder Eye() =>
        new(
            Barrel(8, (0.17f, -0.04f), (0.16f, 0.11f)).Painted(Paints.Steel).Inked(OutlineWidth),
            Barrel(8, (0.12f, 0.11f), (0.07f, 0.15f)).Glowing(Paints.Lamp),
            Barrel(6, (0.05f, 0.15f), (0.03f, 0.16f)).Painted(Paints.Soot)
        );

    /// <summary>
    /// Built about its own centre and moved out by 0.6 later. The rod reaches back 0.25, so its
    /// inner end lands at 0.35, inside the body's 0.42, and no gap shows.
    /// </summary>
    static MeshBuilder Rotor(Color paint) =>
        new(
            Torus(0.18f, 0.05f, sides: 10).Painted(Paints.Cream).Inked(OutlineWidth),
            Rod(new(0, -0.05f, -0.25f), new(0, -0.05f, 0), 0.045f).Painted(Paints.Gunmetal),
            Disc(0.16f, 10).Painted(Paints.Steel),
            Disc(0.12f, 10, hole: 0.09f).Moved(0, 0.01f, 0).Painted(Paints.Gunmetal.Lighter(0.25f)),
            Lathe(6, (0.05f, -0.08f), (0.055f, 0.03f), (0, 0.08f)).Painted(paint)
        );

    /// <summary>
    /// Added after Shell has made its quarter turn, so the two plates sit on the flanks, away from
    /// the eye and between the four rotors.
    /// </summary>
    static MeshBuilder Armour() =>
        new MeshBuilder(
            Box(0.24f, 0.26f, 0.12f, 0.04f).Painted(Paints.Steel),
            Barrel(5, (0.06f, 0.05f), (0, 0.2f)).Painted(Paints.Cream)
        )
            .Inked(OutlineWidth)
            .Moved(0, 0, 0.44f)
            .Repeated(2);
}
