namespace Skyrift.Views;

/// <summary>Draws meshes that are made when first seen, so that a game without a window never makes them.</summary>
sealed class Scenery(Scenery.Recipe recipe) : Drawable
{
    public override void Draw(IWorldPainter painter)
    {
        foreach (var (mesh, material) in recipe.Pieces)
            painter.Mesh(mesh, Transform.Matrix, material);
    }

    /// <summary>Makes the meshes once, for all the scenery that shares it.</summary>
    public sealed class Recipe(Func<IEnumerable<(Mesh, Material)>> make)
    {
        public (Mesh, Material)[] Pieces => field ??= [.. make()];
    }
}
