namespace Skyrift.Desktop;

/// <summary>
/// A large mesh cut into runs of a few dozen triangles, each with its box, so that those out of view are not drawn.
/// The runs keep the mesh's own order, so what is drawn is drawn exactly as the whole would be.
/// </summary>
sealed class Clusters
{
    /// <summary>Few enough for a box to be tight, many enough that testing the boxes costs less than drawing.</summary>
    public const int Triangles = 64;

    /// <summary>Below this a mesh is drawn whole.</summary>
    public const int Fewest = 4 * Triangles;

    readonly Vector3 centre,
        half;
    readonly Vector3[] centres;
    readonly Vector3[] halves;

    /// <summary>The first index of each cluster, and then the count of indices.</summary>
    readonly int[] starts;

    readonly nint[] runOffsets;
    readonly uint[] runCounts;

    public Clusters(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var found = new List<int>();
        for (int start = 0; start < indices.Length; start += 3 * Triangles)
            found.Add(start);
        found.Add(indices.Length);
        starts = [.. found];
        centres = new Vector3[starts.Length - 1];
        halves = new Vector3[starts.Length - 1];
        runOffsets = new nint[centres.Length];
        runCounts = new uint[centres.Length];
        var (lowest, highest) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        for (int cluster = 0; cluster < centres.Length; cluster++)
        {
            var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
            for (int i = starts[cluster]; i < starts[cluster + 1]; i++)
            {
                var point = vertices[indices[i]].Position;
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
            (centres[cluster], halves[cluster]) = ((min + max) / 2, (max - min) / 2);
            (lowest, highest) = (Vector3.Min(lowest, min), Vector3.Max(highest, max));
        }
        (centre, half) = ((lowest + highest) / 2, (highest - lowest) / 2);
    }

    /// <summary>Draws those of the clusters that the view sees.</summary>
    /// <param name="covers">If any are given, only where one of these may hide the cluster.</param>
    /// <returns>How many indices it drew.</returns>
    public int Draw(GeometryBuffer<Vertex> buffer, in Matrix4x4 toClip, ReadOnlySpan<ScreenBox> covers = default)
    {
        int runs = Choose(toClip, covers, out int drawn);
        if (runs < 0)
            buffer.Draw(0, drawn);
        else if (runs > 0)
            buffer.Draw(runOffsets.AsSpan(0, runs), runCounts.AsSpan(0, runs));
        return drawn;
    }

    /// <summary>
    /// Picks the clusters to draw, and joins neighbours into runs whose offsets in bytes and counts of indices follow.
    /// </summary>
    /// <returns>How many runs it found, or -1 when the view holds the whole mesh.</returns>
    public int Choose(in Matrix4x4 toClip, ReadOnlySpan<ScreenBox> covers, out int drawn)
    {
        var inMeshSpace = new Frustum(toClip);
        drawn = starts[^1];
        if (covers.IsEmpty && inMeshSpace.Holds(centre, half))
            return -1;
        int runs = 0,
            runEnd = -1;
        drawn = 0;
        for (int cluster = 0; cluster < centres.Length; cluster++)
        {
            if (
                !inMeshSpace.Touches(centres[cluster], halves[cluster])
                || !covers.IsEmpty && !IsHidden(ScreenBox.Of(centres[cluster], halves[cluster], toClip), covers)
            )
                continue;
            var (start, stop) = (starts[cluster], starts[cluster + 1]);
            if (start != runEnd)
            {
                (runOffsets[runs], runCounts[runs]) = (start * sizeof(int), 0);
                runs++;
            }
            runCounts[runs - 1] += (uint)(stop - start);
            runEnd = stop;
            drawn += stop - start;
        }
        return runs;
    }

    /// <summary>Where each run that <see cref="Choose"/> found begins, in bytes.</summary>
    public ReadOnlySpan<nint> RunOffsets => runOffsets;

    /// <summary>How many indices each run that <see cref="Choose"/> found holds.</summary>
    public ReadOnlySpan<uint> RunCounts => runCounts;

    static bool IsHidden(in ScreenBox box, ReadOnlySpan<ScreenBox> covers)
    {
        foreach (var cover in covers)
        {
            if (cover.Hides(box))
                return true;
        }
        return false;
    }
}
