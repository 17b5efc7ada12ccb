/*
 * Puts the shop together in one constructor: tiles first, then the strip of sections, the dialogs,
 * the screen, and last the controller that is given references to them all. The tile arrays are
 * shared, so the strip shows the very objects that the controller holds. Tabs, badges and section
 * rects are passed as parallel lists. The free tiles' countdowns and the badges are added while
 * the controller's fields are being filled.
 */
using Skyrift.Shop;
using static Skyrift.Shop.ShopController;

namespace Skyrift.Views;

/// <summary>The shop: its strip of sections above its tabs, and the two dialogs that open over it.</summary>
/// <remarks>
/// Each tab stops where its section stands in the strip, as laid out for the window at hand. A window taller than
/// 16:9 magnifies the strip to fill its height, but no further than keeps the widest section whole in view.
/// </remarks>
sealed class ShopScreen
{
    /// <summary>
    /// The shelf's insets take 86 and 34 of this and leave 650. Two rows of heaps need 630, so the
    /// gap between them can be 20 at most.
    /// </summary>
    const float SectionHeight = 770;
    /// <summary>
    /// Chest tiles have no width of their own and share what this leaves, so changing it resizes
    /// them.
    /// </summary>
    const float ChestsWidth = 960;
    const float ShopkeeperWidth = 420;
    /// <summary>
    /// Shared by the tab bar, the space kept free under the shelf and the notice over the tabs;
    /// ShelfHeight is derived from it too.
    /// </summary>
    const float TabsHeight = 132;
    /// <summary>
    /// Five tabs take 1650 of the 1920 that a 16:9 window is wide, leaving 270 for the gaps.
    /// </summary>
    const float TabWidth = 330;
    const float ChestNoteHeight = 124;

    /// <summary>The strip's height in a 16:9 window, which the sections are made for.</summary>
    const float ShelfHeight = 1080 - Theme.HeaderHeight - TabsHeight;

    /// <summary>
    /// In the order left, top, right, bottom. The top leaves room for the title's tag, and
    /// HeapsWidth adds the sides back in.
    /// </summary>
    static readonly Insets Shelf = (cardSpacing, 86, cardSpacing, 34);

    public ShopScreen(HomeScreen home)
    {
        // The array matters: a lazy sequence would build new tiles each time it was read, and the
        // strip, the contents dialog and the controller would hold different ones.
        var packs = LibrarySO.ShopContent.shopPacks.Select(PackTiles.Tile).ToArray();
        var daily = Tiles("DailyCard", ShopManager.MaxDailyCardsToShow, _ => ShopTiles.DailyCard());
        // The counts come from ShopManager, while ShopTiles has a colour for each chest and a
        // picture for each heap of coins. A longer list there needs a longer table here.
        var chests = Tiles("Chest", ShopManager.chestIdentifiers.Length, ShopTiles.Chest);
        var paints = Tiles("Paints", ShopManager.colorRewardCount.Length, ShopTiles.Paints);
        var coins = Tiles("Coins", ShopManager.coinRewardCount.Length, ShopTiles.Coins);
        var gems = Tiles("Gems", ShopManager.gemRewardCount.Length, ShopTiles.Gems);
        var rateUs = ShopTiles.RateUs();
        // The order must agree with the sections given to the controller below, since both lists,
        // and the badges made from this one, are passed side by side. A new tab goes into the same
        // place in each.
        SceneObject[] tabs =
        [
            Tab("Packs", Icons.Gift, ShopCategory.Packs),
            Tab("Daily deals", Icons.Card, ShopCategory.DailyDeals),
            Tab("Chests", Sprite.Named("chests/golden-closed"), ShopCategory.Chests),
            Tab("Paints", Icons.Paint, ShopCategory.Paints),
            Tab("Treasure", Icons.Gem, ShopCategory.Treasure),
        ];

        // The sections touch, as each keeps its margins inside itself. Packs and daily deals are
        // given no width here, unlike the rest. The shopkeeper stands last and has neither a tab
        // nor a rect in the controller's list.
        var strip = Ui.Row(
            0,
            Section("Packs", Slabs.Red, Ui.Row(cardSpacing, Objects(packs))).As(out var packsArea),
            Section(
                    "Daily deals",
                    Slabs.Blue,
                    Ui.Grid(0, ShopTiles.CardSize, cardSpacing, Objects(daily)),
                    ShopTiles.Countdown(out var untilMidnight).Size(230, 60).Pin(Anchor.TopRight, -cardSpacing, -4)
                )
                .As(out var dailyArea),
            // A tile is priced by its place in the row, and the chests' prices begin at the second.
            Section(
                    "Chests",
                    Slabs.Purple,
                    Ui.Row(Theme.Gap, [ChestNote(rateUs), .. Objects(chests)])
                        .Pad((0, 0, 0, ChestNoteHeight + Theme.Gap))
                )
                .Width(ChestsWidth)
                .As(out var chestsArea),
            Section("Paints", Slabs.Of(Color.Hex(0xF065B4)), Heaps(paints, columns: 2))
                .Width(HeapsWidth(2))
                .As(out var paintsArea),
            Section(
                    "Treasure",
                    Slabs.Confirm,
                    Ui.Column(Theme.Gap, Heaps(coins, coins.Length), Heaps(gems, gems.Length))
                )
                .Width(HeapsWidth(coins.Length))
                .As(out var treasureArea),
            Shopkeeper()
        );

        // Built before the confirmation, which needs its animator, but placed in the shop's own
        // screen. The dialog thus plays a notice that is not among its children.
        var notEnough = ShopDialogs.NotEnough();
        Confirmation = ShopDialogs.Confirmation(notEnough.Get<Animator>());
        PackContents = PackTiles.Contents(packs);
        // The fitter's room is as wide as the treasure section plus a card's spacing on either
        // side. With six heaps of coins that is 1380 and five gaps, plus the shelf's insets and
        // the two spacings.
        Root = Kit.Screen(
            "Shop",
            HomeScreen.GoTo(MenuState.Home),
            Ui.Node(
                    "Shelf",
                    Ui.Scroll(strip, sideways: true)
                        .With(new ZoomFitter { Room = new(HeapsWidth(coins.Length) + 2 * cardSpacing, ShelfHeight) })
                        .Out(out ScrollView scroll)
                )
                .Stretch((0, 0, 0, TabsHeight)),
            Ui.Node("Tabs", Ui.Box(Slabs.Panel with { Radius = 0 }).Stretch((-20, 0, -20, -20)))
                .With(tabs)
                .InRow(Theme.Gap)
                .Pad((0, 6, 0, 0))
                .Dock(Anchor.Bottom, TabsHeight),
            // Over the tabs: in a 16:9 window the sections reach up to the header, and the notice would hide a title.
            notEnough.Dock(Anchor.Bottom, TabsHeight)
        );
        // Comes last because it needs the finished rects, labels and tiles. Filling the fields
        // also changes the tree: each tab and the home screen's shop button gain a badge. The
        // first tile of coins, gems and paints gains a countdown, matching the index that
        // ShopTiles treats as free.
        Root.With(
            new ShopManager(),
            new ShopController
            {
                shopConfirmPopup = Confirmation.Get<ShopConfirmPopup>(),
                scrollRect = scroll,
                tabs = [.. tabs.Select(tab => tab.Get<TabLook>())],
                categoryNotifications = [.. tabs.Select(tab => tab.Add(Kit.Badge()))],
                freeRewardNotification = home.ShopButton.Add(Kit.Badge()),
                packsRect = packsArea.Rect,
                dailyDealsRect = dailyArea.Rect,
                sections = [packsArea.Rect, dailyArea.Rect, chestsArea.Rect, paintsArea.Rect, treasureArea.Rect],
                shopPackUIs = packs,
                dailyCards = daily,
                chestCards = chests,
                colorCards = paints,
                coinCards = coins,
                gemCards = gems,
                shopCardUiRateUs = rateUs,
                timerDailyCards = untilMidnight,
                timerFreeCoins = AddCountdown(coins[0]),
                timerFreeGems = AddCountdown(gems[0]),
                timerFreeColors = AddCountdown(paints[0]),
            }
        );
    }

    /// <summary>
    /// Holds the shop and the notice, but neither dialog; those are exposed separately and have to
    /// be placed by whoever builds this.
    /// </summary>
    public SceneObject Root { get; }
    public SceneObject Confirmation { get; }
    public SceneObject PackContents { get; }

    /// <summary>
    /// Naming works on the object, so the component is fetched again afterwards. The list is filled
    /// at once, and a count of zero gives an empty array.
    /// </summary>
    static ShopCardUI[] Tiles(string name, int count, Func<int, ShopCardUI> build) =>
        [.. Enumerable.Range(0, count).Select(i => build(i).Object.Named(name + i).Get<ShopCardUI>())];

    static IEnumerable<SceneObject> Objects(IEnumerable<Component> tiles) => tiles.Select(tile => tile.Object);

    /// <summary>
    /// The controller is looked up at the press, as the tabs are made before it is.
    /// </summary>
    static SceneObject Tab(string text, Sprite icon, ShopCategory category) =>
        Kit.Tab(text, icon, () => ShopController.Instance.ChangeCategory((int)category)).Width(TabWidth);

    /// <summary>
    /// Sets the height only; the caller gives a width where one is needed. The extra piece lies
    /// outside the shelf's insets, and only the daily deals pass one.
    /// </summary>
    static SceneObject Section(string title, BoxStyle color, SceneObject shelf, SceneObject? extra = null) =>
        Ui.Node(
                $"{title} section",
                Ui.Box(Slabs.Panel).Stretch((8, 16, 8, 0)),
                shelf.Stretch(Shelf),
                Kit.Tag(title, color, 42).Pin(Anchor.TopLeft, cardSpacing, 4),
                extra
            )
            .Height(SectionHeight);

    static SceneObject Heaps(ShopCardUI[] tiles, int columns) =>
        Ui.Grid(columns, ShopTiles.HeapSize, Theme.Gap, Objects(tiles));

    /// <summary>
    /// There is one gap fewer than there are columns, so one is taken off again: two columns need 2
    /// * 230 + one gap, plus the shelf's side insets.
    /// </summary>
    static float HeapsWidth(int columns) => columns * (ShopTiles.HeapSize.X + Theme.Gap) - Theme.Gap + Shelf.Total.X;

    /// <summary>The strip under the chests, which the offer to rate the game covers while it stands.</summary>
    static SceneObject ChestNote(ShopCardUI rateUs) =>
        Ui.Box(
                Slabs.Well,
                Kit.Body("These open at once, and hold more with every arena that you reach.").Stretch((120, 8)),
                rateUs.Object
            )
            .Dock(Anchor.Bottom, ChestNoteHeight);

    /// <summary>
    /// Puts the countdown where the price stands and returns its label for the controller to fill.
    /// Each call adds another, so it is called once for a tile.
    /// </summary>
    static Label AddCountdown(ShopCardUI freeTile)
    {
        freeTile.Object.Add(ShopTiles.InPlaceOfPrice(ShopTiles.Countdown(out var time)));
        return time;
    }

    /// <summary>
    /// Has the sections' height so that it lines up with them. The negative spacing lets the name
    /// banner overlap the portrait.
    /// </summary>
    static SceneObject Shopkeeper() =>
        Ui.Column(
                Theme.Gap,
                Ui.Box(
                        Slabs.Of(Color.White, Theme.Haze),
                        Kit.Body("Come back soon! I put out free coins, gems and paints every hour.").Tinted(Theme.Ink)
                    )
                    .Pad((28, 28, 28, 36)),
                Ui.Column(
                    -14,
                    Kit.Icon(Sprite.Named("pilots/CaptainOtto"), 330),
                    Kit.Banner("Captain Otto", Slabs.Raised).Height(92)
                )
            )
            .Pad((Theme.Gap, 0, cardSpacing, 0))
            .Size(ShopkeeperWidth, SectionHeight)
            .Named("Shopkeeper");
}
