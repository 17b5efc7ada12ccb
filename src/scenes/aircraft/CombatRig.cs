/*
 * Prepares combat in two steps: Register puts shots and wrecks under their names, and Build makes
 * the object that holds the battle's managers. The managers receive templates made from builder
 * methods.
 */
namespace Skyrift.Views;

/// <summary>What every battle scene needs for anything to fly in it, and the names of what its weapons place.</summary>
public static class CombatRig
{
    /// <summary>
    /// SkyriftApp.RegisterAssets calls this behind a flag, so the names are added once.
    /// </summary>
    public static void Register()
    {
        ShotCatalog.Register();
        Template.Catalog.Add("effects/Death", Wrecks.Aircraft);
    }

    /// <summary>
    /// The pool is both a child here and the GameManager's reference, so it must be created before
    /// the manager that takes it.
    /// </summary>
    public static SceneObject Build() =>
        new(
            "Combat",
            new SceneObject("Pool").As(out var pool),
            new GameManager
            {
                pool = pool,
                aircraftBuilderTemplate = new("Aircraft", AircraftRig.Build),
                trainingDroidSmall = new("SmallDrone", () => DroneRig.Build(DroneModel.Small(), radius: 0.6f)),
                trainingDroidLarge = new("LargeDrone", () => DroneRig.Build(DroneModel.Large(), radius: 0.8f)),
            },
            new ConditionManager
            {
                healingParticles = new("Healing", ConditionEffects.Healing),
                iceTrail = new("Frozen", ConditionEffects.Frozen),
                stunnedStars = new("Stunned", ConditionEffects.Stunned),
                burningParticles = new("Burning", ConditionEffects.Burning),
                toxicCloud = new("Poisoned", ConditionEffects.Poisoned),
            }
        );
}
