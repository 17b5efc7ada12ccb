/*
 * Holds three emitters on an overlay camera just above the reveal: landing dust, a star burst and
 * confetti. Burst aims, tints and fires the stars directly, while Landing and Confetti are exposed
 * for the controller to play. Aim turns a place on the panel into a point in front of this camera,
 * so that sparks seem to come from the chest or card. Tick shows the overlay only in the rewards
 * panel state.
 */
namespace Skyrift.Views;

/// <summary>The dust, sparks and confetti of a reveal. They fly in front of its panel, and only while that is up.</summary>
sealed class RevealSparks : Component
{
    const float Distance = 10;

    /// <summary>Confetti falls from so many spouts, side by side above the widest screen.</summary>
    const int Columns = 21;
    /// <summary>
    /// In units before Emitter's scaling, so neighbouring spouts end up 1.2 apart.
    /// </summary>
    const float ColumnGap = 0.12f;

    static readonly ParticleStyle Dust = new()
    {
        Sprite = Fx.Puff,
        Burst = 11,
        Shape = EmitShape.Cone,
        Direction = new Vector3(1, 0.12f, 0),
        Offset = new Vector3(0.14f, 0, 0),
        Angle = 12,
        Life = (0.45f, 0.8f),
        Speed = (0.3f, 1.5f),
        Drag = 5,
        Size = (0.05f, 0.11f),
        Roll = (0, 360),
        Growth = Fx.Pop,
        Colors = ColorRamp.Fading(Theme.Haze),
    };
    static readonly ParticleStyle Stars = new()
    {
        Sprite = Fx.Sparkle,
        Life = (0.6f, 1.3f),
        Speed = (0.8f, 2.6f),
        Drag = 3.2f,
        Gravity = 0.35f,
        Size = (0.025f, 0.075f),
        Spin = (-160, 160),
        Growth = Fx.Dwindle,
    };
    static readonly ParticleStyle Paper = new()
    {
        Sprite = Sprite.Named("fx/confetti"),
        PerSecond = 2.2f,
        Radius = 0.08f,
        Shape = EmitShape.Cone,
        Direction = -Vector3.Up,
        Angle = 25,
        Life = 3.2f,
        Speed = (0.25f, 0.5f),
        Gravity = 0.08f,
        Size = (0.018f, 0.032f),
        Roll = (0, 360),
        Spin = (-320, 320),
        Growth = new((0, 0), (0.08f, 1), (0.8f, 1), (1, 0)),
    };

    readonly Particles stars = new(Stars) { AutoPlay = false };
    readonly SceneObject overlay;

    public RevealSparks()
    {
        Color[] papers = [Theme.Yellow, Theme.Sky, Theme.Enemy, Theme.Confirm, Theme.Epic];
        // Flips only x. The second dust style thus starts at -0.14 and blows to the left,
        // mirroring the first.
        var leftward = new Vector3(-1, 1, 1);
        Landing = new Particles(
            Dust,
            Dust with
            {
                Direction = Dust.Direction * leftward,
                Offset = Dust.Offset * leftward,
            }
        )
        {
            AutoPlay = false,
        };
        // Colours repeat every five columns: columns 2 and 7 both take Theme.Enemy.
        Confetti = new Particles([
            .. Enumerable
                .Range(0, Columns)
                .Select(index => Paper with { Colors = papers[index % papers.Length], Offset = Across(index) }),
        ])
        {
            AutoPlay = false,
        };
        overlay = Overlay
            .Camera(
                "RevealSparks",
                MenuOrder.Takeover + 1,
                Emitter(Landing),
                Emitter(stars),
                Emitter(Confetti).At(0, 0.62f * Distance, Distance)
            )
            .Off();
    }

    public Particles Landing { get; }
    public Particles Confetti { get; }

    public void Aim(Particles particles, UIRect rect) =>
        particles.Transform.Position = overlay.Get<Camera>().ScreenToWorld(rect.ScreenPosition, Distance);

    /// <summary>
    /// One emitter serves all bursts, so place and tint are set anew each time, before anything is
    /// emitted.
    /// </summary>
    public void Burst(UIRect from, Color color, int count)
    {
        Aim(stars, from);
        stars.Tint = color.Lighter(0.35f);
        stars.Emit(count);
    }

    protected override void OnCreate() => Object.Add(overlay);

    /// <summary>
    /// Runs on the parent object, so it goes on ticking while the overlay is off and can switch it
    /// back on.
    /// </summary>
    protected override void Tick() => overlay.Active = MenuStateManager.GetCurrentState == MenuState.RewardsPanel;

    /// <summary>
    /// Columns / 2 is the whole number 10, so column 0 lies at -1.2, column 10 in the middle and
    /// column 20 at 1.2. An even number of columns would sit off centre.
    /// </summary>
    static Vector3 Across(int column) => Vector3.Right * (column - Columns / 2) * ColumnGap;

    /// <summary>
    /// The scale follows Distance, as does the height of the confetti, so the two change together.
    /// </summary>
    static SceneObject Emitter(Particles particles) => new SceneObject("Emitter", particles).Scaled(Distance);
}
