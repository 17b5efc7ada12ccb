namespace Skyrift;

/// <summary>Flies an aircraft: its speed eases toward the stick's pull, and its nose toward the stick's direction.</summary>
public sealed class AircraftLocomotion : Component
{
    /// <summary>The speed stat counts hundredths of a unit a second.</summary>
    public const float SpeedStatPerUnit = 100;

    const float DeadZone = 0.1f;
    const float FullBankAngle = 40;

    // How fast each thing eases toward its goal, per second.
    const float Acceleration = 5;
    const float Coasting = 3;
    const float Banking = 5;
    const float Levelling = 4;
    const float Turning = 10;

    public AircraftBuilder aircraftBuilder = null!;
    public float normalSpeed;

    /// <summary>The steering value, from -1 to 1. It only banks the model.</summary>
    public float desiredDirection;

    /// <summary>Units a second, before any freeze.</summary>
    public float speedMultiplier;
    public float frozenSpeedMultiplier = 1;

    /// <summary>Units a second in the last step.</summary>
    public float currentSpeed;

    Body rb = null!;

    /// <summary>How the aircraft really moved in the last step, barriers and all.</summary>
    public Vector3 VelocityPerSecond { get; private set; }

    public void Respawn() => (VelocityPerSecond, speedMultiplier, desiredDirection) = (Vector3.Zero, 0, 0);

    protected override void OnBegin() => rb = Object.Get<Body>();

    protected override void PhysicsTick()
    {
        var stick = aircraftBuilder.aircraftController.inputMove_Direction;
        var forward = Transform.Forward;
        EaseSpeedAndBank(stick, forward);

        var start = Transform.Position;
        currentSpeed = speedMultiplier * frozenSpeedMultiplier;
        rb.MoveTo(start + forward * currentSpeed * Time.Step);
        VelocityPerSecond = (Transform.Position - start) / Time.Step;

        if (stick.Length() > DeadZone)
            TurnToward(stick, forward);
    }

    void EaseSpeedAndBank(Vector3 stick, Vector3 forward)
    {
        float inputVectorMagnitude = stick.LengthSquared();
        if (inputVectorMagnitude >= DeadZone * DeadZone)
        {
            float topSpeed = Maths.Round(aircraftBuilder.Boost(BoostShopStat.Speed) * normalSpeed) / SpeedStatPerUnit;
            float bank = Math.Clamp(forward.SignedAngleTo(stick) / FullBankAngle, -1, 1);
            speedMultiplier = Maths.Lerp(speedMultiplier, inputVectorMagnitude * topSpeed, Acceleration * Time.Step);
            desiredDirection = Maths.Lerp(desiredDirection, bank, Banking * Time.Step * inputVectorMagnitude);
        }
        else
        {
            speedMultiplier = Maths.Lerp(speedMultiplier, 0, Coasting * Time.Step);
            desiredDirection = Maths.Lerp(desiredDirection, 0, Levelling * Time.Step);
        }
        aircraftBuilder.aircraftAnimator.steeringHorizontal = desiredDirection;
    }

    void TurnToward(Vector3 stick, Vector3 forward)
    {
        // Blending toward a stick that points straight back never leaves the line, and keys point exactly so.
        const float widestTurn = 150;
        float angle = forward.SignedAngleTo(stick);
        if (Math.Abs(angle) > widestTurn)
            stick = Vector3.FromHeading(forward.Heading + MathF.CopySign(widestTurn, angle)) * stick.Length();

        Transform.Rotation = Quaternion.Facing(Maths.Lerp(forward, stick, Turning * Time.Step));
    }
}
