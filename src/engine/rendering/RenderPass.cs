namespace GameEngine;

/// <summary>
/// One layer of the finished picture. Cameras and canvases share one order, so a model can stand between two canvases.
/// A subclass that overrides the activation hooks calls these too.
/// </summary>
public abstract class RenderPass : Component
{
    static readonly List<RenderPass> all = [];

    /// <summary>Every running pass, from the back to the front; walk it by index.</summary>
    public static IReadOnlyList<RenderPass> All => all;

    /// <summary>Higher is nearer the player; of two equals, the one activated later.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (all.Remove(this))
                Enlist();
        }
    }

    protected override void OnActivated() => Enlist();

    protected override void OnDeactivated() => all.Remove(this);

    void Enlist()
    {
        int index = all.Count;
        while (index > 0 && all[index - 1].Order > Order)
            index--;
        all.Insert(index, this);
    }
}

/// <summary>A pass that is drawn flat on the screen.</summary>
public abstract class FlatPass : RenderPass
{
    public abstract void Paint(IPainter painter);
}
