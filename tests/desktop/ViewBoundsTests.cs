/*
 * Checks the two tools that decide what is drawn: Frustum, which sorts boxes into outside,
 * touching and held, and ScreenBox, which projects a box to a rectangle with a range of distances
 * and compares two of them. The first two tests share the Ahead projection; the last builds its
 * screen boxes directly.
 */
using Skyrift.Desktop;

namespace Skyrift.Tests;

/// <summary>What a view can see of a box, and where the box lands on its screen.</summary>
public class ViewBoundsTests
{
    /// <summary>An eye at the origin looking along +z, with 90 degrees across and up, from 1 to 100 ahead.</summary>
    static readonly Matrix4x4 Ahead = View.Perspective(new Rect(-1, -1, 2, 2), near: 1, far: 100);

    /// <summary>
    /// At z = 10 the view reaches 10 to each side, so a box centred on x = -10 straddles the edge.
    /// At x = -14 its nearest side is at -13, while even at its far face, z = 11, the view ends at
    /// -11. The box around the eye reaches in front of the near plane at 1, so it touches without
    /// being held.
    /// </summary>
    [Theory]
    [InlineData("well inside", 0, 0, 10, 1, true, true)]
    [InlineData("across the left edge", -10, 0, 10, 1, true, false)]
    [InlineData("beside the view", -14, 0, 10, 1, false, false)]
    [InlineData("behind the eye", 0, 0, -5, 1, false, false)]
    [InlineData("around the eye", 0, 0, 0, 2, true, false)]
    [InlineData("across the far plane", 0, 0, 100, 5, true, false)]
    [InlineData("beyond the far plane", 0, 0, 120, 5, false, false)]
    public void AFrustumTellsABoxThatItTouchesFromOneThatItHolds(
        string name,
        float x,
        float y,
        float z,
        float half,
        bool touches,
        bool holds
    )
    {
        var frustum = new Frustum(Ahead);
        var (centre, halfSize) = (new Vector3(x, y, z), new Vector3(half));
        Assert.True(touches == frustum.Touches(centre, halfSize), $"{name}: touches");
        Assert.True(holds == frustum.Holds(centre, halfSize), $"{name}: holds");
    }

    [Fact]
    public void AScreenBoxBoundsTheCornersAndTheirDistances()
    {
        // The box spans x 1 to 3, y -1 to 1 and z 9 to 11, and a point lands on the screen at x /
        // z and y / z.
        var box = ScreenBox.Of(new Vector3(2, 0, 10), new Vector3(1), Ahead);
        Assert.Equal(9, box.Nearest, 4);
        Assert.Equal(11, box.Farthest, 4);
        // Up and down the near face reaches furthest; to the left, the far one.
        Assert.Equal(new Vector2(1 / 11f, -1 / 9f), box.Min);
        Assert.Equal(new Vector2(3 / 9f, 1 / 9f), box.Max);

        // This box runs from z = -0.5 to 1.5. Corners behind the eye have no usable projection, so
        // the bounds must open to infinity instead of coming out too small.
        var aroundTheEye = ScreenBox.Of(new Vector3(0, 0, 0.5f), new Vector3(1), Ahead);
        Assert.Equal(new Vector2(float.NegativeInfinity), aroundTheEye.Min);
        Assert.Equal(new Vector2(float.PositiveInfinity), aroundTheEye.Max);
    }

    /// <summary>
    /// Both conditions must hold: the rectangles overlap, and the cover begins nearer than the
    /// other box ends. A shift of 0.9 still leaves 0.4 to 0.5 in common. A cover from 15 passes
    /// against a box that ends at 20; one from 30 does not.
    /// </summary>
    [Theory]
    [InlineData("nearer and over it", 0, 5, true)]
    [InlineData("overlapping a corner", 0.9f, 5, true)]
    [InlineData("beside it", 1.5f, 5, false)]
    [InlineData("wholly behind it", 0, 30, false)]
    [InlineData("partly behind it", 0, 15, true)]
    public void AScreenBoxHidesOnlyWhatLiesPartlyBehindItOnTheSameSpot(
        string name,
        float shift,
        float nearest,
        bool hides
    )
    {
        var behind = new ScreenBox(new(-0.5f), new(0.5f), Nearest: 10, Farthest: 20);
        var cover = new ScreenBox(new Vector2(-0.5f + shift), new Vector2(0.5f + shift), nearest, nearest + 5);
        Assert.True(hides == cover.Hides(behind), name);
    }
}
