using System.Runtime.InteropServices;

namespace Skyrift.Desktop;

/// <summary>Gathers what one camera sees, and draws it by render order: opaque from the front, the rest from the back.</summary>
sealed class WorldPainter(MeshDrawer meshDrawer, TriangleBatch batch, SpriteCache sprites) : IWorldPainter
{
    readonly List<PlacedMesh> meshes = [];
    readonly List<PlacedQuad> quads = [];
    readonly List<Turn> turns = [];

    /// <summary>Where what has been drawn so far covers the screen, and how near it comes.</summary>
    readonly List<ScreenBox> covers = [];
    int silhouettes;

    /// <summary>For each mesh gathered, whether it is drawn already, in a picture of what stands still.</summary>
    bool[] drawnAlready = [];

    /// <summary>For each mesh gathered, how many triangles it drew in this frame's <see cref="Draw"/>.</summary>
    int[] trianglesDrawn = [];
    View view;
    Frustum frustum;
    Vector3 forward;

    public Camera Camera { get; private set; } = null!;

    public View View => view;

    public bool IsEmpty => turns.Count == 0;

    /// <summary>Whether anything was gathered whose edges are hard and so need smoothing.</summary>
    public bool HasMeshes => meshes.Count > 0;

    /// <summary>Whether an opaque plane, such as the sea, will be drawn over every pixel.</summary>
    public bool CoversView { get; private set; }

    public void Gather(Camera camera)
    {
        (Camera, view, forward) = (camera, View.Of(camera), camera.Transform.Forward);
        frustum = new Frustum(view.ViewProjection);
        meshes.Clear();
        quads.Clear();
        turns.Clear();
        silhouettes = 0;
        CoversView = false;
        for (int i = 0; i < Drawable.All.Count; i++)
        {
            if (camera.Sees(Drawable.All[i].Object))
                Drawable.All[i].Draw(this);
        }
        turns.Sort();
    }

    public void Mesh(Mesh mesh, in Matrix4x4 toWorld, Material material)
    {
        var centre = Vector3.Transform((mesh.Min + mesh.Max) / 2, toWorld);
        var local = (mesh.Max - mesh.Min) / 2;
        var half = (
            Vector4.Abs(toWorld.X) * local.X + Vector4.Abs(toWorld.Y) * local.Y + Vector4.Abs(toWorld.Z) * local.Z
        ).AsVector3();
        if (mesh.Indices.IsEmpty || !frustum.Touches(centre, half) || MeshDrawer.IsInvisible(material))
            return;

        // Going by the far side puts the ground after all that stands on it, so that its hidden pixels are skipped.
        float rank = material.Blend == Blend.Opaque ? DepthOf(centre) + half.Length() : -DepthOf(centre);
        turns.Add(new(material.RenderOrder, material.Blend != Blend.Opaque, rank, meshes.Count, IsQuad: false));
        meshes.Add(new(mesh, toWorld, material));
        silhouettes += material.DepthTest == DepthTest.Hidden ? 1 : 0;
        CoversView = CoversView || FlatCover.FillsView(mesh, toWorld, centre, half, view) && IsSolid(material);
    }

    public void Quad(
        Sprite sprite,
        in WorldQuad corners,
        Color tint,
        Blend blend,
        int renderOrder = Material.TransparentOrder
    )
    {
        var (a, b, c, d) = corners;
        var min = Vector3.MinNative(Vector3.MinNative(a, b), Vector3.MinNative(c, d));
        var max = Vector3.MaxNative(Vector3.MaxNative(a, b), Vector3.MaxNative(c, d));
        var centre = (min + max) / 2;
        if (tint.A <= 0 || !frustum.Touches(centre, max - centre))
            return;

        float depth = DepthOf(centre);
        float longestSide = MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, d));
        turns.Add(new(renderOrder, IsTransparent: true, -depth, quads.Count, IsQuad: true));
        quads.Add(
            new(
                sprite,
                corners,
                Premultiplied.Pack(tint, blend == Blend.Additive),
                longestSide / MathF.Max(depth, Camera.Near)
            )
        );
    }

    /// <summary>
    /// Lists the meshes that a picture of what stands still may hold, with their places: the opaque ones, in shaders
    /// that do not move with the clock, that come before anything which blends with or is tested against what lies
    /// under it. Opaque meshes may be drawn among themselves in any order, as each sample keeps the nearest.
    /// </summary>
    public void FindStill(List<(StillMesh Mesh, int Index)> found)
    {
        found.Clear();
        foreach (var turn in turns)
        {
            // Quads in the world are all transparent.
            if (turn.IsTransparent)
                return;
            ref readonly var placed = ref CollectionsMarshal.AsSpan(meshes)[turn.Index];
            if (placed.Material.DepthTest != DepthTest.Visible)
                return;
            if (!meshDrawer.Animates(placed.Material))
                found.Add((new(placed.Mesh, placed.ToWorld, placed.Material), turn.Index));
        }
    }

    /// <summary>Draws meshes that <see cref="FindStill"/> found, and nothing else.</summary>
    public void DrawStill(ReadOnlySpan<StillMesh> still)
    {
        foreach (ref readonly var mesh in still)
            meshDrawer.Draw(mesh.Mesh, mesh.ToWorld, mesh.Material, view);
    }

    /// <summary>Leaves a mesh that <see cref="FindStill"/> found out of this frame's <see cref="Draw"/>, as it is drawn already.</summary>
    public void LeaveOut(int index)
    {
        if (drawnAlready.Length < meshes.Count)
            Array.Resize(ref drawnAlready, Math.Max(meshes.Count, 2 * drawnAlready.Length));
        drawnAlready[index] = true;
    }

    /// <summary>How many triangles a mesh drew in the last <see cref="Draw"/>: none if it was left out or skipped.</summary>
    public int TrianglesDrawn(int index) => index < trianglesDrawn.Length ? trianglesDrawn[index] : 0;

    public void Draw()
    {
        float pixelsPerSpan = Display.Size.Y / (2 * Camera.HalfExtent.Y);
        batch.Begin(view, DepthTest.Visible);
        covers.Clear();
        if (trianglesDrawn.Length < meshes.Count)
            trianglesDrawn = new int[Math.Max(meshes.Count, 2 * trianglesDrawn.Length)];
        Array.Clear(trianglesDrawn);
        foreach (var turn in turns)
        {
            if (turn.IsQuad)
            {
                Add(CollectionsMarshal.AsSpan(quads)[turn.Index], pixelsPerSpan);
                continue;
            }
            ref readonly var placed = ref CollectionsMarshal.AsSpan(meshes)[turn.Index];
            if (silhouettes > 0 && !Matters(placed) || turn.Index < drawnAlready.Length && drawnAlready[turn.Index])
                continue;
            batch.Flush();
            var onlyUnder = placed.Material.DepthTest == DepthTest.Hidden ? CollectionsMarshal.AsSpan(covers) : default;
            trianglesDrawn[turn.Index] = meshDrawer.Draw(
                placed.Mesh,
                placed.ToWorld,
                placed.Material,
                view,
                onlyUnder: onlyUnder
            );
        }
        batch.Flush();
        Array.Clear(drawnAlready);
    }

    /// <summary>
    /// False for a mesh that is drawn only where something nearer hides it, when nothing drawn so far could. Keeps
    /// the screen boxes of what writes depth while there are such meshes to come.
    /// </summary>
    bool Matters(in PlacedMesh placed)
    {
        var material = placed.Material;
        bool isSilhouette = material.DepthTest == DepthTest.Hidden;
        if (!isSilhouette && material.Blend != Blend.Opaque)
            return true;
        var box = ScreenBox.Of(placed.Mesh, placed.ToWorld * view.ViewProjection);
        if (!isSilhouette)
        {
            covers.Add(box);
            return true;
        }
        silhouettes--;
        foreach (var cover in CollectionsMarshal.AsSpan(covers))
        {
            if (cover.Hides(box))
                return true;
        }
        return !RenderShortcuts.SkipUncoveredSilhouettes;
    }

    /// <summary>Whether a material leaves its mesh's every pixel the colour that it paints.</summary>
    bool IsSolid(Material material) =>
        material.Blend == Blend.Opaque && material.DepthTest == DepthTest.Visible && !meshDrawer.MayDiscard(material);

    float DepthOf(Vector3 point) => Vector3.Dot(point - view.Eye, forward);

    void Add(in PlacedQuad quad, float pixelsPerSpan)
    {
        var region = sprites.InWorld(quad.Sprite, quad.Span * pixelsPerSpan);
        batch.StartShape(region.Page);
        int first = batch.NextIndex;
        batch.AddVertex(quad.Corners.BottomLeft, quad.Colour, region.UvAt(new(0, 0)));
        batch.AddVertex(quad.Corners.TopLeft, quad.Colour, region.UvAt(new(0, 1)));
        batch.AddVertex(quad.Corners.TopRight, quad.Colour, region.UvAt(new(1, 1)));
        batch.AddVertex(quad.Corners.BottomRight, quad.Colour, region.UvAt(new(1, 0)));
        batch.AddFan(first);
    }

    readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 ToWorld, Material Material);

    /// <param name="Span">Its longest side over its depth.</param>
    readonly record struct PlacedQuad(Sprite Sprite, WorldQuad Corners, uint Colour, float Span);

    /// <summary>A place in the drawing order. The index settles ties, so equals never swap from frame to frame.</summary>
    readonly record struct Turn(int RenderOrder, bool IsTransparent, float Rank, int Index, bool IsQuad)
        : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            RenderOrder != other.RenderOrder ? RenderOrder.CompareTo(other.RenderOrder)
            : IsTransparent != other.IsTransparent ? IsTransparent.CompareTo(other.IsTransparent)
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : IsQuad != other.IsQuad ? IsQuad.CompareTo(other.IsQuad)
            : Index.CompareTo(other.Index);
    }
}
