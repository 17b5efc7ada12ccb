/*
 * Places the arrow on the line from the objective to the player each tick, turns it level towards
 * the objective and fades it out close by. Nothing moves until FindPlayer has set Player and
 * TargetObjective has been assigned.
 */
namespace Skyrift;

/// <summary>An arrow in the world, between the player and an objective, that points at the objective.</summary>
public sealed class ObjectiveArrowRotator : Component
{
    const float SecondsBeforeSearch = 4;

    /// <summary>The arrow's tip, one of its children.</summary>
    public required Transform ArrowsEndPivot;
    public required Particles selfParticleSystem;
    public Transform? Player;
    public Transform? TargetObjective;
    public float MinDistanceFromTarget = 1,
        MaxDistanceFromTarget = 1,
        MinDistanceOffsetFromPlayer = 1;

    protected override void OnBegin() => StartRoutine(FindPlayer());

    protected override void Tick()
    {
        if (Player is null || TargetObjective is null)
            return;

        var target = TargetObjective.Position;
        Transform.Face(target with { Y = Transform.Position.Y });

        float distance = Vector3.Distance(Player.Position, target);
        // With a minimum of 2, a maximum of 20 and an offset of 3, a distance of 10 gives a gap of
        // 7, so the tip is 3 from the player. At a distance of 1 the gap is 2, which puts the tip
        // behind the player.
        float clearance = distance > MinDistanceFromTarget ? MinDistanceOffsetFromPlayer : 0;
        float farthest = Math.Max(clearance, Math.Min(MaxDistanceFromTarget, distance - clearance));
        float gap = distance < MinDistanceFromTarget ? MinDistanceFromTarget : Math.Min(distance, farthest);
        var tip = target - (target - Player.Position).Normalized * gap;
        // The object is set back by the pivot's own offset, so that the tip and not the object's
        // origin lands on the computed point.
        Transform.Position = tip - Transform.Forward * ArrowsEndPivot.LocalPosition.Z;

        float opacity = Maths.Clamp01(Vector3.Distance(ArrowsEndPivot.Position, target) / MinDistanceFromTarget);
        selfParticleSystem.Tint = selfParticleSystem.Tint.WithAlpha(opacity);
    }

    IEnumerator<Wait> FindPlayer()
    {
        yield return Wait.Seconds(SecondsBeforeSearch);
        // The search runs once; if it finds nothing, Player stays as null and Tick keeps returning
        // early.
        Player = Stage.FindObject("Player")?.Transform;
    }
}
