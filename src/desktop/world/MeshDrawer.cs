using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>Draws meshes with their materials, keeping the driver's copy of each while it is in use.</summary>
sealed class MeshDrawer(Device device)
{
    const int FramesKeptUnused = 600;

    readonly Dictionary<Mesh, Upload> uploads = [];
    readonly Dictionary<BakedMap, uint> maps = [];

    /// <summary>Whether the game has faded a material out altogether.</summary>
    public static bool IsInvisible(Material material) =>
        Amount(material, "_Dissolve") <= 0 || Amount(material, "_Clip") <= 0;

    public void Draw(Mesh mesh, in Matrix4x4 toWorld, Material material, in View view)
    {
        var shader = device.Shaders.Get(material.Shader, dissolving: Amount(material, "_Dissolve") < 1);
        var mixing = material.Blend switch
        {
            Blend.Alpha => Mixing.Alpha,
            Blend.Additive => Mixing.Additive,
            _ => Mixing.Replace,
        };
        var culling =
            material.DoubleSided ? Culling.None
            : toWorld.GetDeterminant() < 0 ? Culling.Front
            : Culling.Back;
        device.Prepare(shader, view, new DrawMode(mixing, material.DepthTest, culling));
        shader.SetPose(toWorld);
        shader.SetMaterial(material);
        if (material.Map is { } map)
            device.Gl.BindTexture(TextureTarget.Texture2D, Uploaded(map));
        Uploaded(mesh).Draw();
    }

    public void ReleaseUnused()
    {
        foreach (var (mesh, upload) in uploads)
        {
            if (upload.LastUsedFrame >= device.Frame - FramesKeptUnused)
                continue;
            upload.Buffer.Dispose();
            uploads.Remove(mesh);
        }
    }

    static float Amount(Material material, string name) =>
        material.Floats.TryGetValue(name, out float amount) ? amount : 1;

    uint Uploaded(BakedMap map)
    {
        if (!maps.TryGetValue(map, out uint texture))
            maps[map] = texture = Textures.Create(device.Gl, new(map.Width, map.Height), map.Bake());
        return texture;
    }

    GeometryBuffer<Vertex> Uploaded(Mesh mesh)
    {
        if (!uploads.TryGetValue(mesh, out var upload))
            uploads[mesh] = upload = new(
                new(device.Gl, VertexField.Position, VertexField.Normal, VertexField.Colour, VertexField.Uv)
            );
        if (upload.Version != mesh.Version)
            upload.Buffer.Fill(
                mesh.Vertices,
                mesh.Indices,
                upload.Version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw
            );
        (upload.Version, upload.LastUsedFrame) = (mesh.Version, device.Frame);
        return upload.Buffer;
    }

    sealed record Upload(GeometryBuffer<Vertex> Buffer)
    {
        public int? Version { get; set; }
        public long LastUsedFrame { get; set; }
    }
}
