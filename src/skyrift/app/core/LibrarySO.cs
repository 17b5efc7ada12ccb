/*
 * Gives the game one way in to its configuration. The asset named "Library" is looked up on first
 * use and kept in a static field, and the static properties pass on what its instance fields refer
 * to. A new kind of configuration asset therefore needs both a required field and a static
 * property here.
 */
using Skyrift.DailyLoginRewards;
using Skyrift.GoldMembership;
using Skyrift.Objectives;
using Skyrift.OfferBanners;
using Skyrift.Shop;

namespace Skyrift.Management;

/// <summary>The asset that hands out every other configuration asset.</summary>
public sealed class LibrarySO : ConfigAsset
{
    static LibrarySO? instance;

    /// <summary>
    /// Because these fields are required, code that creates a library with new must set them all,
    /// or it does not compile.
    /// </summary>
    public required AudioLibrarySO audioLibrary;
    public required BoostShopSO boostShop;
    public required CardsSO cards;
    public required ChestsSO chests;
    public required GoldMembershipRewardsSO goldMembershipRewards;
    public required MatchmakingSO matchmakingSO;
    public required OfferBannersSO offerBanners;
    public required ObjectiveTextTemplatesSO objectiveTextTemplates;
    public required ObjectivesDatabaseSO questDatabase;
    public required RankArenasSO rankArenas;
    public required DailyLoginRewardsSO dailyLoginRewards;
    public required ShopContentSO shopContent;
    public required StatIconsSO statIcons;

    /// <summary>
    /// Only a successful lookup is kept: after a ContentException the field is still null, so the
    /// next access searches again.
    /// </summary>
    public static LibrarySO Instance =>
        instance ??= Find<LibrarySO>("Library")
            ?? throw new ContentException("Library Asset Not Found at Resource Folder");

    /// <summary>
    /// Any of these properties may be the first access, and so may trigger the lookup and its
    /// exception.
    /// </summary>
    public static AudioLibrarySO AudioLibrary => Instance.audioLibrary;
    public static BoostShopSO BoostShop => Instance.boostShop;
    public static CardsSO Cards => Instance.cards;
    public static ChestsSO Chests => Instance.chests;
    public static GoldMembershipRewardsSO GoldMembershipRewards => Instance.goldMembershipRewards;
    public static MatchmakingSO Matchmaking => Instance.matchmakingSO;
    public static OfferBannersSO OfferBanners => Instance.offerBanners;
    /// <summary>
    /// Reads questDatabase; the property and the field go by different names.
    /// </summary>
    public static ObjectivesDatabaseSO ObjectivesDatabase => Instance.questDatabase;
    public static ObjectiveTextTemplatesSO ObjectiveTextTemplatesSO => Instance.objectiveTextTemplates;
    public static RankArenasSO RankArenas => Instance.rankArenas;
    public static DailyLoginRewardsSO DailyLoginRewards => Instance.dailyLoginRewards;
    public static ShopContentSO ShopContent => Instance.shopContent;
    public static StatIconsSO StatIcons => Instance.statIcons;
}
