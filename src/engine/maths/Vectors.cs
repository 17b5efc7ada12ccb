namespace GameEngine;

/// <summary>Directions in the game's space: left-handed, y up, heading 0 along +z and 90 along +x.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 FromHeading(float degrees) => new(Maths.Sin(degrees), 0, Maths.Cos(degrees));

        /// <summary>The same direction at length 1, or zero where there is no direction to keep.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector dropped onto the ground plane.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public float Heading => MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees;

        public Vector3 LimitedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        public Vector3 Approach(Vector3 target, float step) => vector + (target - vector).LimitedTo(step);

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;

        /// <summary>The angle about the up axis: positive clockwise, seen from above.</summary>
        public float SignedAngleTo(Vector3 other) =>
            vector.AngleTo(other) * (Vector3.Cross(vector, other).Y < 0 ? -1 : 1);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector2 LimitedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }
}
