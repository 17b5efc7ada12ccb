/*
 * Fires every weapon in the library at a drone a fixed distance ahead and photographs four phases
 * of each shot. Each pass sets up its own gunner and target.
 */
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>Every weapon on the training ground: aiming, in flight, striking, and what it leaves behind.</summary>
sealed class WeaponsTour : Tour
{
    const float Range = 6;

    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran();
        foreach (var weapon in LibrarySO.Cards.All.OfType<WeaponConstructorSO>())
        {
            var gunner = Gunner.InTraining(game, weapon);
            var drone = game.Room.teamB.teamNPCs[^1].damageable!;
            var target = gunner.Aircraft.Transform.ToWorld(Vector3.Forward * Range);
            drone.Transform.Position = target;
            // All but the last drone are shot down, leaving only the one placed at the target.
            game.Room.teamB.teamNPCs[..^1].ForEach(other => game.ShootDown(other, by: game.Room.mainPlayer));
            gunner.Aircraft.weaponUltimate.UpdateUltimateProgress(float.MaxValue, reset: false);
            studio.Wait(2.5);
            string name = $"weapons/{Path.GetFileName(weapon.Name)}";

            gunner.AimAt(target, weapon.weaponType);
            studio.Shot($"{name}-1-aiming");
            gunner.Release();
            // Times the picture for about 55% of the way: with an offset of 0.3 and a speed of 10,
            // (3.3 - 0.3) / 10 gives 0.3 s.
            studio.Wait((0.55 * Range - weapon.colPrimaryDamage) / weapon.shurikenPrimarSpeed);
            studio.Shot($"{name}-2-flight");
            // Lost health proves the hit, however long the flight took.
            game.WaitUntil(() => drone.currentHealth < drone.maxHealth);
            studio.Wait(weapon.secondaryDamageRatio > 0 ? 0.17 : 0.02);
            studio.Shot($"{name}-3-impact");
            studio.Wait(0.65);
            studio.Shot($"{name}-4-after");
        }
    }
}
