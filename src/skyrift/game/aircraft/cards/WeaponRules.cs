/*
 * Checks the tuning of a weapon card and writes what it finds to the report it is given, naming
 * the field at fault. WeaponConstructorSO.Check calls Check, which tests the numbers that all
 * weapons share and then passes card and report on to CheckPattern and CheckGuide. Those two
 * depend on how the weapon is aimed, so a field that the aim does not use goes unchecked. The
 * class keeps no state and never alters the card.
 */
using Skyrift.Game.Conditions;

namespace Skyrift.Cards;

/// <summary>What a weapon card's tuning must satisfy for its pattern to fire and its guide to draw.</summary>
static class WeaponRules
{
    public static void Check(WeaponConstructorSO weapon, ContentReport report)
    {
        report.Positive(weapon.ammo, nameof(weapon.ammo));
        report.Positive(weapon.shootCount, nameof(weapon.shootCount));
        report.Positive(weapon.shootingDistance, nameof(weapon.shootingDistance));
        report.Positive(weapon.shurikenPrimarSpeed, nameof(weapon.shurikenPrimarSpeed));
        // One source of damage is enough. A projectile with a ratio of 0.5 that hits NoOne still
        // fails here unless its area has a ratio above 0.
        report.Require(
            weapon.secondaryDamageRatio > 0
                || weapon is { primaryDamageRatio: > 0, primaryHitCollision: not PrimaryHitCollision.NoOne },
            nameof(weapon.primaryDamageRatio),
            "neither the projectile nor its area deals any damage"
        );
        CheckPattern(weapon, report);
        CheckGuide(weapon, report);
        foreach (var (index, condition) in weapon.secondaryConditions.Index())
        {
            // The type is compared by its place in the enum, so one declared after Toxic is
            // rejected. A percentage of 0 passes, a duration of 0 does not.
            report.Require(
                condition
                    is { conditionType: <= Condition.ConditionType.Toxic, duration: > 0, percentage: >= 0 and <= 100 },
                $"{nameof(weapon.secondaryConditions)}[{index}]",
                "needs a type that has an effect, a duration above 0 and a percentage from 0 to 100"
            );
        }
    }

    static void CheckPattern(WeaponConstructorSO weapon, ContentReport report)
    {
        // Fans and spreads divide by the number of gaps between their projectiles.
        int? fewest = (weapon.aimType, weapon.primaryEmitter) switch
        {
            (AimType.Linear, PrimaryEmitter.Single or PrimaryEmitter.Burst) => 1,
            (AimType.Radial, PrimaryEmitter.Shotgun) or (AimType.Throw, PrimaryEmitter.Single) => 1,
            (AimType.Angle, PrimaryEmitter.Burst or PrimaryEmitter.Shotgun) => 2,
            (AimType.Throw, PrimaryEmitter.Burst) => 2,
            _ => null,
        };
        // The count is compared only for a pair that fires. Linear with Shotgun leaves fewest
        // null, and any comparison with null is false, which would add a second message with no
        // number in it.
        if (
            report.Require(
                fewest is not null,
                nameof(weapon.primaryEmitter),
                $"fires nothing when aimed {weapon.aimType}"
            )
        )
            report.Require(weapon.shurikenCount >= fewest, nameof(weapon.shurikenCount), $"must be at least {fewest}");
    }

    static void CheckGuide(WeaponConstructorSO weapon, ContentReport report)
    {
        switch (weapon.aimType)
        {
            case AimType.Linear:
                report.Positive(weapon.viewWidth, nameof(weapon.viewWidth));
                break;
            case AimType.Throw:
                report.Require(weapon.throwCurve is not null, nameof(weapon.throwCurve), "is needed for a throw");
                report.Positive(weapon.arcMeshResolution, nameof(weapon.arcMeshResolution));
                report.Require(
                    weapon.throwCircleMeshResolution is >= 1 and <= 10,
                    nameof(weapon.throwCircleMeshResolution),
                    "must be from 1 to 10"
                );
                break;
            // Angle and Radial both end up here, so a ring needs a positive viewAngle as well.
            default:
                report.Positive(weapon.viewAngle, nameof(weapon.viewAngle));
                report.Positive(weapon.coneMeshResolution, nameof(weapon.coneMeshResolution));
                break;
        }
    }
}
