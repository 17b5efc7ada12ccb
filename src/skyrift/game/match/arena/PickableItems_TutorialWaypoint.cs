/*
 * Reports a passed hoop to the level manager and blinks the collector, whose aircraft the base
 * class has checked.
 */
namespace Skyrift;

/// <summary>A hoop on the tutorial's course.</summary>
public sealed class PickableItems_TutorialWaypoint : PickableItems
{
    public override void PickItemAction(Damageable damageable)
    {
        LevelManager.Instance.WaypointPassed();
        damageable.aircraftBuilder!.aircraftAnimator.HealBlink();
    }
}
