namespace Skyrift.Views;

/// <summary>The white stretch behind a health bar, which shows what a hit has just taken and then drains away.</summary>
sealed class HealthTrail(Image health) : Component
{
    const float DrainPerSecond = 0.6f;

    Image Trail => field ??= Object.Get<Image>();

    protected override void OnActivated() => (Trail.Sprite, Trail.Fill) = (health.Sprite, health.Fill);

    protected override void LateTick() => Trail.Fill = Math.Max(health.Fill, Trail.Fill - DrainPerSecond * Time.Delta);
}
