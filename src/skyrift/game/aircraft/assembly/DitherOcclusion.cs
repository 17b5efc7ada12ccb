namespace Skyrift;

/// <summary>Lets a model show through whatever covers it.</summary>
public static class DitherOcclusion
{
    /// <summary>
    /// The silhouette is drawn after the arena and before the model itself, so that only the arena brings it out and
    /// never the model's own parts.
    /// </summary>
    public static void SetDitherOcclusion(Model renderer, Material ditherMaterial)
    {
        renderer.ExtraPass = ditherMaterial.Copy();
        renderer.ExtraPass.RenderOrder = Material.OpaqueOrder + 1;
        renderer.OwnMaterial.RenderOrder = Material.OpaqueOrder + 2;
    }

    public static Model GetMeshRendererOfObject(SceneObject target) => target.Get<Model>();
}
