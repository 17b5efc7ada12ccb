/*
 * Turns a loadout into a working aircraft. RebuildAircraft copies the card values, fits the
 * components, builds the models, and then hands weapons, health and engine what they need from
 * those steps. It spawns a new body without removing an earlier one; RemoveAircraft does that.
 * RebuildAircraftPaperDoll takes a shorter path that clears the children and builds models alone,
 * leaving components, weapon setup and health untouched.
 */
namespace Skyrift;

/// <summary>
/// The root of every aircraft. It assembles one from the cards of a loadout, and through it the parts find each other;
/// none of them is there before a rebuild.
/// </summary>
public sealed partial class AircraftBuilder : Component
{
    const string CircleColor = "_ColorMain";
    const float CircleAlpha = 0.55f;

    /// <summary>In a match the turret is oversized, so that it can be seen to turn.</summary>
    const float MatchTurretScale = 1.5f;

    /// <summary>The loadout to build; the caller sets it.</summary>
    public AircraftSO aircraft = null!;

    /// <summary>This is the local player's aircraft; the caller sets it.</summary>
    public bool isMainAircraft;
    public AircraftSO.ControlType aircraftControlType;
    public string aircraftName = "None";
    public string aircraftID = "None";
    /// <summary>
    /// The body card's health alone; the pilot's share goes only into the value passed to
    /// Damageable.
    /// </summary>
    public int aircraftHealth;
    public float aircraftNormalSpeed;
    public SoundClip? aircraftEngineSound;

    public AircraftAnimator aircraftAnimator = null!;
    public AircraftLocomotion aircraftLocomotion = null!;
    public AircraftController aircraftController = null!;
    public AircraftAI aircraftAI = null!;
    public Damageable damageable = null!;
    /// <summary>
    /// Null when the object carries no NavAgent, as this one is looked up but not added.
    /// </summary>
    public NavAgent? navMeshAgent;
    public WeaponConstructor weaponMain = null!;
    public WeaponConstructor weaponUltimate = null!;
    public Collider colliderDamageable = null!;
    public Collider shield = null!;
    public Engine engine = null!;

    Model colorCircle => Object.Child("ColorCircle").Get<Model>();

    /// <summary>The factor of a bought boost, which only the local player's aircraft enjoys.</summary>
    public float Boost(BoostShopStat stat) => isMainAircraft ? BoostShopManager.Factor(stat) : 1;

    /// <summary>
    /// The order matters: FitComponents reads the control type and the copied speed, and the
    /// lookups after BuildModels search the new body. Without a loadout it changes nothing.
    /// </summary>
    public void RebuildAircraft(AircraftSO.ControlType controlType)
    {
        if (aircraft is null)
            return;

        var body = aircraft.aircraftParameters;
        // True for Player and AI alike; the two differ only in whether the AI component is
        // enabled.
        bool flies = controlType != AircraftSO.ControlType.PaperDoll;
        aircraftControlType = controlType;
        CopyCardValues(body);
        FitComponents(body, flies);

        BuildModels();
        weaponMainModel.Transform.LocalScale = new Vector3(flies ? MatchTurretScale : 1);
        colliderDamageable = aircraftModel.Child("_ColliderDamageable").Get<Collider>();
        shield = aircraftModel.Child("Shield_Aircraft").Get<Collider>();
        weaponMain = aircraftModel.Child("AimVisualisationMain").Get<WeaponConstructor>();
        weaponUltimate = aircraftModel.Child("AimVisualisationUltimate").Get<WeaponConstructor>();
        weaponMain.Init(this, isMain: true);
        weaponUltimate.Init(this, isMain: false);

        int health = CardStatsManager.StatModifyByPilot(aircraftHealth, StatValueType.Health, aircraft.pilot);
        if (flies)
            damageable.Init(this, health, body.deathParticles, shield, colliderDamageable);
        else
            aircraftModel.Transform.LocalScale = Vector3.One;
        // Comes last because it passes on the locomotion, the sound and the model set above.
        RebuildEngine();
    }

    /// <summary>Builds an aircraft that is only for show, in place of whatever was there.</summary>
    public void RebuildAircraftPaperDoll()
    {
        // Clearing comes before the null check, so a missing loadout leaves an empty display and
        // not the previous aircraft.
        Object.DestroyChildren();
        if (aircraft is null)
            return;

        BuildModels();
        aircraftModel.Name = "Aircraft";
        aircraftModel.Child("Engine").Active = false;
        aircraftModel.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The sound must be set before EngineTurn, which loads it into the audio source and plays it
    /// at once. On display the engine is turned off.
    /// </summary>
    public void RebuildEngine()
    {
        engine = aircraftModel.Child("Engine").Get<Engine>();
        engine.aircraftLocomotion = aircraftLocomotion;
        engine.engineSound = aircraftEngineSound;
        engine.EngineTurn(aircraftControlType != AircraftSO.ControlType.PaperDoll);
    }

    public void RemoveAircraft()
    {
        // Takes the last child until none is left, which relies on DestroyNow removing it from
        // Children immediately; a delayed removal would loop forever.
        while (Object.Children is [.., var last])
            last.DestroyNow();
    }

    public void SetCircleColor(Color color) => colorCircle.OwnMaterial.Set(CircleColor, color.WithAlpha(CircleAlpha));

    /// <summary>
    /// Does nothing before the first build, when PaintedModels is still empty. A rebuild brings new
    /// models, so the effect has to be set again after it.
    /// </summary>
    public void SetDitherCulling(int index)
    {
        foreach (var model in PaintedModels)
            DitherOcclusion.SetDitherOcclusion(model, Matchmaking.GetDitherMaterialByIndex(index));
    }

    void CopyCardValues(AircraftParametersSO body)
    {
        aircraftID = body.cardID;
        aircraftName = body.itemName;
        aircraftHealth = body.health;
        aircraftNormalSpeed = body.normalSpeed;
        aircraftEngineSound = body.engineSound;
    }

    void FitComponents(AircraftParametersSO body, bool flies)
    {
        aircraftController = Fit<AircraftController>(flies);
        aircraftLocomotion = Fit<AircraftLocomotion>(flies);
        aircraftAnimator = Fit<AircraftAnimator>(flies);
        damageable = Fit<Damageable>(flies);
        // Present on a player's aircraft too, but disabled there, and AircraftAI.Init returns
        // early when disabled.
        aircraftAI = Fit<AircraftAI>(aircraftControlType == AircraftSO.ControlType.AI);
        navMeshAgent = Object.Find<NavAgent>();

        (aircraftController.aircraftBuilder, aircraftController.controlType) = (this, aircraftControlType);
        (aircraftLocomotion.aircraftBuilder, aircraftLocomotion.normalSpeed) = (this, aircraftNormalSpeed);
        (aircraftAnimator.aircraftBuilder, aircraftAnimator.steeringCurve) = (this, body.steeringCurve);
    }

    /// <summary>
    /// Reuses the component if there is one, so references to it survive a rebuild and only its
    /// enabled state changes.
    /// </summary>
    T Fit<T>(bool enabled)
        where T : Component, new()
    {
        // Enabled is set in the initializer as well, so that a new component already has the right
        // state when it is added.
        var component = Object.Find<T>() ?? Object.Add(new T { Enabled = enabled });
        component.Enabled = enabled;
        return component;
    }
}
