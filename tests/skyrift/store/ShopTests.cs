/*
 * Drives the shop by tapping its tiles and compares the balances, the saved shop record, the menu
 * state and the analytics names with what each purchase should leave. InTheShop starts a veteran's
 * game from an edited save and opens the shop, while tests that need the clock or the backend
 * first build the driver themselves. State, Shop and Stock reach the game's process-wide
 * singletons, so they describe whichever game is running now.
 */
using System.Text.RegularExpressions;
using Skyrift.Driver;
using Skyrift.Shop;

namespace Skyrift.Tests;

public class ShopTests
{
    /// <summary>
    /// These are properties and not fields, so each use asks again and follows a relaunch or a
    /// rebuilt scene.
    /// </summary>
    static MenuState State => MenuStateManager.GetCurrentState;
    static ShopController Shop => ShopController.Instance;
    static ShopManager Stock => ShopManager.Instance;

    /// <summary>
    /// The caller owns the running game and must dispose it. The edit is applied to the save as
    /// part of the start, before the shop is opened.
    /// </summary>
    static GameDriver InTheShop(Action<SaveDatabase>? edit = null)
    {
        var game = new GameDriver().StartAsVeteran(edit);
        game.Tap("ShopButton");
        return game;
    }

    /// <summary>
    /// Puts the three balances in one value, so that a single assertion also catches a change in a
    /// currency the purchase should not touch.
    /// </summary>
    static (int Coins, int Gems, int Paints) Wallet(SaveDatabase save) => (save.coins, save.gems, save.paints);

    [GameFact]
    public void EachKindOfPurchaseChargesOnceAndGrantsOnce()
    {
        using var game = InTheShop(save => (save.coins, save.gems, save.paints) = (0, 300, 0));

        game.Tap("Coins1");
        game.Tap("ConfirmBuy");
        game.Tap("Paints1");
        game.Tap("ConfirmBuy");
        game.Tap("Gems1");
        // The two confirmed purchases take 60 and 200 gems, and Gems1 adds 180 without a
        // confirmation: 300 - 260 + 180 leaves 220, which the chest further down uses up.
        Assert.Equal((1000, 300 - 60 - 200 + 180, 1000), Wallet(game.Save));

        var card = Stock.dailyCards[0].card!;
        game.Tap("DailyCard0");
        game.Tap("ConfirmBuy");
        game.FinishReveal();
        // The second tap meets a sold card. It must open no dialog, so the state stays Shop, and
        // the 6 coins and 3 copies below are counted once.
        game.Tap("DailyCard0");
        Assert.Equal((MenuState.Shop, 1000 - 6, 3), (State, game.Save.coins, card.currentCardsForUpgrade));
        Assert.True(game.Sees("Sold out"));

        game.Tap("Chest0");
        game.Tap("BuyChest");
        game.FinishReveal();
        Assert.Equal((MenuState.Shop, 0), (State, game.Save.gems));
        // The card left 994 coins, so the chest must have granted more than 6.
        Assert.True(game.Save.coins > 1000);
        // Compares the whole sequence, so a missing, repeated or reordered purchase event fails.
        // Spaces in a card's ID become underscores in its event name.
        Assert.Equal(
            ["Coins_1000", "Colors_1000", "Gems_180", $"Cards_{card.cardID.Replace(' ', '_')}", "Chest_Epic"],
            game.AnalyticsEvents()
                .Where(name => name.StartsWith("Shop_Buy_"))
                .Select(name => name["Shop_Buy_".Length..])
        );
    }

    [GameFact]
    public void ARefusalChangesNothingAndLeadsToTheTreasure()
    {
        // Both balances are above zero yet too small for the tiles tried below, so a refusal that
        // still took what was there would show.
        using var game = InTheShop(save => (save.coins, save.gems, save.paints) = (5, 499, 0));
        (string, string, string)[] attempts =
        [
            ("Coins2", "ConfirmBuy", "Not enough gems"),
            ("DailyCard0", "ConfirmBuy", "Not enough coins"),
            ("Chest1", "BuyChest", "Not enough gems"),
        ];

        foreach (var (tile, confirm, notice) in attempts)
        {
            game.Tap(tile);
            game.Tap(confirm);
            // By now the scroll to the treasure has ended while the notice is still up. After the
            // second wait it must be gone, so a notice lasts between 1.5 and 3 seconds.
            game.Wait(1.5f);
            Assert.True(game.Sees(notice));
            Assert.Equal(
                ShopController.scrollValues[(int)ShopController.ShopCategory.Treasure],
                Shop.scrollRect.Progress,
                0.001f
            );
            Assert.Equal((MenuState.Shop, (5, 499, 0)), (State, Wallet(game.Save)));
            game.Wait(1.5f);
            Assert.False(game.Sees(notice));
        }
        // The refused daily card must not have been marked as claimed, or it could no longer be
        // bought.
        Assert.Empty(game.Save.shopDatabase.claimedRewardsDailyDeals);

        game.Tap("Back");
        // Asks for one paint with none in the wallet, from outside the shop. The way in that this
        // popup offers must lead to the paints and not to the treasure.
        PlayerData.RequestColorPayment(1, popup: true);
        game.Tap("GoToShop");
        game.Wait(1.5f);
        Assert.Equal((MenuState.Shop, ShopController.ShopCategory.Paints), (State, Shop.currentCategory));
    }

    [GameFact]
    public void TheFreeTilesPayOnceAnHour()
    {
        using var game = InTheShop(save => (save.coins, save.gems, save.paints) = (0, 0, 0));

        // Each tile is tapped twice, and the second tap must pay nothing: one round gives 30
        // coins, 6 gems and 10 paints.
        foreach (string tile in new[] { "Paints0", "Coins0", "Gems0", "Paints0", "Coins0", "Gems0" })
            game.Tap(tile);
        Assert.Equal((30, 6, 10), Wallet(game.Save));
        Assert.False(Shop.freeRewardNotification.Active || game.Shows("TreasureTab/Badge"));

        game.PassTime(TimeSpan.FromMinutes(59));
        game.Wait(0.1f);
        // Leaves out the last digit, so any countdown from 50 to 59 seconds matches and the time
        // spent on taps does no harm.
        Assert.True(game.Sees("00:00:5"));

        game.PassTime(TimeSpan.FromMinutes(1));
        game.Wait(0.1f);
        Assert.True(game.Shows("PaintsTab/Badge") && game.Shows("TreasureTab/Badge"));
        // Only the coins are collected in the second hour, which puts their timer out of step with
        // the other two for the relaunch below.
        game.Tap("Coins0");
        Assert.Equal((60, 6, 10), Wallet(game.Save));

        game.NextLaunch(
            next =>
            {
                next.Start().Tap("ShopButton");
                // The coins were taken 30 minutes ago and must refuse, while gems and paints have
                // been ready since before the quit: coins stay at 60, and the others double to 12
                // and 20.
                next.Tap("Coins0");
                next.Tap("Gems0");
                next.Tap("Paints0");
                Assert.Equal((60, 12, 20), Wallet(next.Save));

                // Away from the shop, the way into it says when an hour is up.
                next.Tap("Back");
                Assert.False(next.Shows("ShopButton/Badge"));
                // The coins are now 61 minutes old and the other two only 31, so one ready tile is
                // enough for the badge.
                next.PassTime(TimeSpan.FromMinutes(31));
                next.Wait(5);
                Assert.True(next.Shows("ShopButton/Badge"));
            },
            later: TimeSpan.FromMinutes(30)
        );
    }

    [GameFact]
    public void TheDailyCardsLastUntilMidnightAndALostOneIsNotSold()
    {
        // Kept apart from the start because the edit reads this driver's clock, which it could not
        // do inside the variable's own initializer.
        using var game = new GameDriver();
        game.StartAsVeteran(save =>
        {
            save.Own("Dart", level: 13);
            save.shopDatabase = new ShopDatabase
            {
                activeDailyCardIDs = ["Retired", "Pip"],
                activeDailyCardCounts = [5, 7],
                claimedRewardsDailyDeals = ["Pip"],
                dailyCardsLastTime = game.Clock.LaunchedAtUtc.Ticks,
            };
        });
        // IDs and counts are paired by position. Dropping the unknown card must drop its 5 as
        // well, so Pip keeps 7.
        Assert.Equal([("Pip", 7)], Stock.dailyCards.Select(offer => (offer.card!.cardID, offer.rewardCount)));
        Assert.True(Shop.dailyCards[0].claimed);

        game.PassTime(TimeSpan.FromHours(13));
        // Runs the stock's setup again on the next day, which must draw five different cards and
        // forget yesterday's claims.
        ShopManager.Init();

        Assert.Empty(game.Save.shopDatabase.claimedRewardsDailyDeals);
        Assert.Equal(5, game.Save.shopDatabase.activeDailyCardIDs.Distinct().Count());
        Assert.Equal(960, Shop.dailyDealsRect.Width);
        Assert.InRange(Stock.dailyCards.Single(offer => offer.card!.cardID == "Dart").rewardCount, 19, 63);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryTabBringsItsWholeSectionIntoViewInAnyWindow(bool withAFullDailyShelf)
    {
        using var game = InTheShop(save =>
        {
            if (withAFullDailyShelf)
                save.Own("Dart");
        });
        // Hidden tiles have no place in the section, so they are left out. The spreads below
        // evaluate this once, before the window changes size.
        static IEnumerable<Component> Shown(IEnumerable<Component> tiles) => tiles.Where(tile => tile.Object.Active);
        (string, Component[])[] sections =
        [
            ("TreasureTab", [.. Shop.coinCards, .. Shop.gemCards]),
            ("DailyDealsTab", [.. Shown(Shop.dailyCards)]),
            ("PaintsTab", Shop.colorCards),
            ("ChestsTab", Shop.chestCards),
            // The packs are too many for any window, so their tab shows where they begin.
            ("PacksTab", [Shown(Shop.shopPackUIs).MinBy(tile => tile.Object.Index)!]),
        ];

        // The shapes run from 4:3 to 32:9, and the size changes while the shop is open, so the
        // layout has to follow.
        foreach (
            var size in new Vector2[]
            {
                new(1280, 720),
                new(1920, 1080),
                new(1024, 768),
                new(2560, 1080),
                new(3840, 1080),
            }
        )
        {
            Display.Size = size;
            foreach (var (tab, tiles) in sections)
            {
                game.Tap(tab);
                game.Wait(1.2f);
                Assert.Equal(tab, $"{Shop.currentCategory}Tab");
                // Bounding the centre by half a width keeps both side edges inside: a tile 200
                // wide in a 1280 window must be centred between 100 and 1180. Only the horizontal
                // axis is checked.
                Assert.All(tiles.Select(tile => tile.Object.Rect.ScreenBounds), tile =>
                    Assert.InRange(tile.Center.X, tile.Width / 2, size.X - tile.Width / 2)
                );
                // The pattern takes 1,99 for a price but not 1,000, because a third digit follows
                // the two after the separator.
                Assert.DoesNotContain(game.Texts(), RealMoney.IsMatch);
            }
        }
        // Five rounds of the tabs still leave each counter at 1, and each section reports its
        // first arrival once.
        Assert.Equal([1, 1, 1, 1], game.Save.scrolledToPositionsCounterInShop);
        const string Reached = "Shop_ScrolledToUnique_";
        Assert.Equal(
            ["GemPacks_1", "CoinPacks_1", "Chests_1", "Colors_1"],
            game.AnalyticsEvents().Where(name => name.StartsWith(Reached)).Select(name => name[Reached.Length..])
        );
    }

    /// <summary>A price in a real currency, which the game never asks.</summary>
    static readonly Regex RealMoney = new(@"[$€£¥₹]|\d[.,]\d\d\b|\b(USD|EUR|GBP)\b", RegexOptions.Compiled);

    [GameFact]
    public void APackIsGrantedOnceAndSurvivesQuittingInTheMiddleOfItsReveal()
    {
        using var game = InTheShop(save => (save.coins, save.gems, save.paints) = (0, 0, 0));

        // Puts the named pack in the first slot and rebuilds the tiles. The tile is looked up by
        // the pack's index in the content, not by its slot, and a tile fetched before the rebuild
        // should not be reused.
        ShopPackUI Stocked(string name)
        {
            int index = Array.FindIndex(LibrarySO.ShopContent.shopPacks, pack => pack.packName == name);
            Stock.activeShopPacksIndexes[0] = index;
            Shop.CreateShopPacks();
            return Shop.shopPackUIs[index];
        }

        Assert.Equal(6, Shop.shopPackUIs.Count(tile => tile.Object.Active));
        var gems = Stocked("Gem Gift");
        game.Tap($"{gems.Object.Name}/Claim");
        // Repeats the completion that the tap already caused. The pack's 300 coins and 250 gems
        // must arrive only once.
        gems.OnPurchaseComplete();
        Assert.Equal((MenuState.Home, (300, 250, 0)), (State, Wallet(game.Save)));

        game.Tap("ShopButton");
        game.Tap($"{Stocked("Glacier Cache").Object.Name}/Info");
        game.Wait(0.3f);
        Assert.True(game.Sees("Glacier Cache contains:") && game.Sees("Platinum Chest"));
        game.Tap("ShopPackInfo/Claim");
        Assert.Equal(MenuState.RewardsPanel, State);

        game.Quit();
        // Reads what was stored and not the live save, since the rewards must have been written
        // although their reveal was cut short.
        var stored = game.StoredRecord();
        Assert.Equal(250 + 60, stored.gems);
        Assert.True(stored.coins > 300);
        Assert.Contains(stored.savedCardList, card => card is { cardID: "Frostbite", isUnlocked: true });
    }

    [GameFact]
    public void OnlyALongEnoughVisitToTheStorePageEarnsTheChest()
    {
        using var game = new GameDriver();
        game.Backend.Configure(("ShowVezudararuAndroid", true));
        game.StartAsVeteran().Tap("ShopButton");

        // Opens the page from the rating tile, stays away for the given time, and gives the game a
        // second to react to the return.
        void Rate(double seconds)
        {
            game.Tap("RateUsTile");
            game.Tap("RateUs");
            game.LeaveFor(seconds);
            game.Wait(1);
        }

        Rate(5);
        // This absence follows no tap on the tile, and must not complete the short visit before
        // it.
        game.LeaveFor(10);
        Assert.Equal((MenuState.Shop, false), (State, game.Save.userRatedGame));

        Rate(40);
        // With no chest opening, the null-conditional makes this a failed comparison and not a
        // null reference.
        Assert.Equal(ChestIdentifier.Golden, game.Reveal._currentlyOpeningChest?.chestIdentifier);
        game.FinishReveal();
        Assert.True(game.Save.userRatedGame);
        Assert.False(Shop.shopCardUiRateUs.Object.Active);
        // Both ratings opened the page, the short one too, and the plain absence between them
        // opened none.
        Assert.Equal(["/about", "/about"], game.Outside.OpenedPages.Select(page => page.AbsolutePath));
    }
}
