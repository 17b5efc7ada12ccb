using System.Runtime.CompilerServices;

namespace GameEngine;

/// <summary>How a <see cref="Ribbon"/> looks. Its sprite is repeated along it, so it should vary only from top to bottom.</summary>
/// <param name="Seconds">How long each stretch stays.</param>
/// <param name="Colors">From the head to the tail.</param>
public sealed record RibbonStyle(
    Sprite Sprite,
    float Width,
    float Seconds,
    ColorRamp Colors,
    Blend Blend = Blend.Alpha
);

/// <summary>A band that follows the way its object has come, facing the camera and tapering to its tail.</summary>
public sealed class Ribbon(RibbonStyle style) : Drawable
{
    const int MostKnots = 10;
    const float ShortestStretch = 0.02f;

    Knots knots;
    int count;

    /// <summary>Multiplies the colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public override void Draw(IWorldPainter painter)
    {
        var sight = painter.Camera.Transform.Forward;
        var head = new Knot(Transform.Position, 0);
        Vector3? headSide = null;
        for (int i = 0; i < count && head.Age < 1; i++)
        {
            var tail = knots[i];
            var across = Vector3.Cross(sight, head.Position - tail.Position).Normalized * style.Width / 2;
            if (Vector3.Distance(head.Position, tail.Position) < ShortestStretch)
                continue;

            // The last stretch is cut where its age runs out, so that the tail glides instead of dropping knots.
            if (tail.Age > 1)
                tail = new Knot(Vector3.Lerp(head.Position, tail.Position, Maths.Progress(head.Age, tail.Age, 1)), 1);

            Vector3 wide = headSide ?? across,
                narrow = across * (1 - tail.Age);
            var quad = new WorldQuad(
                tail.Position - narrow,
                tail.Position + narrow,
                head.Position + wide,
                head.Position - wide
            );
            painter.Quad(style.Sprite, quad, style.Colors.Evaluate((head.Age + tail.Age) / 2) * Tint, style.Blend);
            (head, headSide) = (tail, narrow);
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        (knots[0], count) = (new Knot(Transform.Position, 0), 1);
    }

    protected override void AnimationTick()
    {
        Span<Knot> all = knots;
        foreach (ref var knot in all[..count])
            knot.Age += Time.Delta / style.Seconds;
        if (all[0].Age < 1f / (MostKnots - 1))
            return;
        all[..^1].CopyTo(all[1..]);
        (all[0], count) = (new Knot(Transform.Position, 0), Math.Min(count + 1, MostKnots));
    }

    /// <param name="Age">As a share of the time that a stretch stays.</param>
    record struct Knot(Vector3 Position, float Age);

    [InlineArray(MostKnots)]
    struct Knots
    {
        Knot first;
    }
}
