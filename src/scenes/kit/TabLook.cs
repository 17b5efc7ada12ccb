namespace Skyrift.Views;

/// <summary>Lights a tab up while it is the open one.</summary>
public sealed class TabLook : UIComponent, ISelectable
{
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Object.Get<Box>().Style = value ? Slabs.Blue : Slabs.Raised;
        }
    }
}
