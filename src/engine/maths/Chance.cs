namespace GameEngine;

/// <summary>A stream of random draws. Rules and looks have one each, so that a seed replays a match whatever is shown.</summary>
public sealed class Chance(int seed)
{
    readonly Random random = new(seed);

    public static Chance Rules { get; private set; } = new(Random.Shared.Next());
    public static Chance Looks { get; private set; } = new(Random.Shared.Next());

    public static void Seed(int seed) => (Rules, Looks) = (new Chance(seed), new Chance(~seed));

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Fraction() => (float)random.NextDouble();

    /// <summary>A whole number from min up to, not including, max; min when there is none.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>A number from min to max, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Fraction();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
