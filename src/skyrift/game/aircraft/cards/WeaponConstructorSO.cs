using Skyrift.Game.Conditions;

namespace Skyrift.Cards;

/// <summary>
/// A main or ultimate weapon card. "Primary" values belong to the projectile, "secondary" ones to the area that it
/// leaves where it stops.
/// </summary>
public sealed class WeaponConstructorSO : CardBaseSO
{
    public WeaponType weaponType;
    public WeaponClass weaponClass;
    public AimType aimType;
    public BarrierCollision barrierCollision;
    public PrimaryEmitter primaryEmitter;
    public PrimaryHitCollision primaryHitCollision = PrimaryHitCollision.HitFirst;

    /// <summary>Projectiles in a pattern: the length of a burst, or the size of a fan, ring or spread.</summary>
    public int shurikenCount = 1;

    /// <summary>Volleys of a fan.</summary>
    public int shootCount = 1;

    /// <summary>Seconds between the projectiles or volleys of one shot.</summary>
    public float fireRate = 1;

    /// <summary>Seconds from the last projectile until the weapon can shoot again.</summary>
    public float shootingInterval = 0.2f;
    public float shurikenPrimarSpeed = 15;
    public float shurikenStartingOffset = 0.5f;

    // Radii of the spheres that meet barriers and targets.
    public float colPrimaryBarrier = 0.3f;
    public float colPrimaryDamage = 1;
    public float colSecondaryBarrier = 0.3f;
    public float colSecondaryDamage = 1;

    /// <summary>Seconds that the area stays active.</summary>
    public float colSecondaryDuration = 0.3f;
    public List<Condition> secondaryConditions = [];

    public required Template weaponModel;
    public required Template shurikenPrimaryTemplate;
    public required Template shurikenSecondaryTemplate;

    /// <summary>Shots held at first. The main weapon's value is also the limit to which both weapons refill.</summary>
    public int ammo;
    public int damage;
    public float primaryDamageRatio;
    public float secondaryDamageRatio;

    /// <summary>Refill steps, one a frame, for one shot.</summary>
    public float reloadTime;

    /// <summary>A tenth of the damage that charges the ultimate.</summary>
    public float ultimateTime;
    public float shootingDistance = 9;

    /// <summary>What a shot sounds like as it leaves, under sounds/weapons by the card's id without spaces.</summary>
    public SoundClip ShotSound => SoundClip.Named($"weapons/{SoundName}");

    /// <summary>What it sounds like where it lands, under sounds/impacts.</summary>
    public SoundClip ImpactSound => SoundClip.Named($"impacts/{SoundName}");

    string SoundName => cardID.Replace(" ", "");

    /// <summary>Width of a straight burst's random scatter.</summary>
    public float offsetH;

    /// <summary>How far to each side double projectiles fly; 0 for single ones.</summary>
    public float doubleShurikenInterval;
    public bool doubleShurikensInTurn;

    /// <summary>Degrees that a fan, and its guide, spans.</summary>
    public float viewAngle = 35;

    /// <summary>Height of a throw for each unit thrown.</summary>
    public float heightRatio = 0.33f;

    /// <summary>Radius of a throw's target circle and of its spread.</summary>
    public float effectiveRadius = 2;

    /// <summary>Height of a throw over its flight, both from 0 to 1.</summary>
    public Curve? throwCurve;

    // The shape and fineness of the aim guides.
    public float cutRadius = 0.75f;
    public float viewWidth;
    public int coneMeshResolution = 10;
    public int edgeResolveIterations = 4;
    public float edgeDstThreshold = 0.5f;
    public float arcWidth = 0.7f;
    public int arcMeshResolution = 18;
    public int throwCircleMeshResolution = 10;

    public override CardType cardType => CardType.Weapon;

    internal override void Apply(SoHolderValue stat)
    {
        switch (weaponType, stat.statValueType)
        {
            case (WeaponType.Main, StatValueType.Damage) or (WeaponType.Ultimate, StatValueType.Power):
                damage = stat.value;
                break;
            case (WeaponType.Main, StatValueType.Reload):
                reloadTime = stat.value;
                break;
            case (WeaponType.Ultimate, StatValueType.Refill):
                ultimateTime = stat.value;
                break;
        }
    }

    public override void Check(ContentReport report)
    {
        base.Check(report);
        if (weaponType == WeaponType.Main)
            CheckKind(report, Categories.WeaponMain, StatValueType.Damage, StatValueType.Reload);
        else
            CheckKind(report, Categories.WeaponUltimate, StatValueType.Power, StatValueType.Refill);
        WeaponRules.Check(this, report);
        report.Has(ShotSound, "cardID");
        report.Has(ImpactSound, "cardID");
    }
}
