/*
 * Shapes a fighter with a central pod and two engine booms, the right one modelled and mirrored to
 * make the left. Powerplant, Solids and Details take the boom's place from one constant, so that
 * propellers, cowlings, fins and exhausts move together. The wing sections, pylon and roundel have
 * their own numbers and do not follow it.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.Fittings;

namespace Skyrift.Views;

/// <summary>A twin-boom fighter whose pilot rides in a pod between the engines.</summary>
sealed class Gemini : Airframe
{
    /// <summary>
    /// The x of the right boom's centre line. Each propeller reaches inwards to 0.36 - 0.235 =
    /// 0.125, just clear of the pod's nose, which is about 0.1 in half width there; a smaller value
    /// soon makes them cut into it.
    /// </summary>
    const float Boom = 0.36f;

    public override Livery[] Liveries =>
        [
            new("Classic", 0xC3D2E8, 0xD5E1F2, 0x2F7BFF, Pattern.Bands, 0x2F7BFF) { HasRoundels = true },
            new("Checkers", 0xFAFAFF, 0xFAFAFF, 0xF03A47, Pattern.Checkers, 0x2A2F48),
            new("Dusk", 0x43309E, 0x43309E, 0xFFC15E, Pattern.Stars, 0xFF6F91),
        ];

    /// <summary>
    /// Ahead of the cockpit, on the centre line, where the two propeller discs leave a gap 0.25
    /// wide.
    /// </summary>
    public override Vector3 Turret => new(0, 0.135f, 0.4f);
    /// <summary>
    /// On the wing outside the propeller disc, which ends at 0.36 + 0.235 = 0.595.
    /// </summary>
    public override Vector3 Pylon => new(0.6f, 0.055f, 0.15f);
    /// <summary>
    /// Spans x from 0.665 to 0.805, so it ends before the trim-coloured tip begins at 0.82.
    /// </summary>
    public override Vector3 Roundel => new(0.735f, 0.13f, 0.07f);
    public override Powerplant Powerplant =>
        new Propellers(Blades: 3, Radius: 0.235f, new(-Boom, 0, 0.62f), new(Boom, 0, 0.62f));

    /// <summary>
    /// The tailplane runs from the centre to the boom, so its mirrored halves form one bar between
    /// the fins. The nose cone is lowered by 0.01 to meet the pod's last section.
    /// </summary>
    protected override MeshBuilder Solids() =>
        new(
            Hull(
                    8,
                    new(-0.34f, 0.03f, 0.03f, 0.03f),
                    new(-0.14f, 0.14f, 0.15f, 0.02f),
                    new(0.15f, 0.175f, 0.18f, 0.01f),
                    new(0.44f, 0.145f, 0.15f),
                    new(0.6f, 0.1f, 0.105f, -0.01f)
                )
                .Coated(Coat.Body),
            Barrel(8, (0.102f, 0.6f), (0.06f, 0.72f), (0, 0.77f)).Moved(0, -0.01f, 0).Coated(Coat.Trim),
            new MeshBuilder(
                Hull(
                        8,
                        new(-0.8f, 0.025f, 0.04f, 0.04f),
                        new(-0.35f, 0.07f, 0.08f, 0.02f),
                        new(0.1f, 0.125f, 0.135f),
                        new(0.44f, 0.125f, 0.135f)
                    )
                    .Moved(Boom, 0, 0)
                    .Coated(Coat.Body),
                Cowling(0.145f, 0.17f).Moved(Boom, 0, 0.42f),
                TippedWing(
                    0.08f,
                    new(0.1f, 0.35f, -0.12f, 0.11f),
                    new(0.4f, 0.33f, -0.09f, 0.1f),
                    new(0.82f, 0.25f, 0.01f, 0.06f, 0.035f)
                ),
                Wing(new(0, -0.6f, -0.82f, 0.05f, 0.06f), new(Boom, -0.6f, -0.82f, 0.05f, 0.06f)).Coated(Coat.Wing),
                Fin(
                        new(-0.1f, -0.68f, -0.8f, 0.03f),
                        new(0.06f, -0.55f, -0.87f, 0.06f),
                        new(0.25f, -0.62f, -0.86f, 0.05f),
                        new(0.33f, -0.7f, -0.81f, 0.025f)
                    )
                    .Moved(Boom, 0, 0)
                    .Coated(Coat.Trim)
            ).Mirrored()
        );

    /// <summary>
    /// The turn of 35 degrees about z lifts the stubs, which otherwise lean straight out to the
    /// side.
    /// </summary>
    protected override MeshBuilder Details() =>
        new(
            OpenCockpit().Turned(-3, 0, 0).Moved(0, 0.175f, 0.02f),
            new MeshBuilder(
                Exhausts(3).Turned(0, 0, 35).Moved(Boom + 0.08f, 0.06f, 0.4f),
                Intake(0.055f, 0.045f, 0.24f).Moved(Boom, 0.12f, 0.08f)
            ).Mirrored()
        );
}
