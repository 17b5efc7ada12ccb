/*
 * Builds the scrolling rank road and dresses the home screen's rank button with the arena number
 * and a reward badge. Build lays out empty layers for pages, arenas and rewards and hands them,
 * with the road and the piece templates, to a RankMenuController. Those templates come from
 * RankArenaPieces and RankRoadPieces, which in turn use Spot and RoadHeight from here. The home
 * screen must be built first, as its button and icon are used.
 */
namespace Skyrift.Views;

/// <summary>The rank road's screen, and what the home screen's rank plate shows of it.</summary>
static class RankRoadScreen
{
    /// <summary>
    /// RankRoadPieces uses half of this to stand a reward's post on the road's upper edge.
    /// </summary>
    public const float RoadHeight = 40;

    /// <summary>
    /// Space under the road for the numbers. The road's middle is at 116 + 20 = 136, so a number 62
    /// lower is centred 74 above the strip's bottom.
    /// </summary>
    const float RoadLevel = 116;
    const float StripHeight = 1080 - Theme.HeaderHeight;

    /// <summary>Paler than other screens' sky, so that the arenas' colours stay clean over it.</summary>
    static readonly BoxStyle Dawn = new(Color.Hex(0x2E9BFF), Color.White);

    public static SceneObject Build(HomeScreen home)
    {
        var road = Road(out var travelled, out var cups);
        // The order is also the layering: the arenas lie behind the road and the rewards in front
        // of it.
        var strip = Ui.Node(
            "Strip",
            Ui.Node("Arenas").As(out var arenas),
            road,
            Ui.Node("Rewards").As(out var rewards)
        );
        // Length starts without width and goes to the controller as contentRect, while the strip
        // and the pages inside it share whatever width it is given.
        var view = Ui.Scroll(
            Ui.Node("Length", Ui.Node("Pages").As(out var pages), strip.Height(StripHeight))
                .Width(0)
                .As(out var length),
            sideways: true
        );

        // The number and its banner sit on the home screen's button but are handed to the
        // controller below, so one controller holds the parts of both screens.
        home.RankButton.With(ArenaNumber(out var banner, out var number), Badge());
        home.RankButton.OnClick(ScrollToNextReward);

        return Kit.Screen("Rank Road", HomeScreen.GoTo(MenuState.Home), Ui.Box(Dawn), view.Named("RankRoad"))
            .With(
                new RankMenuController
                {
                    scrollRect = view.Get<ScrollView>(),
                    contentRect = length.Rect,
                    slider = road.Rect,
                    sliderFill = travelled.Rect,
                    textCurrentCups = cups,
                    currentArenaNumber = number,
                    currentRankArenaIcon = home.RankIcon,
                    rankBanner = banner,
                    pageLayer = pages,
                    arenaLayer = arenas,
                    rewardLayer = rewards,
                    rankCheckpointTemplate = new("RankCheckpoint", RankRoadPieces.Checkpoint),
                    rankRewardTemplate = new("RankReward", RankRoadPieces.Reward),
                    rankArenaPageTemplate = new("RankArenaPage", RankArenaPieces.Page),
                    rankArenaTitleTemplate = new("RankArenaTitle", RankArenaPieces.Title),
                    rankArenaStartingDeckTitleTemplate = new("StartingDeckTitle", RankArenaPieces.StartingTitle),
                    rankAvailableRewards = new("RankArenaCards", RankArenaPieces.Cards),

                    // An arena of four rewards then fills one screen.
                    arenaSizeScreenRatio = 0.57f,
                    arenaSizeRewardsPanelRatio = 0.98f,
                }
            );
    }

    /// <summary>
    /// Looks the controller up on the click, which lets Build attach this method to the button
    /// before it has created the controller.
    /// </summary>
    public static void ScrollToNextReward() => RankMenuController.Instance.Button_OpenRankRewardsMenu();

    /// <summary>A point of the strip, for the road's builder to move and for pieces to be pinned around.</summary>
    public static SceneObject Spot(string name, params IEnumerable<Element?> parts) =>
        Ui.Node(name, parts).Size(0).Pin(Anchor.BottomLeft);

    static SceneObject Road(out SceneObject travelled, out Label cups)
    {
        // Both run on beyond the strip, which can be pulled past its ends.
        float overrun = -Canvas.ReferenceSize.X;
        // Negative insets push an edge outwards. The paving overruns at both ends, but the gilding
        // just at the left, so that its right edge still marks the progress.
        var paving = Slabs.Well with { Outline = Theme.Ink, OutlineWidth = Theme.Outline };
        var gilding = Slabs.Main.Thin with { OutlineWidth = Theme.Outline };
        // The marker is pinned to the right end of the travelled part, so changing that one width
        // moves the gilding and the trophy count together.
        travelled = Ui.Node("Travelled", Ui.Box(gilding).Stretch((overrun, 0, 0, 0)), TrophyMarker(out cups));
        return Ui.Node("Road", Ui.Box(paving).Stretch((overrun, 0)), travelled.Dock(Anchor.Left, 0))
            .Dock(Anchor.Bottom, RoadHeight, (0, 0, 0, RoadLevel))
            .Tuned(road => road.Rect.Pivot = new Vector2(0.5f));
    }

    /// <summary>
    /// The outer node has no size, so it sits exactly at the end of the gilding. The box inside is
    /// centred on it and grows evenly to both sides as the number gets longer.
    /// </summary>
    static SceneObject TrophyMarker(out Label cups) =>
        Ui.Node(
                "Marker",
                Ui.Box(Slabs.Confirm.Thin.Round, Kit.Icon(Icons.Trophy, 52), Kit.Value("").Out(out cups))
                    .InRow(6)
                    .Pad((14, 0, 22, 4))
                    .Height(68)
                    .Pin(Anchor.Center)
            )
            .Size(0)
            .Pin(Anchor.Right);

    /// <summary>
    /// Lets clicks through, since it covers a corner of the rank button and would otherwise take
    /// presses meant for it.
    /// </summary>
    static SceneObject ArenaNumber(out Box banner, out Label number) =>
        Ui.Box(Slabs.Of(Color.White, Color.White).Thin.Round, Kit.Value("", 28).Nudged(0, 2).Out(out number))
            .Size(48)
            .Pin(Anchor.BottomLeft, -6, -8)
            .Out(out banner)
            .ClickThrough();

    static SceneObject Badge()
    {
        var bubble = Ui.Box(
            Slabs.Confirm.Thin,
            RewardPicture.Build(84).Pin(Anchor.Center, 0, 4).Out(out RewardPicture picture),
            Kit.Badge()
        );
        // The bubble bobs inside the badge, while the clips fade and scale the badge itself, so
        // the two motions do not act on the same node.
        var badge = Ui.Node("RankBadge", bubble.Bobbing(6, 1.2f)).Size(96).Pin(Anchor.Right, 70, 0);
        // Hidden has no trigger and is where the badge begins. Show pops it up from nothing in 0.3
        // seconds, and Hide fades it out in 0.15 without scaling.
        var animator = new Animator(
            new Clip("Hidden").Fade(badge, 0),
            new Clip("Show")
                .On(MenuAnimations.ShowTrigger)
                .Fade(badge, 1)
                .Scale(badge, (0, 0), (0.3f, 1, Ease.OutBack)),
            new Clip("Hide").On(MenuAnimations.HideTrigger).Fade(badge, (0, 1), (0.15f, 0))
        );
        return badge.With(animator, new RankRewardNotification { animator = animator, picture = picture });
    }
}
