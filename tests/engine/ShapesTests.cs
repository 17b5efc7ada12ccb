/*
 * Builds a set of convex solids and checks for each triangle that its winding and its first
 * corner's normal both face outward. The test relies on the origin lying inside each solid, so a
 * new entry has to be convex and enclose it.
 */
namespace Skyrift.Tests;

public class ShapesTests
{
    /// <summary>
    /// The lathe is drawn in both directions because the order of its profile would otherwise
    /// decide which side is out. A mirror image reverses the winding, so scaling by a negative
    /// number has to turn the triangles back.
    /// </summary>
    static readonly Dictionary<string, Func<MeshBuilder>> ConvexSolids = new()
    {
        ["bevelled box"] = () => Shapes.Box(1, 2, 3, bevel: 0.2f),
        ["lathe drawn upward"] = () => Shapes.Lathe(6, (1, -1), (0, 1)),
        ["lathe drawn downward"] = () => Shapes.Lathe(6, (0, 1), (1, -1)),
        ["hull"] = () => Shapes.Hull(8, new(-1, 0.2f, 0.3f), new(1, 0.5f, 0.4f)),
        ["wing"] = () => Shapes.Wing(new(-1, 0.5f, -0.5f, 0.2f), new(1, 0.4f, -0.4f, 0.1f)),
        ["upright rod"] = () => Shapes.Rod(-Vector3.UnitY, Vector3.UnitY, 0.2f),
        ["mirror image"] = () => Shapes.Ball(1).Scaled(-1, 2, 1).Turned(10, 20, 30),
    };

    [Fact]
    public void SolidsAreWoundAndLitFromOutside()
    {
        foreach (var (name, make) in ConvexSolids)
        {
            var mesh = make().Build();
            // Without this check a solid with no triangles would pass, as the loop would have
            // nothing to look at.
            Assert.False(mesh.Indices.IsEmpty, name);
            foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
            {
                var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
                // The origin is behind each face of such a solid, so an outward cross product
                // makes a positive dot product with any corner of the face.
                var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                Assert.True(Vector3.Dot(front, a.Position) > 0, $"The {name} is wound inward.");
                // A limit of 0.9 allows about 25 degrees, since rounded shapes may have normals
                // that lean away from the flat face.
                Assert.True(Vector3.Dot(front.Normalized, a.Normal) > 0.9f, $"The {name} is lit from the wrong side.");
            }
        }
    }
}
