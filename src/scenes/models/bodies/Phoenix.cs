/*
 * Shapes a twin jet with canards, forward-swept wings and leaning fins. Solids builds the centre
 * line first, then the right half, which it mirrors, and calls Feather for the three plumes along
 * the trailing edge. The jets of Powerplant must stay in the pipes that Solids makes, and the
 * plumes must follow the wing when its sections change.
 */
using static GameEngine.Shapes;
using static Skyrift.Views.Fittings;

namespace Skyrift.Views;

/// <summary>A canard jet whose wings sweep forward and end in feathers.</summary>
sealed class Phoenix : Airframe
{
    /// <summary>
    /// The x of the right jet. A pipe is at most 1.08 * 0.115 = 0.124 in radius, so 0.125 just
    /// keeps the pair from touching at the centre.
    /// </summary>
    const float Duct = 0.125f;

    public override Livery[] Liveries =>
        [
            new("Classic", 0xE82F3C, 0xE82F3C, 0xFFD23B, Pattern.Plumes, 0xFF8A24),
            new("Royal", 0xFBF7FF, 0xFBF7FF, 0xFFC72E, Pattern.Harlequin, 0x6A35D4),
            new("Eclipse", 0x211F3A, 0x211F3A, 0xF2ECFF, Pattern.Corona, 0xFFB52E) { Glows = true },
        ];

    public override Vector3 Turret => new(0, 0.17f, -0.14f);
    /// <summary>
    /// The middle of the chord at x = 0.45, where the wing runs from about -0.04 back to -0.44.
    /// </summary>
    public override Vector3 Pylon => new(0.45f, 0.04f, -0.24f);
    /// <summary>
    /// Further forward than the pylon because the wing sweeps forward as it goes out.
    /// </summary>
    public override Vector3 Roundel => new(0.64f, -0.09f, 0.07f);
    /// <summary>
    /// Only Duct is shared with Solids; radius, height and z are repeated there in the Nozzle call.
    /// </summary>
    public override Powerplant Powerplant => new Jets(Radius: 0.115f, new(-Duct, 0, -0.76f), new(Duct, 0, -0.76f));

    /// <summary>
    /// The feathers step by 0.12 both in x and in z, which keeps their roots about 0.025 inside the
    /// trailing edge. Each fin is built upright in two colours and leans out by 26 degrees before
    /// it is moved, so it turns about its own root and the colour joint stays closed.
    /// </summary>
    protected override MeshBuilder Solids() =>
        new(
            Hull(
                    8,
                    new(-0.64f, 0.2f, 0.11f),
                    new(-0.25f, 0.245f, 0.185f),
                    new(0.12f, 0.17f, 0.17f, 0.015f),
                    new(0.45f, 0.145f, 0.14f, 0.03f),
                    new(0.7f, 0.1f, 0.095f, 0.01f)
                )
                .Coated(Coat.Body),
            Hull(
                    8,
                    new(0.7f, 0.104f, 0.1f, 0.01f),
                    new(0.86f, 0.055f, 0.06f, -0.02f),
                    new(0.97f, 0.006f, 0.008f, -0.09f)
                )
                .Coated(Coat.Trim),
            Canopy(0.105f, 0.12f, 0.5f).Turned(4, 0, 0).Moved(0, 0.135f, 0.36f),
            new MeshBuilder(
                Wing(
                        new(0.14f, 0.12f, -0.6f, 0.12f, -0.02f),
                        new(0.36f, -0.1f, -0.53f, 0.1f, -0.01f),
                        new(0.8f, 0.2f, -0.1f, 0.055f, 0.04f)
                    )
                    .Coated(Coat.Wing),
                Hull(6, new(-0.22f, 0.01f, 0.01f), new(0.1f, 0.055f, 0.04f), new(0.44f, 0.006f, 0.006f))
                    .Moved(0.82f, 0.045f, 0)
                    .Coated(Coat.Trim),
                Feather(0.27f).Moved(0.73f, 0.026f, -0.14f),
                Feather(0.27f).Moved(0.61f, 0.012f, -0.26f),
                Feather(0.24f).Moved(0.49f, 0, -0.38f),
                Wing(new(0.08f, 0.62f, 0.36f, 0.055f, 0.02f), new(0.38f, 0.41f, 0.31f, 0.03f, 0.05f)).Coated(Coat.Trim),
                new MeshBuilder(
                    Fin(new(0, -0.34f, -0.68f, 0.06f), new(0.24f, -0.56f, -0.78f, 0.045f)).Coated(Coat.Body),
                    Fin(new(0.24f, -0.56f, -0.78f, 0.045f), new(0.4f, -0.8f, -0.88f, 0.025f)).Coated(Coat.Trim)
                )
                    .Turned(0, 0, -26)
                    .Moved(0.16f, 0.06f, 0),
                Intake(0.085f, 0.085f, 0.5f).Moved(0.19f, 0.04f, 0.1f),
                Nozzle(0.115f).Moved(Duct, 0, -0.76f)
            ).Mirrored()
        );

    /// <summary>
    /// A lamp on the centre line, so it is not mirrored. Its centre is just under the hull's top,
    /// and only the upper part shows.
    /// </summary>
    protected override MeshBuilder Details() =>
        Ball(0.035f, 4).Scaled(1, 1, 2).Moved(0, 0.105f, 0.67f).Glowing(Paints.Lamp);

    /// <summary>
    /// Runs back from its root at the origin and is widest at 55 percent of its length, z = -0.149
    /// for a length of 0.27. It is turned before the caller moves it, so the root stays where it is
    /// put.
    /// </summary>
    static MeshBuilder Feather(float length) =>
        Hull(4, new(0, 0.06f, 0.02f), new(-length * 0.55f, 0.075f, 0.02f), new(-length, 0.008f, 0.006f))
            .Turned(0, -22, 0)
            .Coated(Coat.Trim);
}
