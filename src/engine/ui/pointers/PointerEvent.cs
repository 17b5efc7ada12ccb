namespace GameEngine.UI;

/// <summary>A finger or the mouse, from its press to its release.</summary>
public sealed class PointerEvent
{
    public int Id { get; init; }

    /// <summary>In pixels from the screen's bottom left.</summary>
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; init; }

    /// <summary>How far it went in its latest move.</summary>
    public Vector2 Delta { get; set; }
}

public interface IPressable
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also comes when a drag takes the pointer away.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickable
{
    void OnClick(PointerEvent pointer);
}

public interface IDraggable
{
    /// <summary>A pointer went down on it or on something inside it; a drag may follow.</summary>
    void OnGrab(PointerEvent pointer) { }

    /// <summary>Answering false passes a drag that set off this way on to the parents.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IHoverable
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IWheelable
{
    /// <summary>Notches, positive to the right and up.</summary>
    void OnWheel(Vector2 notches);
}
