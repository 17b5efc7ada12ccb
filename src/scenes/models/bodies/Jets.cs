namespace Skyrift.Views;

/// <summary>A flickering flame behind each nozzle.</summary>
sealed record Jets(float Radius, params Vector3[] Nozzles) : Powerplant
{
    // Blended, so that the core is drawn over the flame that surrounds it.
    static readonly Material Fire = new("Unlit", Blend.Alpha);
    static readonly Mesh Flame = new MeshBuilder(
        Cone(0.8f, 3.8f, Paints.Yellow, Paints.Ember.WithAlpha(0.75f)),
        Cone(0.5f, 2.4f, Color.White, Paints.Lamp)
    ).Build();

    public override IEnumerable<SceneObject> Build(Material skin) =>
        [EnginePart(skin, Nozzles.Select(nozzle => new SceneObject("Nozzle", Burner()).At(nozzle).Scaled(Radius)))];

    static SceneObject Burner() =>
        new("Flame", new Model(Flame, Fire), new Hover { Sway = new(0, 0, 0.22f), Period = 0.11f });

    static MeshBuilder Cone(float radius, float length, Color root, Color tip) =>
        Shapes
            .Barrel(8, (radius * 0.8f, 0.3f), (radius, -length * 0.2f), (0, -length))
            .Painted(at => Color.Lerp(root, tip, -at.Z / length));
}
