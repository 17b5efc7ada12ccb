/*
 * Builds the membership screen and adds the button that opens it to the home screen. Build lays
 * out a strip of tabs, season text and tier progress above a framed board, where the reward
 * timeline and the quest row share the same space. The changing pieces go to one
 * GoldMembershipMenuController, together with builders for the cards and segments that fill the
 * two scroll views. Open and Close move between this screen and the home screen by calling both
 * that controller and MenuAnimations.
 */
using Skyrift.GoldMembership;
using Menu = Skyrift.GoldMembership.GoldMembershipMenuController;

namespace Skyrift.Views;

/// <summary>The gold membership: two tabs and the tier's progress, above a board of rewards or of quests.</summary>
static class MembershipScreen
{
    /// <summary>
    /// Strip, gap and board add up to a body 116 + 14 + 776 = 906 high at this width.
    /// </summary>
    const float Width = 1856;
    const float StripHeight = 116;
    const float BoardHeight = 776;
    /// <summary>
    /// The timeline's scroll view starts at this distance from the left, while the legend is 4
    /// wider and comes after it, so segments slide under the legend's edge without a gap.
    /// </summary>
    const float LegendWidth = 230;

    /// <summary>Below the quest cards, for the claim button that hangs from a finished one, clear of the frame.</summary>
    const float ClaimRoom = 80;

    /// <summary>
    /// The membership button is added to the home screen as a side effect. The returned object is
    /// the screen alone.
    /// </summary>
    public static SceneObject Build(HomeScreen home)
    {
        home.Membership.Add(MembershipButton.Build(Open));

        // The handlers look up Menu.Instance when a tab is pressed and not while the screen is
        // being built, so the tabs can be made before the controller below.
        var rewards = Tab.Of("Rewards", Icons.Gift, () => Menu.Instance.SwitchToRewards());
        var quests = Tab.Of("Quests", Icons.Quest, () => Menu.Instance.SwitchToQuestsButton());
        // The tier bar is 470 wide inside a node of 570, which leaves 50 at either end. At height
        // 60 its token sticks out 42 on the left and its medal 48 on the right, so both fit. Check
        // this again if the bar's height changes.
        var body = Ui.Column(
                14,
                Ui.Row(
                        Theme.Gap,
                        rewards.Root,
                        quests.Root,
                        Ui.Box(
                                Gold.Hollow.Round with
                                {
                                    Outline = Theme.Ink,
                                    OutlineWidth = Theme.Outline,
                                },
                                Kit.Icon(Icons.Clock, 48),
                                Kit.Value("", 28).Out(out Label season)
                            )
                            .InRow(12)
                            .Pad((20, 0))
                            .Height(68)
                            .Flex(),
                        Ui.Node("Progress", Gold.TierBar(60, out var progress).Size(470, 60).Pin(Anchor.Center))
                            .Width(570)
                    )
                    .Height(StripHeight),
                Gold.Framed(
                        Timeline(out var timeline, out var segments).As(out var rewardsMenu),
                        QuestRow(out var row, out var cards, out var available).As(out var questsMenu)
                    )
                    .Height(BoardHeight)
            )
            .Width(Width)
            .Pin(Anchor.Center, 0, -Theme.HeaderHeight / 2);

        // Both panels start switched off, and showing one is left to the controller. Cards and
        // segments are passed as a name with a build method rather than as finished objects, so
        // nothing is built for them here. The six segment templates must match their slots, since
        // they share one type and a swap would still compile.
        var menu = new Menu
        {
            availableQuestsText = available,
            seasonExpirationText = season,
            currentTierTokensCountText = progress.Count,
            nextTierText = progress.Tier,
            nextTierProgressBarFill = progress.Bar,
            tokensParticlesHitPosition = progress.Token,
            activeButtonRewards = rewards.Open,
            passiveButtonRewards = rewards.Shut,
            notificationRewards = rewards.Badge,
            activeButtonQuests = quests.Open,
            passiveButtonQuests = quests.Shut,
            notificationQuests = quests.Badge,
            questsMenu = questsMenu.Off(),
            questsContainer = cards,
            questsScrollview = row,
            questCardTemplate = new("QuestCard", QuestCard.Build),
            rewardsMenu = rewardsMenu.Off(),
            rewardsContainer = segments,
            rewardsScrollview = timeline,
            templateRewardsTimelineSegmentFirst = new("First", TimelineSegments.First),
            templateRewardsTimelineSegmentPast = new("Past", TimelineSegments.Past),
            templateRewardsTimelineSegmentCurrent = new("Current", TimelineSegments.Current),
            templateRewardsTimelineSegmentFuture = new("Future", TimelineSegments.Future),
            templateRewardsTimelineSegmentLastLocked = new("LastLocked", TimelineSegments.LastLocked),
            templateRewardsTimelineSegmentLastUnlocked = new("LastUnlocked", TimelineSegments.LastUnlocked),
            templateRewardsTimelineSegmentLastReadyToClaim = new("LastReady", TimelineSegments.LastReadyToClaim),
        };
        // Just the body slides in, from an offset of 60. The backdrop and header stay where they
        // are.
        return Ui.Node("MembershipScreen", Kit.Backdrop(Color.Hex(0xE9762B), Color.Hex(0xFFD772)), body, Header(), menu)
            .SlidesIn(0, -60, body);
    }

    /// <summary>
    /// Changes the menu state first, then tells the controller to open. Close runs the opposite
    /// way: the controller leaves first, and the state returns to Home after it.
    /// </summary>
    static void Open()
    {
        MenuAnimations.GoToMenuState(MenuState.GoldMembership);
        Menu.Instance.OpenGoldMembershipMenu();
    }

    static void Close()
    {
        Menu.Instance.ExitFromGoldMembershipMenu();
        MenuAnimations.GoToMenuState(MenuState.Home);
    }

    static SceneObject Header()
    {
        // The shared header is built as usual and then recoloured through the box and label it
        // gives out. Its radius is set to 0 to keep the corners square.
        var header = Kit.Header("GOLD MEMBERSHIP", Close).Out(out Box slab).Out(out Label title);
        slab.Style = Gold.Velvet with { Radius = 0, Lip = Gold.Light };
        title.Color = Theme.Yellow;
        return header;
    }

    /// <summary>
    /// The coloured strips, the segments and the legend all take their places from PremiumRow and
    /// FreeRow, which keeps the rows level with one another. The strips lie outside the scroll
    /// view, so they stay still while the segments move over them.
    /// </summary>
    static SceneObject Timeline(out ScrollView view, out SceneObject segments) =>
        Ui.Node(
            "Timeline",
            TimelineSegments.PremiumRow(Ui.Box(new BoxStyle(Gold.Light, Gold.Deep))),
            TimelineSegments.FreeRow(Ui.Box(new BoxStyle(Color.Hex(0x5CB4FF), Color.Hex(0x2F72DC)))),
            Ui.Scroll(Ui.Row(0).As(out segments), sideways: true).Stretch((LegendWidth, 0, 4, 0)).Out(out view),
            Ui.Box(
                    Gold.Velvet with
                    {
                        Radius = 22,
                        LipHeight = 0,
                    },
                    TimelineSegments.PremiumRow(
                        Legend(Gold.Emblem, 184, "GOLD", Theme.Yellow, Kit.Tag("ACTIVE", Slabs.Confirm))
                    ),
                    Kit.Heading("TIER", 38).Pin(Anchor.Center),
                    TimelineSegments.FreeRow(Legend(Icons.Gift, 150, "FREE", Theme.Haze))
                )
                .Dock(Anchor.Left, LegendWidth + 4)
        );

    /// <summary>
    /// The tag is optional: the gold row passes one and the free row leaves it null.
    /// </summary>
    static SceneObject Legend(Sprite picture, float size, string row, Color color, SceneObject? tag = null) =>
        Ui.Column(0, Kit.Icon(picture, size), Kit.Heading(row, 52).Tinted(color).Height(58), Kit.Centered(tag));

    /// <summary>
    /// The card row is at least as wide as the view, even with few cards. The frame takes 12 on
    /// either side and the scroll view 4 more, 32 in all, so the minimum is 1856 - 32 = 1824.
    /// </summary>
    static SceneObject QuestRow(out ScrollView view, out SceneObject cards, out Label available) =>
        Ui.Node(
            "Quests",
            Ui.Row(
                    10,
                    Kit.Heading("", 36).Tinted(Theme.Yellow).Out(out available),
                    Ui.Spacer(),
                    Kit.Icon(Icons.Token, 44),
                    Kit.Caption("Finish quests in battle. Their tokens fill your tier.", 28)
                )
                .Dock(Anchor.Top, 60, (36, 10, 36, 0)),
            Ui.Scroll(Ui.Row(16).Pad((20, 12, 20, ClaimRoom)).MinSize(Width - 32).As(out cards), sideways: true)
                .Stretch((4, 66, 4, 4))
                .Out(out view)
        );

    /// <summary>A tab that is gold while its panel is open, and a button while it is not.</summary>
    sealed record Tab(SceneObject Root, SceneObject Open, SceneObject Shut, SceneObject Badge)
    {
        /// <summary>
        /// Makes two faces with the same content and size, one for each state of the tab. The shut
        /// face alone takes clicks, so pressing a tab that is already open does nothing.
        /// </summary>
        public static Tab Of(string text, Sprite icon, Action onClick)
        {
            SceneObject Face(BoxStyle style) =>
                Ui.Box(style, Kit.Icon(icon, 66), Kit.Heading(text.ToUpperInvariant(), 33))
                    .InRow(8)
                    .Pad((8, 0, 20, 10));

            // The object names come from the text as written, so "Quests" gives "QuestsTab" and
            // "QuestsBadge" while the caption reads "QUESTS". The badge is separate from both
            // faces and can show over either.
            var (open, shut) = (Face(Gold.Slab), Face(Gold.Velvet).Named(text + "Tab").Pressable(onClick));
            var badge = Kit.Badge().Named(text + "Badge");
            return new(Ui.Node("Tab", open, shut, badge).Size(310, 96), open, shut, badge);
        }
    }
}
