/*
 * Builds the upgrade screen and the timed clip that plays on it. One clip drives the card, halo,
 * flash, stats and confetti from the constants below, so moving Burst or Settled moves everything
 * tied to them. The animator sits on the stage, and CardUpgradeUIController receives it along with
 * the pieces to fill. Both a tap and the end of the clip go through Skip.
 */
namespace Skyrift.Views;

/// <summary>The show after an upgrade: the card drinks its copies, bursts into the next level, and counts up its stats.</summary>
static class CardUpgradeScreen
{
    // Moments of the show, in seconds. The burst falls on the fanfare's first chord.
    const float Burst = 0.36f;
    const float FirstStat = 0.8f;
    /// <summary>
    /// The two stats start at 0.8 and 1.05 seconds, and the second has slid home by 1.35, well
    /// before Settled.
    /// </summary>
    const float StatInterval = 0.25f;
    const float Settled = 2.4f;

    const int ConfettiPieces = 60;
    /// <summary>
    /// Confetti is gone at 0.36 + 1.5 = 1.86 seconds. Keep that sum below Settled, or pieces will
    /// still be flying when the show counts as over.
    /// </summary>
    const float ConfettiSeconds = 1.5f;
    static readonly Color[] ConfettiColors = [Theme.Yellow, Theme.Confirm, Theme.Sky, Theme.Enemy, Color.White];

    public static SceneObject Build()
    {
        var card = Ui.Box(
            CardLook.Edge,
            CardLook.Art(out var background, out var picture, (10, 10, 10, 2)).Stretch(CardLook.Rim)
        );
        var rays = Kit.Rays(1400, Color.White).Faded(0.7f);
        rays.Get<Image>().Effect = SpriteEffect.Glow;
        var halo = Ui.Node("Halo", rays, Kit.Glow(1300, Theme.Haze.WithAlpha(0.8f)));
        var confetti = Ui.Node("Confetti");
        var level = Kit.Banner("", Slabs.Main).MinSize(340).Pin(Anchor.Top, 0, 56);
        var prize = Ui.Column(
            24,
            Ui.Node("Prize", halo, card, level, confetti).Height(500),
            CardLook.Copies(56, out var copies)
        );

        // Two separate calls, since each row needs its own objects; both are placed by index in
        // the column below.
        UpgradedStat[] stats = [Stat(), Stat()];
        var facts = Ui.Column(
            Theme.Gap,
            Kit.Heading("Upgraded!", 52).Tinted(Theme.Yellow).Align(Anchor.Left).As(out var cheer),
            Kit.Title("", 92).Align(Anchor.Left).Out(out Label name),
            Kit.Value("").Align(Anchor.TopLeft).Height(64).Out(out Label rarity),
            stats[0].Row,
            stats[1].Row
        );
        var flash = Ui.Box(new BoxStyle(Color.White));
        var prompt = Kit.Heading("Tap to continue", Theme.ValueSize).Pin(Anchor.Bottom, 0, 70).Pulsing();

        // The card shrinks and shakes until Burst, jumps to 1.22 within 0.06 seconds and springs
        // back to 1 by 1.06. Its last turn key is 0 at Burst, so it lands upright. The stepped key
        // makes the flash leap to 0.85 at Burst instead of brightening towards it.
        var show = new Clip(CardUpgradeUIController.ShowState)
            .Scale(
                card,
                (0, 1),
                (Burst, 0.82f, Ease.InQuad),
                (Burst + 0.06f, 1.22f),
                (Burst + 0.7f, 1, Ease.OutElastic)
            )
            .Turn(card, (0, 0), (0.12f, 2), (0.2f, -3), (0.27f, 4), (0.32f, -5), (Burst, 0))
            .Fade(flash, (0, 0), (Burst, 0.85f, Ease.Step), (Burst + 0.3f, 0))
            .Scale(halo, (Burst, 0), (Burst + 0.4f, 1, Ease.OutBack))
            .Fade(level, (Burst, 0), (Burst + 0.1f, 1))
            .Scale(level, (Burst, 2.4f), (Burst + 0.3f, 1, Ease.OutBack))
            .Fade(cheer, (Burst, 0), (Burst + 0.2f, 1))
            .Fade(prompt, (Settled - 0.3f, 0), (Settled, 1))
            .Call(0, () => CardUpgradeUIController.Instance.SpendCopies(Burst))
            // A show that ran its course needs no skipping: the next tap closes it.
            .Call(Settled, Skip);
        foreach (var (index, stat) in stats.Index())
            Reveal(show, stat, FirstStat + index * StatInterval);
        // The colours repeat in turn, so 60 pieces give 12 of each of the five.
        for (int i = 0; i < ConfettiPieces; i++)
            Throw(
                show,
                confetti.Add(
                    Kit.Icon(Sprite.Named("fx/confetti"), 44).Tinted(ConfettiColors[i % ConfettiColors.Length])
                )
            );

        var stage = Ui.Row(110, prize.Width(440), facts.Width(680)).Pin(Anchor.Center, -40, 10);
        // The clip lasts 2.41 seconds so that the Skip call at 2.4 falls inside it. Unlike an
        // entrance, it is not tied to the "Show" event.
        stage.With(new Animator(new Clip("Rest"), show.Lasting(Settled + 0.01f)));
        // The flash covers the screen, so it lets clicks through to this root, and it starts faded
        // out so that nothing is white before the clip plays.
        return Ui.Node(
                "UpgradeResult",
                Kit.Backdrop(Theme.Panel, Color.Hex(0x3A7BE0)),
                stage,
                prompt,
                flash.ClickThrough().Faded(0),
                new CardUpgradeUIController
                {
                    animator = stage.Get<Animator>(),
                    rays = rays.Get<Image>(),
                    cardBG = background,
                    cardImage = picture,
                    border = card.Get<Box>(),
                    slider = copies.Bar,
                    sliderValue = copies.Count,
                    itemLevel = level.FindBelow<Label>()!,
                    itemName = name,
                    itemRarity = rarity,
                    stats = stats,
                }
            )
            .OnClick(Skip)
            .AsBack();
    }

    /// <summary>
    /// Finds the controller at the time of the call, because the clip is wired up before the
    /// controller is created.
    /// </summary>
    static void Skip() => CardUpgradeUIController.Instance.Skip();

    static UpgradedStat Stat()
    {
        var row = StatRow.Build();
        // Lies outside the row's right edge: 190 across, less its own width of 170, leaves a gap
        // of 20. As a child of the row it slides in with it.
        var gain = Kit.Heading("").Tinted(Theme.Yellow).Align(Anchor.Left).Size(170, 60).Pin(Anchor.Right, 190, 0);
        return new UpgradedStat(
            row.Root.With(gain),
            row.Icon,
            row.Type,
            row.Value,
            gain.Get<Label>(),
            row.Highlight,
            row.Loss
        );
    }

    /// <summary>
    /// The row fades and slides in from 160 to the right at its own moment, but the gain stays
    /// hidden until Settled and then appears at once.
    /// </summary>
    static void Reveal(Clip show, UpgradedStat stat, float at) =>
        show.Fade(stat.Row, (at, 0), (at + 0.15f, 1))
            .SlideX(stat.Row, (at, 160), (at + 0.3f, 0, Ease.OutBack))
            .Fade(stat.Gain.Object, (0, 0), (Settled, 1, Ease.Step));

    static void Throw(Clip show, SceneObject piece)
    {
        const float Fall = 420;
        // In degrees, and used twice: as the direction of flight and as the piece's first
        // rotation. The random values are drawn while the screen is built, so each replay throws
        // the same pattern.
        float heading = Chance.Looks.Range(0f, 360);
        var reach = new Vector2(Maths.Cos(heading), Maths.Sin(heading)) * Chance.Looks.Range(340f, 820);
        float end = Burst + ConfettiSeconds;
        // Time runs from 0 to 1. Halfway, a piece has covered about 97% of its reach but dropped
        // only 105 of the 420, so it shoots out and then sinks.
        void Fly(float time) => piece.Rect.Shift = reach * Ease.OutQuint.At(time) - new Vector2(0, Fall * time * time);

        show.Track(Fly, (Burst, 0), (end, 1, Ease.Linear))
            .Turn(piece, (Burst, heading), (end, Chance.Looks.Range(-900f, 900), Ease.Linear))
            .Fade(piece, (0, 0), (Burst, 1, Ease.Step), (end - 0.4f, 1), (end, 0));
    }
}
