namespace Skyrift.Views;

/// <summary>Heaps of puffs.</summary>
static class Clouds
{
    static readonly Color Shade = Color.Hex(0xB4CCF5);

    /// <summary>A cloud that covers the given x and z about the origin, and is about a unit and a half thick.</summary>
    public static MeshBuilder Bank(Vector2 size, Color white, Random dice)
    {
        const float Puff = 0.68f;
        float rounding = MathF.Min(size.X, size.Y) / 2 - Puff * 0.7f;
        var plan = new Footprint(default, Vector2.UnitX, size / 2 - new Vector2(rounding + Puff * 0.7f), rounding);
        var bank = new MeshBuilder();
        foreach (var point in plan.Outline(Puff * 1.25f))
            bank.Add(Ball(Puff * dice.Between(0.8f, 1.12f)).Moved(point.X, dice.Between(-0.3f, -0.1f), point.Y));

        int crowns = 2 + (int)(plan.HalfSize.Length() * 1.6f);
        for (int i = 0; i < crowns; i++)
        {
            var point = Vector2.Lerp(-plan.HalfSize, plan.HalfSize, i / (crowns - 1f));
            bank.Add(Ball(dice.Between(0.85f, 1.1f)).Moved(point.X + dice.Between(-0.2f, 0.2f), 0.05f, point.Y));
        }

        // Lit here and not by the sun, so that the shaded side stays bright and blue.
        var sun = -new Lighting().SunDirection;
        return bank.Changed(corner =>
            corner with
            {
                Color = Color
                    .Lerp(
                        Shade * white,
                        white,
                        0.2f + 0.8f * Vector3.Dot(corner.Normal, sun) + 0.25f * corner.Position.Y
                    )
                    .Packed,
            }
        );

        MeshBuilder Ball(float radius) =>
            Shapes.Ball(radius, 10).Turned(dice.Heading(), dice.Heading(), 0).Scaled(1, 0.74f, 1).Smoothed(0.65f);
    }
}
