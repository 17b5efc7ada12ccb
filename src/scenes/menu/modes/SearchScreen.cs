/*
 * Builds the view for the wait while a room fills. The constructor makes the whole tree once; from
 * then on its animators read the GameModeController to show the chosen mode and to turn seats from
 * vacant to taken as PlayersFound grows. The Battle clip of Entrance calls Deal, which fills in
 * the portraits, names and tip, and then brings in the line-ups and the radar. Progress and
 * Entrance are public because nothing here writes the one or triggers the other.
 */
namespace Skyrift.Views;

/// <summary>The search for players: two line-ups on either side of a radar, whose seats fill one by one.</summary>
sealed class SearchScreen
{
    const float SeatWidth = 540;
    const float SeatHeight = 150;
    const float RadarSize = 360;
    const float TextWidth = 1400;

    static readonly string[] Tips =
    [
        "Hide in a cloud to repair twice as fast.",
        "Landing hits charges your ultimate.",
        "Only an ultimate can break a wall of crates.",
        "Stop firing for a moment and your aircraft repairs itself.",
        "Press Space for a quick shot at the nearest enemy.",
    ];

    /// <summary>
    /// Kept in building order, the ally side before the enemy side, so index 0 is the top ally
    /// seat, which Deal gives to the player. This is not the order in which seats fill: in a room
    /// of six the list holds orders 0, 2, 4, 1, 3, 5.
    /// </summary>
    readonly List<Seat> seats = [];
    readonly Label tip;

    public SearchScreen()
    {
        Root = Ui.Node(
            "Search",
            Kit.Backdrop(Color.Hex(0x16307E), Color.Hex(0x3D9BF0)),
            Kit.Rays(1700, Color.White.WithAlpha(0.1f)),
            Ui.Column(
                    4,
                    Kit.Title("SEARCHING FOR PLAYERS", 72),
                    Ui.Node("Mode", Mode(ModeLook.Bounty), Mode(ModeLook.Snatch)).Height(72)
                )
                .Width(TextWidth)
                .Pin(Anchor.Center, 0, 400),
            Ui.Row(
                    Theme.Gap,
                    LineUp(Theme.Ally, first: 0).As(out var allies),
                    Radar().As(out var radar),
                    LineUp(Theme.Enemy, first: 1).As(out var enemies)
                )
                .Pin(Anchor.Center, 0, 24),
            Ui.Column(
                    Theme.Gap,
                    Kit.Heading("", 50).Tinted(Theme.Yellow).Height(64).Out(out Label progress),
                    Kit.Centered(Kit.Icon(Icons.Info, 44), Kit.Value("", Theme.BodySize).Out(out tip)),
                    Kit.Centered(
                        Kit.Button("Cancel", () => Controller.InterruptSearchingProcess(), Slabs.Red)
                            .Height(92)
                            .AsBack()
                    )
                )
                .Width(TextWidth)
                .Pin(Anchor.Center, 0, -385)
        );
        Progress = progress;
        // Added after the tree is built, because its clips move the allies, enemies and radar
        // captured there. Deal is called at time 0, so portraits and tip are set before the sides
        // have slid in from 900 to the left and right.
        Entrance = radar.Add(
            new Animator(
                new Clip("Rest"),
                new Clip("Battle")
                    .On("Battle")
                    .Call(0, Deal)
                    .SlideX(allies, (0, -900), (0.35f, 0, Ease.OutCubic))
                    .SlideX(enemies, (0, 900), (0.35f, 0, Ease.OutCubic))
                    .Scale(radar, (0, 0), (0.45f, 1, Ease.OutBack))
            )
        );
    }

    public SceneObject Root { get; }
    public Label Progress { get; }
    public Animator Entrance { get; }

    /// <summary>
    /// Used just inside lambdas, by the clips' conditions and the cancel button, so the instance is
    /// looked up when they run and not stored here.
    /// </summary>
    static GameModeController Controller => GameModeController.Instance;

    /// <summary>
    /// Both modes' lines share one place, and the current mode decides which is visible; if it is
    /// neither of the two, both stay hidden. The animator hides the line inside its node and not
    /// the node that carries it.
    /// </summary>
    static SceneObject Mode(ModeLook look)
    {
        var line = Ui.Row(14, Kit.Icon(look.Icon, 60), Kit.Heading($"{look.Title}: {look.Goal}", 40));
        bool IsChosen(Animator _) => Controller.currentGameMode == (int)look.Mode;
        return Ui.Node(
            look.Title,
            line,
            new Animator(
                new Clip("Hidden").When(each => !IsChosen(each)).Hide(line),
                new Clip("Shown").When(IsChosen).Show(line)
            )
        );
    }

    static SceneObject Radar()
    {
        var scope = Slabs.Of(Color.Hex(0x1B3A8C), Theme.Well).Round with
        {
            LipHeight = 0,
            HighlightHeight = 0,
            OutlineWidth = 8,
        };
        // The orbit is as large as the scope and turns about the same centre, so the plane pinned
        // near its top edge is carried around the rim.
        return Ui.Node(
                "Radar",
                Ui.Box(scope, Ring(0.7f), Ring(0.4f), Ping(0), Ping(0.5f)).Size(RadarSize).Pin(Anchor.Center),
                Ui.Node("Orbit", Kit.Icon(Icons.Plane, 92).Turned(-90).Pin(Anchor.Top, 0, 24))
                    .Size(RadarSize)
                    .Pin(Anchor.Center)
                    .Spinning(110),
                Kit.Title("VS", 150).Tinted(Theme.Yellow).Pin(Anchor.Center).Pulsing()
            )
            .Size(RadarSize + 40);

        static SceneObject Ring(float share) =>
            Ui.Box(new BoxStyle(Color.Clear) { Outline = Theme.Sky.WithAlpha(0.35f), OutlineWidth = 3 }.Round)
                .Size(RadarSize * share)
                .Pin(Anchor.Center);

        // The delay is a share of the two-second ping. Ping(0.5f) stays invisible for one second
        // and then loops, which keeps the two waves half a cycle apart.
        static SceneObject Ping(float delay) =>
            Ui.Image(Sprite.Named("fx/shockwave"))
                .Tinted(Theme.Sky)
                .Animated(ping =>
                    [
                        new Clip("Wait").Fade(ping, (0, 0)).Lasting(delay * 2).Then("Ping"),
                        new Clip("Ping")
                            .Scale(ping, (0, 0.1f), (2, 1, Ease.OutQuad))
                            .Fade(ping, (0, 0.9f), (2, 0))
                            .Looping(),
                    ]
                );
    }

    /// <summary>The two sides take turns to gain a pilot.</summary>
    SceneObject LineUp(Color team, int first) =>
        Ui.Column(
                Theme.Margin,
                Enumerable.Range(0, GameModeController.RoomSize / 2).Select(row => NewSeat(team, first + 2 * row))
            )
            .Width(SeatWidth);

    /// <summary>
    /// The order is the seat's place in the filling sequence, counted from 0 across both sides.
    /// With PlayersFound at 3, orders 0, 1 and 2 are taken, which makes two allies and one enemy.
    /// </summary>
    SceneObject NewSeat(Color team, int order)
    {
        // Portrait and name start empty and are written by Deal, so the Battle clip has to run
        // before a taken seat has anything to show.
        var taken = Ui.Box(
            Slabs.Of(team).Leaning,
            Kit.Icon(null, 164).Pin(Anchor.BottomLeft, 24, 15).Out(out Image portrait),
            Kit.Heading("", 42).Span(0.42f, 0.06f, 0.8f, 1).Out(out Label name),
            Kit.Icon(Icons.Check, 64).Pin(Anchor.Right, -30, 4)
        );
        var vacant = Ui.Box(
            Slabs.Glass.Leaning with
            {
                Outline = team.WithAlpha(0.7f),
                OutlineWidth = 4,
                Radius = Theme.Radius,
            },
            Kit.Icon(Icons.Pilot, 96).Tinted(team.WithAlpha(0.45f)).Pin(Anchor.Left, 60).Pulsing(0.1f),
            Kit.Caption("Searching...", 34).Span(0.38f, 0, 0.95f, 1)
        );
        seats.Add(new Seat(portrait, name));
        // The two conditions are exact opposites, so one clip fits at any count. A seat that is
        // taken shrinks from 1.25 to full size in a quarter of a second.
        return Ui.Node(
                "Seat",
                vacant,
                taken,
                new Animator(
                    new Clip("Vacant").When(_ => Controller.PlayersFound <= order).Hide(taken).Show(vacant),
                    new Clip("Taken")
                        .When(_ => Controller.PlayersFound > order)
                        .Show(taken)
                        .Hide(vacant)
                        .Scale(taken, (0, 1.25f), (0.25f, 1, Ease.OutBack))
                )
            )
            .Height(SeatHeight);
    }

    /// <summary>The room is not built yet, so the faces beside the player's own are stand-ins.</summary>
    void Deal()
    {
        var own = Matchmaking.aircraftSO.pilot;
        // Leaves out the player's own pilot, so that face is not given to another seat, and
        // shuffles the rest by sorting on random fractions.
        PilotSO[] others =
        [
            .. LibrarySO.Cards.pilots.Where(pilot => pilot != own).OrderBy(_ => Chance.Looks.Fraction()),
        ];
        foreach (var (index, seat) in seats.Index())
        {
            // The remainder reuses faces once there are more seats than pilots: with four others,
            // seat 5 takes entry 1 again. Seats beyond the first need at least one other pilot, as
            // a remainder by zero throws.
            seat.Portrait.Sprite = (index == 0 ? own : others[index % others.Length]).itemImage;
            seat.Name.Text = index == 0 ? "YOU" : "READY";
        }
        tip.Text = Chance.Looks.Pick(Tips);
    }

    sealed record Seat(Image Portrait, Label Name);
}
