/*
 * Plays short Bounty matches through a GameDriver to check damage, scoring, healing, conditions,
 * hiding, flight and the assembly of aircraft. xUnit builds a new instance for each test, so the
 * constructor starts a fresh match and Dispose ends it. Most tests act on Me, Ally and Enemy
 * through Hit and Inflict, which bypass aiming and shooting and go straight to a Damageable. Game
 * time is then advanced with Wait, so the order of hits and waits is part of what is checked.
 */
using Skyrift.Driver;
using static Skyrift.Game.Conditions.Condition;

namespace Skyrift.Tests;

public sealed class AircraftTests : IDisposable
{
    readonly GameDriver game = new() { Seed = 5 };

    public AircraftTests()
    {
        // Fifty games is well past the twelve at which a newcomer's protection ends, so hits on Me
        // land whole.
        game.StartMatch(GameMode.Bounty, save => save.playerStatisticsSaveData.totalGames = 50);
        game.GroundBots();
    }

    Player Me => game.Room.mainPlayer;
    Player Ally => game.Room.teamA.teamMembers.First(player => player != Me);
    Player Enemy => game.Room.teamB.teamMembers[0];

    public void Dispose() => game.Dispose();

    [GameFact]
    public void NewcomersTakeLess_AndNobodyHurtsTheirOwnSide()
    {
        // Up to two games a hit of 100 costs 70, and each further game adds 3: 3 games give 73, 11
        // give 70 + 9 * 3 = 97, and 12 reach the full 100.
        foreach (var (games, taken) in new[] { (0, 70), (2, 70), (3, 73), (11, 97), (12, 100) })
        {
            game.Save.playerStatisticsSaveData.totalGames = games;
            Assert.Equal(taken, Hit(Me, by: Enemy, 100));
        }
        Assert.Equal((0, 0, 100), (Hit(Me, by: Me, 100), Hit(Me, by: Ally, 100), Hit(Ally, by: Enemy, 100)));
    }

    [GameFact]
    public void KillsScoreStreaksAndAssists_AndTheDeadReturnShielded()
    {
        var victim = Enemy.damageable!;
        // A third of the health leaves the victim alive for Me to finish, so this hit earns Ally
        // the 30 points of an assist.
        Hit(Enemy, by: Ally, victim.maxHealth / 3);
        game.ShootDown(Enemy, by: Me);
        Assert.Equal((100, 30, -50, 0), (Me.score, Ally.score, Enemy.score, Me.assists));

        game.Wait(4.6f);
        Assert.False(victim.Object.Active);
        game.Wait(0.2f);
        // The tuple is evaluated from left to right, so the health is read before the hit that the
        // shield must absorb.
        Assert.Equal((victim.maxHealth, 0), (victim.currentHealth, Hit(Enemy, by: Me, 100)));
        game.Wait(3);
        Assert.Equal(100, Hit(Enemy, by: Me, 100));

        // Enemy dies a second time here with its teammates, with no wait between, so the kills are
        // 1 + 3 = 4 and the last three make one triple. Ally's early hit must not count again for
        // the second death.
        game.Room.teamB.teamMembers.ForEach(enemy => game.ShootDown(enemy, by: Me));
        Assert.Equal((4, 1, 1, 1, 1), (Me.kills, Me.killStreaks, Me.doubleKills, Me.trippleKills, Ally.assists));
    }

    [GameFact]
    public void HealthReturnsAfterThreeCalmSeconds_UpToTheMaximum()
    {
        var health = Me.damageable!;
        Hit(Me, by: Enemy, 100);
        game.Wait(2.9f);
        Assert.Equal(health.maxHealth - 100, health.currentHealth);

        game.Wait(0.2f);
        // An attacker whose hit is this old can no longer earn an assist.
        Assert.Empty(health.possibleAssistList);
        health.InstantHealSplash(5000);
        Assert.Equal(health.maxHealthModified, health.currentHealth);
    }

    [GameFact]
    public void ABurnTicksForItsDuration_AndWhenRenewedKeepsItsFlames()
    {
        var target = Enemy.damageable!;
        var flames = ConditionManager.Instance.dictionaryBurning[target.Object];
        Inflict(
            new()
            {
                conditionType = ConditionType.Burn,
                dps = 10,
                duration = 3,
            }
        );
        // Three seconds at 10 per second cost 30, and the extra 0.3 seconds would reveal a tick
        // too many.
        game.Wait(3.3f);
        Assert.Equal(30, target.maxHealth - target.currentHealth);
        Assert.False(flames.Get<Particles>().IsPlaying);

        // This burn has no dps, so only its flames matter. The wait of 1.5 seconds gives any late
        // clean-up after the first burn time to put them out, which must not happen.
        Inflict(new() { conditionType = ConditionType.Burn, duration = 3 });
        game.Wait(1.5f);
        Assert.True(flames.Active && flames.Get<Particles>().IsPlaying);
        game.Wait(3);
        Assert.False(flames.Active);
    }

    [GameFact]
    public void ARespawnEndsEveryCondition_SoThatTheNextOneTakesHold()
    {
        var aircraft = Enemy.damageable!.aircraftBuilder!;
        // Thirty seconds far outlast the respawn, so only the respawn can end the conditions.
        // Forty percent leaves a multiplier of 1 - 0.4 = 0.6.
        Condition freeze = new()
        {
            conditionType = ConditionType.Freeze,
            duration = 30,
            percentage = 40,
        };
        Inflict(freeze);
        Inflict(new() { conditionType = ConditionType.Stun, duration = 30 });
        Assert.Equal((0.6f, true), (aircraft.aircraftLocomotion.frozenSpeedMultiplier, aircraft.weaponMain.isStunned));

        game.ShootDown(Enemy, by: Me);
        game.WaitUntil(() => aircraft.damageable.isAlive);
        Assert.Equal((1f, false), (aircraft.aircraftLocomotion.frozenSpeedMultiplier, aircraft.weaponMain.isStunned));

        Inflict(freeze);
        Assert.Equal(0.6f, aircraft.aircraftLocomotion.frozenSpeedMultiplier);
    }

    [GameFact]
    public void OnlyEnemiesVanishInACloud_AndAHitBringsThemBack()
    {
        Ally.damageable!.Transform.Position = Enemy.damageable!.Transform.Position = game.Find(
            "Arena/Hideout"
        ).Transform.Position;
        game.Wait(0.5f);
        // Ally counts as hidden too, yet is drawn in full, because what is seen also depends on
        // the side.
        Assert.Equal((true, 1, 0), (Ally.damageable.hidden, Visibility(Ally), Visibility(Enemy)));

        Hit(Enemy, by: Me, 1);
        game.Wait(1.9f);
        Assert.Equal(1, Visibility(Enemy));
        game.Wait(0.5f);
        Assert.Equal(0, Visibility(Enemy));

        // The hit was 2.4 seconds ago, so the three calm seconds end during this wait and healing
        // starts. Its particles must stay off, or they would give the hidden aircraft away.
        Enemy.damageable.healthValue = 100;
        game.Wait(1);
        Assert.True(Enemy.damageable.currentHealth > 100);
        Assert.False(ConditionManager.Instance.dictionaryHealing[Enemy.damageable.Object].Get<Particles>().IsPlaying);

        static float Visibility(Player pilot) => pilot.damageable!.aircraftBuilder!.aircraftAnimator.Visibility;
    }

    [GameFact]
    public void AnAircraftReachesItsCardsSpeed_TurnsRightRound_AndCoastsToAStop()
    {
        var pilot = new Gunner(game, game.Aircraft);
        var flight = game.Aircraft.aircraftLocomotion;
        // Steering exactly backwards is the hard case for a turn, since neither way round is
        // shorter.
        game.Aircraft.Transform.Rotation = Quaternion.Identity;

        pilot.Steer(-Vector3.Forward);
        game.Wait(1.5f);
        Assert.Equal(-1, game.Aircraft.Transform.Forward.Z, 0.01f);
        // The speed on the card is in hundredths, so a normalSpeed of 300, say, means a
        // currentSpeed of 3.
        Assert.Equal(flight.normalSpeed / 100, flight.currentSpeed, 0.01f);

        pilot.Steer(Vector3.Zero);
        game.Wait(2.5f);
        Assert.Equal(0, flight.currentSpeed, 0.01f);
    }

    [GameFact]
    public void TheEngineKeyWorksOnlyWhenDebugging()
    {
        game.Press(Key.M);
        Assert.True(game.Aircraft.engine.isOn);

        ApplicationSettings.ApplicationMode = ApplicationMode.Debug;
        game.Press(Key.M);
        Assert.False(game.Aircraft.engine.isOn);
    }

    [GameFact]
    public void EveryBodyInEverySkinIsAssembledWithItsPartsReadyToFly()
    {
        string[] parts =
        [
            "Fuselage",
            "Engine",
            "_WeaponCentralPivot",
            "_WeaponWingLeftPivot",
            "_WeaponWingRightPivot",
            "_ColliderDamageable",
            "Shield_Aircraft",
            "Platform_Female",
            "AimVisualisationMain",
            "AimVisualisationUltimate",
        ];
        var cards = LibrarySO.Cards;
        foreach (
            var (body, skin) in cards.aircraftParameters.SelectMany(body =>
                body.fittableSkins.Select(skin => (body, skin))
            )
        )
        {
            var loadout = cards.StartingLoadout();
            (loadout.aircraftParameters, loadout.aircraftSkin) = (body, skin);
            var builder = GameManager.Instance.aircraftBuilderTemplate.Spawn(
                Vector3.Zero,
                Quaternion.Identity,
                game.Aircraft.Object.Parent
            );
            // RebuildAircraft assembles what this field holds, so it must be set first.
            builder.aircraft = loadout;
            builder.RebuildAircraft(AircraftSO.ControlType.AI);
            var model = builder.aircraftModel;
            Assert.All(parts, part => Assert.NotNull(model.Children.FirstOrDefault(child => child.Name == part)));
            Assert.NotNull(builder.Object.Children.FirstOrDefault(child => child.Name == "ColorCircle"));
            // The card's ID is part of the tuple so that a failure names the body. A pilot without
            // a health bonus adds 0.
            Assert.Equal(
                (
                    body.cardID,
                    body.health + (loadout.pilot.Stat(StatValueType.Health) ?? 0),
                    new Vector3(1.5f),
                    false,
                    true
                ),
                (
                    builder.aircraftID,
                    builder.damageable.maxHealth,
                    builder.weaponMainModel.Transform.LocalScale,
                    model.Child("Shield_Aircraft").Active,
                    builder.engine.isOn
                )
            );
            // Before its first frame, which would look for the actor of a pilot that is not in the room.
            builder.Object.DestroyNow();
        }
    }

    [GameFact]
    public void AnAircraftBuiltForShowStandsStill_AndCanBeTakenApart()
    {
        var builder = new AircraftBuilder { aircraft = Me.aircraft };
        game.Aircraft.Object.Parent!.Add(new SceneObject("Show", builder));
        builder.RebuildAircraft(AircraftSO.ControlType.PaperDoll);
        game.Wait(0.2f);
        Assert.False(builder.engine.isOn || builder.aircraftLocomotion.Enabled || builder.damageable.Enabled);

        builder.RemoveAircraft();
        Assert.Empty(builder.Object.Children);
        // Runs the game once more with the emptied builder still in the scene, and passes if
        // nothing throws.
        game.Step();
    }

    /// <summary>
    /// Returns the health actually lost, which is below the damage when a rule reduces the hit and
    /// 0 when a rule refuses it. No step runs between the two readings, so healing cannot blur the
    /// result.
    /// </summary>
    static int Hit(Player target, Player by, int damage)
    {
        int before = target.damageable!.currentHealth;
        target.damageable.ApplyDamage(new DamageInfo(by, damage, by.aircraft.weaponMain));
        return before - target.damageable.currentHealth;
    }

    void Inflict(Condition condition) =>
        Enemy.damageable!.ApplyConditions(new(Me, [condition], Me.aircraft.weaponMain));
}
