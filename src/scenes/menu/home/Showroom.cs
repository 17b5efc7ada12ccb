/*
 * Assembles the three-dimensional scene behind the menus, and the touch canvas that works on it.
 * The constructor puts the airfield, the turning aircraft, a grip collider and the sparkles into
 * DisplayGroup, then sets that group beside the camera under Root. An AircraftContainer on
 * TouchCanvas receives the turntable, the aircraft, the particles and the animation curves, which
 * links the flat canvas to the scene.
 */
namespace Skyrift.Views;

/// <summary>Everything in the menus that has three dimensions: the airfield, and the aircraft that turns on its pad.</summary>
sealed class Showroom
{
    /// <summary>Three quarters from the front, and about to turn its nose to the player.</summary>
    const float FirstHeading = 128;
    const float IdleSpin = 7;

    static readonly ParticleStyle Sparkles = new()
    {
        Sprite = Sprite.Named("fx/sparkle"),
        Burst = 28,
        Radius = 0.7f,
        Speed = (0.8f, 2.2f),
        Drag = 3,
        Gravity = -0.8f,
        Life = (0.4f, 0.8f),
        Size = (0.1f, 0.28f),
        Growth = new Curve((0, 0), (0.2f, 1), (1, 0)),
    };

    /// <summary>
    /// Property initialisers run before this body, so Camera, DisplayGroup and Aircraft already
    /// exist when they are used here.
    /// </summary>
    public Showroom()
    {
        var airfield = Airfield.Build();
        // The deck is looked up under the airfield's pad and handed to the turntable below, so
        // that it turns with the aircraft. Its height is set again for that new place.
        var deck = airfield.Child("Pad").Child("Turntable").At(0, Airfield.PadLevel, 0);
        // Spin sits on the outer object and sway on the inner one. The deck therefore turns
        // without bobbing, while the aircraft does both.
        var turntable = new SceneObject(
            "Turntable",
            new Hover { Spin = new(0, IdleSpin, 0) },
            deck,
            new SceneObject(
                "Float",
                new Hover { Sway = new(0, 0.025f, 0), Period = 3.2f },
                new SceneObject("HangerAircraft", Aircraft)
            )
        );
        var sparkles = new Particles(Sparkles) { AutoPlay = false };
        DisplayGroup.With(
            airfield,
            turntable.Turned(0, FirstHeading, 0),
            new SceneObject("Grip", new Collider { Radius = 1.08f }).At(0, -0.2f, 0),
            new SceneObject("Sparkles", sparkles)
        );

        // The body curves end at 1, and the weapon and skin curves end at 0. Keep those last
        // values when retiming a curve.
        var container = new AircraftContainer
        {
            turntable = turntable.Transform,
            hangarAircraft = Aircraft,
            particlesSkin = sparkles,
            curveSwitchBody = new Curve((0, 0.4f), (0.5f, 1.1f), (0.78f, 0.97f), (1, 1)),
            curveEquipBody = new Curve((0, 1), (0.18f, 0.88f), (0.55f, 1.16f), (1, 1)),
            curveSwitchMainWeapon = new Curve((0, 0.6f), (0.25f, 0.5f), (0.6f, 0), (0.78f, 0.06f), (1, 0)),
            curveSwitchUltimateWeapon = new Curve((0, 1), (0.25f, 0.8f), (0.65f, 0), (0.82f, 0.1f), (1, 0)),
            curveEquipMainWeapon = new Curve((0, 0), (0.3f, 1.4f), (0.7f, -0.25f), (1, 0)),
            curveSwitchSkin = new Curve((0, 1), (0.2f, 0.9f), (1, 0)),
        };
        Root = new SceneObject("Showroom", DisplayGroup, Airfield.Viewpoint(Camera).With(new CanvasLens()));
        TouchCanvas = Ui.Canvas("ShowroomTouch", MenuOrder.Showroom, Ui.Of(container).Named("DisplayAircraft"));
    }

    public SceneObject Root { get; }

    /// <summary>Takes the pointers that fall through every screen.</summary>
    public SceneObject TouchCanvas { get; }
    public Camera Camera { get; } = new() { IsMain = true, Order = MenuOrder.Showroom };

    /// <summary>What slides aside for the hangar.</summary>
    public SceneObject DisplayGroup { get; } = new("DisplayGroup");
    public AircraftBuilder Aircraft { get; } = new();
}
