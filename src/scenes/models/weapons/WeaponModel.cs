/*
 * Pairs a weapon's shape with its colours and turns them into scene objects. The static list All
 * creates one instance per weapon through Main or Ultimate, and no barrel mesh is made until Build
 * first needs it. Build then keeps the inked and the distant mesh in the instance, so later
 * objects of the same weapon share them and the paint.
 */
using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>The model of one weapon. On an aircraft it takes the skin's colours; on its card it wears its own.</summary>
sealed class WeaponModel(string name, Func<MeshBuilder> shape, bool isMain, uint body, uint trim)
{
    const float OutlineWidth = 0.0065f;
    const float TurretHeight = 0.085f;
    const float PodHeight = 0.085f;

    static readonly Mesh TurretBase = Lathe(8, (0.085f, -0.01f), (0.085f, 0.018f), (0.055f, 0.035f), (0.05f, 0.07f))
        .Painted(Paints.Steel)
        .Inked(OutlineWidth)
        .Build();

    /// <summary>
    /// The body colour is passed for the wings too, as the livery asks for both. The pattern stays
    /// Plain.
    /// </summary>
    readonly Material paint = new Livery(name, body, body, trim).ToMaterial();
    Mesh? mesh;
    Mesh? distantMesh;

    public static IReadOnlyList<WeaponModel> All { get; } =
    [
        Main("Peashooter", MainGuns.Peashooter, 0x58B848, 0xFFD63B),
        Main("Scattergun", MainGuns.Scattergun, 0xC8703A, 0xFFF1D6),
        Main("TwinFang", MainGuns.TwinFang, 0x4A5CC8, 0xF2483F),
        Main("Lobber", MainGuns.Lobber, 0x5A6C9C, 0xFF8A2B),
        Main("Frostbite", MainGuns.Frostbite, 0x2F7BE8, 0xF2FAFF),
        Main("Skyrang", MainGuns.Skyrang, 0x1F9C9C, 0xFFC933),
        Main("VenomSpit", MainGuns.VenomSpit, 0x7A3FC8, 0x3FA84A),
        Main("Railspike", MainGuns.Railspike, 0x39406E, 0xF2F4FF),
        Ultimate("RocketSalvo", WingPods.RocketSalvo, 0x6FA05A, 0xFFC933),
        Ultimate("BigBertha", WingPods.BigBertha, 0x4A5580, 0xF2483F),
        Ultimate("FlakRing", WingPods.FlakRing, 0x3F7CD8, 0xFF8A2B),
        Ultimate("Firestorm", WingPods.Firestorm, 0xF26A26, 0x39405E),
        Ultimate("Thunderclap", WingPods.Thunderclap, 0x5B48D8, 0xC9D6F0),
        Ultimate("Blizzard", WingPods.Blizzard, 0xEAF6FF, 0x2A66D9),
        Ultimate("SkyMine", WingPods.SkyMine, 0x56618C, 0xFFC933),
        Ultimate("Sunlance", WingPods.Sunlance, 0xFFF6E2, 0xF2622B),
    ];

    public string Name => name;

    /// <summary>A main weapon is a platform with a barrel on it; an ultimate is a barrel alone.</summary>
    public SceneObject Build()
    {
        // The shape function runs once for each mesh, because inking is a step on the builder
        // itself and the distant mesh goes without the outline.
        var barrel = new SceneObject(
            "Barrel",
            new Model(mesh ??= shape().Inked(OutlineWidth).Build(), paint)
            {
                DistantMesh = distantMesh ??= shape().Build(),
            }
        );
        // The barrel hangs under the platform, so it follows when the platform turns. Its bore
        // lies at 0.085, just above the base's top at 0.07.
        return isMain
            ? new(
                name,
                new SceneObject("Platform_Male", new Model(TurretBase, Livery.Unpainted), barrel.At(0, TurretHeight, 0))
            )
            : new(name, barrel.At(0, PodHeight, 0));
    }

    static WeaponModel Main(string name, Func<MeshBuilder> shape, uint body, uint trim) =>
        new(name, shape, isMain: true, body, trim);

    static WeaponModel Ultimate(string name, Func<MeshBuilder> shape, uint body, uint trim) =>
        new(name, shape, isMain: false, body, trim);
}
