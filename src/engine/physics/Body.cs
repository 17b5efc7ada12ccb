namespace GameEngine;

/// <summary>
/// For an object that is moved or turned in physics steps: between the steps it is shown on its way from one pose to
/// the next, so that it looks smooth at any frame rate. Posing it outside a step puts it there at once.
/// </summary>
public sealed class Body : Component
{
    static readonly List<Body> all = [];

    Pose before;
    Pose after;
    Pose shown;

    /// <summary>Of the disc that slides along solids and the rim. With none, the body passes through everything.</summary>
    public float Radius { get; init; }

    Pose Local
    {
        get => new(Transform.LocalPosition, Transform.LocalRotation);
        set => (Transform.LocalPosition, Transform.LocalRotation) = value;
    }

    /// <summary>Moves toward a point in the world, as far as the solids let it.</summary>
    public void MoveTo(Vector3 target)
    {
        if (Radius > 0)
        {
            var end = Collisions.Plan.Slide(Footprint.Flatten(Transform.Position), Footprint.Flatten(target), Radius);
            target = Footprint.Raise(end, target.Y);
        }
        Transform.Position = target;
    }

    protected override void OnActivated()
    {
        before = after = shown = Local;
        all.Add(this);
    }

    protected override void OnDeactivated() => all.Remove(this);

    /// <summary>Puts every body back where the last step left it, unless it has been posed since.</summary>
    internal static void RestoreAll()
    {
        foreach (var body in all)
        {
            var (position, rotation) = body.Local;
            if (position != body.shown.Position)
                body.before.Position = body.after.Position = position;
            if (rotation != body.shown.Rotation)
                body.before.Rotation = body.after.Rotation = rotation;
            body.Local = body.after;
        }
    }

    internal static void BeginStep()
    {
        foreach (var body in all)
            body.before = body.Local;
    }

    internal static void ShowAll(float progress)
    {
        foreach (var body in all)
        {
            body.after = body.Local;
            body.Local = body.shown = new Pose(
                Maths.Lerp(body.before.Position, body.after.Position, progress),
                Quaternion.Lerp(body.before.Rotation, body.after.Rotation, progress)
            );
        }
    }

    record struct Pose(Vector3 Position, Quaternion Rotation);
}
