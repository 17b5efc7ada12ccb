/*
 * Flies and fires one aircraft by writing straight into its controller's input fields, after
 * switching that controller off. AimAt turns a place into a stick direction, and Hold presses that
 * slot and runs a frame. Release lets go of both slots and runs another frame. FireAt and Tap
 * chain these steps.
 */
namespace Skyrift.Driver;

/// <summary>Takes an aircraft's sticks out of its pilot's hands, the player's or a bot's, and works them exactly.</summary>
public sealed class Gunner
{
    readonly GameDriver game;
    readonly AircraftController sticks;

    public Gunner(GameDriver game, AircraftBuilder aircraft)
    {
        (this.game, Aircraft, sticks) = (game, aircraft, aircraft.aircraftController);
        sticks.Enabled = false;
    }

    public AircraftBuilder Aircraft { get; }

    /// <summary>Starts Training afresh with a weapon in its slot, and gives the player's gunner.</summary>
    public static Gunner InTraining(GameDriver game, WeaponConstructorSO weapon)
    {
        // A running match is left before the loadout changes, and the weapon is in its slot before
        // Training is entered.
        if (GameManager.IsInitialized)
            game.LeaveMatch();
        var loadout = Matchmaking.aircraftSO;
        (weapon.weaponType == WeaponType.Main ? ref loadout.weaponMain : ref loadout.weaponUltimate) = weapon;
        game.Enter(GameMode.Training);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        return new Gunner(game, game.Aircraft);
    }

    public void Steer(Vector3 direction) => sticks.inputMove_Direction = direction;

    public void AimAt(Vector3 point, WeaponType slot = WeaponType.Main)
    {
        var weapon = slot == WeaponType.Main ? Aircraft.weaponMain : Aircraft.weaponUltimate;
        // Stick length is distance over weapon range: at a range of 8, a point 4 away gives 0.5,
        // and one 12 away gives 1.5, cut to 1.
        Hold(((point - Aircraft.Transform.Position).Flat / weapon.wcSO.shootingDistance).LimitedTo(1), slot);
    }

    public void Release()
    {
        sticks.inputFire_Direction = sticks.inputUltimate_Direction = Vector3.Zero;
        sticks.inputFire_Pressed = sticks.inputUltimate_Pressed = false;
        game.Step();
    }

    public void FireAt(Vector3 point, WeaponType slot = WeaponType.Main)
    {
        AimAt(point, slot);
        Release();
    }

    /// <summary>
    /// Hold itself runs a frame, so with 0 seconds the button is still down for one frame.
    /// </summary>
    public void Tap(float heldSeconds = 0)
    {
        Hold(Vector3.Zero, WeaponType.Main);
        game.Wait(heldSeconds);
        Release();
    }

    void Hold(Vector3 direction, WeaponType slot)
    {
        if (slot == WeaponType.Main)
            (sticks.inputFire_Direction, sticks.inputFire_Pressed) = (direction, true);
        else
            (sticks.inputUltimate_Direction, sticks.inputUltimate_Pressed) = (direction, true);
        game.Step();
    }
}
