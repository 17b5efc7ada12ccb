namespace Skyrift.Views;

/// <summary>The design of one aircraft body, which flies along z and is about 1.7 units across.</summary>
abstract class Airframe
{
    const float OutlineWidth = 0.013f;

    static readonly Mesh TurretRing = Shapes
        .Lathe(8, (0.125f, -0.09f), (0.125f, -0.005f), (0.105f, 0.015f))
        .Painted(Paints.Gunmetal)
        .Build();

    Mesh? fuselage;

    public static IReadOnlyList<Airframe> All { get; } =
    [new Sparrow(), new Bumblebee(), new Pelican(), new Gemini(), new Mule(), new Dart(), new Manta(), new Phoenix()];

    public string Name => GetType().Name;

    /// <summary>Its skins; the first is the stock one.</summary>
    public abstract Livery[] Liveries { get; }

    /// <summary>Where the main weapon sits.</summary>
    public abstract Vector3 Turret { get; }

    /// <summary>Where the ultimate weapon sits on the right wing.</summary>
    public abstract Vector3 Pylon { get; }

    /// <summary>The x, z and radius of the roundel on the right side.</summary>
    public abstract Vector3 Roundel { get; }
    public abstract Powerplant Powerplant { get; }

    public string SkinName(Livery livery) => $"skins/{Name}{livery.Name}";

    /// <summary>The model in the given skin, or the stock one, with every part that assembly looks up by name.</summary>
    public SceneObject Build(Livery? livery = null)
    {
        var skin = Material.Catalog[SkinName(livery ?? Liveries[0])];
        fuselage ??= Solids().Inked(OutlineWidth).Add(Details()).Build();
        return new SceneObject(
            Name,
            new SceneObject("Fuselage", new Model(fuselage, skin)),
            new SceneObject("Platform_Female", new Model(TurretRing, Livery.Unpainted)).At(Turret),
            new SceneObject("_WeaponCentralPivot").At(Turret),
            new SceneObject("_WeaponWingLeftPivot").At(Pylon with { X = -Pylon.X }),
            new SceneObject("_WeaponWingRightPivot").At(Pylon),
            new SceneObject("_ColliderDamageable"),
            new SceneObject("Shield_Aircraft").Off(),
            new SceneObject("AimVisualisationMain"),
            new SceneObject("AimVisualisationUltimate")
        ).With(Powerplant.Build(skin));
    }

    /// <summary>The shapes that make the silhouette, and get an outline.</summary>
    protected abstract MeshBuilder Solids();

    /// <summary>What is too fine for an outline.</summary>
    protected abstract MeshBuilder Details();
}
