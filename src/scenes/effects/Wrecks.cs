/*
 * Builds a short-lived object for a downed aircraft or drone: particles, a sound and a timer that
 * removes it. The style arrays are mixed once and shared by the wrecks that Build makes. Static
 * fields initialise from top to bottom, so the meshes must stay above the arrays that take them.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>What is left where something is shot down: a fireball, flying pieces and a column of smoke.</summary>
static class Wrecks
{
    /// <summary>
    /// Must outlast the slowest particles: an aircraft's late smoke starts at 0.4 s and lives up to
    /// 1.5 s, so it ends by 1.9 s.
    /// </summary>
    const float Seconds = 2.5f;
    const float Outline = 0.05f;

    static readonly Mesh Scrap = Rock(0.5f, seed: 3, sides: 5).Painted(Paints.Gunmetal).Inked(Outline).Build();
    static readonly Mesh Panel = Box(1, 0.14f, 0.6f, 0.05f).Painted(Paints.Cream).Inked(Outline).Build();
    static readonly Mesh Rotor = Torus(0.4f, 0.12f, sides: 8).Painted(Paints.Cream).Inked(Outline).Build();

    /// <summary>
    /// The second flash and fireball wait 0.16 s, just as long as the first flash lives, so one
    /// blast follows the other.
    /// </summary>
    static readonly ParticleStyle[] OfAircraft =
    [
        .. Fx.Explosion(radius: 2.1f),
        .. Fx.Flash(Paints.Ember, 2.6f).Select(style => style with { Delay = 0.16f, Radius = 0.7f }),
        Fx.Cloud(Fx.Fire, 6, radius: 1.4f) with
        {
            Delay = 0.16f,
            Offset = Vector3.Up * 0.7f,
        },
        Fx.Shockwave(Color.White, 3.6f),
        Fx.Debris(Scrap, 6, speed: 9, size: 0.38f),
        Fx.Debris(Panel, 5, speed: 8, size: 0.6f),
        Fx.Cloud(Fx.Smoke, 5, radius: 1.3f) with
        {
            RenderOrder = Fx.SmokeOrder,
            Delay = 0.4f,
            Life = (0.8f, 1.5f),
            Gravity = -12,
        },
    ];

    static readonly ParticleStyle[] OfDrone =
    [
        .. Fx.Explosion(radius: 1.5f),
        Fx.Debris(Scrap, 5, speed: 8, size: 0.34f),
        Fx.Debris(Rotor, 3, speed: 8, size: 0.55f),
    ];

    public static SceneObject Aircraft() => Build(OfAircraft, "effects/AircraftExplosion");

    public static SceneObject Drone() => Build(OfDrone, "effects/DroneExplosion");

    static SceneObject Build(ParticleStyle[] styles, string sound) =>
        new("Wreck", new Particles(styles), Fx.Sound(sound), new WaitAndDestroy { waitTime = Seconds });
}
