/*
 * The menu's panels are gathered here in two forms: an array that GoTo walks to show and hide
 * them, and a dictionary that finds a panel by its state. OnCreate fills the dictionary from the
 * array, so a panel left out of the array is missing from both.
 */
namespace Skyrift.Core.MenuStates;

public sealed partial class MenuAnimations
{
    public required MenuPanel mp_Home;
    public required MenuPanel mp_BoostShop;
    public required MenuPanel mp_Hangar;
    public required MenuPanel mp_HangarCardInfo;
    public required MenuPanel mp_CardUpgrade;
    public required MenuPanel mp_GameModes;
    public required MenuPanel mp_Shop;
    public required MenuPanel mp_ShopPopup;
    public required MenuPanel mp_ShopPackInfoPopup;
    public required MenuPanel mp_RankArenas;
    public required MenuPanel mp_DailyLoginRewards;
    public required MenuPanel mp_AdditionalMenu;
    public required MenuPanel mp_Settings;
    public required MenuPanel mp_MenuPopup;
    public required MenuPanel mp_ChestInfo;
    public required MenuPanel mp_PlayerStats;
    public required MenuPanel mp_PanelUser;
    public required MenuPanel mp_RewardsPanel;
    public required MenuPanel mp_SearchingForPlayers;
    public required MenuPanel mp_AgeRestriction;
    public required MenuPanel mp_SpecialOffer;
    public required MenuPanel mp_GoldMembership;

    /// <summary>
    /// Not every state has an entry, so WayBack and GoTo allow for a miss. Arrive indexes it
    /// directly and throws if an attached state has no panel.
    /// </summary>
    readonly Dictionary<MenuState, MenuPanel> menuDictionary = [];

    /// <summary>
    /// Built on first use and then kept, so the panel fields must be set before that and not
    /// replaced afterwards.
    /// </summary>
    public MenuPanel[] menuPanels =>
        field ??= [
            mp_Home,
            mp_BoostShop,
            mp_Hangar,
            mp_HangarCardInfo,
            mp_CardUpgrade,
            mp_GameModes,
            mp_Shop,
            mp_ShopPopup,
            mp_ShopPackInfoPopup,
            mp_RankArenas,
            mp_DailyLoginRewards,
            mp_AdditionalMenu,
            mp_Settings,
            mp_MenuPopup,
            mp_ChestInfo,
            mp_PlayerStats,
            mp_PanelUser,
            mp_RewardsPanel,
            mp_SearchingForPlayers,
            mp_AgeRestriction,
            mp_SpecialOffer,
            mp_GoldMembership,
        ];

    /// <summary>
    /// Add throws if two panels carry the same menuState, so each panel needs its own.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var panel in menuPanels)
            menuDictionary.Add(panel.menuState, panel);
    }
}
