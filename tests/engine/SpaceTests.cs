/*
 * Pins down the engine's sense of direction: which way angles turn, and where a camera puts a
 * point on the screen and finds it again on the ground.
 */
namespace Skyrift.Tests;

public class SpaceTests
{
    [Fact]
    public void AnglesRunClockwiseFromAbove()
    {
        AssertNear(Vector3.Right, Vector3.Forward.Rotated(Quaternion.FromEuler(0, 90, 0)));
        // The yaw must come back as 250 and not as the equal turn of -110.
        AssertNear(new Vector3(20, 250, 40), Quaternion.FromEuler(20, 250, 40).Angles);
        Assert.Equal(90, Vector3.Forward.SignedAngleTo(Vector3.Right), 0.01);
    }

    [GameFact]
    public void ACameraLookingAlongXHasZOnItsLeftAndProjectsBothWays()
    {
        // The rig's turn carries the eye from (0, 10, -10) to (-10, 10, 0) in the world, so facing
        // the origin looks along x. This also shows that Face works in world space under a turned
        // parent.
        _ = new SceneObject("Rig", new SceneObject("Eye", new Camera().As(out var camera)).At(0, 10, -10)).Turned(
            0,
            90,
            0
        );
        camera.Transform.Face(Vector3.Zero);

        var seen = camera.WorldToScreen(new Vector3(0, 0, 3));

        Assert.True(seen.X < Display.Size.X / 2);
        AssertNear(new Vector3(0, 0, 3), camera.RayThrough(seen.AsVector2()).HitGround()!.Value);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");
}
