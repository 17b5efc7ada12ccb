/*
 * Builds one player's card and gathers its changeable parts into a ScoreboardPlayerStats, which is
 * attached to the card's root. The constructor lays out the sky with its shadow and aircraft
 * place, then the identity and counters, then the frame and badge, and collects references to them
 * through out variables. The texts start empty, and the frame and badge switched off. The aircraft
 * has no size until a clip that was passed to Deal plays.
 */
using Skyrift.Scoreboard;

namespace Skyrift.Views;

/// <summary>A player's card on the results screen, with their aircraft hovering over its top half.</summary>
sealed class PlayerCard
{
    /// <summary>
    /// Leaves room for the details: 556 less 264 above and 22 below is 270, while the column takes
    /// 110 for the identity, 3 × 46 for the counters and 3 × 6 for the gaps, 266 in all. A further
    /// counter needs a taller card. The results screen docks its row of cards at this height too.
    /// </summary>
    public const float Height = 556;

    const float Width = 276;
    const float SkyHeight = 250;
    /// <summary>
    /// The final scale of the aircraft, which Deal reaches 0.4 seconds after the card's own start.
    /// </summary>
    const float AircraftScale = 0.0265f;
    const float AircraftPitch = -24;

    /// <summary>Squashes a round shadow into one that lies on the ground.</summary>
    static readonly Vector2 GroundPerspective = new(0.12f, 0.04f);

    /// <summary>
    /// Kept as a field because two places need the same instance: Stats refers to it, and Deal
    /// animates its deltaScale. That begins at 0 to keep the aircraft out of sight until its card
    /// has begun to appear.
    /// </summary>
    readonly ObjectToUIRect aircraftPlace = new()
    {
        updateMode = ObjectToUIRect.UpdateMode.LateTick,
        deltaRotation = new Vector3(AircraftPitch, 0, 0),
        deltaScale = 0,
    };

    public PlayerCard(Color team)
    {
        // The sky lies 10 inside the panel, whose radius is Theme.Radius + 4. Taking those 10 off
        // gives Theme.Radius - 6, which keeps the two rounded corners parallel, so change the
        // inset and both radii together.
        var sky = new BoxStyle(team, team.Lighter(0.55f)) { Radius = Theme.Radius - 6 };
        // The out variables are assigned while this tree is being built, so Stats can only be made
        // after it. Each card draws its own bobbing value between 2.2 and 3.2, which keeps
        // neighbouring aircraft from moving in step.
        Root = Ui.Box(
            Slabs.Panel with
            {
                Radius = Theme.Radius + 4,
            },
            Ui.Box(
                    sky,
                    Kit.Glow(Width, Color.White.WithAlpha(0.6f)),
                    Ui.Node(
                            "Ground",
                            Kit.Icon(Fx.Blob, 1700)
                                .Tinted(Theme.Ink.WithAlpha(0.4f))
                                .Pin(Anchor.Center)
                                .As(out var shadow)
                        )
                        .Size(0)
                        .Pin(Anchor.Bottom, 0, 42)
                        .Tuned(ground => ground.Rect.Scale = GroundPerspective),
                    Ui.Of(aircraftPlace).Size(0).Pin(Anchor.Center, 0, -14).Bobbing(8, Chance.Looks.Range(2.2f, 3.2f))
                )
                .Dock(Anchor.Top, SkyHeight, 10),
            Ui.Column(
                    6,
                    Identity(team, out var pilot, out var name, out var rank),
                    Counter(Icons.Swords, "Kills", out var kills),
                    Counter(Icons.Assist, "Assists", out var assists),
                    Counter(Icons.Skull, "Deaths", out var deaths)
                )
                .Stretch((14, SkyHeight + 14, 14, 22)),
            OwnFrame().As(out var frame),
            Badge().As(out var badge)
        );
        Stats = new ScoreboardPlayerStats
        {
            aircraftTransformer = aircraftPlace,
            shadow = shadow.Rect,
            imagePilot = pilot,
            textPlayerName = name,
            textRank = rank,
            textKill = kills,
            textAssist = assists,
            textDeath = deaths,
            mainPlayerFrame = frame,
            bestPlayerBadge = badge,
        };
        // Stats is attached here and also published as a property, so the results screen can list
        // the players without searching the scene.
        Root.With(Stats).Size(Width, Height).Named("PlayerCard");
    }

    public SceneObject Root { get; }
    public ScoreboardPlayerStats Stats { get; }

    /// <summary>Brings the card, and then its aircraft, into a clip at a moment of it.</summary>
    public void Deal(Clip clip, float at) =>
        clip.Fade(Root, (at, 0), (at + 0.1f, 1))
            .SlideY(Root, (at, -220), (at + 0.3f, 0, Ease.OutBack))
            .Track(scale => aircraftPlace.deltaScale = scale, (at + 0.1f, 0), (at + 0.4f, AircraftScale, Ease.OutBack));

    /// <summary>
    /// The name is marked as plain text because players' names can hold any characters, which
    /// should be shown as they are. The rank label isn't, as it draws a trophy sprite within its
    /// text.
    /// </summary>
    static SceneObject Identity(Color team, out Image pilot, out Label name, out Label rank) =>
        Ui.Node(
                "Identity",
                Kit.Value("", 32)
                    .Dock(Anchor.Top, 44)
                    .Out(out name)
                    .Tuned(label => label.Get<Label>().PlainText = true),
                Ui.Row(
                        12,
                        Ui.Box(Slabs.Of(team).Thin with { LipHeight = 0 }, Ui.Image(null).Stretch(4).Out(out pilot))
                            .Size(60),
                        Kit.Value("", 30).Tinted(Theme.Yellow).WithSprites(Icons.Trophy).Out(out rank)
                    )
                    .Dock(Anchor.Bottom, 60, (0, 4))
            )
            .Height(110);

    /// <summary>
    /// The caption takes up the spare width, which pushes the number to the right edge whatever the
    /// caption's length.
    /// </summary>
    static SceneObject Counter(Sprite icon, string caption, out Label count) =>
        Ui.Box(
                Slabs.Well with
                {
                    Radius = 14,
                },
                Kit.Icon(icon, 38),
                Kit.Caption(caption).Align(Anchor.Left).Flex(),
                Kit.Value("", 32).Out(out count)
            )
            .InRow(10)
            .Pad((10, 0, 16, 0))
            .Height(46);

    static SceneObject OwnFrame()
    {
        var outline = new BoxStyle(Color.Clear)
        {
            Radius = Theme.Radius + 8,
            Outline = Theme.Own,
            OutlineWidth = 7,
        };
        // The stretch of -5 puts the outline outside the card's edges, and the tag hangs lower
        // still, so whatever stands below the card has to leave room for it.
        return Ui.Box(outline, Kit.Tag("YOU", Slabs.Confirm).Pin(Anchor.Bottom, 0, -24))
            .Stretch(-5)
            .Named("OwnFrame")
            .Off();
    }

    /// <summary>
    /// Starts switched off. Its clip shrinks it from 2.4 times its size to normal in 0.25 seconds,
    /// while the fade is over after 0.1, so most of the stamping motion is seen at full opacity.
    /// </summary>
    static SceneObject Badge() =>
        // Within the card's own width: the neighbours stand close by.
        Ui.Node(
                "BestPlayerBadge",
                Ui.Row(
                        -10,
                        Kit.Icon(Icons.Mvp, 84).Pulsing(0.08f),
                        Kit.Tag("BEST PLAYER", Slabs.Main, Theme.SmallestSize)
                    )
                    .Pin(Anchor.Center)
            )
            .Size(Width, 60)
            .Pin(Anchor.Top, 0, 34)
            .Animated(badge =>
                [new Clip("Stamp").Scale(badge, (0, 2.4f), (0.25f, 1, Ease.OutBack)).Fade(badge, (0, 0), (0.1f, 1))]
            )
            .Off();
}
