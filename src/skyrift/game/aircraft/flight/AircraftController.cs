using Skyrift.Game.Systems;

namespace Skyrift;

/// <summary>An aircraft's three sticks, as the local player or its bot holds them: level vectors of length 0 to 1.</summary>
public sealed class AircraftController : Component
{
    /// <summary>A bot pushes its stick all the way for a target this far off.</summary>
    const float FullAimDistance = 10;

    public AircraftSO.ControlType controlType;
    public AircraftBuilder aircraftBuilder = null!;

    /// <summary>Set during the pause after a respawn.</summary>
    public bool freezed;

    public Vector3 inputMove_Direction,
        inputFire_Direction,
        inputUltimate_Direction;
    public bool inputFire_Pressed,
        inputUltimate_Pressed;

    protected override void Tick()
    {
        if (!Matchmaking.IsMatchRunning || freezed || !aircraftBuilder.damageable.isAlive)
            LetGo();
        else if (controlType == AircraftSO.ControlType.Player)
            FollowPlayer();
        else if (controlType == AircraftSO.ControlType.AI)
            Follow(aircraftBuilder.aircraftAI);
    }

    protected override void OnDeactivated() => LetGo();

    void FollowPlayer()
    {
        inputMove_Direction = InputSystem.inputMove_Direction;
        inputFire_Direction = InputSystem.inputFire_Direction;
        inputUltimate_Direction = InputSystem.inputUltimate_Direction;
        inputFire_Pressed = InputSystem.inputFire_Pressed;
        inputUltimate_Pressed = InputSystem.inputUltimate_Pressed;
    }

    void Follow(AircraftAI bot)
    {
        var position = Transform.Position;
        inputMove_Direction = (bot.currentDirection - position).Flat.LimitedTo(1);
        inputFire_Direction = ((bot.targetDirection - position).Flat / FullAimDistance).LimitedTo(1);
        inputUltimate_Direction = inputFire_Direction;
        inputFire_Pressed = bot.shootMain;
        inputUltimate_Pressed = bot.shootUltimate;
    }

    void LetGo()
    {
        inputMove_Direction = inputFire_Direction = inputUltimate_Direction = Vector3.Zero;
        inputFire_Pressed = inputUltimate_Pressed = false;
    }
}
