/*
 * Fills the catalogues of templates, materials and pictures, going through the airframes with
 * their liveries and then the weapons. Templates and pictures are registered as functions that
 * build a model when called, whereas skin materials are created at once.
 */
namespace Skyrift.Views;

/// <summary>Gives the bodies, skins and weapons the names that their cards know them by.</summary>
public static class ModelCatalog
{
    static readonly Vector3 BodyView = new(32, 218, 0);
    static readonly Vector3 SkinView = new(44, 146, 0);
    static readonly Vector3 WeaponView = new(30, 232, 0);

    public static void Register()
    {
        foreach (var airframe in Airframe.All)
        {
            Template.Catalog.Add($"bodies/{airframe.Name}", () => AircraftRig.Fitted(airframe));
            AddPicture(airframe.Name, () => Parked(airframe.Build()), BodyView);
            foreach (var livery in airframe.Liveries)
            {
                Material.Catalog.Add(airframe.SkinName(livery), livery.ToMaterial(airframe.Roundel));
                // The picture's key joins the two names without a separator, so it must match the
                // card's name exactly.
                AddPicture(airframe.Name + livery.Name, () => Parked(airframe.Build(livery)), SkinView);
            }
        }

        foreach (var weapon in WeaponModel.All)
        {
            Template.Catalog.Add($"weapons/{weapon.Name}", weapon.Build);
            AddPicture(weapon.Name, weapon.Build, WeaponView);
        }
    }

    static void AddPicture(string card, Func<SceneObject> build, Vector3 view) =>
        Sprite.Pictures.Add($"cards/{card}", new ModelPicture(build, view));

    /// <summary>
    /// Switches off two children in the body it is given and returns that same body. Both names
    /// must exist in what Airframe.Build makes.
    /// </summary>
    static SceneObject Parked(SceneObject body)
    {
        body.Child("Engine").Active = false;
        body.Child("Platform_Female").Active = false;
        return body;
    }
}
