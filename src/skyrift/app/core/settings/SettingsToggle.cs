namespace Skyrift;

/// <summary>An on-off switch made of two looks, of which one shows.</summary>
public sealed class SettingsToggle : Component
{
    public required SceneObject butOn;
    public required SceneObject butOff;

    public bool onOff { get; private set; }

    public void Init(bool on)
    {
        onOff = on;
        butOn.Active = on;
        butOff.Active = !on;
    }
}
