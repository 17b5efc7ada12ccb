/*
 * Shapes a tailed flying wing from panels that share their end sections, with a small hull along
 * the centre and two jets in ducts. Solids makes the right half of the wing, horns and ducts and
 * mirrors it, while canopy, hull and tail spade lie on the centre line. Details adds a lit strip
 * that traces the leading edge by its own numbers.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.Fittings;

namespace Skyrift.Views;

/// <summary>A flying wing with a ray's horns, upturned tips and a whip of a tail.</summary>
sealed class Manta : Airframe
{
    /// <summary>
    /// The x of the right duct. Intake, pipe, nozzle and flame share it, so they stay in line.
    /// </summary>
    const float Duct = 0.24f;

    public override Livery[] Liveries =>
        [
            new("Classic", 0x3348B8, 0x4A66DB, 0xFFC94A, Pattern.Chevrons, 0xDCE0FF),
            new("Orca", 0x2A3148, 0x2A3148, 0x6FD0F5, Pattern.Patches, 0xFAFCFF),
            new("Neon", 0x2C1F57, 0x2C1F57, 0xFF45C8, Pattern.Circuits, 0x3DF9F0) { Glows = true },
        ];

    /// <summary>
    /// On the hump of the centre hull, whose top is here at about 0.045 + 0.123 = 0.168.
    /// </summary>
    public override Vector3 Turret => new(0, 0.16f, -0.08f);
    public override Vector3 Pylon => new(0.47f, 0.075f, 0.06f);
    public override Vector3 Roundel => new(0.665f, -0.05f, 0.07f);
    /// <summary>
    /// The radius, height and z repeat those of the Nozzle in Solids and must change with them.
    /// </summary>
    public override Powerplant Powerplant => new Jets(Radius: 0.1f, new(-Duct, 0.05f, -0.4f), new(Duct, 0.05f, -0.4f));

    /// <summary>
    /// The spade is flattened after it is turned, so 1.5 and 0.5 apply to its final width and
    /// height.
    /// </summary>
    protected override MeshBuilder Solids()
    {
        // Where the body colour gives way to the wing colour. Both panels use it, so the joint
        // stays closed when it changes.
        WingSection shoulder = new(0.24f, 0.52f, -0.27f, 0.2f);
        // Where the trim tip begins. From here the wing rises from y = 0.035 to 0.2 at its end.
        WingSection wrist = new(0.8f, 0.04f, -0.27f, 0.06f, 0.035f);
        return new MeshBuilder(
            Canopy(0.125f, 0.125f, 0.42f).Turned(10, 0, 0).Moved(0, 0.125f, 0.32f),
            Hull(
                    6,
                    new(-0.8f, 0.014f, 0.014f, 0.08f),
                    new(-0.45f, 0.05f, 0.045f, 0.03f),
                    new(-0.15f, 0.12f, 0.13f, 0.04f),
                    new(0.15f, 0.1f, 0.1f, 0.06f)
                )
                .Coated(Coat.Body),
            Lathe(4, (0, -0.06f), (0.075f, 0.02f), (0, 0.17f))
                .Turned(-90, 0, 0)
                .Scaled(1.5f, 0.5f, 1)
                .Moved(0, 0.08f, -0.78f)
                .Coated(Coat.Trim),
            new MeshBuilder(
                Wing(new(0, 0.58f, -0.42f, 0.27f), shoulder).Coated(Coat.Body),
                Wing(shoulder, new(0.52f, 0.33f, -0.16f, 0.125f, 0.01f), wrist).Coated(Coat.Wing),
                Wing(wrist, new(0.88f, -0.1f, -0.34f, 0.05f, 0.09f), new(0.93f, -0.32f, -0.43f, 0.03f, 0.2f))
                    .Coated(Coat.Trim),
                Hull(6, new(0.4f, 0.07f, 0.06f), new(0.6f, 0.06f, 0.05f, -0.01f), new(0.78f, 0.01f, 0.012f, -0.04f))
                    .Turned(0, -7, 0)
                    .Moved(0.27f, 0, 0)
                    .Coated(Coat.Trim),
                Intake(0.1f, 0.075f, 0.4f).Moved(Duct, 0.11f, 0.2f),
                Barrel(8, (0.095f, -0.3f), (0.095f, 0)).Moved(Duct, 0.05f, 0).Coated(Coat.Body),
                Nozzle(0.1f).Moved(Duct, 0.05f, -0.4f)
            ).Mirrored()
        );
    }

    /// <summary>
    /// Lies about 0.01 ahead of the leading edge between shoulder and x = 0.52, so it must follow
    /// if that edge moves.
    /// </summary>
    protected override MeshBuilder Details() =>
        Rod(new(0.29f, 0.012f, 0.495f), new(0.51f, 0.02f, 0.345f), 0.02f).Glowing(Paints.Ice).Mirrored();
}
