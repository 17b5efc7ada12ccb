namespace Skyrift;

/// <summary>What a bot wants of its aircraft, which the controller turns into stick inputs.</summary>
public sealed partial class AircraftAI : Component
{
    /// <summary>The point to fly toward.</summary>
    public Vector3 currentDirection;

    /// <summary>The point to aim at.</summary>
    public Vector3 targetDirection;
    public bool shootMain;
    public bool shootUltimate;
}
