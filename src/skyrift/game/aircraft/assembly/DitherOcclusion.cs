namespace Skyrift;

/// <summary>Lets a model show through whatever covers it.</summary>
public static class DitherOcclusion
{
    /// <summary>What is drawn from this order on brings out no silhouette.</summary>
    public const int AfterSilhouettes = Material.OpaqueOrder + 2;

    /// <summary>
    /// The silhouette is drawn after the arena and before the model itself, so that only the arena brings it out and
    /// never the model's own parts.
    /// </summary>
    public static void SetDitherOcclusion(Model renderer, Material ditherMaterial)
    {
        renderer.ExtraPass = ditherMaterial.Copy();
        renderer.ExtraPass.RenderOrder = AfterSilhouettes - 1;
        renderer.OwnMaterial.RenderOrder = AfterSilhouettes;
    }

    public static Model GetMeshRendererOfObject(SceneObject target) => target.Get<Model>();
}
