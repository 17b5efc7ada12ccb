namespace Skyrift.Desktop;

/// <summary>A point of view and the light there: what all the draw calls of one pass have in common.</summary>
readonly struct View(Matrix4x4 viewProjection, Vector3 eye, Lighting lighting)
{
    static readonly Lighting Daylight = new();
    static long made;

    /// <summary>Differs for every view, so that a shader can tell cheaply whether it has this one already.</summary>
    public long Number { get; } = ++made;
    public Matrix4x4 ViewProjection => viewProjection;
    public Vector3 Eye => eye;
    public Lighting Lighting => lighting;

    public static View Of(Camera camera) =>
        new(
            camera.View * Perspective(Rect.Around(Vector2.Zero, 2 * camera.HalfExtent), camera.Near, camera.Far),
            camera.Transform.Position,
            camera.Lighting
        );

    /// <summary>The view in which a unit is a pixel, counted from the bottom left.</summary>
    public static View OfScreen(PixelSize size) =>
        new(
            Matrix4x4.CreateScale(2f / size.Width, 2f / size.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0),
            Vector3.Zero,
            Daylight
        );

    /// <summary>A left-handed projection of what is seen through a window one unit in front of the eye.</summary>
    public static Matrix4x4 Perspective(Rect window, float near, float far) =>
        new()
        {
            M11 = 2 / window.Width,
            M22 = 2 / window.Height,
            M31 = -2 * window.Center.X / window.Width,
            M32 = -2 * window.Center.Y / window.Height,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
}
