/*
 * Builds the daily rewards screen and gives its empty parts to a DailyLoginRewardManager. No day
 * tile is made while building: the manager receives Day as a template, and each tile made from it
 * carries its own DailyLoginRewardItem. Build also adds a badge, switched off at first, to the
 * calendar button of the home screen, which must therefore exist already.
 */
using Skyrift.DailyLoginRewards;

namespace Skyrift.Views;

/// <summary>The month of daily rewards, eight days to a row, with the wait for the next one in the last place.</summary>
static class CalendarScreen
{
    /// <summary>
    /// Eight columns by four rows make 32 places, so a month of 31 days still leaves the last one
    /// free for the note.
    /// </summary>
    const int Columns = 8;
    const int Rows = 4;
    const float Gap = 14;

    static readonly Vector2 Cell = new(218, 210);

    public static SceneObject Build(HomeScreen home)
    {
        // Both notes take the same corner. The timer's note comes second and covers "Come back"
        // while it is shown; it goes to the manager as timerHolder.
        var sheet = Ui.Node(
            "Sheet",
            Ui.Grid(Columns, Cell, Gap).Align(Anchor.TopLeft).As(out var grid),
            Note(Icons.Gift, "Come back", Kit.Value("every day!", 34)).Pin(Anchor.BottomRight),
            Note(Icons.Clock, "Next reward", Kit.Value("", 38).Tinted(Theme.Yellow).Out(out Label timer))
                .Pin(Anchor.BottomRight)
                .As(out var wait)
        );
        // Each cell is counted with a gap and the surplus one is taken off at the end: 8 x 232 -
        // 14 = 1842 wide and 4 x 224 - 14 = 882 high.
        var size = new Vector2(Columns, Rows) * (Cell + new Vector2(Gap)) - new Vector2(Gap);
        var screen = Kit.Screen(
            "Calendar",
            HomeScreen.GoTo(MenuState.Home),
            sheet.Size(size.X, size.Y).Pin(Anchor.Center)
        );
        // The screen's heading doubles as the manager's month label, so this relies on Kit.Screen
        // naming that child Header.
        screen.Child("Header").Out(out Label title);

        return screen.With(
            new DailyLoginRewardManager
            {
                dailyLoginRewardsSO = LibrarySO.DailyLoginRewards,
                dailyLoginRewardsGridLayout = grid,
                item = new("Day", Day),
                monthText = title,
                timerHolder = wait,
                timerText = timer,
                notification = home.CalendarButton.Add(Kit.Badge().Off()),
            }
        );
    }

    static SceneObject Note(Sprite icon, string caption, SceneObject value) =>
        Ui.Box(
                Slabs.Well with
                {
                    Outline = Theme.Ink,
                    OutlineWidth = Theme.Outline,
                    Radius = Theme.Radius,
                },
                Kit.Centered(Kit.Icon(icon, 84)),
                Kit.Caption(caption),
                value
            )
            .InColumn(4)
            .Pad(12)
            .Size(Cell.X, Cell.Y);

    static SceneObject Day()
    {
        // The three state boxes come first, so the picture, day number and texts lie on top of
        // whichever one is showing.
        var tile = Ui.Node(
            "Day",
            Ui.Box(Slabs.Raised).As(out var future),
            Ui.Box(RewardPicture.TakenSlab, Kit.Icon(Icons.Check, 64).Pin(Anchor.TopRight, -2, -2)).As(out var claimed),
            Ui.Box(
                    Slabs.Main,
                    Kit.Rays(250, Color.White.WithAlpha(0.9f)).Nudged(0, 14),
                    Kit.Tag("CLAIM", Slabs.Confirm).Pin(Anchor.TopRight, 6, 14).Pulsing(0.1f)
                )
                .As(out var current),
            RewardPicture.Build(148).Pin(Anchor.Top, 0, -8).Out(out RewardPicture picture),
            Ui.Box(Slabs.Glass.Round, Kit.Value("", 28).Out(out Label day)).Size(50).Pin(Anchor.TopLeft, 10, -10),
            Kit.Value("", Theme.CaptionSize).Dock(Anchor.Bottom, 34, (12, 0, 12, 52)).Out(out Label name),
            Kit.Value("", 34).Dock(Anchor.Bottom, 42, (14, 0, 14, 16)).Out(out Label count)
        );
        // The tile is made pressable without an action here, because the item needs the button and
        // the click needs the item. ClaimReward is attached below, once both exist.
        var item = new DailyLoginRewardItem
        {
            current = current,
            future = future,
            claimed = claimed,
            picture = picture,
            textDay = day,
            textName = name,
            textCount = count,
            claimButton = tile.Pressable().Get<Button>(),
            particleEmitter = tile.Rect,
        };
        return tile.With(item).OnClick(item.ClaimReward);
    }
}
