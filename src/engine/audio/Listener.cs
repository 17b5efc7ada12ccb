namespace GameEngine;

/// <summary>
/// The player's ears. The camera hangs far above the action and zooms, so they are put where the main camera's gaze
/// meets the ground: what is on screen is near, on the side where it is seen. Without a camera they are on the object.
/// </summary>
public sealed class Listener : Component
{
    /// <summary>Within this distance a sound is at full volume.</summary>
    const float NearDistance = 5;

    /// <summary>Beyond this, well off the screen, it cannot be heard.</summary>
    const float FarDistance = 34;

    const float WidestPanDistance = 14;
    const float WidestPan = 0.75f;

    static readonly List<Listener> running = [];

    /// <summary>The gain in each ear of a sound at a point. With no listener running, nothing is placed.</summary>
    internal static Vector2 GainAt(Vector3 point)
    {
        if (running is not [.., var listener])
            return Vector2.One;

        var head = Camera.Main?.Transform ?? listener.Transform;
        var offset = point - (new Ray(head.Position, head.Forward).HitGround() ?? head.Position);
        float nearness = Math.Clamp((FarDistance - offset.Length()) / (FarDistance - NearDistance), 0, 1);
        float pan = WidestPan * Math.Clamp(Vector3.Dot(offset, head.Right) / WidestPanDistance, -1, 1);
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * nearness * nearness;
    }

    protected override void OnActivated() => running.Add(this);

    protected override void OnDeactivated() => running.Remove(this);
}
