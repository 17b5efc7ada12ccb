namespace Skyrift;

/// <summary>Marks a bar of the match's screen that the markers over aircraft keep out from under.</summary>
public sealed class KeepClear : UIComponent
{
    static readonly List<KeepClear> shown = [];

    /// <summary>Every such bar that is switched on; walk it by index.</summary>
    public static IReadOnlyList<KeepClear> Shown => shown;

    protected override void OnActivated() => shown.Add(this);

    protected override void OnDeactivated() => shown.Remove(this);
}
