namespace Skyrift.Driver;

/// <summary>Flies the local aircraft as a person at a desk would: by the keys and the mouse, and nothing else.</summary>
public sealed class KeyboardPilot(GameDriver game)
{
    /// <summary>A key is held when the way wanted lies within about 67 degrees of its direction.</summary>
    const float KeyThreshold = 0.38f;
    const float AimSeconds = 0.25f;
    const float Patience = 60;
    const float LongestFight = 15 * 60;

    // The camera looks along +x, which puts +z on the left.
    static readonly (Key Key, Vector3 Way)[] Keys =
    [
        (Key.W, Vector3.Right),
        (Key.A, Vector3.Forward),
        (Key.S, -Vector3.Right),
        (Key.D, -Vector3.Forward),
    ];

    readonly HashSet<Key> held = [];

    /// <summary>The nearest living enemy or drone.</summary>
    public Damageable? Target =>
        game
            .Room.teamB.teamActors.Select(enemy => enemy.damageable)
            .Where(enemy => enemy is { isAlive: true })
            .MinBy(enemy => DistanceTo(enemy!.Transform.Position));

    Vector3 Position => game.Aircraft.Transform.Position;

    /// <summary>Flies round whatever is in the way toward a place, until a condition holds.</summary>
    public void FlyToward(Func<Vector3> place, Func<bool> until)
    {
        var route = game.Aircraft.navMeshAgent!;
        for (double deadline = Time.Seconds + Patience; !until(); game.Step())
        {
            if (Time.Seconds > deadline)
                throw new DriverException($"Flew toward {place()} in vain, and is at {Position}.");
            route.HeadFor(place());
            Steer(route.Corners is [_, var next, ..] ? next - Position : default);
        }
        Steer(default);
    }

    public void FlyTo(Vector3 place, float within = 1) => FlyToward(() => place, () => DistanceTo(place) <= within);

    /// <summary>Holds a mouse button over a place in the arena. <see cref="Release"/> fires.</summary>
    public void Aim(Vector3 place, PointerButton button = PointerButton.Left)
    {
        game.PointerDown(PixelOf(place), button: button);
        game.Wait(AimSeconds);
    }

    public void Release(Vector3 place, PointerButton button = PointerButton.Left)
    {
        game.PointerMove(PixelOf(place));
        game.PointerUp(PixelOf(place), button: button);
    }

    /// <summary>Closes in on one target after another and shoots at each, until a condition holds.</summary>
    public void Attack(Action<Vector3> shootAt, Func<bool> until, float range = 5)
    {
        for (double deadline = Time.Seconds + LongestFight; !until(); game.Wait(AimSeconds))
        {
            if (Time.Seconds > deadline)
                throw new DriverException("Attacked in vain.");
            if (Target is not { } target)
                continue;
            FlyToward(() => target.Transform.Position, () => until() || DistanceTo(target.Transform.Position) <= range);
            if (!until())
                shootAt(target.Transform.Position);
        }
    }

    public void FireByMouse(Vector3 place, PointerButton button = PointerButton.Left)
    {
        Aim(place, button);
        Release(place, button);
    }

    // The battle can end while the button is held, and the pointer is then let go where it is.
    static Vector2 PixelOf(Vector3 place) => Camera.Main?.WorldToScreen(place).AsVector2() ?? Input.MousePosition;

    float DistanceTo(Vector3 place) => Vector3.Distance(place, Position);

    void Steer(Vector3 way)
    {
        foreach (var (key, direction) in Keys)
        {
            bool wanted = Vector3.Dot(way.Normalized, direction) > KeyThreshold;
            if (wanted && held.Add(key))
                Input.Post(InputEvent.KeyDown(key));
            else if (!wanted && held.Remove(key))
                Input.Post(InputEvent.KeyUp(key));
        }
    }
}
