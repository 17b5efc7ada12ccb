namespace Skyrift.Views;

/// <summary>Shows on a dial of its own what the ultimate's hidden stick and charge display would show.</summary>
sealed class UltimateMirror(JoysticButtonController charge, JoysticButtonController ultimate) : Component
{
    public required SceneObject Charging { get; init; }
    public required Image Fill { get; init; }
    public required SceneObject Ready { get; init; }

    protected override void LateTick()
    {
        Charging.Active = charge.Object.Active;
        Fill.Fill = charge.ultimateSlider!.Fill;
        Ready.Active = ultimate.Object.Active;
    }
}
