namespace Skyrift.Views;

/// <summary>What is drawn in three dimensions in front of the scoreboard's screens: the teams' aircraft, and confetti.</summary>
sealed class AircraftShowcase
{
    /// <summary>A long lens, so that the aircraft at the edges are seen from the same side as those in the middle.</summary>
    const float FieldOfView = 12;
    const float AircraftDepth = 60;

    /// <summary>Here, a unit of the world is a hundred units of the canvas.</summary>
    const float ConfettiDepth = 51;

    /// <summary>Far enough below the airfield for neither camera to see what the other does.</summary>
    const float Underground = -600;
    const float OwnHeading = 142;

    readonly Camera camera;

    public AircraftShowcase(int order)
    {
        camera = new Camera
        {
            Order = order,
            FieldOfView = FieldOfView,
            Near = 30,
            Far = 80,
            Layers = ~(1 << Homecoming.Layer),
            Lighting = Airfield.Daylight,
        };
        int teamSize = Matchmaking.database.bountyPlayerCount;
        Aircraft = new SceneObject(
            "AircraftModels",
            Enumerable.Range(0, 2 * teamSize).Select(index => Holder(index < teamSize ? OwnHeading : -OwnHeading))
        );
        Root = new SceneObject(
            "Showcase",
            new SceneObject("Camera", camera, new CanvasLens()),
            new SceneObject("Confetti", Confetti).At(0, 0, ConfettiDepth),
            Aircraft
        ).At(0, Underground, 0);
    }

    public SceneObject Root { get; }

    /// <summary>A holder for each player's aircraft, with the two teams facing each other.</summary>
    public SceneObject Aircraft { get; }
    public Particles Confetti { get; } = new([.. Cannon(-1), .. Cannon(1)]) { AutoPlay = false };

    /// <summary>Has a canvas place its models in front of this camera.</summary>
    public void Serve(Canvas canvas) => (canvas.Camera, canvas.PlaneDistance) = (camera, AircraftDepth);

    static SceneObject Holder(float heading) =>
        new("Holder", new SceneObject("Aircraft", new AircraftBuilder()).Turned(0, heading, 0));

    static IEnumerable<ParticleStyle> Cannon(int side) =>
        ((Color[])[Theme.Yellow, Theme.Enemy, Theme.Confirm, Theme.Epic, Color.White]).Select(color => new ParticleStyle
        {
            Sprite = Sprite.Named("fx/confetti"),
            Burst = 9,
            Shape = EmitShape.Cone,
            Offset = new Vector3(side * 10, -4, 0),
            Direction = new Vector3(-side * 0.6f, 1, 0).Normalized,
            Angle = 26,
            Speed = (10, 30),
            Drag = 2.2f,
            Gravity = 4,
            Life = (2.4f, 3.6f),
            Size = (0.2f, 0.34f),
            Roll = (0, 360),
            Spin = (-320, 320),
            Growth = new Curve((0, 1), (0.8f, 1), (1, 0)),
            Colors = color,
        });
}
