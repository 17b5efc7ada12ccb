/*
 * Pins down the JSON form of a player's save and what a read makes of it. The tests fill a
 * SaveDatabase or write raw JSON, pass it through SaveDocument.Write and SaveDocument.Read, and
 * compare the result with fixed values. A read has three outcomes here: good values come back
 * unchanged, values out of range or unknown to the game's content are replaced or dropped, and
 * text that is not a record raises a JsonException. Reading also moves stamps from local time to
 * UTC when the document lacks its stampsInUtc key.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Skyrift.GoldMembership;
using Skyrift.Objectives;
using Skyrift.Shop;

namespace Skyrift.Tests;

public sealed class SaveDocumentTests
{
    [Fact]
    public void TheDocumentKeepsItsKeysAndWritesEnumerationsAsNumbers()
    {
        var save = new SaveDatabase();
        save.ChestsSaveData.chestSlots.Add(new() { ChestIdentifier = ChestIdentifier.Paragon });
        save.savedCardList.Add(new("Pip", true, false, CardRarity.Epic, 3, 7));
        // The due date ends in 1 on purpose: a double near 6.38e17 can only hold multiples of 128,
        // so a tick count that passed through one would lose that last digit.
        save.assignedObjectives.AssignedObjectives.Add(
            new ObjectiveLogRecord
            {
                dueDate = 638_000_000_000_000_001,
                parameters = new()
                {
                    AssigneeType = AssigneeType.Pilot,
                    GameMode = GameMode.Snatch,
                    CountAndReward = [new() { NeededCount = 5 }],
                },
            }
        );

        string json = SaveDocument.Write(save);
        var document = JsonNode.Parse(json)!.AsObject();

        // The count and the two outer keys fail as soon as a field is added or dropped, or another
        // one becomes first or last, so a change to SaveDatabase has to be made here too.
        Assert.Equal(52, document.Count);
        Assert.Equal(("applicationVersion", "stampsInUtc"), (document.First().Key, document.Last().Key));
        Assert.Equal(24, document["helpMenuSaves"]!.AsObject().Count);
        // Paragon is stored as 9, and in the text below Pilot is 4 and Snatch is 8. Reordering
        // these enumerations would change the meaning of records already stored.
        Assert.Equal(9, (int)document["ChestsSaveData"]!["chestSlots"]![0]!["ChestIdentifier"]!);
        Assert.Contains(
            """{"assignationDate":0,"dueDate":638000000000000001,"assignedTo":"","parameters":{"ObjectiveType":0,"AssigneeType":4,"GameMode":8,"ExpirationType":0,"CountAndReward":[{"NeededCount":5,"Reward":0}]},"doneCount":0}""",
            json
        );

        // Pip comes through because it is a card of the library; a read drops ids that the library
        // does not have.
        var read = SaveDocument.Read(json);
        Assert.Equivalent(save.savedCardList, read.savedCardList);
        Assert.Equal(638_000_000_000_000_001, read.assignedObjectives.AssignedObjectives[0].dueDate);
    }

    /// <summary>
    /// A record may be read on a clock behind the one that gave its quests: one set back, or one that the server has not
    /// yet put right. A quest's life is counted from when it was given, so such a clock cuts nothing from it.
    /// </summary>
    [Fact]
    public void AQuestIsBoundedByItsLifeFromWhenItWasGivenWhateverTheClockOfTheRead()
    {
        // The year 8000 puts the giving of the quests far ahead of the clock that the read runs
        // on.
        var given = new DateTime(8000, 1, 1);
        var save = new SaveDatabase();
        // One daily quest is due a day after it was given and the other 999 years after. The first
        // must come back unshortened and the second cut to the same single day.
        foreach (var due in new[] { given.AddDays(1), new DateTime(8999, 1, 1) })
        {
            save.assignedObjectives.AssignedObjectives.Add(
                new ObjectiveLogRecord
                {
                    assignationDate = given.Ticks,
                    dueDate = due.Ticks,
                    parameters = new()
                    {
                        AssigneeType = AssigneeType.Pilot,
                        GameMode = GameMode.Snatch,
                        ExpirationType = ExpirationType.Daily,
                        CountAndReward = [new() { NeededCount = 5 }],
                    },
                }
            );
        }

        var read = SaveDocument.Read(SaveDocument.Write(save));

        Assert.All(read.assignedObjectives.AssignedObjectives, quest =>
            Assert.Equal(given.AddDays(1).Ticks, quest.dueDate)
        );
    }

    [Fact]
    public void NullsShortArraysAndImpossibleValuesAreMended()
    {
        var save = SaveDocument.Read(
            """
            { "unknown": 1, "playerName": "<color=red>A very long name indeed", "coins": 1e12, "gems": -5, "paints": null,
              "fps": 0, "currentGameMode": 7, "boostTimes": [null, 30], "shopDatabase": null,
              "lastDailyLoginRewadClaimTime": 9223372036854775807,
              "ChestsSaveData": { "chestSlots": [null, { "hasChest": true, "ChestIdentifier": 99 },
                                                { "hasChest": true, "ChestIdentifier": 9223372036854775807 }],
                                  "chestsQueueInfo": { "anyChestInQueue": true, "queuedChestIndex": 8 } },
              "assignedObjectives": { "AssignedObjectives": [{ "assignedTo": "Pip" },
                { "parameters": { "AssigneeType": 0, "GameMode": 8, "CountAndReward": [{ "NeededCount": 5 }] } },
                { "parameters": { "AssigneeType": 4, "GameMode": 2, "CountAndReward": [{ "NeededCount": 5 }] } }] } }
            """
        );

        // The angle brackets go first and the cut to 16 letters comes after, which is why the
        // result ends in a space.
        Assert.Equal("color=redA very ", save.playerName);
        // Coins of 1e12 stop at the largest int and gems of -5 rise to 0. The null paints, the
        // frame rate of 0 and the game mode 7 are replaced by 500, 60 and 4.
        Assert.Equal(
            (int.MaxValue, 0, 500, 60, 4),
            (save.coins, save.gems, save.paints, save.fps, save.currentGameMode)
        );
        // The null entry becomes 0, the 30 keeps its place, and the array is filled up with zeros
        // to six entries.
        Assert.Equal([0, 30, 0, 0, 0, 0], save.boostTimes);
        // The largest long lies beyond the last tick that a DateTime can hold, so the stamp is
        // reset to 0.
        Assert.Equal(0, save.lastDailyLoginRewadClaimTime);
        // Three slots were given and four come back: the null one and the added one are empty,
        // while the two with unknown identifiers keep their chest and become Wooden.
        Assert.Equal([false, true, true, false], save.ChestsSaveData.chestSlots.Select(slot => slot.hasChest));
        Assert.All(save.ChestsSaveData.chestSlots, slot => Assert.Equal(ChestIdentifier.Wooden, slot.ChestIdentifier));
        // Index 8 points past the four slots, so the queue is marked as empty.
        Assert.False(save.ChestsSaveData.chestsQueueInfo.anyChestInQueue);
        // One quest has no parameters, one has assignee 0 and one has mode 2. The pair of assignee
        // 4 and mode 8 is kept in the other tests, so each of these values is enough to drop a
        // quest.
        Assert.Empty(save.assignedObjectives.AssignedObjectives);
        Assert.Empty(save.shopDatabase.activeDailyCardIDs);
    }

    [Fact]
    public void WhatTheContentHasNoUseForIsCutOnReading()
    {
        // The length is itself the first index past the end, which makes it the nearest invalid
        // banner.
        int banners = LibrarySO.OfferBanners.offerBanners.Length;
        var save = new SaveDatabase { equippedPilot = new string('p', 100_000) };
        // The last argument is the level. Of the two Sunlance entries the first wins, so level 2
        // is kept and level 9 is dropped.
        save.savedCardList.AddRange([
            new("Sunlance", true, false, CardRarity.Common, 1, 2),
            new("NoSuchCard", true, false, CardRarity.Common, 1, 1),
            new("Sunlance", true, false, CardRarity.Common, 9, 9),
        ]);
        save.offerBannersSaveData.unlockedBannerIndexes.AddRange([1, 1, -1, banners, 0]);
        var shop = save.shopDatabase;
        shop.claimedRewardsDailyDeals.AddRange(["Sunlance", "NoSuchCard", "Sunlance"]);
        // One card more than the limit: the list comes back empty, not shortened to the limit.
        shop.activeDailyCardIDs.AddRange(Enumerable.Repeat("Sunlance", ShopManager.MaxDailyCardsToShow + 1));
        shop.activeDailyCardCounts.AddRange(Enumerable.Repeat(1, ShopManager.MaxDailyCardsToShow + 1));
        // Twenty quests of 1000 reward pairs each shrink to MostActiveQuests quests of one pair.
        // The 20 has to stay at or above that limit for the count below to hold.
        save.assignedObjectives.AssignedObjectives.AddRange(
            Enumerable
                .Range(0, 20)
                .Select(_ => new ObjectiveLogRecord
                {
                    parameters = new()
                    {
                        AssigneeType = AssigneeType.Pilot,
                        GameMode = GameMode.Snatch,
                        CountAndReward =
                        [
                            .. Enumerable.Repeat(new ObjectiveParameters.CountRewardPair { NeededCount = 5 }, 1000),
                        ],
                    },
                })
        );

        var read = SaveDocument.Read(SaveDocument.Write(save));

        Assert.Equal([("Sunlance", 2)], read.savedCardList.Select(card => (card.cardID, card.cardLevel)));
        Assert.Equal([1, 0], read.offerBannersSaveData.unlockedBannerIndexes);
        Assert.Equal(["Sunlance"], read.shopDatabase.claimedRewardsDailyDeals);
        Assert.Empty(read.shopDatabase.activeDailyCardIDs);
        Assert.Equal(64, read.equippedPilot.Length);
        var quests = read.assignedObjectives.AssignedObjectives;
        Assert.Equal(GoldMembershipManager.MostActiveQuests, quests.Count);
        Assert.All(quests, quest => Assert.Single(quest.parameters.CountAndReward));
    }

    [Fact]
    public void TheLocalStampsOfAnOlderRecordAreCarriedOverToUtcOnce()
    {
        var berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        (string Local, string Utc, int Offset)[] cases =
        [
            ("2030-01-15 12:00", "2030-01-15 11:00", 60),
            ("2030-07-15 12:00", "2030-07-15 10:00", 120),
            // Skipped as the clocks go forward, and shown twice as they go back: both are read at standard time.
            ("2030-03-31 02:30", "2030-03-31 01:30", 60),
            ("2030-10-27 02:30", "2030-10-27 01:30", 60),
        ];
        foreach (var (local, utc, offset) in cases)
        {
            var old = new SaveDatabase { lastDailyLoginRewadClaimTime = Ticks(local) };
            // The slots have to exist before one of them can be given a launch time.
            old.ChestsSaveData.CreateSlots();
            old.ChestsSaveData.chestSlots[1].launchTime = Ticks(local);
            old.ChestsSaveData.chestsQueueInfo.ScheduledStartOpeningTime = Ticks(local);
            old.shopDatabase.claimfreeGemsTime = Ticks(local);
            old.shopDatabase.dailyCardsLastTime = Ticks(local);
            var document = JsonNode.Parse(SaveDocument.Write(old))!.AsObject();
            // Without this key the document passes for an older one, whose stamps are still local.
            document.Remove(nameof(SaveDatabase.stampsInUtc));

            var read = SaveDocument.Read(document.ToJsonString(), berlin);
            var (chests, shop) = (read.ChestsSaveData, read.shopDatabase);
            long[] stamps =
            [
                read.lastDailyLoginRewadClaimTime,
                chests.chestSlots[1].launchTime,
                chests.chestsQueueInfo.ScheduledStartOpeningTime,
                shop.claimfreeGemsTime,
                shop.dailyCardsLastTime,
            ];
            // Single throws if the five stamps differ, so one that was left unconverted fails
            // here. The local time stands on both sides just to name the failing case in the
            // message.
            Assert.Equal(
                (local, Ticks(utc), offset),
                (local, stamps.Distinct().Single(), read.lastDailyLoginClaimUtcOffset)
            );
            // A stamp of 0 means unset and stays 0; shifting it by the offset would make it
            // negative.
            Assert.Equal((0, 0), (chests.chestSlots[0].launchTime, shop.claimfreeCoinsTime));

            // The second read finds stampsInUtc and leaves the stamps alone. Converted twice,
            // 12:00 in January would become 10:00 instead of 11:00.
            var again = SaveDocument.Read(SaveDocument.Write(read), berlin);
            Assert.Equal((true, Ticks(utc)), (again.stampsInUtc, again.ChestsSaveData.chestSlots[1].launchTime));
        }
    }

    static long Ticks(string time) => DateTime.Parse(time, System.Globalization.CultureInfo.InvariantCulture).Ticks;

    /// <summary>
    /// Cut-off text, an array, a bare null and values of the wrong kind are refused, unlike numbers
    /// that are merely out of range, which are mended. ThrowsAny is needed because the parser may
    /// throw a type derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("{ \"coins\": ")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{ \"coins\": \"many\" }")]
    [InlineData("{ \"savedCardList\": 3 }")]
    public void WhatIsNoRecordIsRefusedRatherThanTakenForANewOne(string json) =>
        Assert.ThrowsAny<JsonException>(() => SaveDocument.Read(json));
}
