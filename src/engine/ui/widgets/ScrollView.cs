namespace GameEngine.UI;

/// <summary>A window onto longer content, moved by dragging or the wheel. It glides on and springs back from its ends.</summary>
public sealed class ScrollView : UIComponent, IDraggable, IWheelable
{
    const float WheelStep = 160;
    const float WheelEasing = 18;
    const float Friction = 3;
    const float SpringRate = 14;
    const float SpeedSmoothing = 20;
    const float RestSpeed = 8;
    const float RestDistance = 0.1f;

    /// <summary>How far past an end the content can be pulled, as a share of the view.</summary>
    const float Stretch = 0.3f;

    PointerEvent? dragger;
    float dragOrigin;
    float speed;
    float wheelLeft;
    float lastOffset;
    float? pendingProgress;

    /// <summary>Raised with <see cref="Progress"/> in each frame in which the content moved.</summary>
    public event Action<float>? Scrolled;

    /// <summary>The player pressed on the view or turned the wheel over it.</summary>
    public event Action? Touched;

    /// <summary>A child whose left or top edge is pinned to the view's.</summary>
    public required UIRect Content { get; init; }
    public bool Sideways { get; init; }

    /// <summary>How far the content can travel.</summary>
    public float Range => Math.Max(0, (Content.Size - Rect.Size)[Axis]);

    /// <summary>How far it has travelled from its left or top.</summary>
    public float Offset
    {
        get => Content.Position[Axis] * Direction;
        private set => Content.Position = Content.Position.WithElement(Axis, value * Direction);
    }

    /// <summary>0 at the left or top, 1 at the right or bottom.</summary>
    public float Progress
    {
        get => pendingProgress ?? (Range > 0 ? Offset / Range : 0);
        set
        {
            // A view that is switched off has no settled size yet, so the wish is kept until it has.
            float progress = Math.Clamp(value, 0, 1);
            pendingProgress = Object.IsActiveInScene ? null : progress;
            UILayout.Flush();
            JumpTo(progress * Range);
        }
    }

    int Axis => Sideways ? Axes.X : Axes.Y;
    float Direction => Sideways ? -1 : 1;

    /// <summary>Brings something inside the content as near to the view's middle as the ends allow.</summary>
    public void Reveal(UIRect target)
    {
        UILayout.Flush();
        var fromMiddle = Rect.ScreenToLocal(target.ScreenPosition);
        JumpTo(Offset - fromMiddle[Axis] * Direction);
    }

    /// <summary>Glides no further than it takes to show the whole of something inside the content.</summary>
    public void GlideTo(UIRect target)
    {
        UILayout.Flush();
        float fromMiddle = -Along(target.ScreenPosition);
        float room = Math.Max(0, (Rect.Size - target.Size)[Axis] / 2);
        speed = 0;
        wheelLeft = Math.Clamp(Offset + fromMiddle - Math.Clamp(fromMiddle, -room, room), 0, Range) - Offset;
    }

    public void Stop() => speed = wheelLeft = 0;

    void IDraggable.OnGrab(PointerEvent pointer)
    {
        Stop();
        Touched?.Invoke();
    }

    bool IDraggable.TakesDrag(Vector2 direction) =>
        dragger is null && Sideways == Math.Abs(direction.X) > Math.Abs(direction.Y);

    void IDraggable.OnDragStart(PointerEvent pointer)
    {
        dragger = pointer;
        dragOrigin = Offset - Along(pointer.PressPosition);
    }

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        float wanted = dragOrigin + Along(pointer.Position);
        float within = Math.Clamp(wanted, 0, Range);
        float give = Math.Max(1, Rect.Size[Axis] * Stretch);
        Offset = within + give * MathF.Tanh((wanted - within) / (2 * give));
    }

    void IDraggable.OnDragEnd(PointerEvent pointer) => dragger = null;

    void IWheelable.OnWheel(Vector2 notches)
    {
        Touched?.Invoke();
        speed = 0;
        wheelLeft = Math.Clamp(Offset + wheelLeft + (notches.X - notches.Y) * WheelStep, 0, Range) - Offset;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        dragger = null;
        Stop();
    }

    protected override void LateTick()
    {
        if (pendingProgress is { } progress)
            Progress = progress;

        float seconds = Time.UnscaledDelta;
        if (dragger is null)
            Coast(seconds);
        else if (seconds > 0)
            speed = float.Lerp((Offset - lastOffset) / seconds, speed, MathF.Exp(-SpeedSmoothing * seconds));

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled?.Invoke(Progress);
    }

    void Coast(float seconds)
    {
        // New content is measured at the frame's end; until then it would seem too short and be pulled back.
        UILayout.Flush();
        float wheelStep = Decay(wheelLeft, WheelEasing, seconds, RestDistance);
        float offset = Offset + speed * seconds + wheelLeft - wheelStep;
        wheelLeft = wheelStep;

        float within = Math.Clamp(offset, 0, Range);
        speed = Decay(speed, offset == within ? Friction : 2 * SpringRate, seconds, RestSpeed);
        Offset = within + Decay(offset - within, SpringRate, seconds, RestDistance);
    }

    static float Decay(float value, float rate, float seconds, float negligible) =>
        Math.Abs(value) < negligible ? 0 : value * MathF.Exp(-rate * seconds);

    void JumpTo(float offset)
    {
        Stop();
        Offset = Math.Clamp(offset, 0, Range);
    }

    float Along(Vector2 screenPoint) => Rect.ScreenToLocal(screenPoint)[Axis] * Direction;
}
