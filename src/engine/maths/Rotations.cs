namespace GameEngine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Maths.DegreesToRadians,
                x * Maths.DegreesToRadians,
                z * Maths.DegreesToRadians
            );

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The upright rotation whose forward axis lies along a direction; none for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                -MathF.Atan2(direction.Y, direction.Flat.Length()),
                0
            );

        /// <summary>The Euler angles of this rotation, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                return new Vector3(
                    Degrees(MathF.Asin(Math.Clamp(-axes.M32, -1, 1))),
                    Degrees(MathF.Atan2(axes.M31, axes.M33)),
                    Degrees(MathF.Atan2(axes.M12, axes.M22))
                );
            }
        }
    }

    static float Degrees(float radians) => Maths.Wrap(radians * Maths.RadiansToDegrees, 360);
}
