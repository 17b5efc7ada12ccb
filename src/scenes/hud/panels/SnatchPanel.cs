/*
 * Builds the Snatch mode's layer and hands its parts to a UIPanel_CrystalGrab attached to it. Side
 * makes each team's score plate and bar and returns the pieces to be driven as one named tuple.
 * CrystalsToLead sets the bars' maximum, the number of notches and the goal in the start banner,
 * so the three agree. The team tags and the countdown share the "Lead" node, which lets the finish
 * banner hide them together.
 */
namespace Skyrift.Views;

/// <summary>Two bars that fill with crystals towards the middle, and the leader's countdown under them.</summary>
static class SnatchPanel
{
    public static SceneObject Build() =>
        ModePieces
            .Layer(
                "SnatchPanel",
                out var canvas,
                Ui.Row(
                        6,
                        Side(Slabs.Blue, onLeft: true, out var blue),
                        Kit.Icon(Icons.Crystal, 96),
                        Side(Slabs.Red, onLeft: false, out var red)
                    )
                    .Pin(Anchor.Top, 0, -12)
                    .With(new KeepClear()),
                Ui.Node(
                        "Lead",
                        Leader("YOUR TEAM LEADS", Slabs.Blue).As(out var blueLeads),
                        Leader("ENEMY TEAM LEADS", Slabs.Red).As(out var redLeads),
                        ModePieces.Countdown(size: 84, drop: 176).Out(out Label countdown).Out(out Animator ticker)
                    )
                    .As(out var lead),
                ModePieces
                    .StartBanner(
                        "SNATCH",
                        $"Grab {UIPanel_CrystalGrab.CrystalsToLead} crystals and hold the lead!",
                        Icons.Crystal
                    )
                    .As(out var start),
                ModePieces.FinishBanner("The crystals are claimed!", Icons.Crystal, lead).As(out var finish)
            )
            .With(
                new UIPanel_CrystalGrab
                {
                    canvas = canvas,
                    scoreA = blue.Score,
                    scoreB = red.Score,
                    sliderA = blue.Bar,
                    sliderB = red.Bar,
                    sliderFillA = blue.Highlight,
                    sliderFillB = red.Highlight,
                    animSliderBlinkBlue = blue.Blink,
                    animSliderBlinkRed = red.Blink,
                    textBlueTeam = blueLeads,
                    textRedTeam = redLeads,
                    countdown = countdown,
                    countdownAnimator = ticker,
                    startBattle = start,
                    battleFinished = finish,
                }
            );

    /// <summary>
    /// Both teams use the same code, and onLeft alone mirrors it: the slant of the plate, the end
    /// the bar fills from, and the order of plate and track.
    /// </summary>
    static SceneObject Side(
        BoxStyle team,
        bool onLeft,
        out (Label Score, Bar Bar, SceneObject Highlight, Animator Blink) parts
    )
    {
        var plate = Ui.Box(ModePieces.Plate(team, onLeft), Kit.Heading("0", 50).Nudged(0, 4).Out(out Label score))
            .Size(108, ModePieces.ScoreHeight)
            .Blinking();
        var fill = Ui.Box(team.Thin with { Radius = 8, OutlineWidth = 0 });
        // The bar drives the rectangle of fill, growing it from the outer end. With Max at
        // CrystalsToLead, a full bar means enough crystals to lead.
        var bar = new Bar
        {
            Fill = fill.Rect,
            Origin = onLeft ? Anchor.Left : Anchor.Right,
            Max = UIPanel_CrystalGrab.CrystalsToLead,
        };
        // Within the track the fill lies at the back, the highlight over it and the notches in
        // front, so the divisions stay visible on a full bar.
        var track = Ui.Box(
                new(Theme.Ink) { Radius = 12 },
                Ui.Node("Level", fill, Highlight().As(out var highlight), Notches()).Stretch(6),
                bar
            )
            .Size(220, 48);
        // The Animator is the one Blinking added to the plate, so that call cannot be dropped from
        // the chain above.
        parts = (score, bar, highlight, plate.Get<Animator>());
        return Ui.Row(6, onLeft ? [plate, track] : [track, plate]);
    }

    /// <summary>
    /// The glow starts and ends its 0.8 s at an opacity of 0.05, so the loop repeats without a
    /// jump.
    /// </summary>
    static SceneObject Highlight() =>
        Ui.Box(new(Color.White) { Radius = 8 })
            .Animated(glow => [new Clip("Throb").Fade(glow, (0, 0.05f), (0.4f, 0.6f), (0.8f, 0.05f)).Looping()]);

    /// <summary>
    /// Each notch stands for one crystal, and Flex shares out the width. The track leaves 220 - 12
    /// = 208, so a goal of 10 would give notches of (208 - 18) / 10 = 19.
    /// </summary>
    static SceneObject Notches() =>
        Ui.Row(
            2,
            Enumerable
                .Range(0, UIPanel_CrystalGrab.CrystalsToLead)
                .Select(_ => Ui.Box(new(Color.White.WithAlpha(0.14f)) { Radius = 4 }).Flex())
        );

    /// <summary>
    /// Both teams' tags are pinned to the same place and would overlap if shown together.
    /// </summary>
    static SceneObject Leader(string text, BoxStyle team) => Kit.Tag(text, team, 30).Pin(Anchor.Top, 0, -116).PopsIn();
}
