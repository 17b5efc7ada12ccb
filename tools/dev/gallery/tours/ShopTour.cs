/*
 * Walks one veteran's shop from tab to tab, photographing sections, dialogs and refusals. The
 * steps share one save and depend on their order: cards bought, gems spent and coins drained
 * earlier decide what later shots show.
 */
using Skyrift.Driver;
using Skyrift.Shop;

namespace Skyrift.Dev;

/// <summary>Every section of the shop, its dialogs, and what a purchase leaves behind.</summary>
sealed class ShopTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        // Configured before the game starts, so that the start already finds the setting.
        game.Backend.Configure(("ShowVezudararuAndroid", true));
        game.StartAsVeteran(save =>
        {
            (save.coins, save.gems) = (2400, 180);
            save.Own("Dart", level: 7, copies: 400);
            save.Own("Juniper", level: 4, copies: 7);
            save.Own("Railspike", copies: 1);
        });

        void Show(string button, string shot, float seconds = 0.5f)
        {
            game.Tap(button);
            studio.Wait(seconds);
            studio.Shot($"shop-{shot}");
        }

        Show("ShopButton", "packs");
        // The active packs vary, so the button's name is built from the highest index among them.
        Show($"Pack{ShopManager.Instance.activeShopPacksIndexes.Max()}/Info", "pack-contents");
        game.Press(Key.Escape);
        Show("DailyDealsTab", "daily-deals", 1);
        Show("DailyCard1", "confirm-card");
        game.Tap("ConfirmBuy");
        // The purchase opens a reveal that covers the shop, so it is played out before the next
        // tab is tapped.
        game.FinishReveal();
        Show("ChestsTab", "chests", 1);
        Show("Chest1", "chest-offer");
        Show("BuyChest", "not-enough-gems", 1);
        Show("Coins1", "confirm-coins");
        game.Tap("ConfirmBuy");
        game.Tap("Gems0");
        Show("TreasureTab", "treasure", 2.5f);
        ShopController.Instance.ScrollToCategory(1);
        studio.Wait(1);
        studio.Shot("shop-far-end");
        Show("PaintsTab", "paints", 1);
        Show("RateUsTile", "rate-us");
        game.Tap("RateUs");
        studio.Wait(0.3f);
        // The reveal that follows comes only after the player has been away from the game and
        // returned.
        game.LeaveFor(seconds: 10);
        game.FinishReveal();
        Show("DailyDealsTab", "sold-out", 1);

        // The coins are written straight into the save, so the currency update has to follow. Card
        // 0 is tried because card 1 was already bought above.
        game.Save.coins = 5;
        CurrencyController.UpdatePlayerCurrency();
        game.Tap("DailyCard0");
        Show("ConfirmBuy", "not-enough-coins", 1);
        studio.Wait(2);
        game.Tap("PaintsTab");
        Show("Paints2", "confirm-paints");
    }
}
