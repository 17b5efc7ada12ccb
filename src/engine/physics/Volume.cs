namespace GameEngine;

/// <summary>The room that a collider takes up in the world: a ball of some radius, or else a turned box.</summary>
readonly struct Volume(Vector3 centre, Quaternion rotation, Vector3 halfSize, float radius)
{
    readonly Quaternion unturn = Quaternion.Conjugate(rotation);
    readonly float reach = halfSize.Length() + radius;

    public Vector3 Centre => centre;

    bool IsBall => halfSize == Vector3.Zero;

    public Footprint Footprint =>
        new(
            Footprint.Flatten(centre),
            IsBall ? Vector2.UnitX : Footprint.Flatten(Vector3.Right.Rotated(rotation)).Normalized,
            Footprint.Flatten(halfSize),
            radius
        );

    /// <summary>Exact when either is a ball. Of two boxes, each is tried at its point nearest the other's centre.</summary>
    public bool Touches(in Volume other) =>
        IsBall ? other.Touches(centre, radius)
        : other.IsBall ? Touches(other.Centre, other.reach)
        : other.Touches(NearestInBox(other.Centre), 0) || Touches(other.NearestInBox(centre), 0);

    public bool Touches(Vector3 point, float within)
    {
        if (Vector3.DistanceSquared(point, centre) > (reach + within) * (reach + within))
            return false;
        if (IsBall)
            return true;
        var beyond = Vector3.Abs(ToLocal(point)) - halfSize;
        return Vector3.Max(beyond, Vector3.Zero).LengthSquared() <= within * within;
    }

    /// <summary>How far along a ray it enters; never, for a ray that starts inside.</summary>
    public float? Entry(in Ray ray)
    {
        var toCentre = centre - ray.Origin;
        float along = Vector3.Dot(toCentre, ray.Direction);
        float halfChordSquared = reach * reach - (toCentre.LengthSquared() - along * along);
        if (halfChordSquared < 0)
            return null;
        float entry = IsBall ? along - MathF.Sqrt(halfChordSquared) : EntryIntoBox(ray);
        return entry > 0 ? entry : null;
    }

    float EntryIntoBox(in Ray ray)
    {
        Vector3 origin = ToLocal(ray.Origin),
            direction = ray.Direction.Rotated(unturn);
        float enter = float.NegativeInfinity,
            leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to the axis's faces divides to infinities, which compare as they should.
            float near = (-halfSize[axis] - origin[axis]) / direction[axis];
            float far = (halfSize[axis] - origin[axis]) / direction[axis];
            enter = Math.Max(enter, Math.Min(near, far));
            leave = Math.Min(leave, Math.Max(near, far));
        }
        return enter <= leave ? enter : -1;
    }

    Vector3 ToLocal(Vector3 point) => (point - centre).Rotated(unturn);

    Vector3 NearestInBox(Vector3 point) =>
        centre + Vector3.Clamp(ToLocal(point), -halfSize, halfSize).Rotated(rotation);
}
