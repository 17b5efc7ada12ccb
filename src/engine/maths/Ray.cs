namespace GameEngine;

/// <summary>A half line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at a height, if it ever does.</summary>
    public Vector3? HitGround(float height = 0) =>
        (height - Origin.Y) / Direction.Y is >= 0 and < float.PositiveInfinity and var distance ? At(distance) : null;
}
