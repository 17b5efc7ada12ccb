namespace Skyrift.Desktop;

/// <summary>
/// The edge of a rounded rectangle centred on the origin, as points that run anticlockwise from the bottom right.
/// Every inset of it has the same number of points, so two insets can be joined into a ring.
/// </summary>
readonly struct RoundedContour
{
    const int MostSegmentsPerCorner = 24;
    public const int MostPoints = 4 * (MostSegmentsPerCorner + 1);

    /// <summary>With this many segments for the root of the radius, a chord strays a quarter pixel from its arc.</summary>
    const float SegmentsPerRootPixel = 1.1f;

    static readonly Vector2[][] NormalsBySegments =
    [
        .. Enumerable.Range(0, MostSegmentsPerCorner + 1).Select(MakeNormals),
    ];

    readonly float radius;

    public RoundedContour(Vector2 size, float radius)
    {
        Half = size / 2;
        this.radius = Math.Clamp(radius, 0, MathF.Min(Half.X, Half.Y));
        Normals = NormalsBySegments[
            Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(this.radius) * SegmentsPerRootPixel), 1, MostSegmentsPerCorner)
        ];
    }

    public Vector2 Half { get; }

    /// <summary>The outward direction at each point.</summary>
    public Vector2[] Normals { get; }

    public bool IsUpper(int point) => point >= Normals.Length / 4 && point < Normals.Length * 3 / 4;

    public float RadiusAt(float inset) => MathF.Max(radius - inset, 0);

    /// <summary>Half the lengths of the straight sides.</summary>
    public Vector2 StraightAt(float inset) => Vector2.Max(Half - new Vector2(inset + RadiusAt(inset)), Vector2.Zero);

    public Vector2 Point(int point, float inset)
    {
        var corner = new Vector2(point < Normals.Length / 2 ? 1 : -1, IsUpper(point) ? 1 : -1);
        return corner * StraightAt(inset) + Normals[point] * RadiusAt(inset);
    }

    static Vector2[] MakeNormals(int segments) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, segments + 1)
            let degrees = 90 * (corner - 1 + (float)step / segments)
            select new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)),
        ];
}
