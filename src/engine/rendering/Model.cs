namespace GameEngine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class Model(Mesh mesh, Material material) : Drawable
{
    const float Distant = 20;

    Material? own;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A plainer mesh that stands in when the camera is far away.</summary>
    public Mesh? DistantMesh { get; init; }

    /// <summary>The material, which other models may share.</summary>
    public Material Material { get; set; } = material;

    /// <summary>A second material that the same mesh is also drawn with.</summary>
    public Material? ExtraPass { get; set; }

    /// <summary>The material, first swapped for a copy if need be, so that changing it touches this model alone.</summary>
    public Material OwnMaterial => Material == own ? own : Material = own = Material.Copy();

    public override void Draw(IWorldPainter painter)
    {
        var shown =
            DistantMesh is not null && Vector3.Distance(painter.Camera.Transform.Position, Transform.Position) > Distant
                ? DistantMesh
                : Mesh;
        painter.Mesh(shown, Transform.Matrix, Material);
        if (ExtraPass is not null)
            painter.Mesh(shown, Transform.Matrix, ExtraPass);
    }
}
