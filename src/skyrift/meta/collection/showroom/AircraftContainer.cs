namespace Skyrift;

/// <summary>
/// The turntable under the aircraft on display: a drag spins it and a tap opens the hangar. It lives on a rectangle
/// behind every screen, and so gets only the pointers that no screen wants.
/// </summary>
public sealed partial class AircraftContainer : SRManager<AircraftContainer>, IPressable, IDraggable
{
    const float TapSeconds = 0.3f;

    /// <summary>How far a tap may wander, as a share of the screen's width.</summary>
    const float TapSlack = 1 / 50f;
    const float Reach = 100;
    static readonly LayerSet Everything = new(~0);

    public required Transform turntable;
    public float lerpPower = 0.1f;
    public float rotationPower = 400;

    /// <summary>The pointer that came down on the aircraft; any other is ignored until it lifts.</summary>
    PointerEvent? touch;
    double touchBeganTime;
    bool touchMoved;

    /// <summary>Where the pointer was at the last physics step, as a share of the screen's width.</summary>
    float touchBeganPos;

    /// <summary>The spin, in screen widths for each physics step.</summary>
    public float rotationValue { get; private set; }

    /// <summary>Whether anything besides the turntable's own rectangle lies at a pixel.</summary>
    public static bool IsPointerOverUIObjectVerOne(Vector2 pixel) => IsPointerOverUIObjectVerOneCount(pixel) > 1;

    public static int IsPointerOverUIObjectVerOneCount(Vector2 pixel) => HitMap.Survey().CountAt(pixel);

    void IPressable.OnPointerDown(PointerEvent pointer)
    {
        if (touch is not null || MenuStateManager.GetCurrentState is not (MenuState.Home or MenuState.Hangar))
            return;
        if (
            Camera.Main is not { } camera
            || Collisions.FirstHit(camera.RayThrough(pointer.Position), Reach, Everything) is null
        )
            return;
        (touch, touchMoved, touchBeganTime) = (pointer, false, Time.Seconds);
        touchBeganPos = pointer.Position.X / Display.Size.X;
    }

    void IDraggable.OnDrag(PointerEvent pointer) =>
        touchMoved |=
            pointer == touch && Vector2.Distance(pointer.Position, pointer.PressPosition) > Display.Size.X * TapSlack;

    void IPressable.OnPointerUp(PointerEvent pointer)
    {
        if (pointer != touch)
            return;
        touch = null;
        if (!touchMoved && Time.Seconds - touchBeganTime < TapSeconds && !IsPointerOverUIObjectVerOne(pointer.Position))
            UIButtons.HangarOnAircraftClick();
    }

    protected override void PhysicsTick()
    {
        float touchMovedPos = touch is null ? touchBeganPos : touch.Position.X / Display.Size.X;
        rotationValue = Maths.Lerp(rotationValue, touchBeganPos - touchMovedPos, lerpPower);
        touchBeganPos = touchMovedPos;
    }

    // A step's turn is spread over its frames, or the spin would judder.
    protected override void Tick() =>
        turntable.Turn(Vector3.Up * (rotationPower * rotationValue * Time.Delta / Time.Step));
}
