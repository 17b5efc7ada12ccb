/*
 * Heals the collector by a fixed amount and blinks its aircraft, which the base class has checked
 * for beforehand.
 */
namespace Skyrift;

/// <summary>A repair kit.</summary>
public sealed class PickableItems_HP : PickableItems
{
    const int HealthRestored = 600;

    public override void PickItemAction(Damageable damageable)
    {
        damageable.InstantHealSplash(HealthRestored);
        damageable.aircraftBuilder!.aircraftAnimator.HealBlink();
    }
}
