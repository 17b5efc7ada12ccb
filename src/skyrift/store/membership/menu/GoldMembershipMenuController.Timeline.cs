/*
 * Builds the track as one segment per tier, each from a template chosen by its position relative
 * to the current tier. CreateRewards notes the place it drew, and KeepTimelineInStep compares that
 * with the saved place to decide whether to rebuild. A paid skip goes through
 * GoldMembershipManager, which refreshes the menu, and then scrolls to the new tier.
 */
using Segment = Skyrift.GoldMembership.GoldMembershipRewardsTimelineSegment;

namespace Skyrift.GoldMembership;

// The reward timeline, and the skip along it.
public sealed partial class GoldMembershipMenuController
{
    public const int TierSkipPrice = 30;

    public required SceneObject rewardsMenu,
        rewardsContainer;
    public required ScrollView rewardsScrollview;
    public required Template<Segment> templateRewardsTimelineSegmentFirst,
        templateRewardsTimelineSegmentPast,
        templateRewardsTimelineSegmentCurrent,
        templateRewardsTimelineSegmentFuture,
        templateRewardsTimelineSegmentLastLocked,
        templateRewardsTimelineSegmentLastUnlocked,
        templateRewardsTimelineSegmentLastReadyToClaim;

    /// <summary>That of the tier being worked on, while there is a timeline.</summary>
    Segment? currentSegment;
    (int Tier, bool IsFinalRewardReady) drawnPlace;

    static GoldMembershipRewardsSO Track => LibrarySO.GoldMembershipRewards;

    /// <summary>
    /// The two saved values that decide which templates are used; tokens that change neither need
    /// no rebuild.
    /// </summary>
    static (int Tier, bool IsFinalRewardReady) Place =>
        (GoldMembershipManager.saveData.currentTier, GoldMembershipManager.saveData.lastRewardReadyToClaim);

    public static void RequestToProceedToNextTier()
    {
        // The order matters: while the final reward waits to be claimed, the payment is never
        // requested.
        if (!GoldMembershipManager.CanProceedToNextTier || !PlayerData.RequestGemPayment(TierSkipPrice, popup: true))
            return;
        GoldMembershipManager.ProceedToNextTier();
        // The refresh inside ProceedToNextTier may have scrolled to an unclaimed reward, so this
        // comes after it. With the quests on show there is no current segment, and nothing
        // scrolls.
        Current?.RevealCurrentSegment();
        AudioManager.PlaySFX(LibrarySO.AudioLibrary.currency_GemsEmit);
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.GoldMembership, "Proceedet to next tier");
    }

    public void SwitchToRewards()
    {
        SwitchPanels(GoldMembershipPanel.Rewards);
        CreateRewards();
    }

    public void RedrawRewardsUI() => CreateRewards();

    /// <summary>Lays the track out, and scrolls to the first reward that waits or else to the current tier.</summary>
    public void CreateRewards()
    {
        // Needed here too, because KeepTimelineInStep and RedrawRewardsUI come without passing
        // through SwitchPanels.
        EmptyTimeline();
        drawnPlace = Place;
        List<Segment> segments = [.. Enumerable.Range(0, Track.LastTier + 1).Select(CreateSegment)];
        // Segments are created from tier 0 upwards, so a tier is also its index in the list. This
        // must be set before Show, which fills the segment's own bar.
        currentSegment = segments[drawnPlace.Tier];
        Show(GoldMembershipInfo.Create());

        // Centring on the segment after it leaves more of the view to what is still to come.
        int waiting = segments.FindIndex(segment => segment.HasRewardWaiting);
        // With a last tier of 10, a reward waiting at 2 centres 3, one at 10 stays at 10, and none
        // (-1) centres the current tier.
        int centre = waiting < 0 ? drawnPlace.Tier : Math.Min(waiting + 1, Track.LastTier);
        rewardsScrollview.Reveal(segments[centre].Object.Rect);
    }

    Segment CreateSegment(int tier)
    {
        var segment = TemplateOf(tier).Spawn(rewardsContainer);
        segment.Object.Name = $"Tier{tier}";
        // The last tier passes FinalRewardIndex instead of its own number, by which ClaimReward
        // knows to set the tokens back to that tier's start.
        if (tier == Track.LastTier)
            segment.InitLast(Track.FinalRewardIndex, Track[tier].rewardsFree);
        else
            segment.Init(tier, Track[tier]);
        return segment;
    }

    Template<Segment> TemplateOf(int tier)
    {
        var (current, isFinalRewardReady) = Place;
        if (tier == Track.LastTier)
        {
            return tier != current ? templateRewardsTimelineSegmentLastLocked
                : isFinalRewardReady ? templateRewardsTimelineSegmentLastReadyToClaim
                : templateRewardsTimelineSegmentLastUnlocked;
        }
        // With tier 4 current, 0 is First, 1 to 3 are Past, 4 is Current and later ones are
        // Future.
        return tier == 0 ? templateRewardsTimelineSegmentFirst
            : tier < current ? templateRewardsTimelineSegmentPast
            : tier == current ? templateRewardsTimelineSegmentCurrent
            : templateRewardsTimelineSegmentFuture;
    }

    // A quick player is back on the timeline before a quest's tokens have landed.
    void KeepTimelineInStep()
    {
        if (currentSegment is not null && drawnPlace != Place)
            CreateRewards();
    }

    void RevealCurrentSegment()
    {
        if (currentSegment is not null)
            rewardsScrollview.Reveal(currentSegment.Object.Rect);
    }

    void EmptyTimeline()
    {
        // Cleared so that Show and RevealCurrentSegment do not reach into a segment that is being
        // destroyed.
        currentSegment = null;
        Empty(rewardsContainer);
    }
}
