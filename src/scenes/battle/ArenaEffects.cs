/*
 * Defines particle styles once as static arrays and wraps them in new scene objects on demand.
 * Glitter and Beacon are white so that Tint alone gives them their colour, while Splinters carry
 * their own colours and get no tint. Each method returns its object switched off, so the caller
 * must keep a reference and switch it on. Wreckage sets one emitter per crate along the wall's own
 * z, centred on the wall: three crates give -1.2, 0 and 1.2.
 */
namespace Skyrift.Views;

/// <summary>The flourishes of the arena's own pieces. Each starts switched off, and plays when it is switched on.</summary>
static class ArenaEffects
{
    static readonly ParticleStyle[] Glitter =
    [
        Fx.Shockwave(Color.White, radius: 2.2f) with
        {
            Life = 0.45f,
        },
        Fx.Bits(Fx.Sparkle, Color.White, count: 14, speed: 9, size: 1.1f) with
        {
            Shape = EmitShape.Disc,
            Gravity = -8,
        },
    ];

    /// <summary>
    /// Runs for as long as it is on: the burst and count are zero, and PerSecond feeds it instead.
    /// Two rings a second that live 0.9 seconds overlap, so the pulse has no pause.
    /// </summary>
    static readonly ParticleStyle[] Beacon =
    [
        Fx.Shockwave(Color.White, radius: 1.8f) with
        {
            Burst = 0,
            PerSecond = 2,
            Life = 0.9f,
        },
        Fx.Sparks(Color.White, count: 0, speed: 0) with
        {
            PerSecond = 24,
            Shape = EmitShape.Ring,
            Radius = 1.05f,
            Offset = new(0, Arena.SeaLevel + 0.3f, 0),
            Drag = 0,
            Gravity = -14,
            Life = 0.7f,
            Stretch = 0.2f,
        },
    ];

    static readonly ParticleStyle[] Splinters =
    [
        Fx.Debris(Shapes.Box(1, 0.1f, 0.26f).Painted(Paints.Crate).Build(), count: 10, speed: 10, size: 1.2f),
        Fx.Cloud(ColorRamp.Through(Paints.Cream, Paints.Thatch.Lighter(0.5f)), count: 6, radius: 1.6f),
    ];

    /// <summary>A burst of light where something has been collected.</summary>
    public static SceneObject Collected(Color color, string? sound, float scale = 1) =>
        new SceneObject(
            "Collected",
            new Particles(Glitter) { Tint = color.Lighter(0.2f) },
            sound is null ? null : Fx.Sound(sound)
        )
            .Scaled(scale)
            .Off();

    /// <summary>
    /// Lightened far more than a pickup's burst, yet still tinted by team.
    /// </summary>
    public static SceneObject SpawnBeacon(Color team) =>
        new SceneObject("Beacon", new Particles(Beacon) { Tint = team.Lighter(0.55f) }).Off();

    /// <summary>Planks and dust from each stack of a wall.</summary>
    public static SceneObject Wreckage(CrateWallPlace wall) =>
        new SceneObject("Wreckage", Fx.Sound("effects/BarrierBreak"))
            .With(
                Enumerable
                    .Range(0, wall.count)
                    .Select(stack => (stack + 0.5f - wall.count / 2f) * CrateWallPlace.CrateSize)
                    .Select(z => new SceneObject("Splinters", new Particles(Splinters)).At(0, -0.4f, z))
            )
            .Off();
}
