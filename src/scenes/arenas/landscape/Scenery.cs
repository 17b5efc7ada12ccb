namespace Skyrift.Views;

/// <summary>Meshes that are made when they are first drawn, so that a game without a window never makes them.</summary>
sealed class Scenery(Lazy<(Mesh Mesh, Material Material)[]> pieces) : Drawable
{
    public override void Draw(IWorldPainter painter)
    {
        foreach (var (mesh, material) in pieces.Value)
            painter.Mesh(mesh, Transform.Matrix, material);
    }
}
