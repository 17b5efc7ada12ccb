/*
 * Builds the results screen for one game mode and wires it to the rule object it is given.
 * Building the tree writes labels and backgrounds straight into the rule's fields; the animator,
 * canvas and player lists follow, and the rule is then attached to the screen. The animator holds
 * the content invisible until the result number picks one of three clips, which bring in the
 * title, scores, cards and footer in turn.
 */
using Skyrift.Scoreboard;

namespace Skyrift.Views;

/// <summary>The scoreboard's first screen: the result between the two scores, and a card for every player.</summary>
static class ResultsScreen
{
    const float CardGap = 16;
    const float CardsFrom = 0.25f;
    /// <summary>
    /// With three players a side, the six cards start from 0.25 to 0.25 + 5 × 0.08 = 0.65 seconds.
    /// The last aircraft is at full size 0.4 later, at 1.05, just before the footer shows at 1.1.
    /// </summary>
    const float CardStagger = 0.08f;
    const float CheerAt = 1;

    /// <summary>Less than the usual margin, so that the footer is clear of the tag below the player's own card.</summary>
    const float FooterMargin = 16;

    /// <summary>Low enough that a best player's badge beside the VS stays clear of the title.</summary>
    const float CardsAbove = 162;

    /// <summary>
    /// The rule must be a new one for each call, since its fields are overwritten here. The
    /// confetti may be shared between screens, as it is only told to play.
    /// </summary>
    public static SceneObject Build(ScoreboardMatchResults rule, ModeLook mode, Particles confetti, Action onContinue)
    {
        PlayerCard[] own = Cards(Theme.Ally),
            rivals = Cards(Theme.Enemy);
        ResultLook[] results = [ResultLook.Victory, ResultLook.Draw, ResultLook.Defeat];
        // An array, because the titles are used twice: placed on the screen, then paired with
        // their results for the clips. A lazy query would build a second set, and the clips would
        // animate titles that aren't on screen.
        SceneObject[] titles = [.. results.Select(result => result.Title().Pin(Anchor.Top))];

        var screen = Ui.Canvas(
            $"Results{mode.Mode}",
            0,
            Wash(Theme.Raised.WithAlpha(0.3f), Theme.Raised.WithAlpha(0.2f)),
            Wash(Color.Hex(0x0B1230, 0.85f), Color.Hex(0x1B2A66, 0.72f)).Off().As(out rule.blueBlack),
            Wash(Color.Hex(0x7A35F0, 0.92f), Color.Hex(0xFF8A3C, 0.82f)).Off().As(out rule.redBlack),
            ScoreboardScene
                .SafeArea(titles)
                .With(
                    Score("YOUR TEAM", Theme.Ally, mode, out rule.textTeamScoreA)
                        .Pin(Anchor.Top, -510, -130)
                        .As(out var ownScore),
                    Score("RIVALS", Theme.Enemy, mode, out rule.textTeamScoreB)
                        .Pin(Anchor.Top, 510, -130)
                        .As(out var rivalScore),
                    Ui.Row(CardGap, own.Select(card => card.Root))
                        .With(Kit.Title("VS", 60).Tinted(Theme.Yellow).Width(104))
                        .With(rivals.Select(card => card.Root))
                        .Dock(Anchor.Bottom, PlayerCard.Height, (0, 0, 0, CardsAbove)),
                    Ui.Row(
                            Theme.Margin,
                            Trophies(out rule.textTrophiesDelta),
                            Kit.MainButton("Continue", onContinue).Sounding(null).AsBack().Width(400)
                        )
                        .Pin(Anchor.Bottom, 0, FooterMargin)
                        .As(out var footer)
                )
                .As(out var content)
        );

        // Zip pairs by position, so titles must keep the order of results. This has to come after
        // the screen is built, as Reveal uses the content, scores and footer assigned there.
        rule.animator = new Animator([new Clip("Waiting").Fade(content, 0), .. results.Zip(titles, Reveal)]);
        (rule.canvas, rule.graphicRaycaster) = (screen.Get<Canvas>(), screen.Get<Raycaster>());
        // The arrays keep the order in which the cards stand in the row.
        rule.playerStatsA = [.. own.Select(card => card.Stats)];
        rule.playerStatsB = [.. rivals.Select(card => card.Stats)];
        return screen.With(rule.animator, rule);

        Clip Reveal(ResultLook look, SceneObject title)
        {
            // One number serves twice: it is the value of ResultNumber that selects this clip, and
            // it tells PlayCheersSound which result to sound.
            int sign = look.Result.Sign;
            var clip = new Clip(look.Result.ToString())
                .When(ScoreboardMatchResults.ResultNumber, sign)
                .Fade(content, (0, 0), (0.12f, 1))
                .Show(title)
                .Scale(title, (0, 2.2f), (0.3f, 0.94f, Ease.InQuad), (0.45f, 1))
                .SlideX(ownScore, (0.15f, -900), (0.5f, 0, Ease.OutCubic))
                .SlideX(rivalScore, (0.15f, 900), (0.5f, 0, Ease.OutCubic))
                .Call(CheerAt, () => ScoreboardAnimationEvents.PlayCheersSound(sign))
                .Show(footer, at: CheerAt + 0.1f)
                .Scale(footer, (CheerAt + 0.1f, 0.6f), (CheerAt + 0.3f, 1, Ease.OutBack));
            // Places run through the player's team first and then the rivals, so the whole of one
            // side is dealt before the other begins.
            foreach (var (place, card) in own.Concat(rivals).Index())
                card.Deal(clip, CardsFrom + place * CardStagger);
            // The confetti goes off at 0.3, the moment the title has shrunk to 0.94 and hits the
            // screen, before it springs back to 1.
            return look == ResultLook.Victory ? clip.Call(0.3f, confetti.Play) : clip;
        }
    }

    /// <summary>
    /// The bounty count is used in every mode. The showcase makes twice as many aircraft holders
    /// from the same count, so the cards and holders agree in number only while both read it.
    /// </summary>
    static PlayerCard[] Cards(Color team) =>
        [.. Enumerable.Range(0, Matchmaking.database.bountyPlayerCount).Select(_ => new PlayerCard(team))];

    static SceneObject Wash(Color top, Color bottom) => Ui.Box(new BoxStyle(top, bottom)).Stretch();

    /// <summary>
    /// The score label starts empty and is returned for the rule to fill.
    /// </summary>
    static SceneObject Score(string side, Color team, ModeLook mode, out Label score) =>
        Ui.Box(
                Slabs.Of(team).Leaning,
                Kit.Icon(mode.Icon, 100),
                Kit.Title("", 104).Out(out score),
                Kit.Tag(side, Slabs.Panel, 30).Pin(Anchor.Top, 12, 40)
            )
            .InRow(Theme.Gap)
            .Pad((0, 6, 0, 10))
            .Size(380, 150);

    static SceneObject Trophies(out Label delta) =>
        Ui.Box(Slabs.Panel, Kit.Value("", 56).Tinted(Theme.Yellow).WithSprites(Icons.Trophy).Out(out delta))
            .Pad((20, 0, 20, 10))
            .Size(280, Theme.ButtonHeight);
}
