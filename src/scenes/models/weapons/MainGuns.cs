/*
 * Makes the barrel shapes of the main weapons out of simple solids, and lends Muzzle, Bore and
 * Shard to the wing pods as well. A weapon method returns an unfinished MeshBuilder, which
 * WeaponModel either inks and builds or builds plain for the distance. Barrel takes pairs of
 * radius and distance along z, while Lathe runs up the y axis and has to be turned to lie along
 * the bore. Parts in a Coat take their colour from the livery, and painted or glowing parts keep
 * their own. The order of Moved, Turned, Repeated and Mirrored matters, since each works on the
 * result of the one before.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>The turning part of each main weapon, pointing along z with its bore through the origin.</summary>
static class MainGuns
{
    /// <summary>
    /// The three small balls are set 0.022 off the y axis and repeated around it first; the shift
    /// to z -0.02 then puts the cluster over the cup, which has the same shift. The muzzle runs
    /// from z 0.22 to 0.28 and so hides the barrel's end at 0.24.
    /// </summary>
    public static MeshBuilder Peashooter() =>
        new(
            Ball(0.088f).Coated(Coat.Body),
            Barrel(8, (0.04f, 0.04f), (0.034f, 0.24f)).Painted(Paints.Steel),
            Barrel(8, (0.052f, 0.06f), (0.052f, 0.12f)).Painted(Paints.Gunmetal),
            Muzzle(0.052f, 0.06f).Moved(0, 0, 0.22f),
            Lathe(8, (0.035f, 0.06f), (0.055f, 0.115f), (0.045f, 0.115f)).Moved(0, 0, -0.02f).Coated(Coat.Trim),
            Ball(0.026f, 6).Moved(0.022f, 0.122f, 0).Repeated(3).Moved(0, 0, -0.02f).Painted(Paints.Venom)
        );

    /// <summary>
    /// The mouths lie 0.26 from the origin, so 21 degrees puts their centres about 0.095 apart.
    /// That is just under a mouth's width of 0.096, so the bells touch; a smaller angle would push
    /// them into one another.
    /// </summary>
    public static MeshBuilder Scattergun() =>
        new(
            Box(0.19f, 0.12f, 0.17f, 0.03f).Moved(0, 0, -0.01f).Coated(Coat.Body),
            Box(0.2f, 0.13f, 0.04f, 0.018f).Moved(0, 0, -0.02f).Coated(Coat.Trim),
            Horn(-21),
            Horn(0),
            Horn(21)
        );

    /// <summary>
    /// The fang begins at z 0.12, where its sleeve ends, and closes to a point at radius 0. The eye
    /// is stretched before it is moved, because scaling afterwards would also carry it forward,
    /// from z 0.055 to about 0.094.
    /// </summary>
    public static MeshBuilder TwinFang() =>
        new(
            Hull(
                    6,
                    new(-0.11f, 0.05f, 0.04f),
                    new(-0.03f, 0.11f, 0.07f),
                    new(0.06f, 0.09f, 0.065f),
                    new(0.13f, 0.03f, 0.025f)
                )
                .Coated(Coat.Body),
            new MeshBuilder(
                Barrel(6, (0.025f, -0.07f), (0.042f, -0.03f), (0.042f, 0.12f)).Moved(0.085f, 0, 0).Coated(Coat.Trim),
                Barrel(6, (0.03f, 0.12f), (0.036f, 0.17f), (0.022f, 0.25f), (0, 0.32f))
                    .Moved(0.085f, 0, 0)
                    .Painted(Paints.Cream),
                Ball(0.02f, 4).Scaled(1, 1, 1.7f).Moved(0.035f, 0.052f, 0.055f).Glowing(Paints.Red)
            ).Mirrored()
        );

    /// <summary>
    /// Barrel, muzzle and brass ring are tilted as one group, nose up by 38 degrees, and then
    /// lifted. The side caps stay out of that group: their lathe is tipped from y onto x, and
    /// Mirrored puts the second one on the left.
    /// </summary>
    public static MeshBuilder Lobber() =>
        new(
            new MeshBuilder(
                Barrel(8, (0.03f, -0.1f), (0.085f, -0.06f), (0.095f, 0.03f), (0.078f, 0.14f)).Coated(Coat.Body),
                Muzzle(0.094f, 0.055f).Moved(0, 0, 0.13f),
                Barrel(8, (0.1f, 0), (0.1f, 0.03f)).Painted(Paints.Brass)
            )
                .Turned(-38, 0, 0)
                .Moved(0, 0.025f, 0.02f),
            Lathe(8, (0.06f, 0), (0.06f, 0.022f), (0.025f, 0.035f))
                .Turned(0, 0, -90)
                .Moved(0.085f, -0.005f, 0)
                .Painted(Paints.Gunmetal)
                .Mirrored()
        );

    /// <summary>
    /// The side shards turn outward by 24 degrees before they move, so they pivot at their own
    /// roots. The shard on top stands on the centre line and is kept out of the mirrored group,
    /// which would double it.
    /// </summary>
    public static MeshBuilder Frostbite() =>
        new(
            Barrel(6, (0.04f, -0.11f), (0.08f, -0.06f), (0.08f, 0.06f), (0.055f, 0.1f)).Coated(Coat.Body),
            Barrel(6, (0.088f, 0.02f), (0.088f, 0.06f)).Coated(Coat.Trim),
            Shard(0.05f, 0.25f).Moved(0, 0, 0.08f),
            new MeshBuilder(
                Shard(0.028f, 0.16f).Turned(0, 24, 0).Moved(0.04f, 0, 0.07f),
                Barrel(6, (0.015f, -0.1f), (0.034f, -0.08f), (0.034f, 0), (0.015f, 0.02f))
                    .Moved(0.09f, 0.02f, 0)
                    .Painted(Paints.Cream)
            ).Mirrored(),
            Shard(0.028f, 0.12f).Turned(-115, 0, 0).Moved(0, 0.05f, -0.02f)
        );

    /// <summary>
    /// The trim wing and the glowing tip share the section at x 0.12, so the blade looks unbroken
    /// across the change of paint. Edit that section in both places.
    /// </summary>
    public static MeshBuilder Skyrang() =>
        new(
            Hull(
                    6,
                    new(-0.12f, 0.04f, 0.035f),
                    new(-0.04f, 0.08f, 0.06f),
                    new(0.1f, 0.05f, 0.04f),
                    new(0.24f, 0.03f, 0.02f)
                )
                .Coated(Coat.Body),
            new MeshBuilder(
                Wing(new(0, 0.25f, 0.11f, 0.04f), new(0.12f, 0.14f, 0.04f, 0.036f)).Coated(Coat.Trim),
                Wing(new(0.12f, 0.14f, 0.04f, 0.036f), new(0.17f, 0.07f, -0.02f, 0.03f), new(0.195f, 0, -0.035f, 0.02f))
                    .Glowing(Paints.Aqua)
            )
                .Mirrored()
                .Moved(0, 0.055f, 0),
            Lathe(6, (0.028f, 0.02f), (0.028f, 0.09f), (0.015f, 0.1f)).Moved(0, 0, 0.17f).Painted(Paints.Brass)
        );

    /// <summary>
    /// The spout, its nozzle and the drop are laid out along z and then raised together by 16
    /// degrees, which keeps the drop at the mouth.
    /// </summary>
    public static MeshBuilder VenomSpit() =>
        new(
            Barrel(8, (0.04f, -0.1f), (0.08f, -0.06f), (0.075f, 0.06f), (0.04f, 0.1f)).Coated(Coat.Body),
            Ball(0.078f).Moved(0, 0.075f, -0.035f).Glowing(Paints.Venom),
            Lathe(6, (0.03f, 0.14f), (0.036f, 0.175f)).Moved(0, 0, -0.035f).Painted(Paints.Brass),
            new MeshBuilder(
                Barrel(6, (0.03f, 0.05f), (0.028f, 0.2f)).Painted(Paints.Gunmetal),
                Hull(6, new(0.15f, 0.03f, 0.03f), new(0.2f, 0.075f, 0.045f), new(0.27f, 0.04f, 0.032f))
                    .Coated(Coat.Trim),
                Ball(0.028f, 6).Moved(0, -0.005f, 0.275f).Glowing(Paints.Venom)
            ).Turned(-16, 0, 0)
        );

    /// <summary>
    /// The rails reach z 0.36, a little beyond the spike's point at 0.33. Both coils ring the spike
    /// at radius 0.066, well clear of its 0.022.
    /// </summary>
    public static MeshBuilder Railspike() =>
        new(
            Box(0.15f, 0.12f, 0.19f, 0.035f).Moved(0, 0, -0.03f).Coated(Coat.Body),
            Hull(4, new(0, 0.028f, 0.06f), new(0.27f, 0.022f, 0.04f), new(0.36f, 0.006f, 0.01f))
                .Moved(0.05f, 0, 0)
                .Coated(Coat.Trim)
                .Mirrored(),
            Barrel(4, (0.022f, 0.05f), (0.022f, 0.26f), (0, 0.33f)).Glowing(Paints.Plasma),
            Coil(0.1f),
            Coil(0.17f),
            Box(0.05f, 0.02f, 0.11f, 0.008f).Moved(0, 0.062f, -0.03f).Glowing(Paints.Plasma)
        );

    /// <summary>A collar in the trim colour around a dark bore, from z = 0 forward.</summary>
    public static MeshBuilder Muzzle(float radius, float length) =>
        new(
            Barrel(8, (radius * 0.85f, 0), (radius, length * 0.3f), (radius, length)).Coated(Coat.Trim),
            Bore(radius * 0.68f, length)
        );

    /// <summary>
    /// The disc sits 0.002 in front of z so that it does not share a plane with the barrel end it
    /// covers. For a Muzzle of length 0.06 it lies at 0.062.
    /// </summary>
    public static MeshBuilder Bore(float radius, float z) =>
        Disc(radius, 8).Turned(90, 0, 0).Moved(0, 0, z + 0.002f).Painted(Paints.Soot);

    /// <summary>
    /// Facets are shaded by their direction: one facing straight up is blended 0.75 of the way to
    /// white, and one facing straight down 0.05. This happens before callers turn the shard, so the
    /// shading turns with it.
    /// </summary>
    public static MeshBuilder Shard(float radius, float length) =>
        Barrel(5, (radius * 0.6f, 0), (radius, length * 0.4f), (0, length))
            .Glowing(Paints.Ice)
            .PaintedByFacet(
                (_, normal) => Color.Lerp(Paints.DeepIce, Color.White, 0.4f + normal.Y * 0.35f + normal.X * 0.3f)
            );

    /// <summary>
    /// The bore is added before the turn, so it stays square to the mouth at whatever heading is
    /// given.
    /// </summary>
    static MeshBuilder Horn(float heading) =>
        new MeshBuilder(
            Barrel(6, (0.026f, 0.05f), (0.026f, 0.18f), (0.048f, 0.26f)).Painted(Paints.Brass),
            Bore(0.032f, 0.26f)
        ).Turned(0, heading, 0);

    static MeshBuilder Coil(float z) =>
        Torus(0.066f, 0.016f, sides: 8).Turned(90, 0, 0).Moved(0, 0, z).Painted(Paints.Gunmetal);
}
