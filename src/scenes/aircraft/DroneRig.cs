/*
 * Wraps a drone model in a body, a hit collider, an animator, a unit and a shadow, wired together
 * by reference.
 */
namespace Skyrift.Views;

/// <summary>Makes a target of a drone's model.</summary>
static class DroneRig
{
    /// <summary>
    /// The model must carry a Model component, which the animator takes. The shadow follows the
    /// radius: 0.6 gives a width of 1.56.
    /// </summary>
    public static SceneObject Build(SceneObject model, float radius) =>
        new(
            "Drone",
            new SceneObject(
                "Body",
                new Body(),
                model,
                new SceneObject("Hit", new Collider { Radius = radius }.As(out var hit)).OnLayer(Layers.Damageable)
            ).As(out var body),
            new NpcAnimator { meshRenderers = [model.Get<Model>()] }.As(out var animator),
            new NpcUnit
            {
                bodyModel = body.Transform,
                hitCollider = hit,
                npcAnimator = animator,
                deathParticles = new("DroneWreck", Wrecks.Drone),
            },
            new BlobShadow { Width = radius * 2.6f }
        );
}
