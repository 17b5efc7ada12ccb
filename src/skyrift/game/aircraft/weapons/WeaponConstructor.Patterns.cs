/*
 * Runs one shot from the ammunition check to the closing pause. Fire starts Shooting as a routine,
 * which spends one unit, fixes the landing points of a throw and then calls FireStep at the card's
 * rate. FireStep picks angles, offsets or indices by aim type and emitter, and CreateShuriken
 * spawns and initialises each projectile. While isShooting is set, Release and Tap start no
 * further shot.
 */
namespace Skyrift;

// A shot: what it spends, and the pattern in which it places its projectiles.
public sealed partial class WeaponConstructor
{
    /// <summary>Where the projectiles of the current throw will land.</summary>
    public Vector3[] burstThrowPositions = [];

    IEnumerator<Wait> Shooting()
    {
        if (isStunned)
            yield break;
        if (ammoValue < 1)
        {
            if (IsLocalPlayers)
                AudioManager.PlaySFX(LibrarySO.AudioLibrary.weapons_OutOfAmmo);
            yield break;
        }

        aircraftBuilder.damageable.RegisterLastShootTime();
        isShooting = true;
        // A shot costs one unit however many projectiles it places.
        ammoValue--;
        if (!isMain)
            UpdateUltimateProgress(0, reset: true);
        // Landing points are fixed before the first step because each step of a throw uses its
        // number as an index into them.
        if (wcSO.aimType == AimType.Throw)
            GenerateBurstThrowPositions();

        var (steps, closes) = Rhythm();
        // The wait falls between steps, so three steps take two waits. Angles are read anew at
        // each step, so a burst follows the stick if the aim moves meanwhile.
        for (int step = 0; step < steps; step++)
        {
            if (step > 0)
                yield return Wait.Seconds(wcSO.fireRate);
            FireStep(step);
        }
        if (closes)
            yield return Wait.Seconds(wcSO.shootingInterval);
        isShooting = false;
    }

    /// <summary>How many steps the card's pattern takes, and whether a pause follows the last.</summary>
    /// <remarks>A double shot straight ahead is ready again at once.</remarks>
    (int Steps, bool Closes) Rhythm() =>
        (
            wcSO.ShotSteps,
            wcSO.ShotSteps > 0
                && !(
                    wcSO is { aimType: AimType.Linear, primaryEmitter: PrimaryEmitter.Single }
                    && wcSO.doubleShurikenInterval != 0
                )
        );

    void FireStep(int step)
    {
        switch (wcSO.aimType, wcSO.primaryEmitter)
        {
            case (AimType.Linear, _):
                FireAhead(step);
                break;
            // A burst places one projectile of the fan per step, sweeping across it; other
            // emitters place the whole fan in each step.
            case (AimType.Angle, PrimaryEmitter.Burst):
                CreateShuriken(angle: FanAngle(step));
                break;
            case (AimType.Angle, _):
                for (int i = 0; i < wcSO.shurikenCount; i++)
                    CreateShuriken(angle: FanAngle(i));
                break;
            case (AimType.Radial, _):
                for (int i = 0; i < wcSO.shurikenCount; i++)
                    CreateShuriken(angle: i * (360 / wcSO.shurikenCount));
                break;
            case (AimType.Throw, _):
                CreateShuriken(index: step);
                break;
        }
    }

    void FireAhead(int step)
    {
        bool isBurst = wcSO.primaryEmitter == PrimaryEmitter.Burst;
        float scatter = isBurst ? Chance.Rules.Range(-wcSO.offsetH / 2, wcSO.offsetH / 2) : 0;
        float apart = wcSO.doubleShurikenInterval;
        if (apart == 0)
        {
            CreateShuriken(offset: scatter);
        }
        else if (isBurst && wcSO.doubleShurikensInTurn)
        {
            // Even steps fire to the right of the aim and odd ones to the left, without scatter.
            CreateShuriken(offset: int.IsEvenInteger(step) ? apart : -apart);
        }
        else
        {
            // The pair shares one scatter, so its gap stays at twice the interval: 0.5 puts the
            // two 1 unit apart.
            CreateShuriken(offset: scatter + apart);
            CreateShuriken(offset: scatter - apart);
        }
    }

    /// <summary>
    /// Spreads the indices from edge to edge: an angle of 60 with 4 projectiles gives -30, -10, 10
    /// and 30. The lower bound of 1 avoids dividing by zero for a single projectile.
    /// </summary>
    float FanAngle(int index) => -wcSO.viewAngle / 2 + index * wcSO.viewAngle / Math.Max(wcSO.shurikenCount - 1, 1);

    void CreateShuriken(float angle = 0, float offset = 0, int index = 0)
    {
        var heading = Quaternion.FromEuler(0, signedAngle + angle, 0);
        // The offset is turned with the heading, so projectiles of a fan start on a circle around
        // the weapon, each already facing outwards.
        var place = Transform.Position + new Vector3(offset, 0, wcSO.shurikenStartingOffset).Rotated(heading);
        wcSO.shurikenPrimaryTemplate.Spawn(place, heading, owner.Parent).Get<ShurikenPrimary>().Init(this, wcSO, index);
    }

    void GenerateBurstThrowPositions()
    {
        // The push scales the throw: range 10 at half push centres it 5 units from the aircraft.
        float distance = wcSO.shootingDistance * inputDirectionPreviousFrame.Length();
        var centre = owner.Transform.Position + Vector3.FromHeading(signedAngle) * distance;
        burstThrowPositions =
            wcSO.primaryEmitter == PrimaryEmitter.Burst
                ? CicleFibonacciDistributedInsideCircle.FillDestinationPositionsStatic(wcSO, centre)
                : [centre];
    }
}
