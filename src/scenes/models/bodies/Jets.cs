namespace Skyrift.Views;

/// <summary>A flickering flame behind each nozzle.</summary>
sealed record Jets(float Radius, params Vector3[] Nozzles) : Powerplant
{
    static readonly Material Fire = new("Unlit", Blend.Alpha);
    static readonly Mesh Flame = new MeshBuilder(
        Cone(0.78f, 4.2f, Paints.Ember.WithAlpha(0.9f), Paints.Red.WithAlpha(0.15f)),
        Cone(0.46f, 2.6f, Color.White, Paints.Yellow.WithAlpha(0.7f))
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
