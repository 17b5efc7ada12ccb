/*
 * Checks the aircraft on the home screen's turntable: how it answers drags and taps, and that its
 * switch and equip animations end where they began. Both tests share a veteran's game that the
 * field initialiser starts, and reach the aircraft through the AircraftContainer singleton.
 * Pointer positions are derived from Display.Size, so they follow the screen's dimensions.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class ShowroomTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartAsVeteran();

    static AircraftContainer Turntable => AircraftContainer.Instance;
    static Vector2 Middle => Display.Size / 2;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void ADragSpinsTheAircraftAndOnlyAShortTapOnItOpensTheHangar()
    {
        // A point 90% along the vertical axis, clear of the aircraft. A drag or click there must
        // leave the spin at exactly 0.
        var sky = Display.Size * new Vector2(0.5f, 0.9f);
        var right = new Vector2(Display.Size.X / 8, 0);

        game.Drag(sky, sky + right);
        game.Click(sky);
        Assert.Equal(0, Turntable.rotationValue);

        float heading = Turntable.turntable.Forward.Heading;
        game.Drag(Middle, Middle + right, seconds: 0.2f);
        float spin = Turntable.rotationValue;
        game.Wait(1);
        // The spin fades without quite stopping: a second after release, 0.1% to 2% of it is left.
        Assert.InRange(Turntable.rotationValue / spin, 0.001f, 0.02f);
        Assert.InRange(Maths.AngleBetween(heading, Turntable.turntable.Forward.Heading), -55, -30);

        // Held for 0.4 seconds, the press no longer counts as a tap, so the menu stays at Home.
        // The quick click below opens the hangar.
        game.PointerDown(Middle);
        game.Wait(0.4f);
        game.PointerUp(Middle);
        Assert.Equal(MenuState.Home, MenuStateManager.GetCurrentState);

        game.Click(Middle);
        Assert.Equal(MenuState.Hangar, MenuStateManager.GetCurrentState);

        // Aside in the hangar it still spins, and a tap leaves the open category alone.
        game.Tap("PilotTab");
        game.Wait(1);
        // The aircraft stands elsewhere on screen in the hangar, so its place is projected through
        // the camera instead of reusing Middle.
        var aside = Camera.Main!.WorldToScreen(Turntable.turntable.Position).AsVector2();
        game.Click(aside);
        game.Drag(aside, aside - right);
        Assert.Equal((Categories.Pilot, true), (ContentManager.currentCategory, Turntable.rotationValue > 0));
    }

    [GameFact]
    public void AnimationsThatAreRestartedMidwayLeaveTheAircraftInShape()
    {
        // The rest pose is read after a short wait, before any animation is started, and serves as
        // the reference for both comparisons below.
        game.Wait(0.1f);
        var aircraft = Turntable.hangarAircraft;
        SceneObject[] parts =
        [
            aircraft.Object,
            aircraft.weaponMainModel,
            aircraft.weaponUltimateLeftModel,
            aircraft.weaponUltimateRightModel,
        ];
        (Vector3, Vector3)[] Pose() =>
            [.. parts.Select(part => (part.Transform.LocalPosition, part.Transform.LocalScale))];
        var rest = Pose();

        for (int click = 0; click < 5; click++)
        {
            // Each category restarts both animations within the same frame, and the next round
            // cuts in after 0.1 seconds, well before they finish.
            foreach (var category in Enum.GetValues<Categories>())
            {
                Turntable.PlaySwitch(category);
                Turntable.PlayEquip(category);
            }
            game.Wait(0.1f);
            // Proves that the animations are moving every part; otherwise the final comparison
            // would pass without testing anything.
            Assert.All(Pose().Zip(rest), pair => Assert.NotEqual(pair.Second, pair.First));
        }
        game.Wait(0.6f);

        // Exact equality: an animation that took its start from a half-played pose would leave an
        // offset or scale behind.
        Assert.Equal(rest, Pose());
        Assert.Equal(0, aircraft.aircraftSkinMaterial.Floats["_ConditionValue"]);
    }
}
