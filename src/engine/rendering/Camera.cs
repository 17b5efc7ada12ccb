namespace GameEngine;

/// <summary>A perspective view along its object's forward axis. It draws over earlier passes with a fresh depth buffer.</summary>
public sealed class Camera : RenderPass
{
    /// <summary>The running camera that was marked as the main one, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            for (int i = All.Count - 1; i >= 0; i--)
            {
                if (All[i] is Camera { IsMain: true } camera)
                    return camera;
            }
            return null;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;

    /// <summary>One bit for each layer that this camera sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>The colour that replaces everything drawn earlier; without one, that shows through.</summary>
    public Color? Background { get; set; }

    public Lighting Lighting { get; set; } = new();

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Half the size of the view at a distance of one unit.</summary>
    public Vector2 HalfExtent => new Vector2(Display.Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    public bool Sees(SceneObject target) => (Layers & 1 << target.Layer) != 0;

    /// <summary>x and y from 0 to 1 across the view; z is the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = (point - Transform.Position).Rotated(Quaternion.Inverse(Transform.Rotation));
        float depth = seen.Z == 0 ? 1e-6f : seen.Z;
        return new Vector3((seen.AsVector2() / (HalfExtent * depth) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>x and y in pixels from the bottom left; z is the depth.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Size, 1);

    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var across = (pixel / Display.Size * 2 - Vector2.One) * HalfExtent;
        return Transform.Position + (new Vector3(across, 1) * depth).Rotated(Transform.Rotation);
    }

    public Ray RayThrough(Vector2 pixel) =>
        new(Transform.Position, (ScreenToWorld(pixel, 1) - Transform.Position).Normalized);
}

/// <summary>The light that a camera sees by: a warm sun, a cool sky, and what the ground throws back.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.2f, -0.82f, -0.54f).Normalized;
    public Color Sun { get; init; } = new(0.58f, 0.52f, 0.40f);
    public Color Sky { get; init; } = new(0.56f, 0.62f, 0.74f);
    public Color Ground { get; init; } = new(0.40f, 0.44f, 0.56f);
}
