/*
 * Shapes a single-engined delta and places its weapons, roundel and jet. Solids gives the outlined
 * body and Details only the nose probe; Airframe.Build joins them into one mesh and adds the flame
 * from Powerplant as a separate object. Where the colour changes along the nose or fin, two pieces
 * meet at one station, so both must be edited together.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.Fittings;

namespace Skyrift.Views;

/// <summary>A delta jet: one arrowhead from nose to nozzle.</summary>
sealed class Dart : Airframe
{
    public override Livery[] Liveries =>
        [
            new("Classic", 0xEDF2FA, 0xEDF2FA, 0xF23F55, Pattern.Chevrons, 0x2F63E0),
            new("Blaze", 0x34304A, 0x34304A, 0xFFC933, Pattern.Flames, 0xFF5A1F) { Glows = true },
            new("Glacier", 0xEAFAFF, 0xEAFAFF, 0x2A66D9, Pattern.Shards, 0x4FC3F7),
        ];

    /// <summary>
    /// The hull's half height here is about 0.194, so most of the ring, which reaches 0.09 below
    /// this point and 0.015 above it, is sunk in the body.
    /// </summary>
    public override Vector3 Turret => new(0, 0.185f, -0.1f);
    /// <summary>
    /// The wing's top near x = 0.45: -0.05 plus half of 0.09 gives -0.005.
    /// </summary>
    public override Vector3 Pylon => new(0.44f, -0.005f, -0.33f);
    public override Vector3 Roundel => new(0.62f, -0.47f, 0.07f);
    /// <summary>
    /// Radius and position must match the Nozzle call in Solids, or the flame leaves the pipe.
    /// </summary>
    public override Powerplant Powerplant => new Jets(Radius: 0.16f, new Vector3(0, 0, -0.78f));

    /// <summary>
    /// The nose cone starts at 0.112 against the body's 0.11, so it laps over the seam. The pipe
    /// reaches 1.2 * 0.16 = 0.192 forward of its mouth, to z = -0.588, which is 0.032 inside the
    /// hull's rear end.
    /// </summary>
    protected override MeshBuilder Solids() =>
        new(
            Hull(
                    8,
                    new(-0.62f, 0.165f, 0.165f),
                    new(-0.2f, 0.21f, 0.2f),
                    new(0.25f, 0.185f, 0.175f),
                    new(0.66f, 0.11f, 0.105f, -0.025f)
                )
                .Coated(Coat.Body),
            Hull(
                    8,
                    new(0.66f, 0.112f, 0.107f, -0.025f),
                    new(0.82f, 0.058f, 0.055f, -0.045f),
                    new(0.94f, 0.008f, 0.008f, -0.06f)
                )
                .Coated(Coat.Trim),
            Canopy(0.12f, 0.135f, 0.52f).Turned(8, 0, 0).Moved(0, 0.12f, 0.36f),
            Fin(new(0.12f, -0.27f, -0.68f, 0.075f), new(0.4f, -0.55f, -0.77f, 0.05f)).Coated(Coat.Body),
            Fin(new(0.4f, -0.55f, -0.77f, 0.05f), new(0.52f, -0.68f, -0.81f, 0.03f)).Coated(Coat.Trim),
            Nozzle(0.16f).Moved(0, 0, -0.78f),
            new MeshBuilder(
                Wing(
                        new(0.1f, 0.56f, -0.6f, 0.12f, -0.06f),
                        new(0.45f, 0.02f, -0.62f, 0.09f, -0.05f),
                        new(0.8f, -0.45f, -0.65f, 0.045f, -0.04f)
                    )
                    .Coated(Coat.Wing),
                Barrel(6, (0.02f, -0.73f), (0.045f, -0.64f), (0.045f, -0.4f), (0, -0.24f))
                    .Moved(0.81f, -0.04f, 0)
                    .Coated(Coat.Trim),
                Intake(0.095f, 0.105f, 0.62f).Moved(0.215f, 0.025f, 0.2f)
            ).Mirrored()
        );

    protected override MeshBuilder Details() =>
        Rod(new(0, -0.06f, 0.9f), new(0, -0.065f, 1.03f), 0.014f, taper: 0.4f).Painted(Paints.Steel);
}
