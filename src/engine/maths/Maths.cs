namespace GameEngine;

/// <summary>Scalar helpers with the game's conventions: angles in degrees, blend factors clamped.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float factor) => from + (to - from) * Clamp01(factor);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>How far, from 0 to 1, a value lies between two others.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The nearest whole number; a half goes to the even neighbour, and beyond either end that end.</summary>
    public static int Round(float value) => int.CreateSaturating(MathF.Round(value, MidpointRounding.ToEven));

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
