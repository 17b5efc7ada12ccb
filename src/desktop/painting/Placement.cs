namespace Skyrift.Desktop;

/// <summary>Where a rectangle lands on the screen: its first corner and the two sides that leave it, in pixels.</summary>
readonly record struct Placement(Vector2 Corner, Vector2 Across, Vector2 Up)
{
    const float LevelWithin = 0.01f;

    public Vector2 Size => new(Across.Length(), Up.Length());
    public bool IsUpright => MathF.Abs(Across.Y) < LevelWithin && MathF.Abs(Up.X) < LevelWithin;
    public Rect Bounds => Rect.Around(At(new(0.5f)), Vector2.Abs(Across) + Vector2.Abs(Up));

    public static Placement Of(Rect rect, in Matrix3x2 toScreen) =>
        new(Vector2.Transform(rect.Min, toScreen), toScreen.X * rect.Width, toScreen.Y * rect.Height);

    public Vector2 At(Vector2 fraction) => Corner + Across * fraction.X + Up * fraction.Y;

    /// <summary>Puts each texel of an exact bake on one pixel, which is what makes it crisp.</summary>
    public Placement OnWholePixels() => new(Vector2.Round(Corner), Vector2.Round(Across), Vector2.Round(Up));

    /// <summary>Does the same for a glyph's rows alone, which leaves the spacing of letters even.</summary>
    public Placement WithBaselineOnPixels(float baseline, Rect boundsInEms, float pixelsPerEm)
    {
        float em = MathF.CopySign(pixelsPerEm, Up.Y);
        return new(
            Corner with
            {
                Y = MathF.Round(baseline) + boundsInEms.Y * em,
            },
            Across,
            new(0, boundsInEms.Height * em)
        );
    }
}
