/*
 * Checks the checkers: faults are planted in a running game, and Monkey and Invariants must each
 * fail with a message that names the right one. The last test is the opposite case, where quitting
 * during a pack's reveal must pass CheckStored.
 */
using GameEngine.UI;
using Skyrift.Driver;
using Skyrift.Shop;

namespace Skyrift.Tests;

/// <summary>A monkey that passes proves something only if it notices a broken game.</summary>
public sealed class MonkeyTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void ItNoticesEachKindOfFault()
    {
        game.StartAsVeteran();

        Notices("logged an error", () => Log.Error("Planted"));
        Notices("A balance is negative", () => game.Save.gems = -1);
        // Undone before the next fault, or the monkey would complain of the balance again.
        game.Save.gems = 0;
        Notices("sortingMethod: 9 became 3", () => game.Save.sortingMethod = 9);
        game.Save.sortingMethod = 3;

        // The lid is itself the fault, so the action is empty. It is never taken away, which is
        // why this case comes last.
        var lid = Ui.Canvas("Lid", order: 300, Ui.Box(new BoxStyle()));
        Stage.Persistent.Add(lid);
        Notices("There is no way out", () => { });
    }

    [GameFact]
    public void ItNoticesThatWhatWasStoredOnQuittingIsNotWhatTheGameHeld()
    {
        game.StartAsVeteran();
        game.Quit();
        Invariants.CheckStored(game);

        // Changes only what is held, after the store was written: with 10 stored, the message
        // reads 11 became 10.
        game.Save.gems++;
        var failure = Assert.Throws<DriverException>(() => Invariants.CheckStored(game));
        Assert.Contains($"gems: {game.Save.gems} became {game.Save.gems - 1}", failure.Message);
    }

    /// <summary>A pack's chest on show, its extra card watched, and the pack's random card still to come.</summary>
    [GameFact]
    public void ATycoonWhoQuitsOnAPacksChestStoresWhatItHeld()
    {
        game.StartAsVeteran(save => save.rankCups = 4000);
        game.Tap("ShopButton");
        var packs = LibrarySO.ShopContent.shopPacks;
        int royal = Array.FindIndex(packs, pack => pack.packName == "Royal Stash");
        ShopManager.Instance.activeShopPacksIndexes[0] = royal;
        ShopController.Instance.CreateShopPacks();
        game.Tap($"{ShopController.Instance.shopPackUIs[royal].Object.Name}/Info");
        game.Tap("ShopPackInfo/Claim");
        var (extra, copies) = game.WatchForTheExtraCard();

        var randomCard = packs[royal].rewards.Single(reward => reward.randomCard);
        Assert.Equal((RewardType.Chest, copies + 1), (game.Reveal.rewardType, extra.currentCardsForUpgrade));
        Assert.True(OwedRewards.IsHeld(randomCard));
        game.Quit();
        Invariants.CheckStored(game);
    }

    void Notices(string complaint, Action fault)
    {
        // The fault runs at each draw until the next call replaces it, so stepping the game
        // between calls would plant it again.
        game.Draw = fault;
        var failure = Assert.Throws<DriverException>(() => new Monkey(game).Play(TimeSpan.FromMinutes(10)));
        Assert.Contains(complaint, failure.Message);
    }
}
