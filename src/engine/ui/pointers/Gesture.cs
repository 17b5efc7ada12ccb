/*
 * Looks up the handlers under a pointer when it goes down and keeps to them until it comes up.
 * UIInput calls Begin once, then Move for each movement, and End last. Once the pointer has
 * travelled beyond Slack, the innermost grabbed handler that accepts the direction takes it over,
 * and the press and the click are given up.
 */
namespace GameEngine.UI;

/// <summary>Follows one pointer from its press to its release, and tells a click from a drag.</summary>
sealed class Gesture
{
    /// <summary>How many canvas units a press may wander and still be a click.</summary>
    const float Slack = 16;

    readonly PointerEvent pointer;
    readonly List<IDraggable> grabbed = [];
    IPressable? pressed;
    IClickable? clickable;
    IDraggable? dragged;

    public Gesture(int id, Vector2 position)
    {
        pointer = new PointerEvent
        {
            Id = id,
            Position = position,
            PressPosition = position,
        };
        var map = HitMap.Survey();
        pressed = map.HandlerAt<IPressable>(position);
        clickable = map.HandlerAt<IClickable>(position);
        // Collects from the innermost draggable outwards, each search starting at the parent of
        // the one just found; OfferDrag asks them in this order.
        for (
            var next = map.HandlerAt<IDraggable>(position);
            next is Component { Object.Parent: var above };
            next = HitMap.Handler<IDraggable>(above)
        )
            grabbed.Add(next);
    }

    public void Begin()
    {
        if (TextField.Focused != pressed)
            TextField.ClearFocus();
        foreach (var draggable in grabbed)
            draggable.OnGrab(pointer);
        Running(pressed)?.OnPointerDown(pointer);

        // A stick or a slider wants every movement, however small.
        if (pressed is IDraggable own)
        {
            dragged = own;
            Running(own)?.OnDragStart(pointer);
        }
    }

    public void Move(Vector2 position)
    {
        if (position == pointer.Position)
            return;
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        var travel = position - pointer.PressPosition;
        // Travel is in pixels, so the slack is scaled: at 2 pixels per unit it takes more than 32.
        if (dragged is null && travel.Length() > Slack * Canvas.PixelsPerUnit)
            OfferDrag(travel);
        Running(dragged)?.OnDrag(pointer);
    }

    public void End(bool mayClick)
    {
        // Settled before OnPointerUp, whose handler may change what lies under the pointer.
        bool clicks =
            mayClick && clickable is not null && HitMap.Survey().HandlerAt<IClickable>(pointer.Position) == clickable;
        Running(pressed)?.OnPointerUp(pointer);
        Running(dragged)?.OnDragEnd(pointer);
        if (clicks)
            Running(clickable)?.OnClick(pointer);
    }

    void OfferDrag(Vector2 travel)
    {
        foreach (var draggable in grabbed)
        {
            if (Running(draggable)?.TakesDrag(travel) != true)
                continue;
            // The press ends here, and clearing it keeps End from sending a second OnPointerUp or
            // a click.
            Running(pressed)?.OnPointerUp(pointer);
            (pressed, clickable, dragged) = (null, null, draggable);
            draggable.OnDragStart(pointer);
            return;
        }
    }

    /// <summary>
    /// Passes over a handler that has stopped running since the press.
    /// </summary>
    static T? Running<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;
}
