/*
 * Works out in each tick where the rig belongs, which is the aircraft's ground position held
 * within the level's limits, and then sets zoom and field of view. While cameraStick is set, the
 * tick moves the rig there itself; StartGame and Respawn run a Glide, which clears the flag, moves
 * the rig along a curve and sets the flag again. Position belongs to the rig, while zoom and shake
 * act on the camera's local transform, so a shake never disturbs the following.
 */
namespace Skyrift;

/// <summary>The rig that follows the player's aircraft, with the camera pushed back along its axis.</summary>
public sealed class GameplayCamera : SRManager<GameplayCamera>
{
    const float RestingFieldOfView = 30;

    /// <summary>Degrees of view for each unit of the speed cubed.</summary>
    const float SpeedWidening = 0.03f;
    const float ZoomRate = 10;
    const float ZoomTolerance = 0.01f;

    /// <summary>An explosion this far from the rig is not felt.</summary>
    const float ShakeReach = 15;
    const float FaintestShake = 0.02f;
    const float ShakeSpentPerFrame = 0.02f;

    public required Camera cam;
    public required Listener audioListener;
    public required float zoomNormal,
        zoomFar;
    public required Curve curveBattleStarting,
        curveRespawn;

    /// <summary>Whether the rig sits on the target, as it does except during a glide.</summary>
    public bool cameraStick;
    public bool camNormalZoom = true;
    public float startAmount = 3,
        startDuration = 3;
    public bool smooth = true;
    public float smoothAmount = 5;

    Transform? cameraTarget;
    Vector3 clampedPosition;
    float currentZoom;

    /// <summary>The target's speed, smoothed.</summary>
    float fovOffset;
    /// <summary>
    /// True only from a call of Shake until the next frame, so several explosions in one frame
    /// start a single tremble. A later explosion replaces the tremble that is running.
    /// </summary>
    bool isShaking;
    Routine? shake;

    public void StartGame(int delay) => StartRoutine(Glide(curveBattleStarting, delay));

    public void Respawn(int delay) => StartRoutine(Glide(curveRespawn, delay));

    public void JumpToTarget() => Transform.Position = clampedPosition;

    /// <returns>Whether the zoom is now the normal one.</returns>
    public bool ZoomInOutTrigger() => camNormalZoom = !camNormalZoom;

    public void Shake(Vector3 explosionPosition)
    {
        if (isShaking)
            return;
        shake?.Stop();
        // Nearness falls in a straight line from 1 at the rig to 0 at ShakeReach: an explosion 7.5
        // away gives 0.5.
        shake = StartRoutine(
            Tremble(1 - Maths.Clamp01(Vector3.Distance(Transform.Position, explosionPosition) / ShakeReach))
        );
        isShaking = true;
    }

    protected override void OnBegin()
    {
        Log.Info("Singleton: Gameplay Camera");
        PushBack(zoomNormal);
        audioListener.Enabled = false;
    }

    protected override void Tick()
    {
        var aircraft = GameManager.MainAircraft;
        if (!aircraft.IsAlive() || Matchmaking.Instance.mainPlayer is null)
            return;

        cameraTarget = aircraft.Transform;
        var (target, level) = (cameraTarget.Position, LevelManager.Instance);
        // The V limits bound X and the H limits bound Z. Height is dropped, so the rig stays at 0
        // however the target moves.
        clampedPosition = new Vector3(Within(level.cameraLimitsV, target.X), 0, Within(level.cameraLimitsH, target.Z));
        if (cameraStick)
            JumpToTarget();
        Zoom();

        var builder = aircraft.Get<AircraftBuilder>();
        // A dead aircraft counts as standing still, so the view eases back to its resting width.
        float currentSpeed = builder.damageable.isAlive ? builder.aircraftLocomotion.currentSpeed : 0;
        fovOffset = Maths.Lerp(fovOffset, currentSpeed, Time.Delta);
        // The cube keeps the view steady at low speed and opens it quickly at high speed: 5 adds
        // 3.75 degrees, 10 adds 30.
        cam.FieldOfView = RestingFieldOfView + SpeedWidening * fovOffset * fovOffset * fovOffset;
    }

    static float Within(Vector2 limits, float value) => Math.Clamp(value, limits.X, limits.Y);

    void Zoom()
    {
        float goal = camNormalZoom ? zoomNormal : zoomFar;
        if (Math.Abs(goal - currentZoom) > ZoomTolerance)
            PushBack(Maths.Lerp(currentZoom, goal, Time.Delta * ZoomRate));
    }

    /// <summary>
    /// The zoom is written only here, so currentZoom and the camera's real offset can't drift
    /// apart.
    /// </summary>
    void PushBack(float distance)
    {
        currentZoom = distance;
        cam.Transform.LocalPosition = new Vector3(0, 0, -distance);
    }

    // Both routines step before the late tick, so that the radar places its markers by the view that is drawn.
    IEnumerator<Wait> Glide(Curve easing, int seconds)
    {
        cameraStick = false;
        // The start stays fixed but clampedPosition is read afresh in each frame, so the glide
        // follows a moving target. If seconds is 0 the loop is skipped, and with it the division.
        var (from, start) = (Transform.Position, Time.Seconds);
        while (Time.Seconds - start < seconds)
        {
            if (cameraTarget is not null)
                Transform.Position = Maths.Lerp(
                    from,
                    clampedPosition,
                    easing.Evaluate((float)(Time.Seconds - start) / seconds)
                );
            yield return Wait.Frame;
        }
        cameraStick = true;
    }

    IEnumerator<Wait> Tremble(float nearness)
    {
        // The wait has to come first: Shake raises the flag just after starting this routine, and
        // it must hold for the rest of that frame.
        yield return Wait.Frame;
        isShaking = false;

        var (shakeAmount, shakeDuration, tilt) = (startAmount, startDuration, Vector3.One);
        while (tilt.Length() > FaintestShake)
        {
            float shakePercentage = shakeDuration / startDuration;
            tilt = Chance.Looks.InUnitSphere() with { Z = 0 } * shakeAmount * shakePercentage * nearness;
            // The percentage shrinks as the duration runs down and is also multiplied into the
            // amount, so the tremor dies away faster than linearly. With a duration of 3, the
            // second pass has 2.98 / 3, about 0.993.
            shakeAmount *= shakePercentage;
            shakeDuration -= ShakeSpentPerFrame;
            cam.Transform.LocalRotation = Quaternion.Lerp(
                cam.Transform.LocalRotation,
                Quaternion.FromEuler(tilt),
                smooth ? Maths.Clamp01(Time.Step * smoothAmount) : 1
            );
            yield return Wait.Frame;
        }
        // The easing above leaves a small tilt behind, which this removes.
        cam.Transform.LocalRotation = Quaternion.Identity;
    }
}
