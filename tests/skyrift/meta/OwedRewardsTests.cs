/*
 * Checks that a reward once owed is paid exactly once, even if the game is cut off while showing
 * it. Tests claim or queue rewards through RewardManager and compare two views: the live save,
 * which grows as things are shown, and the stored record, which must hold the whole amount from
 * the start. StoreNow writes that record and reads it back, Cut ends the session in one of three
 * ways, and Holdings and Cards reduce a save to values that can be compared.
 */
using Skyrift.Driver;
using Skyrift.Shop;
using RewardState = Skyrift.RewardPanelController.RewardState;

namespace Skyrift.Tests;

public sealed class OwedRewardsTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gems and cups are left out, so a test that pays them has to compare them itself.
    /// </summary>
    static (int Coins, int Paints, int Copies, int Chests) Holdings(SaveDatabase save) =>
        (
            save.coins,
            save.paints,
            save.savedCardList.Sum(card => card.cardsForUpgrade),
            save.ChestsSaveData.chestSlots.Count(slot => slot.hasChest)
        );

    /// <summary>
    /// Sorted, so that two saves match whatever order they list their cards in.
    /// </summary>
    static string Cards(SaveDatabase save) =>
        string.Join(
            ", ",
            save.savedCardList.Where(card => card.isUnlocked)
                .Select(card => (card.cardID, card.isNew, card.cardLevel, card.cardsForUpgrade))
                .Order()
        );

    [GameFact]
    public void AtEveryStepOfARevealTheStoredRecordHoldsExactlyWhatTheEndGrants()
    {
        game.StartAsVeteran(save => save.rankCups = 4000);
        var before = Holdings(game.Save);
        RewardManager.Claim(new GameReward(ChestIdentifier.Paragon));

        List<SaveDatabase> cuts = [];
        // Nothing may reach the live save before the last screen, yet each forced save must
        // already hold it all. The cuts are compared only afterwards, because until then the live
        // save doesn't show the final amounts.
        while (game.Reveal.currentState != RewardState.FinalScreen)
        {
            Assert.Equal(before, Holdings(game.Save));
            cuts.Add(StoreNow());
            game.Tap("Reveal/Skip");
            game.Wait(seconds: 0.4f);
        }
        cuts.Add(StoreNow());

        Assert.True(cuts.Count > game.Reveal.currentRewards.Count);
        Assert.NotEqual(before, Holdings(game.Save));
        Assert.All(cuts, cut => Assert.Equal((Holdings(game.Save), Cards(game.Save)), (Holdings(cut), Cards(cut))));
    }

    [GameTheory]
    [InlineData("restart")]
    [InlineData("quit")]
    [InlineData("leave")]
    public void ARevealThatIsCutOffPaysOnce(string cut)
    {
        game.StartAsVeteran(save =>
        {
            save.HoldChests(ChestIdentifier.Golden);
            save.ChestsSaveData.chestSlots[0].isOpening = true;
        });
        var (coins, paints, copies, _) = Holdings(game.Save);
        game.Tap("ChestSlot0");
        game.TapReveal();
        game.TapReveal();
        // The roll is read while the reveal is still up. Added to the holdings from before, it
        // gives what must be there after the cut, with the slot empty.
        coins += Rolled(RewardType.Coin);
        paints += Rolled(RewardType.Paint);
        copies += Rolled(RewardType.Card);

        Cut(cut, save => Assert.Equal((coins, paints, copies, 0), Holdings(save)));
    }

    [GameTheory]
    [InlineData("restart", false)]
    [InlineData("restart", true)]
    [InlineData("quit", false)]
    [InlineData("quit", true)]
    [InlineData("leave", false)]
    [InlineData("leave", true)]
    public void AMatchsPayTrophiesAndChestAreSettledOnce(string cut, bool inTheAir)
    {
        game.StartAsVeteran(save => (save.rankCups, save.gems) = (590, 0));
        game.Wait(seconds: 1);
        RewardManager.QueuePostMatchPay([new(RewardType.Gem, 2)]);
        RewardManager.QueuePostMatchTrophies(30);
        RewardManager.QueuePostMatchChest(ChestIdentifier.Silver);
        if (inTheAir)
        {
            RewardManager.PostMatchQueuedActions();
            // Stops while the trophies are being counted: some of the 30 have arrived but not all,
            // so the cut falls in the middle, and the total must still come to 590 + 30 = 620.
            game.WaitUntil(() => game.Save.rankCups > 590);
            Assert.True(game.Save.rankCups < 620);
        }

        Cut(cut, save => Assert.Equal((2, 620, 1), (save.gems, save.rankCups, Holdings(save).Chests)));
    }

    [GameFact]
    public void WhatNoWriteCarriedOutlivesARestart()
    {
        game.StartAsVeteran();
        game.Wait(seconds: 1);
        int gems = game.Save.gems;
        // No save is asked for between the queueing and the reload, so what is still queued has to
        // be carried over the restart.
        RewardManager.QueuePostMatchTrophies(30);
        RewardManager.QueuePostMatchPay([new(RewardType.Gem, 2)]);
        MySceneManager.ReloadBootScene();
        game.Wait(seconds: 0.5f);
        game.WaitUntilLoaded();
        game.Wait(seconds: 4);
        Assert.Equal((30, gems + 2), (game.Save.rankCups, game.Save.gems));
    }

    [GameFact]
    public void APackIsShownInOrderAndStoredWholeFromTheStart()
    {
        game.StartAsVeteran();
        var (gems, copies) = (game.Save.gems, Holdings(game.Save).Copies);
        var twoChests = new GameReward(ChestIdentifier.Wooden) { rewardCount = 2 };
        var cards = new GameReward(RewardType.Card, 5) { randomCard = true, cardRarity = CardRarity.Rare };
        RewardManager.ClaimShopPack(
            new ShopPack { rewards = [new(RewardType.Gem, 10), cards, twoChests, new(RewardType.Gem, 7)] }
        );

        // A wooden chest holds four cards in the first arena, whatever else is rolled.
        var whole = (gems + 17, copies + 5 + 2 * 4);
        // During all three reveals the live save has only the first 10 gems, while the record has
        // all 17: the last 7 stand behind the chests in the pack and wait for them.
        foreach (var shown in new[] { RewardType.Card, RewardType.Chest, RewardType.Chest })
        {
            var stored = StoreNow();
            Assert.Equal(whole, (stored.gems, Holdings(stored).Copies));
            Assert.Equal((shown, gems + 10), (game.Reveal.rewardType, game.Save.gems));
            game.FinishReveal();
        }

        Assert.Equal(whole, (game.Save.gems, Holdings(game.Save).Copies));
        Assert.Equal(Holdings(game.Save), Holdings(StoreNow()));
        Assert.Equal((false, MenuState.Home), (RewardManager.rewardQueueIsActive, MenuStateManager.GetCurrentState));
    }

    [GameFact]
    public void WhatAPackStillOwesIsRolledOnceAndThatRollIsShown()
    {
        game.StartAsVeteran(save => save.rankCups = 4000);
        var cards = new GameReward(RewardType.Card, 2) { randomCard = true, cardRarity = CardRarity.Epic };
        var twoChests = new GameReward(ChestIdentifier.Epic) { rewardCount = 2 };
        RewardManager.ClaimShopPack(new ShopPack { rewards = [twoChests, cards] });

        var stored = Cards(StoreNow());
        // A second save after a while must write the same cards; a fresh roll at each write would
        // change them.
        game.Wait(seconds: 1);
        Assert.Equal(stored, Cards(StoreNow()));

        var (extra, copies) = game.WatchForTheExtraCard();
        Assert.True(game.Sees(extra.itemName));
        Assert.Equal(copies + 1, extra.currentCardsForUpgrade);
        // Read again because the extra card now belongs to what is owed. From here the record must
        // stay the same through both chests and the cards after them.
        stored = Cards(StoreNow());

        game.FinishReveal();
        Assert.Equal(stored, Cards(StoreNow()));
        game.FinishReveal();
        Assert.Equal((RewardType.Card, stored), (game.Reveal.rewardType, Cards(StoreNow())));
        game.FinishReveal();
        Assert.Equal(stored, Cards(game.Save));
    }

    int Rolled(RewardType type) =>
        game.Reveal.currentRewards.Where(content => content.rewardType == type).Sum(content => content.rewardCount);

    SaveDatabase StoreNow()
    {
        SaveSystem.Instance.ForceSave();
        return game.StoredRecord();
    }

    /// <summary>Ends the menu one way or another, and checks the record once anything still owed has had time to land.</summary>
    void Cut(string how, Action<SaveDatabase> check)
    {
        // After quitting, only the stored record is left to check. The other two ways come back to
        // the menu, where the live save must be right and a new save must agree with it.
        if (how == "quit")
        {
            game.Quit();
            check(game.StoredRecord());
            return;
        }

        if (how == "restart")
        {
            game.LeaveFor(seconds: 20);
            game.WaitUntilLoaded();
        }
        else
        {
            game.Enter(GameMode.Training);
            game.LeaveMatch();
        }
        game.Wait(seconds: 3);
        check(game.Save);
        check(StoreNow());
    }
}
