namespace GameEngine;

/// <summary>The ways in which a value can travel from its start to its end.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Holds the start value and jumps at the last moment.</summary>
    Step,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutQuint,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered after a share of the time.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time <= 0)
            return 0;
        if (time >= 1)
            return 1;

        float left = 1 - time;
        return ease switch
        {
            Ease.Smooth => time * time * (3 - 2 * time),
            Ease.Step => 0,
            Ease.InQuad => time * time,
            Ease.OutQuad => 1 - left * left,
            Ease.InCubic => time * time * time,
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutQuint => 1 - MathF.Pow(left, 5),
            Ease.InBack => Back(time),
            Ease.OutBack => 1 - Back(left),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * time) * MathF.Cos(time * 10 * MathF.Tau / 3),
            Ease.OutBounce => 1 - left * left * MathF.Abs(MathF.Cos(time * time * 3.5f * MathF.PI)),
            _ => time,
        };
    }

    static float Back(float time) => time * time * ((Overshoot + 1) * time - Overshoot);
}
