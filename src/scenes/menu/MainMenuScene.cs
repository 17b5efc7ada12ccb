/*
 * Assembles the main menu once, as a flat list of root objects. Build makes the home screen first
 * and hands it to the screens that need it, then wraps each screen's content in a panel whose
 * order, companions and way back are set by the helpers in Panels. The panels go to one
 * MenuAnimations, and their canvases come back out of it into the list. Only the two home parts
 * start visible.
 */
using static Skyrift.Core.MenuStates.MenuState;
using static Skyrift.Views.Panels;

namespace Skyrift.Views;

/// <summary>The main menu: every screen at once, of which the menu state shows one.</summary>
static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var home = new HomeScreen();
        CurrencyBar.Fill(home);
        ChestSlots.Fill(home);
        // One reveal serves two places: its panel becomes the rewards takeover, and its sparks go
        // on the Rewards object below.
        var reveal = RevealScreen.Build();
        var battle = new BattleMenu(home);
        var shop = new ShopScreen(home);
        var hangar = new HangarScreen(home);
        var cardInfo = CardInfoScreen.Build();
        var chestInfo = ChestInfoScreen.Build();
        // Over records states as both attached and ignored, while Keeping records them as ignored
        // only. So the shop popup brings the shop up beneath it, but chest info merely leaves
        // Home, PanelUser or Shop up if they already are. A panel without ThenBackTo keeps its
        // retargetState unset.
        var menu = new MenuAnimations
        {
            movingObjects = home.Showroom.DisplayGroup.Transform,
            curveIn = new Curve((0, 0), (0.35f, 0.85f), (1, 1)),
            curveOut = new Curve((0, 0), (0.4f, 0.85f), (1, 1)),

            mp_Home = HomePart(Home, home.Controls).Over(PanelUser),
            mp_PanelUser = HomePart(PanelUser, PlayerPanel.Build(home)),
            mp_AdditionalMenu = Dialog(AdditionalMenu, AdditionalMenuScreen.Build()).OverHome().ThenBackTo(Home),
            mp_Settings = Dialog(Settings, SettingsScreen.Build()).OverHome(),
            mp_AgeRestriction = Dialog(MenuState.AgeRestriction, FirstRunScreen.Build()).OverHome(),
            mp_MenuPopup = Popups(PopupScreens.Build()).ThenBackTo(Home),

            mp_GameModes = Screen(GameModes, battle.Modes),
            mp_SearchingForPlayers = Takeover(SearchingForPlayers, battle.Search).ThenBackTo(Home),

            mp_Hangar = Screen(Hangar, hangar.Root),
            mp_HangarCardInfo = Dialog(HangarCardInfo, cardInfo).Over(Hangar),
            mp_CardUpgrade = Takeover(CardUpgrade, CardUpgradeScreen.Build()).ThenBackTo(Hangar),

            mp_ChestInfo = Dialog(ChestInfo, chestInfo).Keeping(Home, PanelUser, MenuState.Shop).ThenBackTo(Home),
            mp_RewardsPanel = Takeover(RewardsPanel, reveal.Panel).ThenBackTo(Home),

            mp_RankArenas = Screen(RankArenas, RankRoadScreen.Build(home)),
            mp_DailyLoginRewards = Screen(MenuState.DailyLoginRewards, CalendarScreen.Build(home)),
            mp_PlayerStats = Dialog(PlayerStats, StatisticsScreen.Build(home)).OverHome(),

            mp_Shop = Screen(MenuState.Shop, shop.Root),
            mp_ShopPopup = Dialog(ShopPopup, shop.Confirmation).Over(MenuState.Shop).ThenBackTo(MenuState.Shop),
            mp_ShopPackInfoPopup = Dialog(ShopPackInfo, shop.PackContents)
                .Over(MenuState.Shop)
                .ThenBackTo(MenuState.Shop),
            mp_SpecialOffer = Screen(SpecialOffer, OfferBannerViews.Stack(home)),

            mp_BoostShop = Screen(MenuState.BoostShop, BoostShopScreen.Build(home)),
            mp_GoldMembership = Screen(MenuState.GoldMembership, MembershipScreen.Build(home)),
        };

        // Panel content reaches the scene only through the canvases gathered from menuPanels, so a
        // panel absent from that collection would be missing from this list too.
        return
        [
            new SceneObject("Menu", new MenuStateManager(), menu, new UIButtons(), SharedLooks()),
            new SceneObject("Rewards", new ChestManager(), new RewardManager(), reveal.Sparks),
            home.Showroom.Root,
            home.Showroom.TouchCanvas,
            Hints.Build(home, hangar, chestInfo, cardInfo),
            home.CurrencyCanvas,
            .. menu.menuPanels.SelectMany(panel => panel.canvas).Select(canvas => canvas.Object),
            PlainRevealScreen.Build(),
            DebugPanel.Build(),
        ];
    }

    /// <summary>
    /// Coin, gem and paint pictures, held by a component on the Menu object.
    /// </summary>
    static Miscellaneous SharedLooks() =>
        new()
        {
            coinImage = Sprite.Named("icons/coin"),
            gemImage = Sprite.Named("icons/gem"),
            paintImage = Sprite.Named("icons/paint"),
        };
}
