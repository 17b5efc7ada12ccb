using Skyrift.BoostShop;

namespace Skyrift.Cards;

/// <summary>What a weapon's shot deals: one reckoning for the projectiles of a match and the figures of the hangar.</summary>
public static class ShotDamage
{
    extension(WeaponConstructorSO weapon)
    {
        /// <summary>The card's damage with the pilot's Damage on board, which adds to an ultimate's Power too.</summary>
        public int DamageWith(PilotSO pilot) =>
            CardStatsManager.StatModifyByPilot(weapon.damage, StatValueType.Damage, pilot);

        /// <summary>The boost that raises what the local player's weapon in this slot deals.</summary>
        public BoostShopStat BoostStat =>
            weapon.weaponType == WeaponType.Main ? BoostShopStat.Damage : BoostShopStat.Power;

        /// <summary>The steps of a shot's pattern. A pair of aim and emitter that has no pattern fires nothing.</summary>
        public int ShotSteps =>
            (weapon.aimType, weapon.primaryEmitter) switch
            {

                (AimType.Linear, PrimaryEmitter.Single)
                or
                (AimType.Radial, PrimaryEmitter.Shotgun)
                or (AimType.Throw, PrimaryEmitter.Single) => 1,
                (AimType.Linear or AimType.Angle or AimType.Throw, PrimaryEmitter.Burst) => weapon.shurikenCount,
                (AimType.Angle, PrimaryEmitter.Shotgun) => weapon.shootCount,
                _ => 0,
            };

        /// <summary>The projectiles that a whole shot places.</summary>
        public int RoundsPerShot => weapon.ShotSteps * weapon.RoundsPerStep;

        int RoundsPerStep =>
            (weapon.aimType, weapon.primaryEmitter) switch
            {
                (AimType.Linear, _) when weapon.doubleShurikenInterval == 0 => 1,
                (AimType.Linear, PrimaryEmitter.Burst) when weapon.doubleShurikensInTurn => 1,
                (AimType.Linear, _) => 2,
                (AimType.Angle, PrimaryEmitter.Shotgun) or (AimType.Radial, _) => weapon.shurikenCount,
                _ => 1,
            };

        /// <summary>What one round deals a target that it strikes: the projectile, and the area that it leaves there.</summary>
        /// <param name="damage">The weapon's damage with the pilot's on board.</param>
        public int RoundDamage(int damage, float boost) =>
            Dealt(weapon.primaryDamageRatio, damage, boost) + Dealt(weapon.secondaryDamageRatio, damage, boost);
    }

    /// <summary>What a projectile or an area deals each target, fixed when it is armed.</summary>
    public static int Dealt(float ratio, int damage, float boost) => Maths.Round(boost * ratio * damage);
}
