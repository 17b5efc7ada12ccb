using Skyrift.Views;

namespace Skyrift.Dev;

/// <summary>The menus' stage without the menus, with an armed aircraft on its pad.</summary>
sealed class AirfieldTour : Tour
{
    public override void Run(Studio studio)
    {
        var body = Template.Catalog["bodies/Sparrow"]();
        body.Child("Engine").Active = false;
        body.Child("_WeaponCentralPivot").Add(Template.Catalog["weapons/Peashooter"]());
        body.Child("_WeaponWingLeftPivot").Add(Template.Catalog["weapons/RocketSalvo"]());
        body.Child("_WeaponWingRightPivot").Add(Template.Catalog["weapons/RocketSalvo"]());
        var camera = new Camera();
        var group = new SceneObject("Group", Airfield.Build(), body.Turned(0, 140, 0));
        studio.Show(Airfield.Viewpoint(camera), group);
        studio.Shot("airfield");

        // Where the hangar slides it to.
        group.At(camera.ScreenToWorld(new Vector2(0.66f, 0.33f) * Display.Size, depth: 3.7f));
        studio.Shot("airfield-aside");
    }
}
