/*
 * Builds the Bounty mode's layer and hands its parts to a UIPanel_Bounty attached to it. Two
 * mirrored score plates flank the clock, with a large countdown below and banners for the start
 * and the finish. The countdown has to be built before the finish banner, whose clip hides it.
 */
namespace Skyrift.Views;

/// <summary>The stars of both teams on either side of the clock.</summary>
static class BountyPanel
{
    public static SceneObject Build() =>
        ModePieces
            .Layer(
                "BountyPanel",
                out var canvas,
                Ui.Row(
                        10,
                        Score(Slabs.Blue, onLeft: true, out var scoreA).Out(out Animator teamA),
                        Ui.Box(Slabs.Panel with { Radius = 20 }, Kit.Value("", 48).Nudged(0, 4).Out(out Label clock))
                            .Size(200, ModePieces.ScoreHeight + 8),
                        Score(Slabs.Red, onLeft: false, out var scoreB).Out(out Animator teamB)
                    )
                    .Pin(Anchor.Top, 0, -16)
                    .With(new KeepClear()),
                ModePieces
                    .Countdown(size: 110, drop: 124)
                    .Out(out Label countdown)
                    .Out(out Animator ticker)
                    .As(out var number),
                ModePieces
                    .StartBanner("BOUNTY", "Shoot enemies down to take their stars!", Icons.Star)
                    .As(out var start),
                ModePieces.FinishBanner("Time is up!", Icons.Clock, number).As(out var finish)
            )
            .With(
                new UIPanel_Bounty
                {
                    canvas = canvas,
                    scoreA = scoreA,
                    scoreB = scoreB,
                    countdownSmall = clock,
                    countdown = countdown,
                    countdownAnimator = ticker,
                    teamA = teamA,
                    teamB = teamB,
                    startBattle = start,
                    battleFinished = finish,
                }
            );

    /// <summary>
    /// Returns the plate with the Animator that Blinking puts on it, which is how Build can take
    /// teamA and teamB straight from the result.
    /// </summary>
    static SceneObject Score(BoxStyle team, bool onLeft, out Label score)
    {
        // The number has a fixed width, so the star stays put when a score goes from 9 to 10.
        var (star, number) = (Kit.Icon(Icons.Star, 56), Kit.Heading("0", 52).Width(84).Out(out score));
        // The order is mirrored, star then number on the left and number then star on the right,
        // so both numbers lie next to the clock.
        return Ui.Box(ModePieces.Plate(team, onLeft), onLeft ? [star, number] : [number, star])
            .InRow(4)
            .Pad((0, 0, 0, 8))
            .Size(190, ModePieces.ScoreHeight)
            .Blinking();
    }
}
