namespace Skyrift.Views;

/// <summary>The battle's camera, on the rig that follows the player. It sets off from the middle of the arena.</summary>
public static class BattleRig
{
    public static SceneObject Build() =>
        new SceneObject(
            "CameraRig",
            new SceneObject(
                "Camera",
                new Camera
                {
                    IsMain = true,
                    FieldOfView = 30,
                    Near = 5,
                    Background = Theme.Sky,
                }.As(out var camera)
            ),
            new Listener().As(out var listener),
            new GameplayCamera
            {
                cam = camera,
                audioListener = listener,
                zoomNormal = 30,
                zoomFar = 39,
                curveBattleStarting = new((0, 0), (0.2f, 0), (0.9f, 1), (1, 1)),
                // It lingers on the wreck, and is there before the aircraft is.
                curveRespawn = new((0, 0), (0.3f, 0), (0.72f, 1), (1, 1)),
            }
        ).Turned(Arena.ViewAngles.X, Arena.ViewAngles.Y, 0);
}
