namespace Skyrift;

/// <summary>Gives a stat row's icon a square at the left, and its texts the rest. Both are pinned to the left edge.</summary>
public sealed class HangarStatLayoutHandler : UIComponent
{
    public required UIRect iconRT;
    public required UIRect textsRT;
    public float padding;

    protected override void OnActivated()
    {
        base.OnActivated();
        StartRoutine(LayOut());
    }

    IEnumerator<Wait> LayOut()
    {
        yield return Wait.EndOfFrame;
        UILayout.Flush();
        float side = Rect.Height - 2 * padding;
        (iconRT.Size, iconRT.Position) = (new Vector2(side), new Vector2(padding, 0));
        textsRT.Size = new Vector2(Rect.Width - side - 2 * padding, side);
        textsRT.Position = new Vector2(side + padding, 0);
    }
}
