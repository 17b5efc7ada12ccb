/*
 * Stores records holding values that play could not produce, starts the game on them and checks
 * that loading brings each back within what the content allows. The limits are taken from
 * LibrarySO and the managers rather than written out, so they follow the content when it changes.
 * Each record is stored before the start, because the mending happens while it loads, and the log
 * is counted to show that the changes were reported.
 */
using Skyrift.Driver;
using Skyrift.Objectives;

namespace Skyrift.Tests;

/// <summary>Stored values that the content could never have given, which the game brings back within it.</summary>
public sealed class ImpossibleRecordTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void AChestFromTheFutureAQuestOverpaidAndNoRarityAreBoundedByTheContent()
    {
        var body = LibrarySO.Cards.startingAircraftParameters;
        // A deferred query: the pool is read when Min and Max run below, after the start.
        var rewards = LibrarySO.ObjectivesDatabase.ObjectivePool.SelectMany(template => template.CountAndReward);
        game.StoreVeteran(save =>
        {
            // An opening chest launched in the year 8999 would otherwise stay shut for thousands
            // of years.
            save.HoldChests(ChestIdentifier.Silver);
            (save.ChestsSaveData.chestSlots[0].isOpening, save.ChestsSaveData.chestSlots[0].launchTime) = (
                true,
                new DateTime(8999, 1, 1).Ticks
            );
            // The quest's count of 5 is ordinary and only its reward is impossible, so a right
            // repair changes the reward and keeps the quest.
            save.assignedObjectives.AssignedObjectives.Add(
                new ObjectiveLogRecord
                {
                    assignedTo = body.cardID,
                    parameters = new()
                    {
                        AssigneeType = AssigneeType.Aircraft,
                        GameMode = GameMode.Bounty,
                        CountAndReward = [new() { NeededCount = 5, Reward = int.MaxValue }],
                    },
                }
            );
            save.savedCardList.Find(card => card.cardID == body.cardID)!.rarity = (CardRarity)99;
        });
        game.Start();

        var unlock = LibrarySO.Chests[ChestIdentifier.Silver].openTime.Ticks();
        // At least 1 tick left means the chest was not simply opened, and at most the full opening
        // time means it counts from now.
        Assert.InRange(ChestManager.CalculateTimeLeft(game.Save.ChestsSaveData.chestSlots[0]), 1, unlock);
        Assert.Equal(ChestSlotState.Opening, game.Slot(0).chestSlotState);
        var quests = game.Save.assignedObjectives.AssignedObjectives;
        // The bounds span the whole pool, so a reward need only be one that some quest could pay,
        // not that of a matching template.
        var (least, most) = (rewards.Min(pair => pair.Reward), rewards.Max(pair => pair.Reward));
        Assert.Contains(quests, quest => quest.assignedTo == body.cardID && quest.NeededCount == 5);
        Assert.All(quests, quest => Assert.InRange(quest.Reward, least, most));
        // The rarity returns to the one the card has in the content, not to the nearest value in
        // range.
        Assert.Equal(body.cardRarity, game.Save.savedCardList.Find(card => card.cardID == body.cardID)!.rarity);
        // One line for each of the three mended values: the chest's launch time, the quest's
        // reward and the card's rarity.
        Assert.Equal(
            3,
            game.LogLines.Count(line =>
                line.Contains("unlocks from now")
                || line.Contains("which no quest pays")
                || line.Contains("keeps its own")
            )
        );
    }

    [GameFact]
    public void ValuesBeyondAnyThatTheGameGivesAreBoundedAndLogged()
    {
        var body = LibrarySO.Cards.startingAircraftParameters;
        game.StoreVeteran(save =>
        {
            // One value is too high and the other below zero, so both ends of the range are tried.
            save.HoldChests(ChestIdentifier.Silver);
            (save.ChestsSaveData.chestSlots[0].chestArena, save.ChestsSaveData.chestSlots[0].fastForwardsUsed) = (
                int.MaxValue,
                -3
            );
            save.boostTimes[0] = int.MaxValue;
            save.assignedObjectives.AssignedObjectives.Add(
                new ObjectiveLogRecord
                {
                    assignedTo = body.cardID,
                    dueDate = new DateTime(8999, 1, 1).Ticks,
                    parameters = new()
                    {
                        AssigneeType = AssigneeType.Aircraft,
                        GameMode = GameMode.Bounty,
                        ExpirationType = ExpirationType.Daily,
                        CountAndReward = [new() { NeededCount = 5, Reward = 10 }],
                    },
                }
            );
        });
        game.Start();

        var slot = game.Save.ChestsSaveData.chestSlots[0];
        // Arenas count from zero, so the highest index is one less than their number; the negative
        // count of fast-forwards rises to 0.
        Assert.Equal((RankManager.ArenaCount - 1, 0), (slot.chestArena, slot.fastForwardsUsed));
        Assert.Equal(BoostShopManager.MaxCells * BoostShopManager.oneCellSeconds, game.Save.boostTimes[0]);
        Assert.Equal("05:00", BoostShopManager.GetTimeStringFromInt(default));
        // The clock is read after loading, so the limit here is no earlier than one worked out
        // during it. The longest life depends on the quest's expiration type.
        Assert.All(game.Save.assignedObjectives.AssignedObjectives, quest =>
            Assert.InRange(
                quest.dueDate,
                0,
                Time.UtcNow.Add(ObjectivesDatabaseSO.LongestLife(quest.parameters.ExpirationType)).Ticks
            )
        );
        // One line for each value altered above: arena, fast-forwards, boost time and due date.
        Assert.Equal(4, game.LogLines.Count(line => line.Contains("beyond what the game ever gives")));
    }

    [GameFact]
    public void AQueuedChestDueInTheFutureUnlocksFromNow()
    {
        game.StoreVeteran(save =>
        {
            save.HoldChests(ChestIdentifier.Silver, ChestIdentifier.Golden);
            // Slots count from zero, so index 1 is the golden chest, which waits in the queue with
            // its start set for the year 8999.
            save.ChestsSaveData.chestsQueueInfo = new()
            {
                isServiceActive = true,
                anyChestInQueue = true,
                queuedChestIndex = 1,
                ScheduledStartOpeningTime = new DateTime(8999, 1, 1).Ticks,
            };
        });
        game.Start();

        // The golden chest's own opening time is the limit, and not the silver one's, which lies
        // in slot 0.
        var unlock = LibrarySO.Chests[ChestIdentifier.Golden].openTime.Ticks();
        Assert.InRange(ChestManager.CalculateTimeLeft(game.Save.ChestsSaveData.chestSlots[1]), 1, unlock);
    }
}
