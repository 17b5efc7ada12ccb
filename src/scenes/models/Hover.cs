namespace Skyrift.Views;

/// <summary>Keeps a piece of scenery alive: turns it steadily, and bobs it about the place where it started.</summary>
public sealed class Hover : Component
{
    Vector3 rest;

    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>How far it swings to either side of its place.</summary>
    public Vector3 Sway { get; init; }

    /// <summary>Seconds for one full swing.</summary>
    public float Period { get; init; } = 2;

    protected override void OnBegin() => rest = Transform.LocalPosition;

    protected override void AnimationTick()
    {
        if (Spin != default)
            Transform.Turn(Spin * Time.Delta);
        // The place sets the phase, so that neighbours do not move in step.
        if (Sway != default)
            Transform.LocalPosition = rest + Sway * (float)Math.Sin(Time.Seconds * Math.Tau / Period + rest.X + rest.Z);
    }
}
