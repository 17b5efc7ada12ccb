namespace Skyrift;

// The part of assembly that a flying aircraft and one on display share: the body, its skin and the mounted weapons.
public sealed partial class AircraftBuilder
{
    const string SkinColorA = "_SkinColorA";
    const string SkinColorB = "_SkinColorB";

    public SceneObject aircraftModel = null!;
    public SceneObject weaponMainModel = null!;

    /// <summary>The main weapon's barrel, which turns to the aim.</summary>
    public SceneObject weaponMainModelAim = null!;
    public SceneObject weaponUltimateLeftModel = null!;
    public SceneObject weaponUltimateRightModel = null!;
    public Material aircraftSkinMaterial = null!;

    /// <summary>The fuselage, the two platforms and the three barrels: what flashes, freezes and dissolves.</summary>
    public Model[] PaintedModels { get; private set; } = [];

    void BuildModels()
    {
        aircraftModel = aircraft.aircraftParameters.aircraftModel.Spawn(Object);
        aircraftModel.Child("Shield_Aircraft").Active = false;

        var fuselage = aircraftModel.Child("Fuselage").Get<Model>();
        fuselage.Material = aircraftModel.Child("Engine").Get<Model>().Material =
            aircraft.aircraftSkin.material.Value.Copy();
        aircraftSkinMaterial = fuselage.OwnMaterial;

        weaponMainModel = Mount(aircraft.weaponMain, "_WeaponCentralPivot", "WeaponMain");
        weaponUltimateLeftModel = Mount(aircraft.weaponUltimate, "_WeaponWingLeftPivot", "WeaponUltimateLeft");
        weaponUltimateRightModel = Mount(aircraft.weaponUltimate, "_WeaponWingRightPivot", "WeaponUltimateRight");
        var platform = weaponMainModel.Children[0];
        weaponMainModelAim = platform.Children[0];

        PaintedModels =
        [
            fuselage,
            aircraftModel.Child("Platform_Female").Get<Model>(),
            platform.Get<Model>(),
            InSkinColors(weaponMainModelAim),
            InSkinColors(weaponUltimateLeftModel.Children[0]),
            InSkinColors(weaponUltimateRightModel.Children[0]),
        ];
    }

    SceneObject Mount(WeaponConstructorSO weapon, string pivot, string name) =>
        weapon.weaponModel.Spawn(aircraftModel.Child(pivot)).Named(name).At(Vector3.Zero).Turned(0, 0, 0);

    Model InSkinColors(SceneObject barrel)
    {
        var model = barrel.Get<Model>();
        model
            .OwnMaterial.Set(SkinColorA, aircraft.aircraftSkin.skinColorA)
            .Set(SkinColorB, aircraft.aircraftSkin.skinColorB);
        return model;
    }
}
