/*
 * Plays the game through a GameDriver to check how chests are won, unlocked, queued, sped up,
 * opened and priced. Each test owns one driver, which Dispose ends, and starts a match or a
 * veteran's game before it touches the static managers and panels; the gem price alone is checked
 * without a start. Results are read from the slots, the live save or the stored record. Tests that
 * span two launches hand NextLaunch a callback, which works on the driver it is given.
 */
using System.Globalization;
using Skyrift.Driver;
using static Skyrift.Chests.ChestIdentifier;
using static Skyrift.Chests.ChestSlotState;

namespace Skyrift.Tests;

public sealed class ChestSlotTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads the four slots in order, so that a test also notices a slot that should have stayed as
    /// it was.
    /// </summary>
    static ChestSlotState[] States(GameDriver game) =>
        [.. Enumerable.Range(0, 4).Select(i => game.Slot(i).chestSlotState)];

    [GameFact]
    public void AVictoryWinsAChestThatTapsUnlockAndOpenIntoTheStoredRecord()
    {
        game.StartMatch(GameMode.Bounty);
        game.FinishBounty(ownScore: 5, enemyScore: 1);
        game.WaitUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("Home"));
        game.Tap("Home");
        game.WaitUntil(() => MySceneManager.GetCurrentScene() == (int)Scenes.MainMenu);
        // The coins are read only after this wait, so that the match's own pay isn't taken for the
        // chest's in the difference below.
        game.Wait(seconds: 4);
        int coins = game.Save.coins;
        Assert.True(game.Save.rankCups >= LibrarySO.Matchmaking.bountyTriphiesVictory);

        game.Tap("ChestSlot0");
        game.Tap("StartUnlock");
        // This chest takes 15 seconds: after 14 it must still be opening, and 2 more carry it past
        // the end, so that the next tap opens it.
        game.Wait(seconds: 14);
        Assert.Equal(Opening, game.Slot(0).chestSlotState);
        game.Wait(seconds: 2);
        game.Tap("ChestSlot0");
        game.FinishReveal();
        game.Wait(seconds: 3.5f);

        var stored = game.StoredRecord();
        Assert.DoesNotContain(stored.ChestsSaveData.chestSlots, slot => slot.hasChest);
        Assert.InRange(stored.coins - coins, 34, 46);
        Assert.Equal(game.Save.rankCups, stored.rankCups);
        Assert.Equal(
            [("Bumblebee", 1), ("Peashooter", 4), ("Rocket Salvo", 4)],
            stored
                .savedCardList.Where(card => card.cardsForUpgrade > 0)
                .Select(card => (card.cardID, card.cardsForUpgrade))
        );
        Assert.True(game.Sees($"{stored.coins}"));
    }

    [GameFact]
    public void TheFirstThreeChestsAreInstantAndAFifthIsDropped()
    {
        game.StartAsVeteran();
        // Four slots take four chests; the fifth finds no room and isn't counted as received. The
        // fourth already takes Silver's ordinary hour.
        for (int i = 0; i < 5; i++)
            ChestManager.AddChest(Silver);

        Assert.Equal(["15S", "15S", "15S", "1H"], Enumerable.Range(0, 4).Select(i => game.Slot(i).OpenTimeText));
        Assert.Equal(4, game.Save.ChestsSaveData.totalChestsReceived);
    }

    [GameFact]
    public void TheInfoPanelPromisesJustWhatARollCanGiveAtThePlayersArena()
    {
        game.StartAsVeteran(save => (save.rankCups, save.gems) = (2000, 5000));
        Assert.True(RankManager.currentArena >= 3);
        game.Tap("ShopButton");
        game.Tap("Chest0");

        var panel = ChestInfoPanelController.Instance;
        var promise = ChestPromise.Of(Epic, isFirstChest: false);
        Assert.Equal(
            (promise.coins.ToString(), promise.paints.ToString(), promise.cards.ToString()),
            (panel.containsCoins.Text, panel.containsPaints.Text, panel.containsCards.Text)
        );
        Assert.True(promise.cards.least > LibrarySO.Chests[Epic].chestData.cardsCount);

        // Over 400 rolls the lowest and highest coins must come within 8 of the promised ends as
        // well as stay inside them, so a promise that is too wide fails just like one that is too
        // narrow.
        var rolls = Enumerable.Range(0, 400).Select(_ => RewardManager.CreateRewardsFromDefaultChest(Epic)).ToList();
        int[] coins =
        [
            .. rolls.Select(roll => roll.Single(reward => reward.rewardType == RewardType.Coin).rewardCount),
        ];
        Assert.InRange(coins.Min(), promise.coins.least, promise.coins.least + 8);
        Assert.InRange(coins.Max(), promise.coins.most - 8, promise.coins.most);
        Assert.All(rolls, roll =>
            Assert.InRange(
                roll.Where(reward => reward.rewardType == RewardType.Card).Sum(reward => reward.rewardCount),
                promise.cards.least,
                promise.cards.most
            )
        );
    }

    [GameFact]
    public void OnlyTheFirstInstantChestPromisesTheFirstChestsCards()
    {
        game.StartAsVeteran();
        for (int i = 0; i < 2; i++)
            ChestManager.AddChest(Golden);
        var panel = ChestInfoPanelController.Instance;

        // The second slot is looked at on purpose: while no first chest has been opened it
        // promises 9 cards too, and once the flag is set the same chest promises the ordinary
        // range.
        game.Tap("ChestSlot1");
        Assert.Equal("9", panel.containsCards.Text);
        game.Tap("Close");

        game.Save.ChestsSaveData.firstChestWasOpened = true;
        game.Tap("ChestSlot1");
        Assert.Equal(ChestPromise.Of(Golden, isFirstChest: false).cards.ToString(), panel.containsCards.Text);
        Assert.NotEqual("9", panel.containsCards.Text);
        Assert.True(panel.panelGuarantedCards.IsActiveInScene);
    }

    // Silver takes an hour and Golden three; the video takes half an hour off the first, and so moves the second.
    [GameTheory]
    [InlineData(20, Opening, AnotherIsLaunched)]
    [InlineData(40, ReadyToOpen, Opening)]
    [InlineData(215, ReadyToOpen, ReadyToOpen)]
    public void ChestsAndTheirQueueUnlockWhileTheGameIsClosed(int minutes, ChestSlotState first, ChestSlotState second)
    {
        // Silver has 60 - 30 = 30 minutes left, so Golden starts at minute 30 and ends at 30 + 180
        // = 210. At 20 the second still waits, at 40 it runs, and at 215 both are ready.
        game.StartAsVeteran(save => save.HoldChests(Silver, Golden));
        Choose(slot: 0, "StartUnlock");
        Choose(slot: 1, "Queue");
        Choose(slot: 0, "SpeedUp");
        game.WatchAd();

        var (expectedFirst, expectedSecond) = ((int)first, (int)second);
        game.NextLaunch(
            next =>
                Assert.Equal([expectedFirst, expectedSecond, 0, 0], States(next.Start()).Select(state => (int)state)),
            later: TimeSpan.FromMinutes(minutes)
        );
    }

    // A Golden chest takes three hours, measured in real time wherever the player goes and whatever the clocks say.
    [GameTheory]
    [InlineData("2030-06-10 11:00", "-12", "+14")]
    [InlineData("2030-06-10 11:00", "+14", "-12")]
    [InlineData("2030-03-31 00:59", "Europe/Berlin", "Europe/Berlin")]
    [InlineData("2030-10-27 00:59", "Europe/Berlin", "Europe/Berlin")]
    public void AChestTakesItsTimeAcrossZonesAndDaylightSaving(string launched, string zone, string laterZone)
    {
        // The flags read the text as UTC and keep it so, whatever the machine's zone. In the
        // Berlin rows 00:59 UTC is one minute before the clocks change, so the next launch falls
        // on the change itself.
        game.Clock.LaunchedAtUtc = DateTime.Parse(
            launched,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
        );
        game.Clock.Zone = Zone(zone);
        game.StartAsVeteran(save => save.HoldChests(Golden));
        Choose(slot: 0, "StartUnlock");

        game.NextLaunch(
            next =>
            {
                // The callback starts the game itself, so it can move the zone first. One of 180
                // minutes has passed, so about 179 must be left; reckoned in local time, a clock
                // change would make it 119 or 239.
                next.Clock.Zone = Zone(laterZone);
                next.Start();
                var left = TimeSpan.FromTicks(ChestManager.CalculateTimeLeft(next.Save.ChestsSaveData.chestSlots[0]));
                Assert.Equal(Opening, next.Slot(0).chestSlotState);
                Assert.InRange(left.TotalMinutes, 178, 179.5);
            },
            later: TimeSpan.FromMinutes(1)
        );
    }

    /// <summary>
    /// A name with a sign is a number of whole hours from UTC and gives a fixed zone without
    /// daylight saving; other names are looked up in the system.
    /// </summary>
    static TimeZoneInfo Zone(string name) =>
        name[0] is '+' or '-'
            ? TimeZoneInfo.CreateCustomTimeZone(
                name,
                TimeSpan.FromHours(int.Parse(name, CultureInfo.InvariantCulture)),
                name,
                name
            )
            : TimeZoneInfo.FindSystemTimeZoneById(name);

    [GameFact]
    public void OnlyAWatchedVideoSkipsTimeAndThreeAreTheLimit()
    {
        game.StartAsVeteran(save => save.HoldChests(Golden, Wooden));
        Choose(slot: 0, "StartUnlock");
        Choose(slot: 1, "Queue");
        Choose(slot: 0, "SpeedUp");
        // The first video is closed early and must take nothing off. Three watched ones take 3 x
        // 30 = 90 of Golden's 180 minutes, and the seconds gone by make the countdown read 01:29.
        game.Tap("CloseAd");
        game.Wait(seconds: 1);
        for (int i = 0; i < 3; i++)
        {
            game.Tap("SpeedUp");
            game.WatchAd();
        }

        Assert.False(game.Shows("SpeedUp"));
        Assert.True(game.Sees("01:29:"));

        // The dialog's own countdown, begun with the unlocking, must end with the slot's and not later.
        Assert.Equal(
            game.Slot(0).countDownUpdater.Remaining,
            ChestInfoPanelController.Instance.countDownUpdater.Remaining
        );
        Assert.Contains("Chests_Golden_VideoAd_No_3", game.AnalyticsEvents());
        var notice = Assert.Single(game.Services.Notifications.Scheduled, notice => notice.LargeIcon != "icon_game");
        Assert.Equal(("Golden Chest unlocked!", "icon_chest_golden"), (notice.Title, notice.LargeIcon));
        Assert.InRange((notice.DeliveryTime - Time.LocalNow).TotalMinutes, 89, 90);

        game.PassTime(TimeSpan.FromMinutes(90));
        game.Wait(seconds: 1);
        Assert.Equal([ReadyToOpen, Opening, Empty, Empty], States(game));
        Assert.True(game.CanTap("OpenChest"));
    }

    [GameFact]
    public void GemsOpenAChestAtOnceAndAStaleExpiryStartsNoSecondOne()
    {
        game.StartAsVeteran(save => save.HoldChests(Wooden, Golden, Silver, Paragon));
        Choose(slot: 3, "StartUnlock");
        Choose(slot: 3, "OpenNow");
        // A Paragon chest costs more than the 50 gems held: none is spent, a popup comes up, and
        // the slot goes on unlocking.
        Assert.Equal((50, MenuState.MenuPopup), (game.Save.gems, MenuStateManager.GetCurrentState));
        game.Wait(seconds: 0.5f);
        game.Press(Key.Escape);

        Choose(slot: 1, "Queue");
        // Slot 0 isn't being unlocked, so its expiry must not start the queued slot 1 while slot 3
        // is still opening.
        ChestManager.OnCountDownExpiration(game.Slot(0));
        Assert.Equal([AnotherIsLaunched, AnotherIsLaunched, AnotherIsLaunched, Opening], States(game));
        Assert.True(game.Slot(1).queued);

        Choose(slot: 1, "OpenNow");
        game.FinishReveal();
        Assert.Equal((50 - 3 * 6, Empty, true), (game.Save.gems, game.Slot(1).chestSlotState, game.Slot(2).queue));
    }

    /// <summary>
    /// One gem is due for each ten minutes begun: 90 minutes cost 9, 91 cost 10, and half a minute
    /// still costs 1.
    /// </summary>
    [GameTheory]
    [InlineData(0.5, 1)]
    [InlineData(90, 9)]
    [InlineData(91, 10)]
    [InlineData(26 * 60, 156)]
    public void TheGemPriceFollowsTheTimeLeft(double minutes, int gems) =>
        Assert.Equal(gems, ChestManager.CalculateChestOpeningGemPriceByTime(TimeSpan.FromMinutes(minutes)));

    void Choose(int slot, string button)
    {
        game.Tap($"ChestSlot{slot}");
        game.Tap(button);
    }
}
