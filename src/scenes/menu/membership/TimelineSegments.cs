/*
 * Builds the pieces of the reward track, which the membership screen hands to its controller as
 * templates. Tier and Final each make a Stop, which joins a look, its rule and its width. Alone
 * turns a stop into a segment as it is, while Approached first puts a stretch of track with a
 * progress bar and a skip button before it. PremiumRow and FreeRow set the rows for the segments
 * and also for the screen's strips and legend, so a change to them moves all of these together.
 */
using Skyrift.GoldMembership;
using Segment = Skyrift.GoldMembership.GoldMembershipRewardsTimelineSegment;

namespace Skyrift.Views;

/// <summary>The timeline's segments: a premium reward above the track, a free one below it, and the tier's medal on it.</summary>
static class TimelineSegments
{
    const float Width = 256;
    const float FinalWidth = 500;

    /// <summary>The extra track before the tier being worked on, where the plane flies and the skip is sold.</summary>
    const float Approach = 250;
    /// <summary>
    /// The rows stay 42 away from the middle on either side. A medal of 92 therefore reaches 4 into
    /// each of them.
    /// </summary>
    const float LaneHeight = 84;
    const float RailHeight = 30;
    const float MedalSize = 92;

    /// <summary>Keeps the square ends of the rows clear of the round corners of the board.</summary>
    const float RowMargin = 14;

    static readonly BoxStyle Lit = new(Gold.Tokens.Top, Gold.Tokens.Bottom);

    /// <summary>
    /// Takes the upper half of the parent, less the margin at the top and half the lane at the
    /// bottom. FreeRow mirrors it in the lower half, so the two must change together.
    /// </summary>
    public static SceneObject PremiumRow(SceneObject piece) =>
        piece.Span(0, 0.5f, 1, 1, (4, RowMargin, 4, LaneHeight / 2));

    public static SceneObject FreeRow(SceneObject piece) =>
        piece.Span(0, 0, 1, 0.5f, (4, LaneHeight / 2, 4, RowMargin));

    public static SceneObject First() => Alone(Tier(Gold.Slab, Ui.Image(Icons.Star), Rail(isLit: true)));

    public static SceneObject Past() => Alone(Tier(Gold.Slab, Number(), Rail(isLit: true)));

    public static SceneObject Future() => Alone(Tier(Slabs.Grey, Number(), Rail(isLit: false)));

    /// <summary>
    /// The segment's own rail covers just the half after the medal. The half before it belongs to
    /// the progress bar, which reaches 128 into the segment and so ends at the medal's centre.
    /// </summary>
    public static SceneObject Current() =>
        Approached(Tier(Gold.Tokens, Number(), Rail(isLit: false, from: 0.5f)), reach: Width / 2);

    public static SceneObject LastLocked() => Alone(Final(Icons.Lock, "Reach the last tier to start earning it"));

    /// <summary>
    /// The final panel has no medal or rail for the bar to run to, so the bar stops at the panel's
    /// edge with a reach of 0.
    /// </summary>
    public static SceneObject LastUnlocked() =>
        Approached(Final(Icons.Crown, "Yours again each time you fill the last tier"), reach: 0);

    public static SceneObject LastReadyToClaim() =>
        Alone(Final(Icons.Crown, "Claim it, then fill the last tier to earn it again"));

    static SceneObject Number() => Kit.Value("", 40);

    /// <summary>
    /// The look is built first because its out variables supply the two reward tiles that the rule
    /// needs. The number label is found by searching the face.
    /// </summary>
    static Stop Tier(BoxStyle metal, SceneObject face, SceneObject rail) =>
        new(
            Ui.Node(
                "Segment",
                PremiumRow(
                    Ui.Node("Premium", TrackRewardTile.Premium().Out(out GoldMembershipClaimableRewardUI premium))
                ),
                FreeRow(Ui.Node("Free", TrackRewardTile.Free().Out(out GoldMembershipClaimableRewardUI free))),
                rail,
                Gold.Medal(MedalSize, metal, face).Pin(Anchor.Center)
            ),
            new Segment
            {
                claimableRewardUI_Free = free,
                claimableRewardUI_GM = premium,
                tierIndexText = face.Find<Label>(),
            },
            Width
        );

    /// <summary>
    /// The final stop has a single prize. It goes in the rule's free slot, and the premium slot is
    /// not set.
    /// </summary>
    static Stop Final(Sprite emblem, string hint) =>
        new(
            Ui.Box(
                Gold.Velvet with
                {
                    Bottom = Gold.Night,
                    LipHeight = 0,
                    Radius = 20,
                },
                Kit.Glow(FinalWidth, Gold.Light.WithAlpha(0.55f)),
                TrackRewardTile.Final().Nudged(0, -14).Out(out GoldMembershipClaimableRewardUI prize),
                Ui.Column(0, Kit.Icon(emblem, 84), Kit.Heading("FINAL REWARD", 50).Tinted(Theme.Yellow))
                    .Dock(Anchor.Top, 150, 18),
                Kit.Body(hint, 30).Dock(Anchor.Bottom, 84, (50, 22))
            ),
            new Segment { claimableRewardUI_Free = prize },
            FinalWidth
        );

    static SceneObject Alone(Stop stop) => stop.Look.With(stop.Rule).Width(stop.Width);

    /// <summary>Puts the stretch of track that the player is on before a stop, and so far on under it.</summary>
    static SceneObject Approached(Stop stop, float reach)
    {
        // Half of what the medal leaves of a segment is (256 - 92) / 2 = 82, and 1 more makes 83.
        // The bar starts that far back in the previous segment, so it touches the last medal. For
        // the current tier it is 83 + 250 + 128 = 461 long.
        const float BackToLastMedal = (Width - MedalSize) / 2 + 1;
        var approach = Ui.Node(
            "Approach",
            Ui.Bar(Ui.Box(new BoxStyle(Theme.Ink)), Ui.Box(Lit), (0, 4))
                .Span(0, 0.5f, 1, 0.5f, (-BackToLastMedal, -RailHeight / 2, -reach, -RailHeight / 2))
                .Out(out Bar progress),
            PremiumRow(
                Ui.Column(
                    4,
                    Ui.Image(Sprite.Named("brand/plane")).Size(220, 132).Bobbing(),
                    Kit.Heading("NEXT UP", 36),
                    Kit.Icon(Icons.ArrowRight, 64)
                )
            ),
            FreeRow(Ui.Column(12, Kit.Heading("SKIP TIER", 36), SkipButton()))
        );
        // Stops that go through Alone get no progress bar, so their rule's tierProgress is left
        // unset.
        stop.Rule.tierProgress = progress;
        // The approach comes before the look, so the medal covers the end of the bar. The whole is
        // 250 + 256 = 506 wide for a tier and 250 + 500 = 750 for the final reward.
        return Ui.Node(
                "Segment",
                approach.Dock(Anchor.Left, Approach),
                stop.Look.Dock(Anchor.Right, stop.Width),
                stop.Rule
            )
            .Width(Approach + stop.Width);
    }

    /// <summary>
    /// The price is written into the text when the segment is built, so a later change shows once a
    /// new segment is made.
    /// </summary>
    static SceneObject SkipButton() =>
        Kit.Button(
                "SkipTier",
                Slabs.Confirm,
                Segment.ProceedToNextTier,
                Kit.Amount(Icons.Gem, $"{GoldMembershipMenuController.TierSkipPrice}", 44)
            )
            .MinSize(0)
            .Width(204);

    // It reaches a little into its neighbours, so that no seam shows between them.
    static SceneObject Rail(bool isLit, float from = 0) =>
        Ui.Box(new BoxStyle(Theme.Ink), isLit ? Ui.Box(Lit).Stretch((-2, 4)) : null)
            .Span(from, 0.5f, 1, 0.5f, (-1, -RailHeight / 2));

    /// <summary>A place on the track where rewards lie.</summary>
    sealed record Stop(SceneObject Look, Segment Rule, float Width);
}
