/*
 * Spawns the visible aircraft: BuildModels puts up the body, paints it, and has MountWeapons hang
 * the weapons on the body's pivots. The pivot and mr_ properties look their part up by name or
 * child position at each access, so they work only once the model they start from is there. The
 * steps therefore run from body to weapons to barrels, and the templates must keep the child names
 * and order used here.
 */
namespace Skyrift;

// The part of assembly that a flying aircraft and one on display share: the body, its skin and the mounted weapons.
public sealed partial class AircraftBuilder
{
    const string SkinColorA = "_SkinColorA";
    const string SkinColorB = "_SkinColorB";

    public SceneObject aircraftModel = null!;
    public SceneObject weaponMainModel = null!,
        weaponUltimateLeftModel = null!,
        weaponUltimateRightModel = null!;

    /// <summary>The barrels. The main one turns to the aim.</summary>
    public SceneObject weaponMainModelAim = null!,
        weaponUltimateLeftModelAim = null!,
        weaponUltimateRightModelAim = null!;
    public Material aircraftSkinMaterial = null!;

    /// <summary>The fuselage, the two platforms and the three barrels: what flashes, freezes and dissolves.</summary>
    public Model[] PaintedModels { get; private set; } = [];

    SceneObject weaponMainPivot => aircraftModel.Child("_WeaponCentralPivot");
    SceneObject weaponUltimateLeftPivot => aircraftModel.Child("_WeaponWingLeftPivot");
    SceneObject weaponUltimateRightPivot => aircraftModel.Child("_WeaponWingRightPivot");

    Model mr_fuselage => aircraftModel.Child("Fuselage").Get<Model>();
    Model mr_weaponPlatformFemale => aircraftModel.Child("Platform_Female").Get<Model>();
    /// <summary>
    /// The main weapon is one level deeper than the ultimate: its first child is the platform, and
    /// the barrel is the first child of that.
    /// </summary>
    Model mr_weaponPlatformMale => weaponMainModel.Children[0].Get<Model>();
    Model mr_weaponMain => weaponMainModelAim.Get<Model>();
    Model mr_weaponUltimateLeft => weaponUltimateLeftModelAim.Get<Model>();
    Model mr_weaponUltimateRight => weaponUltimateRightModelAim.Get<Model>();

    static SceneObject Mount(WeaponConstructorSO weapon, SceneObject pivot, string name) =>
        weapon.weaponModel.Spawn(pivot).Named(name).At(Vector3.Zero).Turned(0, 0, 0);

    void BuildModels()
    {
        aircraftModel = aircraft.aircraftParameters.aircraftModel.Spawn(Object);
        aircraftModel.Child("Shield_Aircraft").Active = false;

        var skin = aircraft.aircraftSkin;
        // Copy runs once, so fuselage and engine are given the same copy, and later changes to it
        // stay off the card's own material.
        mr_fuselage.Material = aircraftModel.Child("Engine").Get<Model>().Material = skin.material.Value.Copy();
        aircraftSkinMaterial = mr_fuselage.OwnMaterial;

        // The barrel lookups below read the aim fields that this call fills.
        MountWeapons();
        Model[] barrels = [mr_weaponMain, mr_weaponUltimateLeft, mr_weaponUltimateRight];
        foreach (var barrel in barrels)
            barrel.OwnMaterial.Set(SkinColorA, skin.skinColorA).Set(SkinColorB, skin.skinColorB);
        PaintedModels = [mr_fuselage, mr_weaponPlatformFemale, mr_weaponPlatformMale, .. barrels];
    }

    void MountWeapons()
    {
        weaponMainModel = Mount(aircraft.weaponMain, weaponMainPivot, "WeaponMain");
        weaponUltimateLeftModel = Mount(aircraft.weaponUltimate, weaponUltimateLeftPivot, "WeaponUltimateLeft");
        weaponUltimateRightModel = Mount(aircraft.weaponUltimate, weaponUltimateRightPivot, "WeaponUltimateRight");
        // The platform lookup goes through weaponMainModel, so the main weapon has to be mounted
        // before this.
        weaponMainModelAim = mr_weaponPlatformMale.Object.Children[0];
        weaponUltimateLeftModelAim = weaponUltimateLeftModel.Children[0];
        weaponUltimateRightModelAim = weaponUltimateRightModel.Children[0];
    }
}
