/*
 * Describes one airframe as data: its liveries, the points where weapons and roundels go, its
 * powerplant, and two mesh builders for the solid body and the finer details. The nose points
 * along positive z, with the tail fins near z -0.8 and the propeller hub at 0.67. The mount points
 * and the hub are coordinates in the same space as the shapes, so reshaping the hull or wing means
 * checking them too.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.Fittings;

namespace Skyrift.Views;

/// <summary>A plucky low-wing monoplane: all engine, with the pilot out in the wind.</summary>
sealed class Sparrow : Airframe
{
    public override Livery[] Liveries =>
        [
            new("Classic", 0xF2483F, 0xFFF1D6, 0xFFC933, Pattern.Bands, 0xF2483F) { HasRoundels = true },
            new("Racer", 0x2B6BF0, 0x2B6BF0, 0xFF8A2B, Pattern.RacingStripes, 0xFFFFFF) { HasRoundels = true },
            new("Tiger", 0xFF9420, 0xFF9420, 0xFFF1D6, Pattern.Tiger, 0x2A2438),
        ];

    public override Vector3 Turret => new(0, 0.235f, 0.2f);
    public override Vector3 Pylon => new(0.42f, -0.035f, 0.16f);
    /// <summary>
    /// Not a position: Livery.ToMaterial reads it as x 0.635, z 0.13 and radius 0.095, and sets the
    /// radius to 0 for a livery without roundels, such as Tiger.
    /// </summary>
    public override Vector3 Roundel => new(0.635f, 0.13f, 0.095f);
    public override Powerplant Powerplant => new Propellers(Blades: 3, Radius: 0.37f, new Vector3(0, 0, 0.67f));

    /// <summary>
    /// The two upright tail fins share the section at height 0.3, so the body colour passes into
    /// the trim without a step; change it in both. The inner builder holds the right side and
    /// Mirrored supplies the left. Its landing leg and wheel both stand at x 0.3 and must move
    /// together.
    /// </summary>
    protected override MeshBuilder Solids() =>
        new(
            Hull(
                    10,
                    new(-0.74f, 0.025f, 0.04f, 0.09f),
                    new(-0.5f, 0.11f, 0.125f, 0.06f),
                    new(-0.18f, 0.205f, 0.215f, 0.015f),
                    new(0.15f, 0.24f, 0.245f),
                    new(0.42f, 0.225f, 0.23f)
                )
                .Coated(Coat.Body),
            Cowling(0.255f, 0.23f).Moved(0, 0, 0.4f),
            Fin(new(0.1f, -0.4f, -0.76f, 0.07f), new(0.3f, -0.52f, -0.8f, 0.055f)).Coated(Coat.Body),
            Fin(new(0.3f, -0.52f, -0.8f, 0.055f), new(0.39f, -0.58f, -0.78f, 0.045f), new(0.43f, -0.65f, -0.74f, 0.02f))
                .Coated(Coat.Trim),
            new MeshBuilder(
                TippedWing(
                    0.11f,
                    new(0.12f, 0.39f, -0.17f, 0.14f, -0.12f),
                    new(0.45f, 0.36f, -0.12f, 0.11f, -0.09f),
                    new(0.76f, 0.3f, -0.04f, 0.075f, -0.04f)
                ),
                TippedWing(0.07f, new(0.02f, -0.46f, -0.75f, 0.06f, 0.1f), new(0.29f, -0.55f, -0.76f, 0.045f, 0.11f)),
                Fin(new(-0.3f, 0.3f, 0.17f, 0.05f), new(-0.1f, 0.3f, 0.1f, 0.06f)).Moved(0.3f, 0, 0).Coated(Coat.Wing),
                SpattedWheel().Moved(0.3f, -0.32f, 0.24f)
            ).Mirrored()
        );

    /// <summary>
    /// The cockpit is tilted before it is moved, so it leans about its own origin and not about the
    /// aircraft's.
    /// </summary>
    protected override MeshBuilder Details() =>
        new(OpenCockpit().Turned(-5, 0, 0).Moved(0, 0.225f, -0.19f), Exhausts(3).Moved(0.21f, 0.06f, 0.37f).Mirrored());
}
