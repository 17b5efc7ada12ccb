using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>Draws meshes with their materials, keeping the driver's copy of each while it is in use.</summary>
sealed class MeshDrawer(Device device)
{
    const int FramesKeptUnused = 600;

    readonly Dictionary<Mesh, MeshUpload> uploads = [];
    readonly Dictionary<BakedMap, uint> maps = [];

    /// <summary>Whether the game has faded a material out altogether.</summary>
    public static bool IsInvisible(Material material) =>
        Amount(material, "_Dissolve") <= 0 || Amount(material, "_Clip") <= 0;

    /// <summary>Whether a material may leave some of its mesh's pixels undrawn.</summary>
    public bool MayDiscard(Material material) =>
        Amount(material, "_Dissolve") < 1 || device.Shaders.SourceOf(material.Shader).Discards;

    /// <summary>Whether a material's shader moves what it draws with the clock.</summary>
    public bool Animates(Material material) =>
        device.Shaders.Get(material.Shader, Amount(material, "_Dissolve") < 1).ReadsTime;

    /// <returns>How many triangles it drew.</returns>
    /// <param name="once">For a picture that is taken once and kept, rather than drawn in frame after frame.</param>
    /// <param name="onlyUnder">
    /// For a mesh that is drawn only where something nearer hides it: where that may be. Those of its clusters that
    /// lie under none of these are left out.
    /// </param>
    public int Draw(
        Mesh mesh,
        in Matrix4x4 toWorld,
        Material material,
        in View view,
        bool once = false,
        ReadOnlySpan<ScreenBox> onlyUnder = default
    )
    {
        bool dissolving = Amount(material, "_Dissolve") < 1;
        var upload = Uploaded(mesh);
        var mode = new DrawMode(
            material.Blend switch
            {
                Blend.Alpha => Mixing.Alpha,
                Blend.Additive => Mixing.Additive,
                _ => Mixing.Replace,
            },
            material.DepthTest,
            material.DoubleSided ? Culling.None
                : toWorld.GetDeterminant() < 0 ? Culling.Front
                : Culling.Back
        );
        if (material.Map is { } map)
            device.Gl.BindTexture(TextureTarget.Texture2D, Uploaded(map));

        if (upload.IndexCount == 0)
            return 0;
        Prepare(device.Shaders.Get(material, dissolving, once, device.Frame), toWorld, material, view, mode);
        int triangles = Draw(upload, toWorld * view.ViewProjection, onlyUnder) / 3;
        device.Issued(triangles);
        return triangles;
    }

    public void ReleaseUnused()
    {
        device.Shaders.ReleaseUnused(device.Frame);
        foreach (var (mesh, upload) in uploads)
        {
            if (upload.LastUsedFrame >= device.Frame - FramesKeptUnused)
                continue;
            upload.Buffer.Dispose();
            uploads.Remove(mesh);
        }
    }

    /// <returns>How many indices it drew.</returns>
    static int Draw(MeshUpload upload, in Matrix4x4 toClip, ReadOnlySpan<ScreenBox> onlyUnder)
    {
        var under = RenderShortcuts.SkipUncoveredSilhouettes ? onlyUnder : default;
        if (upload.Clusters is { } clusters && (RenderShortcuts.CullClusters || !under.IsEmpty))
            return clusters.Draw(upload.Buffer, toClip, under);
        upload.Buffer.Draw(0, upload.IndexCount);
        return upload.IndexCount;
    }

    static float Amount(Material material, string name) =>
        material.Floats.TryGetValue(name, out float amount) ? amount : 1;

    void Prepare(ShaderProgram shader, in Matrix4x4 toWorld, Material material, in View view, in DrawMode mode)
    {
        device.Prepare(shader, view, mode);
        shader.SetPose(toWorld);
        shader.SetMaterial(material);
    }

    uint Uploaded(BakedMap map)
    {
        if (!maps.TryGetValue(map, out uint texture))
            maps[map] = texture = Textures.Create(device.Gl, new(map.Width, map.Height), map.Bake());
        return texture;
    }

    MeshUpload Uploaded(Mesh mesh)
    {
        if (!uploads.TryGetValue(mesh, out var upload))
            uploads[mesh] = upload = new(
                new(device.Gl, VertexField.Position, VertexField.Normal, VertexField.Colour, VertexField.Uv)
            );
        if (upload.Version != mesh.Version)
            upload.Fill(mesh);
        upload.LastUsedFrame = device.Frame;
        return upload;
    }
}
