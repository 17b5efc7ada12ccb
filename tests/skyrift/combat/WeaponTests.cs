/*
 * Fires weapons in running matches and compares what they do with what their cards say. Most tests
 * take a Gunner from InTraining, place a target with Drone, shoot, and then read health,
 * ammunition or the result of Watch, which advances the game while it collects projectiles and
 * conditions. Drone works from the gunner's position and heading, so the gunner has to exist
 * first. Two tests use a Bounty match instead, where the targets are aircraft that have a side and
 * can move.
 */
using Skyrift.Driver;
using static Skyrift.Game.Conditions.Condition;

namespace Skyrift.Tests;

public sealed class WeaponTests : IDisposable
{
    /// <summary>For one shot at a large drone four units off: projectiles fired, those that hit it, and areas that do.</summary>
    static readonly Dictionary<string, (int Fired, int Hits, int Blasts)> Shots = new()
    {
        ["Peashooter"] = (4, 4, 0),
        ["Scattergun"] = (5, 5, 0),
        ["Twin Fang"] = (2, 2, 0),
        ["Lobber"] = (1, 0, 1),
        ["Frostbite"] = (4, 4, 0),
        ["Skyrang"] = (3, 3, 0),
        ["Venom Spit"] = (1, 0, 1),
        ["Railspike"] = (1, 1, 0),
        ["Rocket Salvo"] = (6, 6, 6),
        ["Big Bertha"] = (1, 0, 1),
        ["Flak Ring"] = (18, 1, 1),
        ["Firestorm"] = (7, 0, 7),
        ["Thunderclap"] = (1, 1, 1),
        ["Blizzard"] = (1, 0, 1),
        ["Sky Mine"] = (1, 0, 1),
        ["Sunlance"] = (20, 20, 0),
    };

    readonly GameDriver game = new() { Seed = 3 };

    public void Dispose() => game.Dispose();

    [GameFact]
    public void EveryWeaponDealsTheDamageAndConditionsThatItsCardPromises()
    {
        game.StartAsVeteran();
        List<int> dealt = [];
        GameEvent.Combat_Player_Deal_Damage.Event += hit =>
        {
            // The room is looked up at each hit, so this one handler follows every new training
            // match. Hits on other drones are left out, as a blast may reach them too.
            if (hit.damagedUnit == game.Room.teamB.teamNPCs[^1])
                dealt.Add(hit.damageInfo.damage);
        };
        foreach (var card in LibrarySO.Cards.All.OfType<WeaponConstructorSO>())
        {
            var gunner = Gunner.InTraining(game, card);
            var drone = Drone(^1, gunner, ahead: 4);
            drone.healthValue = drone.currentHealth = 100_000;
            dealt.Clear();

            gunner.FireAt(drone.Transform.Position, card.weaponType);
            var (projectiles, conditions) = Watch(drone, seconds: 2.5f);

            // A weapon card without a row in Shots throws here, so a new weapon needs its row.
            var (fired, hits, blasts) = Shots[card.cardID];
            // The hangar counts a shot's rounds as the pattern places them.
            Assert.Equal((card.cardID, fired), (card.cardID, card.RoundsPerShot));
            int power = card.damage + (gunner.Aircraft.aircraft.pilot.Stat(StatValueType.Damage) ?? 0);
            // A continuous condition deals an eighth of its dps at each tick, so 40 per second
            // comes as ticks of 5, while the others deal their whole dps at each tick.
            int[] ticks =
            [
                .. card
                    .secondaryConditions.Where(c => c.dps > 0)
                    .Select(c => Maths.Round(c.dpsContinuous ? c.dps / 8 : c.dps)),
            ];
            // Each hit is rounded before it is multiplied, as the game rounds hit by hit and not
            // the sum.
            int direct =
                hits * Maths.Round(power * card.primaryDamageRatio)
                + blasts * Maths.Round(power * card.secondaryDamageRatio);
            // Ticks are told from direct hits by their amount alone, so this holds only while no
            // direct hit deals exactly as much as a tick.
            Assert.Equal(
                (card.cardID, fired, direct),
                (card.cardID, projectiles, dealt.Where(amount => !ticks.Contains(amount)).Sum())
            );
            // The sequences are compared, so conditions must show up in the card's order, and
            // Watch reports each type once.
            Assert.Equal(card.secondaryConditions.Select(condition => condition.conditionType), conditions);
            Assert.All(ticks, tick => Assert.Contains(tick, dealt));
        }
    }

    [GameTheory]
    [InlineData("Railspike")]
    [InlineData("Lobber")]
    public void ANearlyDeadTargetDoesNotShieldTheNext(string weapon)
    {
        var gunner = InTraining(weapon);
        var first = Drone(^2, gunner, ahead: 4);
        var second = Drone(^1, gunner, ahead: 5);
        first.healthValue = first.currentHealth = 30;
        // Keeps the other drones from adding to the damageDealt that is checked at the end.
        game.Room.teamB.teamNPCs[..^2].ForEach(bystander => bystander.damageable!.invulnerability = true);

        gunner.FireAt(first.Transform.Position);
        game.Wait(1);

        int power = gunner.Aircraft.weaponMain.damageConsideringPilotBonus;
        Assert.Equal((false, power), (first.isAlive, second.maxHealth - second.currentHealth));
        // The first drone counts only for the 30 health it had left, not for the full power of the
        // shot.
        Assert.Equal(30 + power, game.Room.mainPlayer.damageDealt);
    }

    [GameFact]
    public void AThrowOfNoLengthBurstsOnTheSpot()
    {
        var gunner = InTraining("Lobber");
        var drone = Drone(^1, gunner, ahead: 0);

        // The drone sits on the gunner, so the automatic aim has a distance of zero and no
        // direction to work with.
        gunner.Tap();
        game.Wait(0.2f);

        Assert.Equal(
            0,
            Vector3.Distance(drone.Transform.Position, Stage.FindObject("Area")!.Transform.Position),
            0.01f
        );
        Assert.True(drone.currentHealth < drone.maxHealth);
    }

    [GameFact]
    public void AShotNeedsAWholeRound_AShortTap_AndAPilotWhoIsNotStunned()
    {
        var gunner = InTraining("Twin Fang");
        var weapon = gunner.Aircraft.weaponMain;
        var drone = Drone(^1, gunner, ahead: 4);

        gunner.Tap(heldSeconds: 0.6f);
        weapon.isStunned = true;
        gunner.FireAt(drone.Transform.Position);
        // Neither the tap held too long nor the stunned shot has cost a round.
        Assert.Equal(3, weapon.ammoValue);

        weapon.isStunned = false;
        for (int i = 0; i < 5; i++)
            gunner.Tap();
        // Five taps meet three rounds, and each shot fires two projectiles, hence 6. Watch has to
        // start at once, while they are still in flight.
        Assert.Equal(6, Watch(drone, seconds: 0.5f).Projectiles);

        // The reload time is counted in game steps per round, so three rounds need three times as
        // many. The cast below drops the fraction of a round in progress.
        game.Step(3 * (int)weapon.wcSO.reloadTime);
        Assert.Equal(3, (int)weapon.ammoValue);
    }

    [GameTheory]
    [InlineData("Peashooter", false)]
    [InlineData("Scattergun", false)]
    [InlineData("Railspike", true)]
    public void TheGuideEndsWhereTheShotDoes(string weapon, bool passesRock)
    {
        var gunner = InTraining(weapon);
        var drone = Drone(^1, gunner, ahead: 6);
        // The wall is 1 deep and centred 3.5 ahead, so its near face, where a blocked guide must
        // end, is at 3.
        var wall = new Collider { Size = new(8, 3, 1), Solid = true };
        gunner.Aircraft.Object.Parent!.Add(
            new SceneObject("Wall", wall).At(gunner.Aircraft.Transform.ToWorld(new(0, 0, 3.5f))).OnLayer(Layers.Barrier)
        );
        var guide = gunner.Aircraft.weaponMain.guide;

        gunner.AimAt(drone.Transform.Position);
        Assert.Equal(
            passesRock ? gunner.Aircraft.aircraft.weaponMain.shootingDistance : 3,
            guide.viewMeshA.Max.Z,
            0.01f
        );
        gunner.Release();
        game.Wait(1);

        Assert.Equal((passesRock, false), (drone.currentHealth < drone.maxHealth, guide.IsShown));
    }

    [GameFact]
    public void AnEnemysTapAimsAtThePlayersSide()
    {
        game.StartMatch(GameMode.Bounty);
        game.GroundBots();
        var enemies = game.Room.teamB.teamMembers.ConvertAll(enemy => enemy.damageable!.aircraftBuilder!);
        enemies[0].Transform.Position = Vector3.Zero;
        // The teammate is nearer, at 2 units straight ahead, than the player at 3 units to the
        // left. Aiming at the nearest aircraft of any side would give 0 degrees and not -90.
        enemies[1].Transform.Position = new Vector3(0, 0, 2);
        game.Aircraft.Transform.Position = new Vector3(-3, 0, 0);

        new Gunner(game, enemies[0]).Tap();

        Assert.Equal(-90, enemies[0].weaponMain.signedAngle, 0.1f);
    }

    [GameFact]
    public void AThrowLandsAsFarAsTheStickIsPushed_AndATapLeadsAMovingAircraft()
    {
        game.StartAsVeteran();
        // Has to be set before the match is entered, since the aircraft is built from this
        // loadout.
        Matchmaking.aircraftSO.weaponMain = LibrarySO.Cards.weaponsMain.Single(card => card.cardID == "Lobber");
        game.Enter(GameMode.Bounty);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        game.GroundBots();
        var gunner = new Gunner(game, game.Aircraft);
        var weapon = game.Aircraft.weaponMain;
        var card = weapon.wcSO;
        var start = game.Aircraft.Transform.Position;

        gunner.AimAt(start + Vector3.Right * card.shootingDistance / 2);
        gunner.Release();
        Assert.Equal(card.shootingDistance / 2, Vector3.Distance(start, weapon.burstThrowPositions[0]), 0.01f);

        // The enemy flies on across the line of fire while the throw is in the air.
        var enemies = game.Room.teamB.teamMembers.ConvertAll(bot => bot.damageable!.aircraftBuilder!);
        enemies.ForEach(bot => bot.Transform.Position = -start);
        var target = enemies[0];
        target.Transform.Position = start + Vector3.Right * 6;
        target.Transform.Rotation = Quaternion.Facing(-Vector3.Forward);
        new Gunner(game, target).Steer(-Vector3.Forward);
        // Gives the target time to gather speed, as the lead depends on its velocity.
        game.Wait(1);
        gunner.Tap();
        var aimedAt = target.Transform.Position;
        // The lead is the velocity times the flight time of the throw. At a distance of 6, a throw
        // of speed 12 and a target of speed 3 would give 0.5 seconds and a lead of 1.5.
        var lead =
            target.aircraftLocomotion.VelocityPerSecond
            * Vector3.Distance(weapon.Transform.Position, aimedAt)
            / card.shurikenPrimarSpeed;
        // Without a clear lead, a throw aimed straight at the target would pass the next check as
        // well.
        Assert.True(lead.Length() > 1);
        Assert.Equal(0, Vector3.Distance((aimedAt + lead).Flat, weapon.burstThrowPositions[0].Flat), 0.3f);
    }

    Gunner InTraining(string weapon) =>
        Gunner.InTraining(game.StartAsVeteran(), LibrarySO.Cards.weaponsMain.Single(card => card.cardID == weapon));

    Damageable Drone(Index which, Gunner gunner, float ahead)
    {
        var drone = game.Room.teamB.teamNPCs[which].damageable!;
        drone.Transform.Position = gunner.Aircraft.Transform.ToWorld(Vector3.Forward * ahead);
        return drone;
    }

    (int Projectiles, List<ConditionType> Conditions) Watch(Damageable target, float seconds)
    {
        // Sets, because the same projectile or condition is seen again in many samples and must
        // count once.
        HashSet<ShurikenPrimary> projectiles = [];
        HashSet<ConditionType> conditions = [];
        var slots = ConditionManager.Instance.dictionaryConditions[target.Object];
        // Samples before the first step and then after every third, so a projectile that comes and
        // goes between two samples is not counted.
        for (double end = Time.Seconds + seconds; Time.Seconds < end; game.Step(3))
        {
            projectiles.UnionWith(target.Object.Parent!.FindAllBelow<ShurikenPrimary>());
            conditions.UnionWith(slots.OfType<Condition>().Select(condition => condition.conditionType));
        }
        return (projectiles.Count, [.. conditions]);
    }
}
