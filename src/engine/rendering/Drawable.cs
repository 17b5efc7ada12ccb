namespace GameEngine;

/// <summary>Something that cameras see. A subclass that overrides the activation hooks calls these too.</summary>
public abstract class Drawable : Component
{
    static readonly List<Drawable> all = [];

    /// <summary>Every running drawable; walk it by index.</summary>
    public static IReadOnlyList<Drawable> All => all;

    public abstract void Draw(IWorldPainter painter);

    protected override void OnActivated() => all.Add(this);

    protected override void OnDeactivated() => all.RemoveAt(all.LastIndexOf(this));
}
