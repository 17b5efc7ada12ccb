/*
 * Scatters one knot in each cell of a grid and stores, for each texel, how much farther the second
 * nearest knot is than the nearest. The constructor fills one square tile, which the indexer
 * repeats.
 */
namespace Skyrift.Views;

/// <summary>The endless net of light that ripples throw: 0 on a strand, rising towards 1 in the middle of a mesh.</summary>
sealed class LightNet
{
    const int Cells = 10;
    const float CellSize = 1.9f;

    readonly int size;
    readonly float[] tile;

    public LightNet(float texelsPerUnit)
    {
        var dice = new Random(1);
        Vector2[] knots =
        [
            .. Enumerable
                .Range(0, Cells * Cells)
                .Select(_ => new Vector2(dice.Between(0.1f, 0.9f), dice.Between(0.1f, 0.9f))),
        ];
        size = (int)(Cells * CellSize * texelsPerUnit);
        tile = new float[size * size];
        for (int i = 0; i < tile.Length; i++)
        {
            var place = new Vector2(i % size, i / size) * Cells / size;
            // Ten cells hold 7 and 6 whole waves, so the bend matches at opposite edges of the
            // tile.
            var bend = new Vector2(float.SinPi(place.Y * 1.4f), float.SinPi(place.X * 1.2f)) * 0.11f;
            // Adding Cells keeps the coordinates positive, so that casts round down and remainders
            // index knots.
            tile[i] = DistanceToStrand(place + bend + new Vector2(Cells), knots);
        }
    }

    public float this[int x, int y] => tile[y % size * size + x % size];

    static float DistanceToStrand(Vector2 place, Vector2[] knots)
    {
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (int y = (int)place.Y - 1; y <= (int)place.Y + 1; y++)
        for (int x = (int)place.X - 1; x <= (int)place.X + 1; x++)
        {
            // Both results use the old nearest: from 0.3 and 0.7, a distance of 0.2 gives 0.2 and
            // 0.3.
            float distance = Vector2.Distance(place, new Vector2(x, y) + knots[y % Cells * Cells + x % Cells]);
            (nearest, second) = (MathF.Min(nearest, distance), Math.Clamp(distance, nearest, second));
        }
        return second - nearest;
    }
}
