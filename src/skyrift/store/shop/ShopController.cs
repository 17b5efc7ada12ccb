/*
 * Fills the shop's strip from ShopManager's stock and keeps it current. Init restocks first, then
 * draws the rows, timers and packs from the new lists. Fill ties each offer to its tile in
 * rewardDictionary, where the confirmation popup and the particles look it up. After that
 * PhysicsTick follows the menu state: it redraws the daily cards on opening, lets the tabs follow
 * the strip while open, and refreshes the badges now and then while closed.
 */
namespace Skyrift.Shop;

/// <summary>The shop screen: one sideways strip of five sections, with a tab for each.</summary>
public sealed partial class ShopController : SRManager<ShopController>
{
    /// <summary>
    /// The values index the tabs, sections, stops and badges, and the code steps through them and
    /// compares them, so their order must match those arrays and the strip from left to right.
    /// </summary>
    public enum ShopCategory
    {
        Packs,
        DailyDeals,
        Chests,
        Paints,
        Treasure,
    }

    public const int cardWidth = 280;
    public const int packWidth = 550;
    public const int cardSpacing = 30;

    public required ShopConfirmPopup shopConfirmPopup;
    public required ShopCardUI shopCardUiRateUs;
    public required ShopPackUI[] shopPackUIs;
    public required ShopCardUI[] dailyCards,
        coinCards,
        gemCards,
        chestCards,
        colorCards;
    public required UIRect packsRect,
        dailyDealsRect;

    /// <summary>The tile of each offer.</summary>
    public readonly Dictionary<GameReward, ShopCardUI> rewardDictionary = [];

    /// <summary>Away from the shop, its badges are looked at every five seconds of game time.</summary>
    const int StepsBetweenBadgeChecks = (int)(5 / Time.Step);

    bool wasOpen;

    static ShopManager Stock => ShopManager.Instance;

    /// <summary>Restocks the shop and draws all of it anew, from its beginning.</summary>
    public void Init()
    {
        // A scroll still under way would pull the strip away from the start that is set below.
        InterruptScrolling();
        SwitchCategoryButtons(ShopCategory.Packs);
        scrollRect.Progress = 0;
        // Must precede the drawing, which reads the new stock and enters its offers in the
        // dictionary emptied here.
        CreateRewards();
        shopCardUiRateUs.Object.Active =
            ApplicationSettings.ShowVezudararuAllPlatforms && !SaveSystem.Save.userRatedGame;
        CreateDailyCards();
        DailyCardsTimer();
        CreateCoinCards();
        CreateGemCards();
        CreateChestCards();
        CreateColorCards();
        CoinsTimer();
        GemsTimer();
        ColorsTimer();
        CreateShopPacks();
        // Lets each scroll position be logged once more after the restock.
        Array.Clear(_hasScrolledToPositions);
    }

    public void CreateDailyCards()
    {
        AdjustLayout();
        Fill(dailyCards, Stock.dailyCards);
    }

    public void CreateCoinCards() => Fill(coinCards, Stock.coinRewards);

    public void CreateGemCards() => Fill(gemCards, Stock.gemRewards);

    public void CreateChestCards() => Fill(chestCards, Stock.chestRewards);

    public void CreateColorCards() => Fill(colorCards, Stock.colorRewards);

    public void CreateShopPacks()
    {
        foreach (var (index, tile) in shopPackUIs.Index())
        {
            // Tiles are matched to packs by index, so an inactive pack hides its own tile and the
            // others keep theirs.
            tile.Object.Active = Stock.activeShopPacksIndexes.Contains(index);
            if (tile.Object.Active)
                tile.Init();
        }
    }

    /// <summary>
    /// The offer must be on a tile that has a buy button, as the lookup throws for an offer that
    /// was not filled in.
    /// </summary>
    public void PlayParticleAnimations(GameReward offer) =>
        UIParticlesController.BurstReward(offer.rewardType, rewardDictionary[offer].buttonBuy!);

    protected override void OnBegin() => ShowHideFreeRewardNotification();

    protected override void PhysicsTick()
    {
        bool isOpen = MenuStateManager.GetCurrentState == MenuState.Shop;

        // The daily cards' copies change in the hangar and with every chest.
        if (isOpen && !wasOpen)
            Fill(dailyCards, Stock.dailyCards);
        wasOpen = isOpen;

        // Stored before FollowTheStrip, which compares it with the stops. While a scroll routine
        // runs the tabs are left alone, so the chosen tab stays lit instead of each one passed on
        // the way.
        currentScrollValue = scrollRect.Progress;
        if (isOpen && scrolling is not { IsRunning: true })
            FollowTheStrip();
        else if (!isOpen && Time.StepCount % StepsBetweenBadgeChecks == 0)
            ShowHideFreeRewardNotification();
    }

    void CreateRewards()
    {
        // Drops the offers of the previous stock, which would otherwise still lead to tiles that
        // now show something else.
        rewardDictionary.Clear();
        Stock.GenerateOrLoadShopContent();
    }

    void Fill(ShopCardUI[] tiles, List<GameReward> offers)
    {
        for (int i = 0; i < tiles.Length; i++)
        {
            // Tiles beyond the offers are hidden. Offers beyond the tiles are not drawn and get no
            // entry in the dictionary.
            tiles[i].Object.Active = i < offers.Count;
            if (i >= offers.Count)
                continue;
            rewardDictionary[offers[i]] = tiles[i];
            tiles[i].Show(offers[i]);
        }
    }

    void AdjustLayout()
    {
        // The daily cards stand in two rows.
        int columns = (Stock.dailyCards.Count + 1) / 2;
        // Five cards need (5 + 1) / 2 = 3 columns, which gives 30 + 3 * (30 + 280) = 960. With no
        // cards the section is hidden.
        dailyDealsRect.Object.Width(cardSpacing + columns * (cardSpacing + cardWidth)).Active = columns > 0;
        // The leading gap plus a gap and a width for each active pack: two packs give 30 + 2 * (30
        // + 550) = 1190.
        packsRect.Object.Width(cardSpacing + Stock.activeShopPacksIndexes.Count * (cardSpacing + packWidth));
        // The widths have just changed and moved the sections, so the tabs' stops are measured
        // again.
        MeasureStops();
    }
}
