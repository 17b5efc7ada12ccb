/*
 * Stores a save in which a banner is due at the next launch, photographs its arrival, then pages
 * through the stack and ends with a stack of one.
 */
using Skyrift.OfferBanners;

namespace Skyrift.Dev;

/// <summary>A banner arriving over the home screen, and all of them in the stack.</summary>
sealed class OffersTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        // One load short of the interval, the launch itself makes the banner due. The range leaves
        // out index 0: a total of 4 would give 1, 2 and 3.
        game.StoreVeteran(save =>
            save.offerBannersSaveData = new OfferBannersSaveData
            {
                totalMainMenuLoads = OfferBannersManager.bannerShowInterval - 1,
                unlockedBannerIndexes = [.. Enumerable.Range(1, OfferBannersManager.totalBanners - 1)],
            }
        );
        game.Launch();
        game.WaitUntil(() => OfferBannersController.IsInitialized, seconds: 30);
        studio.Wait(1.5f);
        studio.Shot("offers-arriving");

        game.Tap("OfferBanners/Close");
        game.Tap("OffersButton");
        for (int page = 1; page <= OfferBannersManager.totalBanners; page++)
        {
            studio.Wait(0.8f);
            studio.Shot($"offers-stack-{page}");
            game.Tap("NextOffer");
        }

        game.Tap("Back");
        game.Save.offerBannersSaveData.unlockedBannerIndexes = [3];
        // The stack is built anew here, after the save's list was replaced, and before it is
        // opened.
        OfferBannersStackMenu.Instance.Init();
        game.Tap("OffersButton");
        studio.Wait(0.5f);
        studio.Shot("offers-stack-single");
    }
}
