namespace GameEngine;

/// <summary>
/// A grid of values for a shader to sample, smoothly and with its edges stretched outward. It is worked out when it is
/// first drawn, so a game without a window never pays for it.
/// </summary>
public sealed class BakedMap(int width, int height, Func<uint[]> bake)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Row by row from v = 0, each as <see cref="Color.Packed"/>.</summary>
    public uint[] Bake() => bake();
}
