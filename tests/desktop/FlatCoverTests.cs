/*
 * Checks FlatCover.FillsView against a real mesh and real camera matrices. Sea builds the mesh,
 * and the tests start from an arrangement that does fill the view, then change the eye, the mesh,
 * its turn or its bounds so that one condition breaks. A wrong yes would leave pixels uncleared,
 * so the refusals matter as much as the acceptances.
 */
using Skyrift.Desktop;

namespace Skyrift.Tests;

/// <summary>When a sea of 200 by 200 units at height 0 fills every pixel of a view, so that nothing need be cleared.</summary>
public class FlatCoverTests
{
    static readonly Vector3 Half = new(100, 0, 100);

    /// <summary>
    /// The view spans 45 degrees to either side of its centre. From x = 95 at a height of 10 it
    /// reaches to about x = 105, past the sea's edge at 100. The downward views aim slightly ahead
    /// in z, because looking straight down would run parallel to the up vector and leave the
    /// look-at matrix undefined.
    /// </summary>
    [Theory]
    [InlineData("from above", 0, 10, 0, 0, 0, 1, true, true)]
    [InlineData("from above, at a slant", 0, 10, 0, 0, 0, 3, true, true)]
    [InlineData("up to the horizon", 0, 10, 0, 0, 10, 100, true, false)]
    [InlineData("past its edge", 95, 10, 0, 95, 0, 1, true, false)]
    [InlineData("from under it", 0, -10, 0, 0, 0, 1, true, false)]
    [InlineData("with a triangle missing", 0, 10, 0, 0, 0, 1, false, false)]
    public void ASeaCoversTheViewOnlyWhereItIsSeenToEveryCorner(
        string name,
        float eyeX,
        float eyeY,
        float eyeZ,
        float atX,
        float atY,
        float atZ,
        bool whole,
        bool fills
    )
    {
        var eye = new Vector3(eyeX, eyeY, eyeZ);
        var seen = Matrix4x4.CreateLookAtLeftHanded(eye, new(atX, atY, atZ), Vector3.UnitY);
        var view = new View(seen * View.Perspective(new Rect(-1, -1, 2, 2), 0.3f, 1000), eye, new Lighting());
        Assert.True(fills == FlatCover.FillsView(Sea(whole), Matrix4x4.Identity, Vector3.Zero, Half, view), name);
    }

    [Fact]
    public void ASeaThatIsTurnedThickOrBeyondTheFarPlaneCoversNothing()
    {
        var eye = new Vector3(0, 10, 0);
        var seen = Matrix4x4.CreateLookAtLeftHanded(eye, new(0, 0, 1), Vector3.UnitY);
        var view = new View(seen * View.Perspective(new Rect(-1, -1, 2, 2), 0.3f, 1000), eye, new Lighting());
        var sea = Sea(whole: true);
        Assert.True(FlatCover.FillsView(sea, Matrix4x4.Identity, Vector3.Zero, Half, view));
        Assert.False(FlatCover.FillsView(sea, Matrix4x4.CreateRotationY(0.1f), Vector3.Zero, Half, view));
        Assert.False(FlatCover.FillsView(sea, Matrix4x4.Identity, Vector3.Zero, Half with { Y = 1 }, view));

        // From 1100 up, the sea lies past the far plane at 1000. The view is narrowed to 0.01
        // either side, about 11 units on the sea, so that the sea's edges cannot be the cause of
        // the refusal.
        var high = new Vector3(0, 1100, 0);
        var narrow = View.Perspective(new Rect(-0.01f, -0.01f, 0.02f, 0.02f), 0.3f, 1000);
        var fromHigh = Matrix4x4.CreateLookAtLeftHanded(high, new(0, 0, 1), Vector3.UnitY);
        Assert.False(
            FlatCover.FillsView(sea, Matrix4x4.Identity, Vector3.Zero, Half, new(fromHigh * narrow, high, new()))
        );
    }

    /// <summary>Two triangles, clockwise seen from above, or the first of them alone.</summary>
    static Mesh Sea(bool whole)
    {
        // Corners 0 and 2 form the diagonal that both triangles share, so without the second
        // triangle the half where x exceeds z stays open.
        var mesh = new Mesh();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-100, -100), (-100, 100), (100, 100), (100, -100)])
            mesh.AddVertex(new Vertex(new(x, 0, z), Vector3.UnitY, uint.MaxValue));
        mesh.AddTriangle(0, 1, 2);
        if (whole)
            mesh.AddTriangle(0, 2, 3);
        return mesh;
    }
}
