/*
 * Lays out the hangar and hands its parts to a ContentManager, which fills and sorts the grids.
 * The constructor builds the scrolling shelf, the stats and pilot beside it and the header, then
 * gives the manager references to them and joins everything under Root. Tabs are made by a
 * property initializer, before the constructor body runs, so the body can place them and hang
 * badges on them. It also adds a badge and a click handler to the home screen's hangar button, so
 * build one HangarScreen for each HomeScreen.
 */
namespace Skyrift.Views;

/// <summary>The hangar: the cards down the left, and the aircraft that tries them on to the right, under its stats.</summary>
sealed class HangarScreen
{
    /// <summary>
    /// Taking 16 and 22 off both sides leaves 780 for the cards, and two gaps of 30 leave 240 for
    /// each of three columns. The stats and the sorting buttons are placed by this width as well.
    /// </summary>
    const float ShelfWidth = 856;
    const float Inset = 16;
    const float TabHeight = 116;
    /// <summary>
    /// Two framed neighbours reach 11 each into the gap, which leaves 8 clear between them.
    /// </summary>
    const float ColumnGap = 30;

    /// <summary>Room under each row for a selected card's buttons, so that they never cover the card below.</summary>
    const float RowGap = HangarCard.DrawerHeight + 16;

    /// <summary>Around the cards, for their frames and badges.</summary>
    const float ListInset = 22;

    static readonly BoxStyle Sidebar = new(Theme.Well, Theme.Panel)
    {
        Outline = Theme.Ink,
        OutlineWidth = Theme.Outline,
    };

    /// <summary>
    /// The order matters: a tab's position here is the number sent to ChangeCategory, and Hints
    /// picks tabs by casting its category values to the same index. Reordering or inserting an
    /// entry means changing those too.
    /// </summary>
    static readonly (string Caption, Sprite Icon)[] Categories =
    [
        ("Aircraft", Icons.Plane),
        ("Skins", Icons.Skin),
        ("Weapon", Icons.Weapon),
        ("Ultimate", Icons.Ultimate),
        ("Pilot", Icons.Pilot),
    ];

    public HangarScreen(HomeScreen home)
    {
        var content = Ui.Column(
                0,
                Section("Unlocked", Icons.Check),
                Cards().Out(out Grid unlocked),
                Section("Locked", Icons.Lock).As(out var lockedTitle),
                Cards().Out(out Grid locked)
            )
            .Align(Anchor.Top);
        var list = Ui.Scroll(content).Named("Cards");
        content.Dock(Anchor.Top, margin: (ListInset, 0));

        // The negative margins push the outline past the screen's left and bottom edges and under
        // the header, so that just the right side shows it. The tabs take 116 with 16 above and
        // below, so the dividing line lies at 148 and the list starts right beneath it.
        var shelf = Ui.Box(
                Sidebar,
                Ui.Box(new BoxStyle(Theme.Ink)).Dock(Anchor.Top, Theme.Outline, (0, TabHeight + 2 * Inset, 0, 0)),
                list.Stretch((Inset, TabHeight + 2 * Inset + Theme.Outline, Inset, 0)),
                Ui.Row(8, Tabs).Dock(Anchor.Top, TabHeight, Inset + 2)
            )
            .Dock(Anchor.Left, ShelfWidth, (-Theme.Outline, Theme.HeaderHeight - Theme.Outline, 0, -Theme.Outline))
            .Named("Shelf");
        var beside = Ui.Node(
                "Beside",
                Ui.Column(6, StatsPanel.Build(), SelectionCaption.Build()).Pin(Anchor.Top, 0, -10),
                PilotOnShow.Build().Pin(Anchor.BottomRight, -Theme.Margin, 0)
            )
            .Stretch((ShelfWidth, Theme.HeaderHeight, 0, 0));
        // The combined delegate runs in order: first the move to the home state, then
        // RevertToOriginal.
        var header = Kit.Header("Hangar", HomeScreen.GoTo(MenuState.Home) + UIButtons.RevertToOriginal)
            .With(Sorting(out var method, out var ascending, out var descending));

        // Badges and selectables are both taken from Tabs in order, so an index means the same
        // category in each array. The spreads run at once, which adds exactly one badge to each
        // tab.
        var manager = new ContentManager
        {
            itemTemplate = new Template<CardMain>("Card", HangarCard.Build),
            contentPanel = content.Rect,
            scrollRect = list.Get<ScrollView>(),
            gridLayoutUnlocked = unlocked,
            gridLayoutLocked = locked,
            lockedTitle = lockedTitle,
            newCardsTotal = home.HangarButton.Add(Kit.Badge()),
            newCardsCategory = [.. Tabs.Select(tab => tab.Add(Kit.Badge().Pin(Anchor.TopRight, 4, 12)))],
            categoryButtons = [.. Tabs.Select(tab => tab.Get<ISelectable>())],
            hangarAircraft = home.Showroom.Aircraft,
            sortingButtonText = method,
            sortingButtongAsc = ascending,
            sortingButtongDsc = descending,
        };
        home.HangarButton.OnClick(UIButtons.HangarButton);
        // SkinPurchase.Build also records the dialog that SkinPurchase.Ask opens, so it has to be
        // built with the screen. The shelf alone is passed to slide in, from 240 to the left.
        Root = Ui.Node("HangarScreen", beside, shelf, header, SkinPurchase.Build(), manager).SlidesIn(-240, 0, shelf);
    }

    public SceneObject Root { get; }

    /// <summary>Indexed by category.</summary>
    public SceneObject[] Tabs { get; } = [.. Categories.Select(Tab)];

    static SceneObject Tab((string Caption, Sprite Icon) category, int index) =>
        Ui.Box(
                Slabs.Raised,
                Kit.Icon(category.Icon, 68).Pin(Anchor.Top, 0, -4),
                Kit.Heading(category.Caption, Theme.CaptionSize).Dock(Anchor.Bottom, 34, (8, 14)),
                new TabLook()
            )
            .Flex()
            .Named(category.Caption + "Tab")
            .Pressable(() => UIButtons.ChangeCategory(index));

    static SceneObject Section(string title, Sprite icon) =>
        Ui.Row(
                14,
                Kit.Icon(icon, 40),
                Kit.Heading(title, 34),
                Ui.Box(new BoxStyle(Slabs.Raised.Top).Round).Height(5).Flex()
            )
            .Pad((4, 0, 4, 10))
            .Height(72)
            .Named(title);

    /// <summary>Below its last row is room for a selected card's buttons.</summary>
    static SceneObject Cards() =>
        Ui.Of(
                new Grid
                {
                    Columns = 3,
                    Spacing = new Vector2(ColumnGap, RowGap),
                    Alignment = Anchor.TopLeft,
                }
            )
            .Pad((0, 0, 0, HangarCard.DrawerHeight));

    static SceneObject Sorting(out Label method, out SceneObject ascending, out SceneObject descending)
    {
        const float Height = 76;
        // Looked up at each press, because these buttons are built before the constructor creates
        // its ContentManager.
        var manager = () => ContentManager.Instance;
        // Both directions call the same handler without saying which was pressed, so the manager
        // has to know the current order itself.
        SceneObject Direction(string name, float angle) =>
            Ui.Box(Slabs.Raised, Kit.Icon(Icons.Chevron, 40).Turned(angle).Nudged(0, 4))
                .Size(Height)
                .Named(name)
                .Pressable(() => manager().ChangeSortingOrder());

        return Ui.Row(
                8,
                Kit.Button(
                        "Sorting",
                        Slabs.Raised,
                        () => manager().ChangeSortingMethod(),
                        Kit.Icon(Icons.Sort, 44),
                        Kit.Heading("", 28).Flex()
                    )
                    .Pad((18, 0, 18, 8))
                    .Size(256, Height)
                    .Out(out method),
                ascending = Direction("Ascending", 90),
                descending = Direction("Descending", -90)
            )
            .Align(Anchor.Right)
            .Dock(Anchor.Left, ShelfWidth - Inset, (0, 0, 0, 12));
    }
}
