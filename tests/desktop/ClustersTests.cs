/*
 * Checks which clusters of a mesh are chosen for drawing, and that neighbours are joined into
 * runs. MakeRow builds a row of six equal clusters, each view scales it along x, and Choose fills
 * RunOffsets and RunCounts, which the test turns back into cluster numbers. The views cover
 * clusters outside the view, a mesh wholly in view, and boxes in front that narrow the choice.
 */
using Skyrift.Desktop;

namespace Skyrift.Tests;

public class ClustersTests
{
    const int IndicesInACluster = 3 * Clusters.Triangles;

    /// <summary>Six clusters side by side along x, from -2.5 to 2.5, each 0.4 wide.</summary>
    static readonly Clusters Row = MakeRow(6);

    /// <summary>
    /// With boxes given, the clusters expected are those that a box overlaps, even in part. At zoom
    /// 0.25 cluster 4 spans 0.325 to 0.425, so the box from 0.35 to 0.4 selects it.
    /// </summary>
    public static TheoryData<string, float, float[], (int First, int Count)[]?> Views =>
        new()
        {
            { "the middle two in view", 1, [], [(2, 2)] },
            { "four in view", 0.5f, [], [(1, 4)] },
            { "all held", 0.1f, [], null },
            { "only those hidden, in runs", 0.25f, [-0.7f, -0.3f, 0.35f, 0.4f], [(0, 2), (4, 1)] },
            { "none hidden", 0.25f, [0.8f, 0.9f], [] },
        };

    /// <param name="zoom">How much of the view's width a unit of the mesh fills.</param>
    /// <param name="covers">The left and right of each box in front that may hide something.</param>
    /// <param name="expected">Runs of clusters, or null where the mesh is drawn whole.</param>
    [Theory]
    [MemberData(nameof(Views))]
    public void DrawsTheClustersInViewAsRunsOfNeighbours(
        string name,
        float zoom,
        float[] covers,
        (int First, int Count)[]? expected
    )
    {
        // The view spans -1 to 1, so at zoom 0.5 the centres lie at -1.25, -0.75 and so on to
        // 1.25, and clusters 1 to 4 are in view.
        var toClip = Matrix4x4.CreateScale(zoom, 1, 1);
        var boxes = covers.Chunk(2).Select(side => new ScreenBox(new(side[0], -1), new(side[1], 1), 0, 1)).ToArray();
        int runs = Row.Choose(toClip, boxes, out int drawn);

        if (expected is null)
        {
            // A result of -1 stands for the whole mesh and is different from 0 runs, which draws
            // nothing.
            Assert.True(runs == -1, $"{name}: drawn in {runs} runs");
            Assert.Equal(6 * IndicesInACluster, drawn);
            return;
        }
        var found = new List<(int, int)>();
        for (int run = 0; run < runs; run++)
        {
            // RunOffsets counts bytes into the index buffer, so it is divided by the size of an
            // index and then by the indices in a cluster.
            int first = (int)Row.RunOffsets[run] / sizeof(int);
            found.Add((first / IndicesInACluster, (int)Row.RunCounts[run] / IndicesInACluster));
        }
        Assert.True(expected.SequenceEqual(found), $"{name}: drew {string.Join(" ", found)}");
        Assert.Equal(expected.Sum(run => run.Count) * IndicesInACluster, drawn);
    }

    static Clusters MakeRow(int count)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int cluster = 0; cluster < count; cluster++)
        {
            float x = cluster - (count - 1) / 2f;
            int first = vertices.Count;
            foreach (var corner in (Vector2[])[new(x - 0.2f, -0.2f), new(x, 0.2f), new(x + 0.2f, -0.2f)])
                vertices.Add(new Vertex(new(corner, 0), -Vector3.UnitZ, uint.MaxValue));
            // One triangle is repeated until the cluster is full, so each position in the row
            // fills exactly one cluster.
            for (int triangle = 0; triangle < Clusters.Triangles; triangle++)
                indices.AddRange([first, first + 1, first + 2]);
        }
        return new Clusters(vertices.ToArray(), indices.ToArray());
    }
}
