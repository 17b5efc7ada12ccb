namespace Skyrift.Desktop;

/// <summary>
/// Bounds on where a box, in whatever space it is given, lands on the screen, in the view's own units from -1 to 1, and on
/// its distance in front of the eye.
/// </summary>
readonly record struct ScreenBox(Vector2 Min, Vector2 Max, float Nearest, float Farthest)
{
    /// <summary>Nearer than this, a corner is too close to the eye for its place on the screen to bound anything.</summary>
    const float Closest = 1e-3f;

    static readonly ScreenBox Everywhere = new(new(float.NegativeInfinity), new(float.PositiveInfinity), 0, 0);

    /// <summary>Where the mesh's own box lands, which bounds it more tightly than an upright box in the world.</summary>
    public static ScreenBox Of(Mesh mesh, in Matrix4x4 toClip) =>
        Of((mesh.Min + mesh.Max) / 2, (mesh.Max - mesh.Min) / 2, toClip);

    public static ScreenBox Of(Vector3 centre, Vector3 half, in Matrix4x4 toClip)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var (nearest, farthest) = (float.PositiveInfinity, float.NegativeInfinity);
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var clip = Vector4.Transform(new Vector4(centre + sign * half, 1), toClip);
            (nearest, farthest) = (MathF.Min(nearest, clip.W), MathF.Max(farthest, clip.W));
            var seen = new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, Closest);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return nearest < Closest
            ? Everywhere with
            {
                Nearest = nearest,
                Farthest = farthest,
            }
            : new(min, max, nearest, farthest);
    }

    /// <summary>Whether what lies in this box could hide some of what lies in the other.</summary>
    public bool Hides(in ScreenBox other) =>
        Nearest < other.Farthest
        && Min.X <= other.Max.X
        && other.Min.X <= Max.X
        && Min.Y <= other.Max.Y
        && other.Min.Y <= Max.Y;
}
