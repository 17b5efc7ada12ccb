namespace Skyrift;

/// <summary>The families of analytics events; an event's name begins with its family's.</summary>
public enum EventLogTypes
{
    VIP,
    Cards,
    Chests,
    Gameplay,
    Shop,
    BoostShop,
    Skins,
    VideoAds,
    InterstitialAD,
    Tutorial,
    Buttons,
    Retention,
    Quests,
    GoldMembership,
    Offer,
    Console,
}
