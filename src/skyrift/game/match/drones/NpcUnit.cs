namespace Skyrift;

/// <summary>A target drone: it bobs and turns on the spot, and takes damage like an aircraft.</summary>
public sealed class NpcUnit : Component
{
    const float BobHeight = 0.2f;
    const float DegreesPerSecond = 10;

    public string npcName = "Training Droid";
    public required Template deathParticles;
    public required Collider hitCollider;
    public required NpcAnimator npcAnimator;

    /// <summary>What bobs. Its child "DroidModel" carries the mesh.</summary>
    public required Transform bodyModel;
    public float speedV;
    public float speedH;

    float age;

    public void Init(Actor actor, int health)
    {
        actor.actorName = npcName;
        actor.damageable = Object.Add(new Damageable { npcUnit = this });
        actor.damageable.Init(null, health, deathParticles, null, hitCollider);
    }

    public void SetDitherCulling(int index) =>
        DitherOcclusion.SetDitherOcclusion(
            DitherOcclusion.GetMeshRendererOfObject(bodyModel.Object.Child("DroidModel")),
            Matchmaking.GetDitherMaterialByIndex(index)
        );

    // The hit collider bobs along, so these are draws of the rules.
    protected override void OnBegin() => (speedV, speedH) = (Chance.Rules.Range(-1f, 1f), Chance.Rules.Range(-1f, 1f));

    protected override void PhysicsTick()
    {
        age += Time.Step;
        bodyModel.LocalPosition = Vector3.Up * MathF.Sin(age * speedV * 2) * BobHeight;
        bodyModel.LocalRotation = Quaternion.FromEuler(0, age * speedH * DegreesPerSecond, 0);
    }
}
