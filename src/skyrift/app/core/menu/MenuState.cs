namespace Skyrift.Core.MenuStates;

/// <summary>The screens and overlays of the main menu; <see cref="None"/> as a target means going back.</summary>
public enum MenuState
{
    None,
    Loading,
    Home,
    AgeRestriction,
    DailyLoginRewards,
    Hangar,
    HangarCardInfo,
    CardUpgrade,
    RewardsPanel,
    BoostShop,
    RankArenas,
    GameModes,
    Settings,
    Shop,
    ShopPopup,
    ShopPackInfo,
    MenuPopup,
    ChestInfo,
    AdditionalMenu,
    PlayerStats,
    PanelUser,
    SearchingForPlayers,
    RateUs,
    SpecialOffer,
    GoldMembership,
}
