namespace Skyrift.Core.MenuStates;

/// <summary>One screen of the main menu: what to switch for it, and how it gets along with the others.</summary>
public sealed class MenuPanel
{
    public bool isOn;

    /// <summary>Waits for the hide animation, to switch the panel off after it.</summary>
    internal Routine? co;
    public required MenuState menuState;

    /// <summary>Where going back to this panel leads instead, for one that makes no sense a second time.</summary>
    public MenuState retargetState;

    /// <summary>Panels that are left as they are when this one is entered.</summary>
    public List<MenuState> ignoreMenuStates = [];

    /// <summary>Panels that are shown together with this one. They must be ignored as well, or they hide again.</summary>
    public List<MenuState> attachedMenuStates = [];

    public Canvas[] canvas = [];
    public Raycaster[] graphicRaycaster = [];

    /// <summary>Each answers the triggers "Show" and "Hide".</summary>
    public Animator[] animator = [];
    public SceneObject[] childs = [];

    public void SetVisible(bool visible)
    {
        foreach (var part in canvas)
            part.Enabled = visible;
        foreach (var child in childs)
            child.Active = visible;
    }

    public void SetTouchable(bool touchable)
    {
        foreach (var raycaster in graphicRaycaster)
            raycaster.Enabled = touchable;
    }

    internal void Fire(string trigger)
    {
        foreach (var part in animator)
            part.Fire(trigger);
    }
}
