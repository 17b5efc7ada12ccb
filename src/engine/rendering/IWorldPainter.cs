namespace GameEngine;

/// <summary>What a <see cref="Drawable"/> draws with. The painter culls, sorts and batches.</summary>
public interface IWorldPainter
{
    Camera Camera { get; }

    void Mesh(Mesh mesh, in Matrix4x4 toWorld, Material material);

    /// <summary>An unlit, tinted sprite on any four corners, seen from both sides.</summary>
    void Quad(
        Sprite sprite,
        in WorldQuad corners,
        Color tint,
        Blend blend,
        int renderOrder = Material.TransparentOrder
    );
}

/// <summary>Four corners in the world, named after the corners of the sprite that they carry.</summary>
public readonly record struct WorldQuad(Vector3 BottomLeft, Vector3 TopLeft, Vector3 TopRight, Vector3 BottomRight)
{
    /// <summary>The quad that reaches so far to the right of its centre and so far up.</summary>
    public static WorldQuad Around(Vector3 center, Vector3 right, Vector3 up) =>
        new(center - right - up, center - right + up, center + right + up, center + right - up);
}
