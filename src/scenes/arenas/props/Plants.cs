/*
 * Grows plants from a palette or colour and a Random that the caller supplies. Tree picks a
 * species, then varies its size and heading; Palm, Pine and RoundTree do the modelling, and Palm
 * gets its leaves from Frond. Sizes, angles and colours are drawn from the dice in the order of
 * the calls, so adding, dropping or moving a draw changes whatever the same Random yields
 * afterwards. Many parts are shaded by position, which makes it matter whether Painted comes
 * before or after a move.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>What grows on the islands. Every plant stands on the origin and a tree is a little over a unit tall.</summary>
static class Plants
{
    public static MeshBuilder Tree(IslandPalette palette, Random dice)
    {
        var leaves = palette.leaves.Shaded(dice.Between(0.88f, 1.12f));
        var kind = dice.Odds(0.75f) ? palette.trees : TreeKind.Round;
        // The third case is reached only when the draw gave Round in a pine climate: it grows a
        // darker pine, tipped with its own leaf colour instead of grass. Elsewhere that draw gives
        // a round tree, with blossom at odds of 0.3.
        var tree = kind switch
        {
            TreeKind.Palm => Palm(leaves, dice),
            TreeKind.Pine => Pine(leaves, palette.grass),
            _ when palette.trees == TreeKind.Pine => Pine(leaves.Shaded(0.85f), leaves),
            _ => RoundTree(dice.Odds(0.3f) ? palette.blossom : leaves, dice),
        };
        return tree.Scaled(dice.Between(0.85f, 1.15f)).Turned(0, dice.Heading(), 0);
    }

    public static MeshBuilder Palm(Color leaves, Random dice, int fronds = 6)
    {
        var lean = dice.Between(0.12f, 0.32f);
        // Less than a third of the lean is used up by half height, so the trunk curves over
        // towards the crown.
        Vector3 knee = new(lean * 0.3f, 0.55f, 0);
        Vector3 crown = new(lean, 1.05f, 0);
        var palm = new MeshBuilder(
            Rod(default, knee, 0.1f, sides: 5, taper: 0.72f).Painted(Paints.Wood.Shaded(0.9f)),
            Rod(knee, crown, 0.078f, sides: 5, taper: 0.75f).Painted(Paints.Wood),
            Ball(0.1f, 4).Moved(crown).Painted(Paints.Leather)
        );
        for (int i = 0; i < fronds; i++)
        {
            // Painted before it is turned, while z still runs from the root at 0 to the tip at
            // 0.76, so the shade climbs from 0.82 towards 1.2.
            var frond = Frond().Painted(at => leaves.Shaded(0.82f + at.Z * 0.5f));
            // Six fronds stand 60 degrees apart; a jitter of up to 10 each way keeps neighbours at
            // least 40 apart.
            palm.Add(frond.Turned(dice.Between(-16, 10), 360f * i / fronds + dice.Between(-10, 10), 0).Moved(crown));
        }
        return palm;
    }

    public static MeshBuilder Bush(Color leaves, Random dice) =>
        Rock(dice.Between(0.2f, 0.32f), dice.Next(), sides: 5)
            .Moved(0, 0.1f, 0)
            .Painted(at => leaves.Shaded(0.8f + at.Y));

    public static MeshBuilder Flowers(Color petals, Random dice) =>
        new(
            Enumerable
                .Range(0, 4)
                .Select(_ =>
                    Disc(0.065f, 5)
                        .Moved(dice.Between(-0.28f, 0.28f), 0.05f, dice.Between(-0.28f, 0.28f))
                        .Painted(petals)
                )
        );

    /// <summary>
    /// The blade leans before it is repeated, so the three splay outwards. They share one height,
    /// as it is drawn once.
    /// </summary>
    public static MeshBuilder Tuft(Color grass, Random dice) =>
        Lathe(3, (0.022f, 0), (0, dice.Between(0.08f, 0.13f)))
            .Turned(24, 0, 0)
            .Repeated(3)
            .Turned(0, dice.Heading(), 0)
            .Painted(at => grass.Shaded(0.95f + at.Y * 3));

    public static MeshBuilder Daisy(Color petals, Random dice) =>
        new MeshBuilder(
            Lathe(3, (0.008f, 0), (0.008f, 0.07f)).Painted(Paints.Health),
            Disc(0.024f, 5).Moved(0, 0.07f, 0.028f).Repeated(5).Painted(petals),
            Ball(0.018f, 4).Moved(0, 0.075f, 0).Painted(Paints.Yellow)
        ).Turned(dice.Between(-30, -10), dice.Between(-40, 40), 0);

    /// <summary>
    /// Half a leaf, mirrored across x. The arch lies above the edge, which folds the leaf along its
    /// middle, and the tip droops below the root.
    /// </summary>
    static MeshBuilder Frond()
    {
        Vector3 arch = new(0, 0.22f, 0.36f);
        Vector3 edge = new(0.19f, 0.1f, 0.38f);
        Vector3 tip = new(0, -0.08f, 0.76f);
        return new MeshBuilder().Facet(default, arch, edge).Facet(arch, tip, edge).Mirrored().TwoSided();
    }

    /// <summary>
    /// Each tier starts below the top of the one beneath. The middle one turns by 30 degrees, half
    /// a side of six, to stagger the corners.
    /// </summary>
    static MeshBuilder Pine(Color needles, Color dusting) =>
        new(
            Lathe(4, (0.08f, 0), (0.07f, 0.3f)).Painted(Paints.Leather),
            Lathe(6, (0.48f, 0.2f), (0.16f, 0.7f)).Painted(needles.Shaded(0.85f)),
            Lathe(6, (0.36f, 0.56f), (0.1f, 1)).Turned(0, 30, 0).Painted(needles),
            Lathe(6, (0.24f, 0.9f), (0, 1.35f)).Painted(Color.Lerp(needles, dusting, 0.85f))
        );

    static MeshBuilder RoundTree(Color leaves, Random dice) =>
        new(
            Lathe(5, (0.11f, 0), (0.07f, 0.5f)).Painted(Paints.Leather),
            new MeshBuilder(
                Rock(0.48f, dice.Next(), sides: 7).Moved(0, 0.8f, 0),
                Rock(0.3f, dice.Next(), sides: 5).Moved(0.34f, 0.58f, 0.1f)
            ).Painted(at => leaves.Shaded(0.62f + at.Y * 0.45f))
        );
}
