namespace Skyrift.Views;

/// <summary>The home screen's layout: its buttons, and the places that the other screens' builders fill.</summary>
sealed class HomeScreen
{
    const float Edge = Theme.Margin;
    const float TileGap = 38;

    /// <summary>The side buttons sit a little above the middle, since the bottom strip is taller than the top one.</summary>
    const float SideLift = 74;

    public HomeScreen()
    {
        CurrencyCanvas = Ui.Canvas(
            "Currency",
            MenuOrder.CurrencyBar,
            CurrencyBar.Size(780, 84).Pin(Anchor.TopRight, -Edge, -22)
        );
        Controls = Ui.Node(
            "Controls",
            Ui.Column(TileGap, ShopButton, HangarButton, BoostsButton).Pin(Anchor.Left, Edge, SideLift),
            Ui.Column(TileGap, CalendarButton, OffersButton, MenuButton).Pin(Anchor.Right, -Edge, SideLift),
            Membership.Size(430, 180).Pin(Anchor.BottomLeft, Edge, Edge),
            ChestSlots.Size(840, 250).Pin(Anchor.Bottom, 0, Edge),
            BattleCorner.Size(450, 290).Pin(Anchor.BottomRight, -Edge, Edge),
            UnsavedNoticePanel.Build()
        );
    }

    public Showroom Showroom { get; } = new();
    public SceneObject Controls { get; }
    public SceneObject CurrencyCanvas { get; }
    public SceneObject CurrencyBar { get; } = Ui.Node("CurrencyBar");
    public SceneObject Membership { get; } = Ui.Node("Membership");
    public SceneObject ChestSlots { get; } = Ui.Node("ChestSlots");

    /// <summary>The game mode above the battle button.</summary>
    public SceneObject BattleCorner { get; } = Ui.Node("BattleCorner");

    public SceneObject ShopButton { get; } = Tile("Shop", Icons.Shop, MenuState.Shop);
    public SceneObject HangarButton { get; } = Tile("Hangar", Icons.Hangar, MenuState.Hangar);
    public SceneObject BoostsButton { get; } = Tile("Boosts", Icons.Boost, MenuState.BoostShop);
    public SceneObject CalendarButton { get; } = Tile("Calendar", Icons.Calendar, MenuState.DailyLoginRewards);
    public SceneObject OffersButton { get; } = Tile("Offers", Icons.Offer, MenuState.SpecialOffer);
    public SceneObject MenuButton { get; } = Tile("Menu", Icons.Menu, MenuState.AdditionalMenu);

    // The two plates of the player panel.
    public SceneObject ProfileButton { get; } = Plate("Profile", MenuState.PlayerStats);
    public SceneObject RankButton { get; } = Plate("Rank", MenuState.RankArenas);

    /// <summary>The current arena's island, on the rank plate.</summary>
    public Image RankIcon { get; } = new() { Sprite = Sprite.Named("ranks/1") };

    public static Action GoTo(MenuState state) => () => MenuAnimations.GoToMenuState(state);

    static SceneObject Tile(string caption, Sprite icon, MenuState state) =>
        Kit.TileButton(caption.ToUpperInvariant(), icon, GoTo(state)).Named(caption + "Button");

    static SceneObject Plate(string name, MenuState state) =>
        Ui.Box(Slabs.Raised).Named(name + "Button").Pressable(GoTo(state));
}
