namespace GameEngine.UI;

/// <summary>Something that is drawn in its rectangle.</summary>
public abstract class Widget : UIComponent
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether pointers stop here. Boxes stop them; pictures and text let them through.</summary>
    public bool CatchesPointers { get; set; }

    /// <summary>Draws it within an area, with its colour already faded by the groups that it is in.</summary>
    protected internal abstract void Paint(IPainter painter, Rect area, in Matrix3x2 toScreen, Color tint);
}
