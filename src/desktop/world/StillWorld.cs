using System.Runtime.InteropServices;

namespace Skyrift.Desktop;

/// <summary>
/// A picture, with its depth, of what a camera that holds still sees of what stands still. A frame starts from a copy
/// of it and draws only what moves, which in a menu's showroom is the aircraft and the sea.
/// </summary>
sealed class StillWorld(Device device)
{
    /// <summary>A mesh goes into a picture once it has been drawn just the same in so many frames before.</summary>
    const int StillFramesToKeep = 2;

    /// <summary>A picture unused for so long gives back its memory: it is as large as the screen, samples and all.</summary>
    const int FramesKeptUnused = 60;

    /// <summary>
    /// A picture is taken only of what drew at least so many triangles, as copying its samples each frame costs about
    /// as much as drawing that many on the software renderer. The home screen's showroom holds some 20,000 still, and
    /// its frames take two thirds of the time with a picture; a battle's camera, holding still between two chases,
    /// some 12,000, and its frames there took 1.3 ms longer with one, beside 29 MB more memory.
    /// </summary>
    const int TrianglesWorthAPicture = 16_000;

    /// <summary>
    /// Without a copy of samples as they are, nothing is kept: a copy that the driver makes by drawing keeps some
    /// 14 MB more on the software renderer.
    /// </summary>
    readonly bool canCopy = RenderTarget.CanCopy(device.Gl);

    readonly List<(StillMesh Mesh, int Index)> seen = [];

    /// <summary>For each mesh that may go into a picture, how long it has been drawn the same, and how it drew.</summary>
    Dictionary<StillMesh, Stillness> stillFrames = [];
    Dictionary<StillMesh, Stillness> stillFramesBefore = [];

    readonly List<StillMesh> inPicture = [];
    readonly HashSet<StillMesh> inPictureSet = [];
    RenderTarget? picture;
    Scene scene;
    long lastUsed;

    /// <summary>
    /// Draws what the painter gathered into the device's target, which is off screen and cleared to
    /// <paramref name="background"/> if anything is to show through, and whose depth this clears.
    /// </summary>
    public void Draw(WorldPainter painter, Color background)
    {
        var target = device.Target!;
        var view = painter.View;
        var now = new Scene(target, device.State.Limit, view.ViewProjection, view.Eye, view.Lighting, background);
        lastUsed = device.Frame;
        if (!canCopy)
        {
            DrawWhole(painter);
            return;
        }
        if (now != scene)
        {
            // A camera on the move sees nothing still, so its frames are spared the looking.
            scene = now;
            Forget();
            DrawWhole(painter);
            return;
        }

        painter.FindStill(seen);
        (stillFrames, stillFramesBefore) = (stillFramesBefore, stillFrames);
        stillFrames.Clear();
        foreach (var (mesh, _) in seen)
            stillFrames[mesh] = stillFramesBefore.TryGetValue(mesh, out var was)
                ? new(was.Frames + 1, was.Triangles)
                : default;

        if (!PictureHolds() && !Take(painter, target, background))
        {
            DrawWhole(painter);
            NoteTriangles(painter);
            return;
        }
        foreach (var (mesh, index) in seen)
        {
            if (inPictureSet.Contains(mesh))
                painter.LeaveOut(index);
        }
        picture!.CopyWithDepthTo(target);
        device.Target = target;
        painter.Draw();
        NoteTriangles(painter);
    }

    public void ReleaseUnused()
    {
        if (lastUsed >= device.Frame - FramesKeptUnused)
            return;
        scene = default;
        Forget();
    }

    /// <summary>Whether everything in the picture is still drawn just as it was.</summary>
    bool PictureHolds()
    {
        if (inPicture.Count == 0)
            return false;
        foreach (var mesh in inPicture)
        {
            if (!stillFrames.ContainsKey(mesh))
                return false;
        }
        return true;
    }

    /// <summary>Draws what has stood still into a new picture, if anything has.</summary>
    bool Take(WorldPainter painter, RenderTarget target, Color background)
    {
        inPicture.Clear();
        inPictureSet.Clear();
        int triangles = 0;
        foreach (var (mesh, stillness) in stillFrames)
        {
            if (stillness.Frames >= StillFramesToKeep && inPictureSet.Add(mesh))
            {
                inPicture.Add(mesh);
                triangles += stillness.Triangles;
            }
        }
        if (triangles < TrianglesWorthAPicture)
        {
            LetPictureGo();
            return false;
        }

        if (picture is null || picture.Size != target.Size || picture.Samples != target.Samples)
        {
            picture?.Dispose();
            picture = new RenderTarget(device.Gl, target.Size, target.Samples);
        }
        device.Target = picture;
        var limit = device.State.Limit;
        device.State.Limit = null;
        device.State.Clear(background, depth: true);
        device.State.Limit = limit;
        painter.DrawStill(CollectionsMarshal.AsSpan(inPicture));
        return true;
    }

    void DrawWhole(WorldPainter painter)
    {
        device.State.Clear(colour: null, depth: true);
        painter.Draw();
    }

    /// <summary>Notes how many triangles each mesh that may go into a picture drew, unless it is in one already.</summary>
    void NoteTriangles(WorldPainter painter)
    {
        foreach (var (mesh, index) in seen)
        {
            if (!inPictureSet.Contains(mesh))
                CollectionsMarshal.GetValueRefOrNullRef(stillFrames, mesh).Triangles = painter.TrianglesDrawn(index);
        }
    }

    void Forget()
    {
        stillFrames.Clear();
        LetPictureGo();
    }

    void LetPictureGo()
    {
        inPicture.Clear();
        inPictureSet.Clear();
        picture?.Dispose();
        picture = null;
    }

    /// <param name="Frames">In how many frames before this one a mesh was drawn the same.</param>
    /// <param name="Triangles">How many it drew when last drawn outside a picture.</param>
    record struct Stillness(int Frames, int Triangles);

    /// <summary>What the picture was drawn for, beyond the meshes in it.</summary>
    readonly record struct Scene(
        RenderTarget Target,
        Rect? Limit,
        Matrix4x4 ViewProjection,
        Vector3 Eye,
        Lighting Lighting,
        Color Background
    );
}

/// <summary>A mesh as it was drawn into a picture of what stands still, which holds as long as all of this does.</summary>
readonly record struct StillMesh(Mesh Mesh, int MeshVersion, Matrix4x4 ToWorld, Material Material, int MaterialVersion)
{
    public StillMesh(Mesh mesh, in Matrix4x4 toWorld, Material material)
        : this(mesh, mesh.Version, toWorld, material, material.Version) { }
}
