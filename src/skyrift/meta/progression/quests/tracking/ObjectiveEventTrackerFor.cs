/*
 * Ties each quest type to one bus event and turns that event's payload into an amount of progress.
 * The base class subscribes OnEventReceived to targetEvent, and its Advance checks expiry, card
 * and mode before adding the amount. Damage and kills pass on the weapon used; wins and heals pass
 * none, so a weapon quest is then judged by what the player carries.
 */
namespace Skyrift;

/// <summary>The tracker of each type of quest.</summary>
public static class ObjectiveEventTrackerFor
{
    public sealed class WinMatches : ObjectiveEventTrackerBase<GameEventArgs_MatchFinish>
    {
        protected override GameEvent.Wrapper<GameEventArgs_MatchFinish> targetEvent =>
            GameEvent.Matchmaking_MatchFinish;

        protected override void OnEventReceived(GameEventArgs_MatchFinish match)
        {
            // Any other result adds nothing.
            if (match.result == MatchResult.Victory)
                Advance(1);
        }
    }

    public sealed class HealPoints : ObjectiveEventTrackerBase<GameEventArgs_PlayerGetHealed>
    {
        protected override GameEvent.Wrapper<GameEventArgs_PlayerGetHealed> targetEvent =>
            GameEvent.Combat_Player_Healed;

        /// <summary>
        /// Progress is the amount healed, not the number of heals: one of 30 adds 30.
        /// </summary>
        protected override void OnEventReceived(GameEventArgs_PlayerGetHealed heal) => Advance(heal.Amount);
    }

    public sealed class DealDamage : ObjectiveEventTrackerBase<GameEventArgs_PlayerDealtDamage>
    {
        protected override GameEvent.Wrapper<GameEventArgs_PlayerDealtDamage> targetEvent =>
            GameEvent.Combat_Player_Deal_Damage;

        /// <summary>
        /// Damage counts by its points, and a weapon quest needs this very weapon to have dealt
        /// them.
        /// </summary>
        protected override void OnEventReceived(GameEventArgs_PlayerDealtDamage hit) =>
            Advance(hit.damageInfo.damage, hit.damageInfo.weapon);
    }

    public sealed class Kill : ObjectiveEventTrackerBase<GameEventArgs_PlayerKilledEnemy>
    {
        protected override GameEvent.Wrapper<GameEventArgs_PlayerKilledEnemy> targetEvent =>
            GameEvent.Combat_Player_Killed_Enemy;

        /// <summary>
        /// Each kill event adds one, however great the damage.
        /// </summary>
        protected override void OnEventReceived(GameEventArgs_PlayerKilledEnemy kill) =>
            Advance(1, kill.damageInfo.weapon);
    }
}
