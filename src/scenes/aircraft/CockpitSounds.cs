/*
 * Ties two sounds to combat events for the main aircraft; on any other, OnBegin returns before
 * subscribing.
 */
namespace Skyrift.Views;

/// <summary>What only the local player hears: being hit, and shooting someone down.</summary>
sealed class CockpitSounds : Component
{
    static readonly AudioClip HitTaken = AudioClip.Named("effects/HitTaken");
    static readonly AudioClip Kill = AudioClip.Named("effects/Kill");

    public required AircraftBuilder Aircraft { get; init; }

    protected override void OnBegin()
    {
        if (!Aircraft.isMainAircraft)
            return;
        Aircraft.damageable.Damaged += _ => Sound.Play(HitTaken);
        GameEvent.Combat_Player_Killed_Enemy.Event += OnKill;
    }

    /// <summary>
    /// The event is reached statically, so a handler left on it would outlive the aircraft. Where
    /// none was added, this does nothing.
    /// </summary>
    protected override void OnRemoved() => GameEvent.Combat_Player_Killed_Enemy.Event -= OnKill;

    void OnKill(GameEventArgs_PlayerKilledEnemy kill) => Sound.Play(Kill);
}
