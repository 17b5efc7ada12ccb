/*
 * Builds the parts that the airframes share, each about its own origin, so that callers turn and
 * move the result into place. Many are drawn at unit size and scaled as the last step, which keeps
 * their proportions fixed whatever size is asked for. Coated marks a surface as body, wing or
 * trim, while Painted and Glowing give it a set colour. Parts that belong to one side are made for
 * the right, and the caller mirrors them.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>The small parts that the aircraft have in common.</summary>
static class Fittings
{
    /// <summary>An upright aerofoil: the sections' x is their height.</summary>
    public static MeshBuilder Fin(params WingSection[] sections) => Wing(sections).Turned(0, 0, 90);

    /// <summary>A wing and its rounded tip in the trim colour, for the right side.</summary>
    public static MeshBuilder TippedWing(float tipLength, params WingSection[] sections)
    {
        // The last section is where the wing proper ends and the tip begins. At least two sections
        // are needed, since the slope below reads the one before it too.
        var end = sections[^1];
        // Front lies at the greater z, so the chord is positive and the cuts below narrow the tip
        // from both edges.
        var chord = end.Front - end.Back;
        // Rise per unit of span over the last panel, so that the tip carries on in the same line.
        // The last two sections must differ in x, or this divides by zero. For Bumblebee's upper
        // wing it is (0.39 - 0.375) / (0.74 - 0.2), about 0.028.
        var slope = (end.Y - sections[^2].Y) / (end.X - sections[^2].X);
        // The tip starts from the wing's own end section, so the colour changes there without a
        // gap or a step.
        return new MeshBuilder(
            Wing(sections).Coated(Coat.Wing),
            Wing(end, Rounded(0.62f, 0.1f, 0.85f), Rounded(1, 0.31f, 0.45f)).Coated(Coat.Trim)
        );

        // Gives a section some way along the tip, with the cut taken off front and back alike, so
        // cut must stay below 0.5 or the edges cross. With a chord of 0.37, a cut of 0.31 takes
        // about 0.115 from each edge and leaves 38 percent of the chord at the very end.
        WingSection Rounded(float along, float cut, float thickness) =>
            new(
                end.X + tipLength * along,
                end.Front - chord * cut,
                end.Back + chord * cut,
                end.Thickness * thickness,
                end.Y + slope * tipLength * along
            );
    }

    /// <summary>A radial engine's cowling, whose back is at z = 0, with the cylinders showing in its mouth.</summary>
    public static MeshBuilder Cowling(float radius, float length) =>
        new(
            Barrel(
                    10,
                    (radius * 0.94f, 0),
                    (radius, length * 0.15f),
                    (radius, length * 0.62f),
                    (radius * 0.86f, length),
                    (radius * 0.7f, length),
                    (radius * 0.66f, length * 0.72f)
                )
                .Coated(Coat.Trim),
            Disc(radius * 0.68f, 10).Turned(90, 0, 0).Moved(0, 0, length * 0.74f).Painted(Paints.Soot),
            Rod(default, new(0, 0, radius * 0.62f), radius * 0.14f, sides: 3)
                .Repeated(5)
                .Turned(90, 0, 0)
                .Moved(0, 0, length * 0.78f)
                .Painted(Paints.Steel)
        );

    /// <summary>A propeller one unit in radius, with its spinner towards +z.</summary>
    public static MeshBuilder Propeller(int blades)
    {
        // Shared by the grey blade and its yellow end so that they meet exactly. The pitch of 22
        // degrees is set before the blades are repeated, so each twists about its own length;
        // turned later, it would tilt the whole propeller. The last turn brings the axis from y to
        // z.
        WingSection shoulder = new(0.74f, 0.19f, -0.19f, 0.06f);
        return new MeshBuilder(
            new MeshBuilder(
                Wing(new(0.1f, 0.05f, -0.05f, 0.07f), shoulder).Painted(Paints.Gunmetal.Shaded(1.25f)),
                Wing(shoulder, new(0.92f, 0.16f, -0.16f, 0.05f), new(1, 0.07f, -0.07f, 0.03f)).Painted(Paints.Yellow)
            )
                .Turned(22, 0, 0)
                .Repeated(blades),
            Lathe(8, (0.22f, -0.12f), (0.24f, 0.04f), (0.16f, 0.22f), (0, 0.36f)).Painted(Paints.Cream)
        ).Turned(90, 0, 0);
    }

    /// <summary>An open cockpit with its windscreen and a pilot whose scarf streams behind.</summary>
    public static MeshBuilder OpenCockpit() =>
        new(
            Torus(0.118f, 0.03f, sides: 10).Scaled(1, 1, 1.15f).Painted(Paints.Leather),
            Disc(0.115f, 10).Moved(0, 0.012f, 0).Painted(Paints.Soot),
            Hull(6, new(0.115f, 0.105f, 0.085f), new(0.135f, 0.1f, 0.08f), new(0.215f, 0.06f, 0.012f)).Glazed(),
            Pilot().Moved(0, 0.115f, -0.01f)
        );

    /// <summary>A closed canopy with two hoops, lying about the origin.</summary>
    public static MeshBuilder Canopy(float width, float height, float length)
    {
        // Sections of a bubble that runs from z = -1 to 1 and is at most 1 in half width. The
        // hoops pick theirs by index, so inserting or reordering sections moves them.
        HullSection[] bubble =
        [
            new(-1, 0.2f, 0.2f),
            new(-0.45f, 0.85f, 0.85f),
            new(0.2f, 1, 1),
            new(0.68f, 0.72f, 0.66f),
        ];
        // The front end is added here because no hoop needs it. Length is halved since the bubble
        // is 2 units long: a length of 0.42 spans -0.21 to 0.21. Scaling comes last so that the
        // hoops keep to the glass.
        return new MeshBuilder(
            Hull(8, [.. bubble, new(1, 0.2f, 0.12f)]).Glazed(),
            Hoop(bubble[1]),
            Hoop(bubble[2])
        ).Scaled(width, height, length / 2);

        // A round band 0.06 wider than the glass. It takes only the width, which works for
        // sections as wide as they are high, as the two chosen are.
        static MeshBuilder Hoop(HullSection at) =>
            Barrel(8, (at.Width + 0.06f, at.Z - 0.045f), (at.Width + 0.06f, at.Z + 0.045f)).Coated(Coat.Trim);
    }

    /// <summary>A wheel in a teardrop fairing.</summary>
    public static MeshBuilder SpattedWheel() =>
        new(
            Hull(
                    6,
                    new(-0.2f, 0.01f, 0.02f, 0.01f),
                    new(-0.02f, 0.062f, 0.088f),
                    new(0.09f, 0.055f, 0.07f),
                    new(0.14f, 0.02f, 0.025f)
                )
                .Coated(Coat.Trim),
            Tyre(0.085f).Moved(0, -0.06f, 0.01f)
        );

    /// <summary>
    /// Turned about y as on a lathe, then laid over so that the axle runs along x. The hub is
    /// longer than the tread and shows on both sides; at a radius of 0.115 it is 0.96 * 0.115,
    /// about 0.11, across.
    /// </summary>
    public static MeshBuilder Tyre(float radius) =>
        new MeshBuilder(
            Lathe(8, (0.7f, -0.42f), (1, -0.2f), (1, 0.2f), (0.7f, 0.42f)).Painted(Paints.Soot),
            Lathe(6, (0.42f, -0.48f), (0.42f, 0.48f)).Painted(Paints.Cream)
        )
            .Turned(0, 0, 90)
            .Scaled(radius);

    /// <summary>A row of stubs that lean out and back from the right side of an engine.</summary>
    public static MeshBuilder Exhausts(int count) =>
        new(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Rod(default, new(0.075f, 0, -0.06f), 0.026f, sides: 5).Moved(0, 0, -0.07f * i).Painted(Paints.Steel)
                )
        );

    /// <summary>A jet pipe whose glowing mouth is at z = 0, facing back.</summary>
    public static MeshBuilder Nozzle(float radius) =>
        new MeshBuilder(
            Barrel(8, (0.95f, 1.2f), (1.08f, 0.7f), (0.86f, 0), (0.7f, 0), (0.66f, 0.3f)).Painted(Paints.Gunmetal),
            Disc(0.68f, 8).Turned(-90, 0, 0).Moved(0, 0, 0.25f).Glowing(Paints.Ember)
        ).Scaled(radius);

    /// <summary>An air intake along z, whose mouth is at z = 0.</summary>
    public static MeshBuilder Intake(float width, float height, float length) =>
        new MeshBuilder(
            Barrel(6, (0.5f, -1), (1, -0.45f), (1, -0.12f)).Coated(Coat.Body),
            Barrel(6, (1.04f, -0.12f), (0.96f, 0)).Coated(Coat.Trim),
            Disc(0.72f, 6).Turned(90, 0, 0).Moved(0, 0, 0.004f).Painted(Paints.Soot)
        ).Scaled(width, height, length);

    /// <summary>
    /// Built about the centre of the head. The helmet is the larger ball but sits up and back by
    /// 0.018, which leaves the face bare in front. It inks itself because the cockpit goes into
    /// Details, which Airframe.Build does not outline. The scarf comes after the mirrored goggles,
    /// so there is just one.
    /// </summary>
    static MeshBuilder Pilot() =>
        new(
            Ball(0.088f).Smoothed(0.7f).Painted(Paints.Face),
            Ball(0.098f).Smoothed(0.7f).Moved(0, 0.018f, -0.018f).Painted(Paints.Leather).Inked(),
            new MeshBuilder(
                Barrel(6, (0.043f, 0), (0.04f, 0.04f)).Painted(Paints.Brass),
                Barrel(6, (0.03f, 0.04f), (0.02f, 0.05f)).Glowing(Paints.Ice)
            )
                .Turned(-14, 14, 0)
                .Moved(0.036f, 0.024f, 0.052f)
                .Mirrored(),
            Torus(0.07f, 0.032f, sides: 8).Moved(0, -0.075f, 0).Painted(Paints.Cream),
            Wing(
                    new(0, 0.025f, -0.025f, 0.03f),
                    new(0.12f, 0.06f, -0.01f, 0.03f, 0.05f),
                    new(0.25f, 0.05f, -0.05f, 0.02f, 0.035f)
                )
                .Turned(0, 68, 0)
                .Moved(0.04f, -0.06f, -0.06f)
                .Painted(Paints.Cream)
        );
}
