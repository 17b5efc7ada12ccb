namespace Skyrift.Views;

/// <summary>Heaps of puffs. Their light is painted on, so that the shaded side stays bright and blue.</summary>
static class Clouds
{
    static readonly Color Shade = Color.Hex(0xA9C4F5);

    /// <summary>A cloud to be seen from above, covering the given x and z about the origin.</summary>
    public static MeshBuilder Bank(Vector2 size, Color white, Random dice)
    {
        const float Fringe = 0.68f;
        float rounding = MathF.Min(size.X, size.Y) / 2 - Fringe * 0.7f;
        var plan = new Footprint(default, Vector2.UnitX, size / 2 - new Vector2(rounding + Fringe * 0.7f), rounding);
        List<(Vector3, float)> puffs = [];
        foreach (var point in plan.Outline(Fringe * 1.3f))
            puffs.Add((Footprint.Raise(point, dice.Between(-0.45f, -0.15f)), Fringe * dice.Between(0.72f, 1.15f)));

        int crowns = 2 + (int)(plan.HalfSize.Length() * 1.3f);
        for (int i = 0; i < crowns; i++)
        {
            var point = Vector2.Lerp(-plan.HalfSize, plan.HalfSize, i / (crowns - 1f));
            puffs.Add((new(point.X + dice.Between(-0.2f, 0.2f), 0.07f, point.Y), dice.Between(0.85f, 1.1f)));
        }
        return Heap(puffs, dice).Lit(Shade * white, white, new Lighting().SunDirection);
    }

    /// <summary>A cloud to be seen from the side: about five units along x, with a flat base at y = 0.</summary>
    public static MeshBuilder Cumulus(Color shade, Random dice)
    {
        const int Reach = 2;
        List<(Vector3, float)> puffs = [];
        for (int i = -Reach; i <= Reach; i++)
        {
            float radius = dice.Between(0.85f, 1.2f) * (1.15f - 0.3f * Math.Abs(i));
            puffs.Add((new(i * 0.95f, radius * 0.46f, dice.Between(-0.3f, 0.3f)), radius));
        }
        return Heap(puffs, dice)
            .Lit(shade, Color.White, Airfield.Daylight.SunDirection)
            .Changed(corner => corner with { Position = corner.Position with { Y = MathF.Max(corner.Position.Y, 0) } });
    }

    /// <summary>Squashed balls, less the facets that lie well inside another.</summary>
    static MeshBuilder Heap(List<(Vector3 Centre, float Radius)> puffs, Random dice) =>
        new MeshBuilder(
            puffs.Select(puff =>
                Shapes
                    .Ball(puff.Radius, 10)
                    .Turned(dice.Heading(), dice.Heading(), 0)
                    .Smoothed(0.65f)
                    .Moved(puff.Centre)
            )
        )
            .Without((facet, _) => puffs.Exists(puff => Vector3.Distance(facet, puff.Centre) < puff.Radius * 0.66f))
            .Scaled(1, 0.76f, 1);

    static MeshBuilder Lit(this MeshBuilder cloud, Color shade, Color white, Vector3 sun) =>
        cloud.Changed(corner =>
            corner with
            {
                Color = Color
                    .Lerp(shade, white, 0.3f - 0.75f * Vector3.Dot(corner.Normal, sun) + 0.25f * corner.Position.Y)
                    .Packed,
            }
        );
}
