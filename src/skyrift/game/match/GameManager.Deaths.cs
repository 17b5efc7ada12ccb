/*
 * Takes a killed actor out of play, settles the score and later brings the actor back.
 * PlayerKilled deactivates the object and hands the actor to LevelManager with a respawn request;
 * RespawnPlayer then places it and starts the Respawning routine. That routine reactivates the
 * object, resets an aircraft through Relaunch, and gives back control and the radar marker after a
 * pause. The battle is checked on entry and again after the first wait, since it can end in
 * between.
 */
namespace Skyrift.Game.Core;

using Matchmaking = Skyrift.Game.Matchmaking.Matchmaking;

// The way out of the match and back into it, which every mode shares.
public sealed partial class GameManager
{
    const int LongestStreak = 3;

    /// <summary>Seconds after a respawn before the controls answer and the marker shows.</summary>
    const float RespawnPause = 1;

    /// <summary>The killer's panel counts this many seconds fewer than the respawn takes, to be gone by then.</summary>
    const int KillerPanelLead = 2;

    public void PlayerKilled(DamageInfo damageInfo, SceneObject killed)
    {
        if (!InBattle)
            return;

        var level = LevelManager.Instance;
        var killer = damageInfo.owner;
        var actor = actorDictionaryGO[killed];
        // Null for an actor that is not a Player. Such an actor is still hidden and respawned, but
        // it changes no scores.
        var victim = actor as Player;
        if (victim is not null)
            level.PlayerKilled(killer, victim);

        if (killed == mainAircraft)
        {
            var loadout = ObjectOf(killer).Get<AircraftBuilder>().aircraft;
            // With a respawn time of 5 the panel counts 3 seconds.
            GameplayUI.Current?.YouWereKiled(killer, loadout, Matchmaking.database.respawnTime - KillerPanelLead);
        }
        Radar.Current?.EnableDisableRadarInfo(false, killed);
        killed.Active = false;
        level.RequestOnRespawn(actor);
        if (victim is null)
            return;

        LiveKillsController.ShowLiveKill(killer, victim);
        // The scoreboard's rows must be those of the result.
        if (Matchmaking.IsResultFixed)
            return;

        // Runs only while the result is open. The victim's streak falls to zero, so its next kill
        // counts as the first of a new one.
        victim.deaths++;
        victim.killStreaks = 0;
        victim.score -= level.scoreDeath;
        ScoreKill(killer);
        ScoreAssists(killer, killed.Get<Damageable>());
    }

    /// <summary>Brings a dead actor back, so that it is ready to fight after about so many seconds.</summary>
    public void RespawnPlayer(Transform spawnPoint, Actor actor, float delay, bool sameLocation)
    {
        if (!InBattle)
            return;

        var dead = actorDictionaryAC[actor];
        // The object is moved at once, while it waits to be reactivated, and not when it
        // reappears.
        if (!sameLocation)
            (dead.Transform.Position, dead.Transform.Rotation) = (spawnPoint.Position, spawnPoint.Rotation);
        StartRoutine(Respawning(dead, delay));
    }

    static void ScoreKill(Player killer)
    {
        killer.kills++;
        killer.score += LevelManager.Instance.scoreKill;
        // The streak runs 1, 2, 3 and then 1 again, so a fourth kill starts over. A run of three
        // adds to both counters, the double at its second kill and the triple at its third.
        killer.killStreaks = killer.killStreaks % LongestStreak + 1;
        if (killer.killStreaks == 2)
            killer.doubleKills++;
        else if (killer.killStreaks == 3)
            killer.trippleKills++;
        if (killer == Matchmaking.Instance.mainPlayer)
            GameplayUI.Current?.ShowKillStreak(killer, assist: false);
    }

    static void ScoreAssists(Player killer, Damageable victim)
    {
        foreach (var (helper, share) in victim.possibleAssistList)
        {
            // The killer is already paid by ScoreKill. A share equal to the ratio still earns the
            // assist.
            if (helper == killer || share < Matchmaking.database.assistContributionRatio)
                continue;
            helper.assists++;
            helper.score += LevelManager.Instance.scoreAssist;
            if (helper == Matchmaking.Instance.mainPlayer)
                GameplayUI.Current?.ShowKillStreak(killer, assist: true);
        }
    }

    IEnumerator<Wait> Respawning(SceneObject dead, float delay)
    {
        // The wait is shortened by the length of the appearing animation: a delay of 5 with an
        // animation of 1 reactivates the object after 4 seconds.
        yield return Wait.Seconds(delay - Matchmaking.database.respawnAircratAnimDuration);
        if (!InBattle)
            yield break;

        dead.Active = true;
        dead.Get<Damageable>().Respawn();
        ConditionManager.Instance.Respawn(dead);
        var aircraft = dead.Find<AircraftBuilder>();
        // An object without an AircraftBuilder has no weapons or controls to reset and gets only a
        // sound.
        if (aircraft is not null)
            Relaunch(aircraft);
        else
            AudioManager.PlaySFX(LibrarySO.AudioLibrary.gameplay_NPCRespawn);
        dead.Get<MaterialAnimator>().AircraftDissolve(true, DissolveInSeconds);

        yield return Wait.Seconds(RespawnPause);
        // Undoes the freeze that Relaunch set, so an aircraft cannot be steered during the pause.
        aircraft?.aircraftController.freezed = false;
        Radar.Current?.EnableDisableRadarInfo(true, dead);
        if (dead == mainAircraft && Matchmaking.IsMatchRunning)
            GameplayUI.Current?.ShowHideControls(true);
    }

    static void Relaunch(AircraftBuilder aircraft)
    {
        var tuning = Matchmaking.database;
        aircraft.damageable.SetInvulnerability(tuning.respawnInvulnerabilityDuration);
        aircraft.weaponMain.Respawn();
        aircraft.weaponUltimate.Respawn();
        aircraft.aircraftLocomotion.Respawn();
        aircraft.aircraftAI.Init();
        aircraft.aircraftController.freezed = true;
        if (aircraft.isMainAircraft)
            AudioManager.PlaySFX(LibrarySO.AudioLibrary.gameplay_CharacterRespawn);

        // The shield starts to fade one animation length before the protection ends: 3 seconds of
        // protection and an animation of 1 give a delay of 2.
        float fadeOutAfter = tuning.respawnInvulnerabilityDuration - tuning.respawnAircratAnimDuration;
        aircraft.aircraftAnimator.ShieldOnOff(true, instant: false, delay: 0);
        aircraft.aircraftAnimator.ShieldOnOff(false, instant: false, delay: fadeOutAfter);
    }
}
