namespace Skyrift.Views;

/// <summary>The edge of a piece of land.</summary>
/// <param name="Wobble">How far the waterline wanders from the plan.</param>
/// <param name="Depth">Above 0, it is a shoal that stays this far from showing.</param>
readonly record struct Shore(Footprint Plan, float Wobble, float Depth);

/// <summary>
/// Bakes the map that the sea and the land are shaded by. Red is the distance from the shore, green the soft shadow on
/// the water, blue the height of what casts it, and alpha the net of light on the sea bed.
/// </summary>
sealed class SeaChart(Rect region, float texelsPerUnit, Vector3 sun)
{
    // The shaders undo these ranges.
    const float Inland = -1;
    const float OpenSea = 4;
    const float Tallest = 8;

    public int Width { get; } = (int)(region.Width * texelsPerUnit);
    public int Height { get; } = (int)(region.Height * texelsPerUnit);

    public uint[] Bake(IEnumerable<Shore> shores, IEnumerable<MeshBuilder> shadowCasters)
    {
        float[] distances = Distances(shores);
        float[] heights = ShadowHeights(shadowCasters);
        float[] shadows = Blurred(Array.ConvertAll(heights, height => height > 0.08f ? 1f : 0));
        heights = Blurred(heights);
        var net = new LightNet(texelsPerUnit);

        var texels = new uint[Width * Height];
        for (int i = 0; i < texels.Length; i++)
        {
            float distance = Maths.Progress(Inland, OpenSea, distances[i]);
            texels[i] = new Color(distance, shadows[i], heights[i] / Tallest, net[i % Width, i / Width]).Packed;
        }
        return texels;
    }

    float[] Distances(IEnumerable<Shore> shores)
    {
        var distances = new float[Width * Height];
        Array.Fill(distances, 2 * OpenSea);
        foreach (var (plan, wobble, depth) in shores)
        {
            var reach = plan.Extent + new Vector2(OpenSea + wobble + 1);
            var (from, to) = (ToTexels(plan.Centre - reach), ToTexels(plan.Centre + reach));
            for (int y = Math.Max(0, (int)from.Y); y < Math.Min(Height, to.Y); y++)
            for (int x = Math.Max(0, (int)from.X); x < Math.Min(Width, to.X); x++)
            {
                var place = region.Min + new Vector2(x + 0.5f, y + 0.5f) / texelsPerUnit;
                float distance = plan.Distance(place, out _);
                // Shallows wander more than the waterline does.
                distance += Wander(place) * (wobble + 0.14f * Math.Clamp(distance, 0, 3));
                ref float nearest = ref distances[y * Width + x];
                nearest = SmoothMin(nearest, depth > 0 ? MathF.Max(distance, 0) + depth : distance);
            }
        }
        return distances;
    }

    /// <summary>For each texel, how high the highest thing is that stands between it and the sun.</summary>
    float[] ShadowHeights(IEnumerable<MeshBuilder> casters)
    {
        var heights = new float[Width * Height];
        foreach (var caster in casters)
        {
            var corners = caster.Corners;
            for (int i = 0; i < corners.Length; i += 3)
            {
                if (Vector3.Dot(corners[i].Normal, sun) < 0)
                    Fill(
                        heights,
                        Cast(corners[i].Position),
                        Cast(corners[i + 1].Position),
                        Cast(corners[i + 2].Position)
                    );
            }
        }
        return heights;

        Vector3 Cast(Vector3 point) => new(ToTexels(Footprint.Flatten(point - sun * (point.Y / sun.Y))), point.Y);
    }

    /// <summary>Raises the texels under a triangle, whose z is its height.</summary>
    void Fill(float[] heights, Vector3 a, Vector3 b, Vector3 c)
    {
        var (from, to) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (ab, ac) = (b - a, c - a);
        float area = ab.X * ac.Y - ab.Y * ac.X;
        for (int y = Math.Max(0, (int)from.Y); y < Math.Min(Height, to.Y); y++)
        for (int x = Math.Max(0, (int)from.X); x < Math.Min(Width, to.X); x++)
        {
            var (dx, dy) = (x + 0.5f - a.X, y + 0.5f - a.Y);
            var (u, v) = ((dx * ac.Y - dy * ac.X) / area, (ab.X * dy - ab.Y * dx) / area);
            if (u >= 0 && v >= 0 && u + v <= 1)
                heights[y * Width + x] = MathF.Max(heights[y * Width + x], a.Z + u * ab.Z + v * ac.Z);
        }
    }

    float[] Blurred(float[] values) => Blurred(Blurred(values, step: 1), step: Width);

    static float[] Blurred(float[] values, int step)
    {
        var blurred = new float[values.Length];
        for (int i = step; i < values.Length - step; i++)
            blurred[i] = 0.3f * (values[i - step] + values[i + step]) + 0.4f * values[i];
        return blurred;
    }

    Vector2 ToTexels(Vector2 place) => (place - region.Min) * texelsPerUnit;

    static float Wander(Vector2 at) =>
        0.6f * MathF.Sin(at.X * 1.1f + 1.7f * MathF.Sin(at.Y * 0.63f)) + 0.4f * MathF.Sin(at.Y * 1.7f + at.X * 0.8f);

    /// <summary>Lets neighbouring shallows run into one another without a crease.</summary>
    static float SmoothMin(float a, float b)
    {
        const float Reach = 0.9f;
        float overlap = MathF.Max(Reach - MathF.Abs(a - b), 0) / Reach;
        return MathF.Min(a, b) - overlap * overlap * Reach / 4;
    }
}
