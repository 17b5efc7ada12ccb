using System.Runtime.InteropServices;

namespace Skyrift.Desktop;

/// <summary>
/// What one flat pass drew, kept to be compared with the next frame's and drawn again: its sprites, boxes and
/// characters as pieces in order, each made of the parts of draw calls that it added to.
/// </summary>
sealed class BatchRecording
{
    readonly List<BatchVertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<RecordedPart> parts = [];
    readonly List<RecordedPiece> pieces = [];

    public View View { get; private set; }
    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<RecordedPiece> Pieces => CollectionsMarshal.AsSpan(pieces);

    public ReadOnlySpan<RecordedPart> PartsOf(int firstPiece, int endPiece) =>
        firstPiece == endPiece
            ? default
            : CollectionsMarshal.AsSpan(parts)[pieces[firstPiece].FirstPart..EndPart(endPiece - 1)];

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        parts.Clear();
        pieces.Clear();
    }

    public void StartPiece() => pieces.Add(new(parts.Count, Bounds: default, CanBeLaidDown: true));

    /// <summary>Takes a part of a draw call; its corners count from <paramref name="firstVertex"/> of the call.</summary>
    public void Add(
        in View view,
        in DrawMode mode,
        AtlasPage? page,
        ReadOnlySpan<BatchVertex> shapes,
        ReadOnlySpan<int> corners,
        int firstVertex
    )
    {
        if (pieces.Count == 0)
            StartPiece();
        View = view;
        parts.Add(new(mode, page, page?.Uploads ?? 0, vertices.Count, shapes.Length, indices.Count, corners.Length));
        vertices.AddRange(shapes);

        var piece = pieces[^1];
        bool laidDown = piece.CanBeLaidDown && mode is { Mixing: Mixing.Premultiplied or Mixing.Replace, Depth: null };
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (int corner in corners)
        {
            // A piece that reaches back into another's vertices cannot be drawn apart from it.
            laidDown &= corner >= firstVertex && corner < firstVertex + shapes.Length;
            indices.Add(corner - firstVertex);
        }
        foreach (var vertex in shapes)
            (min, max) = (Vector2.Min(min, vertex.Position.AsVector2()), Vector2.Max(max, vertex.Position.AsVector2()));
        var bounds = Rect.Between(min, max);
        if (mode.Clip is { } clip)
            bounds = bounds.Intersect(clip);
        if (!piece.Bounds.IsEmpty)
            bounds = Rect.Between(Vector2.Min(bounds.Min, piece.Bounds.Min), Vector2.Max(bounds.Max, piece.Bounds.Max));
        pieces[^1] = piece with { Bounds = bounds, CanBeLaidDown = laidDown };
    }

    /// <summary>
    /// Whether a piece would draw the same pixels as the one in that place of another recording. A page that took a
    /// picture since may have changed where this samples it, so it counts as a change.
    /// </summary>
    public bool SamePiece(int piece, BatchRecording other)
    {
        if (piece >= other.pieces.Count || View.ViewProjection != other.View.ViewProjection)
            return false;
        var mine = PartsOf(piece, piece + 1);
        var theirs = other.PartsOf(piece, piece + 1);
        if (mine.Length != theirs.Length)
            return false;
        for (int i = 0; i < mine.Length; i++)
        {
            var (a, b) = (mine[i], theirs[i]);
            if (
                a with { FirstVertex = 0, FirstIndex = 0 } != b with { FirstVertex = 0, FirstIndex = 0 }
                || !Indices
                    .Slice(a.FirstIndex, a.IndexCount)
                    .SequenceEqual(other.Indices.Slice(b.FirstIndex, b.IndexCount))
                || !MemoryMarshal
                    .AsBytes(Vertices.Slice(a.FirstVertex, a.VertexCount))
                    .SequenceEqual(MemoryMarshal.AsBytes(other.Vertices.Slice(b.FirstVertex, b.VertexCount)))
            )
                return false;
        }
        return true;
    }

    int EndPart(int piece) => piece + 1 < pieces.Count ? pieces[piece + 1].FirstPart : parts.Count;
}

/// <summary>A sprite, a box or a character, and the pixels that it may touch.</summary>
/// <param name="CanBeLaidDown">
/// Whether drawing it into a clear picture and laying that down comes to the same as drawing it in place: true of
/// blending premultiplied colours, which is associative, and of opaque shapes.
/// </param>
readonly record struct RecordedPiece(int FirstPart, Rect Bounds, bool CanBeLaidDown);

/// <summary>Some triangles of one draw call, and where their vertices and indices lie in the recording.</summary>
readonly record struct RecordedPart(
    DrawMode Mode,
    AtlasPage? Page,
    int PageUploads,
    int FirstVertex,
    int VertexCount,
    int FirstIndex,
    int IndexCount
);
