/*
 * Builds one emitter and one attractor for each of five reward kinds, all on a single overlay
 * layer. Flight makes a pair and returns the particles with the attractor's transform; Build
 * passes the pairs and the overlay's camera to a UIParticlesController, which sits on the
 * overlay's root. The emitters have AutoPlay off, so nothing flies until they are told to emit.
 */
namespace Skyrift.Views;

/// <summary>The layer in which coins, gems, paints, trophies and tokens fly to their counters.</summary>
static class UIParticlesScene
{
    /// <summary>They spray out, hang for a moment, and are then pulled in. Their lives end long after they arrive.</summary>
    static readonly ParticleStyle Flying = new()
    {
        Radius = 0.02f,
        Speed = (0.35f, 1.15f),
        Drag = 4.5f,
        Life = 3,
        Size = (0.055f, 0.07f),
        Roll = (-25, 25),
        Spin = (-90, 90),
        Growth = new Curve((0, 0.2f), (0.05f, 1.15f), (0.15f, 1), (0.4f, 0.75f)),
    };

    public static IEnumerable<SceneObject> Build()
    {
        var layer = new SceneObject("Flights");
        ParticleFlight[] flights =
        [
            Flight(layer, UIParticleType.Coin, Icons.Coin),
            Flight(layer, UIParticleType.Gem, Icons.Gem),
            Flight(layer, UIParticleType.Paint, Icons.Paint),
            Flight(layer, UIParticleType.Trophy, Icons.Trophy),
            Flight(layer, UIParticleType.Token, Icons.Token),
        ];
        var root = Overlay.Camera("UIParticles", MenuOrder.RewardParticles, layer);
        return [root.With(new UIParticlesController { flights = flights, cam = root.Get<Camera>() })];
    }

    static ParticleFlight Flight(SceneObject layer, UIParticleType kind, Sprite icon)
    {
        var force = new Attractor { Delay = 0.35f, Pull = 4.5f };
        var particles = new Particles(Flying with { Sprite = icon }) { AutoPlay = false, Attractor = force };
        var callback = new ParticleSystemCallback { UIParticleType = kind, ps = particles };
        // The force gets a scene object of its own beside the emitter, so its position is
        // independent of where the particles start.
        layer.With(
            new SceneObject($"{kind}Force", force),
            new SceneObject($"{kind}Emitter", new SceneObject("Particles", particles, callback))
        );
        return new ParticleFlight { particles = particles, force = force.Transform };
    }
}
