/*
 * Turns one stick's input into aiming and shots, for the main weapon or the ultimate. After Init,
 * LateTick clears the guide and, unless the match is stopped, the aircraft dead or the weapon
 * stunned, lets FollowStick compare the stick with the frame before. That leads to Aim, Release or
 * Tap, and the last two go through Fire to start the Shooting routine. The fields signedAngle and
 * inputDirectionPreviousFrame carry the aim on to the projectiles.
 */
namespace Skyrift;

/// <summary>
/// One of an aircraft's two weapons. Pushing its stick aims it and letting go fires; a short tap fires at the nearest
/// enemy. It does nothing until it has been given its aircraft.
/// </summary>
public sealed partial class WeaponConstructor : Component
{
    const float DeadZone = 0.2f;
    const float LongestTap = 0.5f;
    const float BarrelRestDelay = 2;

    /// <summary>A tap looks for an enemy within so many times the weapon's range.</summary>
    const float SearchRanges = 5.7f;

    static readonly LayerSet targetMask = LayerSet.Of(Layers.Damageable);
    /// <summary>
    /// Scratch space shared by all weapons; its contents matter only within one call of
    /// AimNearestEnemy.
    /// </summary>
    static readonly List<Collider> nearby = [];

    public required AimGuide guide;

    public WeaponConstructorSO wcSO = null!;
    public AircraftBuilder aircraftBuilder = null!;
    public bool isMain;
    public bool isShooting;
    public bool isStunned;
    public int damageConsideringPilotBonus;

    /// <summary>The heading of the aim.</summary>
    public float signedAngle;

    /// <summary>The stick as it last was; it is kept while a shot runs.</summary>
    public Vector3 inputDirectionPreviousFrame;

    bool pressedOnPreviousFrame;
    double pressTime;
    Routine? returnRotationRoutine;

    public SceneObject owner => aircraftBuilder.Object;

    AircraftController aircraftController => aircraftBuilder.aircraftController;
    bool IsLocalPlayers => aircraftBuilder.isMainAircraft;
    Transform Barrel => aircraftBuilder.weaponMainModelAim.Transform;

    (Vector3 Direction, bool Pressed) Stick =>
        isMain
            ? (aircraftController.inputFire_Direction, aircraftController.inputFire_Pressed)
            : (aircraftController.inputUltimate_Direction, aircraftController.inputUltimate_Pressed);

    /// <summary>
    /// The routine starts last because it reads the capacity and rate through the aircraft set
    /// here.
    /// </summary>
    public void Init(AircraftBuilder builder, bool isMain)
    {
        (aircraftBuilder, this.isMain) = (builder, isMain);
        wcSO = isMain ? builder.aircraft.weaponMain : builder.aircraft.weaponUltimate;
        damageConsideringPilotBonus = wcSO.DamageWith(builder.aircraft.pilot);
        ammoValue = wcSO.ammo;
        StartRoutine(Refilling());
    }

    public void Respawn()
    {
        // This also stops the refill, which is why it is started again below. A shot cut off here
        // never reaches its own end, so DropInput has to clear isShooting.
        StopAllRoutines();
        ammoValue = MainCard.ammo;
        DropInput();
        StartRoutine(Refilling());
    }

    /// <summary>Forgets that the stick is held, so that letting it go fires nothing.</summary>
    public void CancelAim() => pressedOnPreviousFrame = false;

    protected override void LateTick()
    {
        if (aircraftBuilder is null)
            return;

        // Cleared ahead of the checks, so that the guide vanishes in any frame where Aim does not
        // draw it again.
        guide.Clear();
        if (!Matchmaking.IsMatchRunning || !aircraftBuilder.damageable.isAlive)
            return;
        if (!isStunned)
            FollowStick();
        else if (IsLocalPlayers)
            DropInput();
    }

    protected override void OnDeactivated()
    {
        DropInput();
        if (aircraftBuilder is not null)
            Barrel.LocalRotation = Quaternion.Identity;
    }

    void DropInput() =>
        (inputDirectionPreviousFrame, pressedOnPreviousFrame, isShooting) = (Vector3.Zero, false, false);

    /// <summary>
    /// A release is judged by the direction kept from the frame before: beyond the dead zone it is
    /// an aimed shot, within it a tap if the press lasted at most half a second. A longer press
    /// that ends within the dead zone fires nothing.
    /// </summary>
    void FollowStick()
    {
        var (inputDirection, inputPressed) = Stick;
        bool released = pressedOnPreviousFrame && !inputPressed;
        if (inputPressed && !pressedOnPreviousFrame)
            pressTime = Time.Seconds;

        if (inputPressed && inputDirection.Length() > DeadZone)
            Aim(inputDirection);
        else if (released && inputDirectionPreviousFrame.Length() > DeadZone)
            Release();
        else if (released && Time.Seconds - pressTime <= LongestTap)
            Tap();

        // Must come after the tests above, which need the old value. A throw reads its strength
        // from this field, so the stick must not overwrite it while the shot runs.
        if (!isShooting)
            inputDirectionPreviousFrame = inputDirection;
        pressedOnPreviousFrame = inputPressed;
    }

    void Aim(Vector3 direction)
    {
        AimRotation(direction);
        if (IsLocalPlayers)
            guide.Draw(wcSO, direction.Length(), hasAmmo: !isMain || ammoValue >= 1);
    }

    void Release()
    {
        if (isShooting)
            return;
        Fire();
        LogShot("AimedShot");
    }

    void Tap()
    {
        var position = Transform.Position;
        var (point, flight) = AimNearestEnemy();
        // Leads a moving target by the flight time: at distance 20 and speed 40 that is 0.5
        // seconds, so a velocity of 6 shifts the point by 3.
        if (IsLocalPlayers && wcSO.aimType == AimType.Throw && flight is not null)
            point += flight.VelocityPerSecond * Vector3.Distance(position, point) / wcSO.shurikenPrimarSpeed;

        // Expresses the point as a stick push, which a throw turns back into distance. An enemy at
        // half range gives 0.5; one beyond the range is limited to 1.
        inputDirectionPreviousFrame = ((point - position).Flat / wcSO.shootingDistance).LimitedTo(1);
        AimRotation(inputDirectionPreviousFrame);
        if (isShooting)
            return;
        LogShot("TapShot");
        Fire();
    }

    void Fire()
    {
        StartRoutine(Shooting());
        // Stopping the earlier return makes the barrel's rest delay count from the latest shot.
        returnRotationRoutine?.Stop();
        returnRotationRoutine = StartRoutine(ReturningBarrel());
    }

    void LogShot(string kind)
    {
        if (IsLocalPlayers && ammoValue > 1)
            AnalyticsManager.LogAnalyticEvent(EventLogTypes.Gameplay, kind);
    }

    void AimRotation(Vector3 direction)
    {
        signedAngle = direction.Heading;
        Transform.Rotation = Quaternion.FromEuler(0, signedAngle, 0);
        if (!isMain)
            return;
        // The barrel turns relative to the aircraft, so the aircraft's heading is taken off: an
        // aim of 90 on a heading of 30 gives 60. A pending return is then stopped, or it would
        // pull the barrel away from the aim.
        Barrel.LocalRotation = Quaternion.FromEuler(0, signedAngle - owner.Transform.Forward.Heading, 0);
        returnRotationRoutine?.Stop();
    }

    /// <summary>Where the shooter's nearest enemy is, or else the end of the range straight ahead.</summary>
    (Vector3 Point, AircraftLocomotion? Flight) AimNearestEnemy()
    {
        var position = owner.Transform.Position;
        var shooter = GameManager.ActorOf(owner);
        Collisions.Within(position, SearchRanges * wcSO.shootingDistance, targetMask, nearby);

        SceneObject? nearest = null;
        float shortest = float.PositiveInfinity;
        foreach (var collider in nearby)
        {
            // The actor is expected two levels above its collider; anything not registered there
            // is passed over.
            if (collider.Object.Parent?.Parent is not { } target || target == owner)
                continue;
            if (!GameManager.Instance.actorDictionaryGO.TryGetValue(target, out var actor))
                continue;
            float distance = Vector3.Distance(position, target.Transform.Position);
            if (distance < shortest && !Matchmaking.CheckFriendlyFire(shooter, actor))
                (nearest, shortest) = (target, distance);
        }

        return nearest is null
            ? (position + owner.Transform.Forward * wcSO.shootingDistance, null)
            : (nearest.Transform.Position, nearest.Find<AircraftLocomotion>());
    }

    IEnumerator<Wait> ReturningBarrel()
    {
        yield return Wait.Seconds(BarrelRestDelay);
        for (float blend = 0; blend < 1; blend += Time.Step)
        {
            // Blends from the current rotation, not from a fixed start, so the barrel closes in
            // well before the second is up. The loop ends short of a full blend, hence the exact
            // assignment after it.
            Barrel.LocalRotation = Quaternion.Lerp(Barrel.LocalRotation, Quaternion.Identity, blend);
            yield return Wait.PhysicsStep;
        }
        Barrel.LocalRotation = Quaternion.Identity;
    }
}
