/*
 * Builds two sets of propellers from the same hubs: a fast one with blur discs under the engine
 * part, and a slow one in a group of its own. Build returns the engine part and the idling group
 * side by side, and the Ignition placed among the engine's children deactivates that group when it
 * begins. Both sets come from Propeller, which keeps finished meshes in a static dictionary that
 * instances share.
 */
namespace Skyrift.Views;

/// <summary>One propeller at each hub: a blur in flight, and ticking over on an aircraft that is on display.</summary>
sealed record Propellers(int Blades, float Radius, params Vector3[] Hubs) : Powerplant
{
    const float OutlineWidth = 0.028f;
    const float FlyingSpin = 1500;
    const float IdlingSpin = 220;

    static readonly Material Haze = new("Unlit", Blend.Alpha) { DoubleSided = true };
    /// <summary>
    /// The two rings meet at 0.78 and reach radius 1, because the blur hangs under a propeller that
    /// is already scaled by Radius.
    /// </summary>
    static readonly Mesh Blur = new MeshBuilder(
        Shapes.Disc(0.78f, 16, hole: 0.2f).Painted(Color.White.WithAlpha(0.16f)),
        Shapes.Disc(1, 16, hole: 0.78f).Painted(Paints.Lamp.WithAlpha(0.42f))
    )
        .Turned(90, 0, 0)
        .Build();
    static readonly Dictionary<int, (Mesh Near, Mesh Distant)> meshesByBlades = [];

    /// <summary>The propellers face backward.</summary>
    public bool Pushes { get; init; }

    public override IEnumerable<SceneObject> Build(Material skin)
    {
        var idling = new SceneObject("IdlingPropellers", Hubs.Select(hub => Propeller(hub, IdlingSpin)));
        var flying = Hubs.Select(hub =>
            Propeller(hub, FlyingSpin).With(new SceneObject("Blur", new Model(Blur, Haze)))
        );
        return [EnginePart(skin, [new Ignition { Idling = idling }, .. flying]), idling];
    }

    SceneObject Propeller(Vector3 hub, float spin)
    {
        // The key is the blade count alone: Scaled applies the radius later, so three-bladed
        // propellers of different sizes share one pair of meshes.
        if (!meshesByBlades.TryGetValue(Blades, out var meshes))
            meshesByBlades[Blades] = meshes = (
                Fittings.Propeller(Blades).Inked(OutlineWidth).Build(),
                Fittings.Propeller(Blades).Build()
            );
        // In flight, hubs at x -1 and 1 spin at -1500 and 1500, and a hub at x 0 takes the
        // positive spin.
        return new SceneObject(
            "Propeller",
            new Model(meshes.Near, Livery.Unpainted) { DistantMesh = meshes.Distant },
            new Hover { Spin = new(0, 0, hub.X < 0 ? -spin : spin) }
        )
            .At(hub)
            .Turned(0, Pushes ? 180 : 0, 25)
            .Scaled(Radius);
    }

    /// <summary>Takes the idling propellers away once the engine runs, which a display aircraft's never does.</summary>
    sealed class Ignition : Component
    {
        public required SceneObject Idling { get; init; }

        protected override void OnBegin() => Idling.Active = false;
    }
}
