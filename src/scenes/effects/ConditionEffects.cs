/*
 * Holds the particle styles of five conditions and builds a new scene object from them at each
 * call, with a looping or single sound left to Fx.Sound where there is one. The style arrays are
 * static and shared by the objects built from them, so a change to one shows on each aircraft or
 * drone under that condition. Many layers start from an Fx preset, and what follows "with"
 * replaces just the named settings.
 */
namespace Skyrift.Views;

/// <summary>What rides on an aircraft or drone under a condition. Each has its own shape as well as its own colour.</summary>
static class ConditionEffects
{
    /// <summary>
    /// Scaled where a layer needs another height: the icicles use 0.4 of it, which is 0.14, and the
    /// skulls twice it, which is 0.7.
    /// </summary>
    static readonly Vector3 OnTop = Vector3.Up * 0.35f;

    static readonly ParticleStyle[] Crosses =
    [
        Fx.Rising(Sprite.Named("fx/plus"), Color.Hex(0x7CFF6B), perSecond: 7, radius: 0.9f, size: 0.7f) with
        {
            Attached = true,
            Offset = OnTop,
            Roll = 0,
        },
    ];

    /// <summary>
    /// The blaze may bring several layers, which are spread in ahead of the smoke. Smog is named
    /// twice so that the smoke's colour stays put over the last stretch of its ramp.
    /// </summary>
    static readonly ParticleStyle[] Flames =
    [
        .. Fx.Blaze(perSecond: 18, radius: 0.7f, size: 1.15f),
        Fx.Rising(Fx.Billow, ColorRamp.Through(Paints.Ember, Fx.Smog, Fx.Smog), 12, radius: 0.3f, size: 0.75f) with
        {
            RenderOrder = Fx.SmokeOrder,
            Life = (0.6f, 0.9f),
        },
    ];

    /// <summary>
    /// The burst of 6 makes the ring of icicles show at once instead of filling up slowly. After
    /// that, 11 per second with a mean life of 0.75 keeps about 8 alive.
    /// </summary>
    static readonly ParticleStyle[] Frost =
    [
        new()
        {
            Solid = (ShotMeshes.Icicle, Fx.Paint),
            Attached = true,
            Burst = 6,
            PerSecond = 11,
            Shape = EmitShape.Ring,
            Radius = 0.7f,
            Offset = OnTop * 0.4f,
            Life = (0.6f, 0.9f),
            Size = (0.8f, 1.25f),
            Roll = (0, 360),
            Growth = Fx.Pop,
        },
        Fx.Rising(Fx.Snowflake, Color.White, 9, radius: 1, size: 0.7f) with
        {
            Gravity = 1,
            Offset = OnTop,
            Spin = (-120, 120),
        },
    ];

    /// <summary>
    /// Six stars per second that live 0.9 seconds keep five or six in flight. They start 0.75 to
    /// the side, and a swirl of 400 over 0.9 seconds comes to 360, one full round in a star's life.
    /// Changing the life alone would break that circle.
    /// </summary>
    static readonly ParticleStyle[] Stars =
    [
        new()
        {
            Sprite = Icons.Star,
            RenderOrder = Fx.FireOrder,
            Attached = true,
            PerSecond = 6,
            Offset = new(0.75f, 0.55f, 0),
            Swirl = 400,
            Life = 0.9f,
            Size = 0.6f,
            Spin = 180,
            Growth = new((0, 0.3f), (0.1f, 1), (0.85f, 1), (1, 0)),
        },
        Fx.Bits(Fx.Bolt, Paints.Lamp, 2, speed: 2, size: 0.7f) with
        {
            Attached = true,
            PerSecond = 7,
            Radius = 0.6f,
            Offset = OnTop,
            Life = 0.16f,
            Spin = 0,
        },
    ];

    /// <summary>
    /// The skull's 1.4 per second times a life of 0.8 gives about one at a time. Its render order
    /// is one above the fire's, so that the fumes and bubbles do not hide it.
    /// </summary>
    static readonly ParticleStyle[] Fumes =
    [
        Fx.Rising(
            Fx.Billow,
            ColorRamp.Through(Paints.Venom, Color.Hex(0x4FB82E), Paints.Amethyst),
            13,
            radius: 0.85f,
            size: 0.8f
        ) with
        {
            RenderOrder = Fx.SmokeOrder,
            Gravity = -1.5f,
        },
        Fx.Rising(Fx.Bubble, Paints.Venom.Lighter(0.3f), 9, radius: 0.7f, size: 0.5f) with
        {
            Attached = true,
            Offset = OnTop,
        },
        Fx.Rising(Icons.Skull, Paints.Venom, 1.4f, radius: 0.3f, size: 0.7f) with
        {
            RenderOrder = Fx.FireOrder + 1,
            Attached = true,
            Offset = OnTop * 2,
            Size = 0.7f,
            Life = 0.8f,
            Gravity = -2,
        },
    ];

    /// <summary>
    /// The one condition here that is built without a sound.
    /// </summary>
    public static SceneObject Healing() => new("Healing", new Particles(Crosses));

    public static SceneObject Burning() => new("Burning", new Particles(Flames), Fx.Sound("effects/Burn"));

    public static SceneObject Frozen() => new("Frozen", new Particles(Frost), Fx.Sound("effects/Freeze"));

    public static SceneObject Stunned() => new("Stunned", new Particles(Stars), Fx.Sound("effects/Stun"));

    public static SceneObject Poisoned() => new("Poisoned", new Particles(Fumes), Fx.Sound("effects/Poison"));
}
