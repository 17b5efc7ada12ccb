/*
 * Plays the banner offers through GameDriver: when the menu brings one up, what claiming or
 * closing it does, and how the collected stack is leafed through. Each test seeds
 * offerBannersSaveData before the game starts, because the start itself counts as a menu visit,
 * and then checks the save along with what the screen shows.
 */
using Skyrift.Driver;
using Skyrift.OfferBanners;

namespace Skyrift.Tests;

public class OfferBannerTests
{
    static void ReloadMenu(GameDriver game)
    {
        game.Enter(GameMode.Training);
        MySceneManager.Instance.BackToMainMenu();
        game.WaitUntilLoaded();
    }

    [GameFact]
    public void TheFifthVisitBringsTheFirstUnseenBannerWhichGrantsItsPackOnce()
    {
        using var game = new GameDriver { ReadsBanners = true }.StartAsVeteran(save =>
        {
            (save.coins, save.gems) = (0, 0);
            // Three saved loads plus the start make four, so the reload below is the fifth. Index
            // 2 is the lowest one missing, and it is appended behind 3.
            save.offerBannersSaveData = new() { totalMainMenuLoads = 3, unlockedBannerIndexes = [0, 1, 3] };
        });
        Assert.False(OfferBannersController.IsInitialized);

        ReloadMenu(game);
        game.Wait(0.6f);
        Assert.Equal([0, 1, 3, 2], game.Save.offerBannersSaveData.unlockedBannerIndexes);
        Assert.False(game.CanTap("BattleButton"));

        var banner = game.Find<OfferBannerUI>("OfferBanners/Banner2");
        game.Tap("OfferBanners/Claim");
        // Completes the same purchase again after the tap: a second grant would leave 1600 coins
        // and 1000 gems.
        banner.OnPurchaseComplete();
        game.Wait(0.2f);
        Assert.Equal((800, 500), (game.Save.coins, game.Save.gems));
        Assert.True(game.CanTap("BattleButton"));
        Assert.Single(game.AnalyticsEvents(), "Offer_Buy_Offer_Banner_Gem_Lagoon");
    }

    [GameFact]
    public void ABannerThatIsClosedGivesNothingAndWaitsInTheStack()
    {
        using var game = new GameDriver { ReadsBanners = true }.StartAsVeteran(save =>
            save.offerBannersSaveData.totalMainMenuLoads = 4
        );
        int gems = game.Save.gems;

        game.Wait(0.6f);
        game.Press(Key.Escape);
        game.Tap("OffersButton");
        game.Wait(0.3f);

        Assert.Equal(gems, game.Save.gems);
        Assert.True(game.Sees("Rookie Kit"));
        // A stack of one has neither an arrow nor a page count.
        Assert.False(game.Shows("NextOffer") || game.Sees("Offers: "));
    }

    [GameFact]
    public void TheArrowsLeafThroughTheStackEvenAfterASceneChangeInTheirCooldown()
    {
        using var game = new GameDriver().StartAsVeteran(save =>
            save.offerBannersSaveData.unlockedBannerIndexes = [2, 5, 7]
        );
        game.Tap("OffersButton");
        game.Tap("NextOffer");
        // Leaves right after the tap, with no wait, so the arrow's cooldown is still running when
        // the scene goes.
        ReloadMenu(game);

        game.Tap("OffersButton");
        // The stack reopens on page 1, so the third tap finds no further page and must stay on 3.
        foreach (int page in new[] { 2, 3, 3 })
        {
            game.Tap("NextOffer");
            game.Wait(0.8f);
            Assert.True(game.Sees($"Offers: {page}/3"));
        }
        game.Tap("Back");
        game.Tap("OffersButton");
        game.Wait(0.3f);
        Assert.True(game.Sees("Offers: 3/3"));

        game.Tap("Banner2/Claim");
        Assert.Equal(MenuState.Home, MenuStateManager.GetCurrentState);
        Assert.Contains("Offer_Buy_Offer_Banner_Gem_Lagoon", game.AnalyticsEvents());
    }
}
