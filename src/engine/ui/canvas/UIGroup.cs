namespace GameEngine.UI;

/// <summary>Fades, locks or lets pointers through its object and everything below it.</summary>
public sealed class UIGroup : UIComponent
{
    /// <summary>At 0 the group is not there for pointers either.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When false, pointers stop at the group but nothing in it answers.</summary>
    public bool Interactable { get; set; } = true;

    public bool CatchesPointers { get; set; } = true;
}
