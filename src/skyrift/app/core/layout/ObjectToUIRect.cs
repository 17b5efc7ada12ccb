namespace Skyrift;

/// <summary>Keeps a model on the screen position of a rectangle, in front of the canvas's camera.</summary>
public sealed class ObjectToUIRect : UIComponent
{
    public enum UpdateMode
    {
        Manual,
        OnBegin,
        Tick,
        PhysicsTick,
        LateTick,
    }

    public UpdateMode updateMode;
    public float zOffset;
    public float deltaScale = 1;
    public Vector3 deltaRotation;
    public Transform? go;

    /// <summary>Puts a model over a rectangle, at a scale that keeps its size on the screen whatever the depth.</summary>
    /// <returns>False, with nothing moved, if the rectangle's canvas has no camera.</returns>
    public static bool Place(Transform model, UIRect rect, float zOffset, float scale, Vector3 angles)
    {
        if (rect.RootCanvas is not { Camera: { } camera } canvas)
            return false;
        UILayout.Flush();
        float depth = canvas.PlaneDistance + zOffset;
        model.Position = camera.ScreenToWorld(rect.ScreenPosition, depth);
        model.LocalScale = new Vector3(scale * depth);
        model.Rotation = camera.Transform.Rotation;
        model.Turn(angles);
        return true;
    }

    public void Init() => PlaceIn(UpdateMode.Manual);

    /// <summary>Places the model now, whatever the mode.</summary>
    public void Place()
    {
        if (go is not null)
            Place(go, Rect, zOffset, deltaScale, deltaRotation);
    }

    protected override void OnBegin() => PlaceIn(UpdateMode.OnBegin);

    protected override void Tick() => PlaceIn(UpdateMode.Tick);

    protected override void PhysicsTick() => PlaceIn(UpdateMode.PhysicsTick);

    protected override void LateTick() => PlaceIn(UpdateMode.LateTick);

    void PlaceIn(UpdateMode mode)
    {
        if (mode == updateMode)
            Place();
    }
}
