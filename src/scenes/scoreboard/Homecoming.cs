/*
 * Builds the world behind the scoreboard: the airfield, the main camera and the player's aircraft,
 * with the animator that moves them. The scene starts in the pose set by the constructor, with the
 * camera on the sea and the aircraft switched off. ShowTrigger then runs the arrival, in which the
 * camera settles at 0.77 seconds and the aircraft at 1.1.
 */
namespace Skyrift.Views;

/// <summary>The scoreboard's world. The camera looks out to sea, then draws back to the pad as the aircraft flies in.</summary>
sealed class Homecoming
{
    /// <summary>
    /// A bit index, not a mask: the airfield goes on this layer, and the showcase's camera leaves
    /// it out with ~(1 &lt;&lt; Layer).
    /// </summary>
    public const int Layer = 1;

    const float Seconds = 1.1f;
    const float SeaPitch = 3;
    const float PadPitch = 17;

    static readonly Vector3 SeaView = new(1.2f, 1.9f, 8.5f);
    static readonly Vector3 PadView = new(1.42f, 1.28f, -4.1f);
    static readonly Vector3 Approach = new(-2.5f, 2.2f, 7);

    public Homecoming(int order)
    {
        var view = Airfield
            .Viewpoint(new Camera { IsMain = true, Order = order })
            .With(new CanvasLens(), new Listener())
            .At(SeaView)
            .Turned(SeaPitch, 0, 0);
        var aircraft = new SceneObject(
            "MainAircraft",
            Aircraft,
            new Hover { Sway = new(0, 0.04f, 0), Period = 3 }
        ).Off();
        // The outer object carries the path and the heading, and the inner one the roll, so the
        // two turns are animated apart.
        var flight = new SceneObject("Flight", aircraft);

        Animator = new Animator(
            new Clip("Away"),
            new Clip("Arrive")
                .On(ScoreboardGlobalController.ShowTrigger)
                .Move(view, SeaView, PadView, (0, 0), (Seconds * 0.7f, 1, Ease.OutCubic))
                .Turn(view, Vector3.UnitX, (0, SeaPitch), (Seconds * 0.7f, PadPitch))
                .Move(flight, Approach, Vector3.Zero, (0, 0), (Seconds, 1, Ease.OutQuad))
                .Turn(flight, Vector3.UnitY, (0, 170), (Seconds, 132))
                .Turn(aircraft, Vector3.UnitZ, (0, 0), (Seconds, 360, Ease.OutCubic))
        );
        Root = new SceneObject("Homecoming", view, Airfield.Build().OnLayer(Layer), flight, Animator);
    }

    public SceneObject Root { get; }
    public AircraftBuilder Aircraft { get; } = new();
    public Animator Animator { get; }
}
