namespace GameEngine;

/// <summary>The rounded rectangle about its object that no body leaves and no path leads out of.</summary>
public sealed class ArenaRim : Component
{
    /// <summary>How far it reaches each way along x and along z.</summary>
    public required Vector2 HalfSize { get; init; }
    public float CornerRadius { get; init; }

    internal Footprint Outline =>
        new(Footprint.Flatten(Transform.Position), Vector2.UnitX, HalfSize - new Vector2(CornerRadius), CornerRadius);

    protected override void OnActivated() => Collisions.Rim = this;

    protected override void OnDeactivated()
    {
        if (Collisions.Rim == this)
            Collisions.Rim = null;
    }
}
