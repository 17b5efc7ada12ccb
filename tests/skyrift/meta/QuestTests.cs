/*
 * Checks how quests are counted, finished, claimed, replaced and worded. A test usually puts
 * quests into the save with GiveQuest as the game starts, makes things happen through the driver
 * or by raising a game event, and reads doneCount from the shared list
 * ObjectiveLog.AssignedObjectives. The tests rely on that list keeping the order in which quests
 * were given, as they pick Quests[0] or compare counts by position.
 */
using Skyrift.Driver;
using Skyrift.GoldMembership;
using Skyrift.Objectives;
using static Skyrift.Objectives.ObjectiveType;

namespace Skyrift.Tests;

public sealed class QuestTests : IDisposable
{
    readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use, since a restart brings new records: one kept from before it stays at
    /// 0.
    /// </summary>
    static List<ObjectiveLogRecord> Quests => ObjectiveLog.AssignedObjectives;
    DateTime Launch => game.Clock.LaunchedAtUtc;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void AMatchAdvancesTheQuestsOfItsCardsAndModeAndAFinishedOneMovesTheTrack()
    {
        game.StartMatch(GameMode.Bounty, save =>
        {
            save.GiveQuest(WinMatches, save.equippedPilot, 1, tokens: 48);
            save.GiveQuest(Kills, save.equippedWeaponMain, 5);
            save.GiveQuest(DealDamage, save.equippedParameters, 500, done: 480);
            save.GiveQuest(HealPoints, save.equippedWeaponUltimate, 5000);
            save.GiveQuest(Kills, save.equippedWeaponUltimate, 5);
            save.GiveQuest(Kills, save.equippedPilot, 5, mode: GameMode.Snatch);
            save.GiveQuest(Kills, "Dart", 5);
            save.GiveQuest(WinMatches, "Nova", 5);
        });
        int completions = 0;
        GameEvent.Objective_Completed.Event += _ => completions++;
        game.GroundBots();
        var (me, enemies) = (game.Room.mainPlayer, Enemies());

        game.ShootDown(enemies[0], by: me);
        game.ShootDown(enemies[1], by: me);
        game.ShootDown(enemies[2], by: game.Room.players.First(ally => ally != me && ally.team == me.team));
        // The wound must land, or the healing would have nothing to restore.
        me.damageable!.invulnerability = false;
        var wound = new DamageInfo(enemies[0], 300, enemies[0].aircraft.weaponMain);
        me.damageable.ApplyDamage(wound);
        me.damageable.InstantHealSplash(1000);
        game.FinishBounty(ownScore: 9, enemyScore: 1);

        // In the order given: one win; two kills, as the ally's isn't the player's; 480 plus the
        // damage dealt, capped at the 500 asked for; and healing of just what the wound took, not
        // the 1000 offered. The last four stay at 0 because their weapon, mode or card had no part
        // in it. The win and the damage are the two completions.
        Assert.Equal([1, 2, 500, wound.damage, 0, 0, 0, 0], Quests.Select(quest => quest.doneCount));
        Assert.Equal(2, completions);

        game.WaitUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("Home"));
        game.Tap("Home");
        game.WaitUntilLoaded();
        game.Tap("MembershipButton");
        game.Tap("QuestsTab");
        game.Tap("Quest0/Claim");

        var track = GoldMembershipManager.saveData;
        // The tokens aren't there at the moment of the tap but arrive later, hence the wait. Of
        // the 48, 40 went into the tiers passed and 8 count towards the next 50.
        Assert.Equal(0, track.totalTokensEarned);
        game.WaitUntil(() => track.totalTokensEarned == 48);
        Assert.Equal(2, track.currentTier);
        Assert.True(game.Sees("8/50"));
    }

    [GameFact]
    public void OnlyAVictoryCountsAsAWin()
    {
        game.StartMatch(GameMode.Bounty, save => save.GiveQuest(WinMatches, save.equippedWeaponUltimate, 5));
        // Each result is raised once, so a count of 1 means that just one of them is a win.
        foreach (var result in Enum.GetValues<MatchResult>())
            GameEvent.Matchmaking_MatchFinish.Invoke(new(GameMode.Bounty, game.Room.mainPlayer, result));
        Assert.Equal(1, Quests[0].doneCount);
    }

    [GameFact]
    public void EachQuestIsHeardOnceAndNoLongerOnceItIsGoneOrHasExpired()
    {
        game.StartAsVeteran(save =>
        {
            save.GiveQuest(Kills, save.equippedPilot, 5);
            save.GiveQuest(Kills, save.equippedPilot, 5).DueAt(Launch.AddHours(1));
        });
        var fromBeforeTheRestart = Quests[0];
        game.LeaveFor(seconds: 60);
        game.WaitUntilLoaded();
        // Called twice, so that a quest made to listen twice would show. The quests beyond the
        // first two are then removed by way of a copy, because removing changes the list.
        SaveSystem.PassAllTutorials();
        SaveSystem.PassAllTutorials();
        Quests.Skip(2).ToList().ForEach(ObjectiveLog.Remove);

        game.Enter(GameMode.Bounty);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        game.ShootDown(Enemies()[0], by: game.Room.mainPlayer);
        game.PassTime(TimeSpan.FromHours(2));
        game.ShootDown(Enemies()[1], by: game.Room.mainPlayer);

        // The first kill counts for both quests; two hours later the second has expired, so the
        // next kill counts for the first alone. That makes 2 + 1 = 3 log lines, and a removed
        // quest that still listened would add more.
        Assert.Equal([2, 1], Quests.Select(quest => quest.doneCount));
        Assert.Equal(0, fromBeforeTheRestart.doneCount);
        Assert.Equal(3, game.LogLines.Count(line => line.Contains("ქვესტი პროგრესირებს!")));
    }

    [GameFact]
    public void ExpiredAndUnplayableQuestsAreReplacedButNotBeforeAFinishedOneIsClaimed()
    {
        // One quest is finished and overdue, one unfinished and overdue, and one names an assignee
        // that can't be played. All three stay until the first is claimed.
        game.StartAsVeteran(save =>
        {
            save.GiveQuest(Kills, "Pip", 5, done: 5).DueAt(Launch.AddHours(-1));
            save.GiveQuest(Kills, "Pip", 5, done: 2).DueAt(Launch.AddHours(-1));
            save.GiveQuest(Kills, "Pip", 5).assignedTo = "Zeppelin";
        });
        game.Tap("MembershipButton");
        game.Tap("QuestsTab");
        Assert.True(game.Sees("Completed") && game.Sees("Expired") && game.Shows("QuestsBadge"));

        game.Tap("Quest0/Claim");
        game.WaitUntil(() => GoldMembershipManager.saveData.totalTokensEarned == 30);

        Assert.True(game.Sees("Available Quests: 6"));
        Assert.False(game.Sees("Expired") || game.Shows("QuestsBadge"));
        Assert.All(Quests, quest => Assert.True(quest.doneCount == 0 && quest.assignedTo != "Zeppelin"));
    }

    [GameFact]
    public void TheOfferGrowsWithTheGamesPlayedAndCoversEveryKindOfQuest()
    {
        game.StartAsVeteran();
        // The pairs fit six quests plus one for each ten full games, up to nine: 29 games give 6 +
        // 2 = 8, and 45 still give 9.
        foreach (var (games, cap) in new[] { (9, 6), (10, 7), (29, 8), (30, 9), (45, 9) })
        {
            PlayerStatisticsController.saveData.totalGames = games;
            GoldMembershipManager.EnsureEnoughQuestsAreActivated();
            Assert.Equal(cap, Quests.Count);
        }

        // A draw keeps away from the quests on offer, so the pool is seen whole only with none.
        Quests.Clear();
        var drawn = Enumerable
            .Range(0, 2000)
            .Select(_ => ObjectivesDatabaseSO.GenerateRandomObjectiveLogEntry())
            .ToList();
        var kinds = drawn
            .Select(quest => quest.parameters)
            .DistinctBy(terms => (terms.ObjectiveType, terms.AssigneeType, terms.GameMode));
        // Four objectives, three types of assignee and two modes make 24 kinds. If evenly drawn,
        // each comes up about 83 times in 2000, so a missing one is hardly chance.
        Assert.Equal(4 * 3 * 2, kinds.Count());
        Assert.All(drawn, quest => Assert.True(CardManager.GetCardByID(quest.assignedTo)!.isUnlocked));
        Assert.Equal(
            ["1 Day 0 Hour", "2 Days 0 Hour", "Seasonal"],
            drawn.Select(quest => quest.TimeLeftCountDownText).Distinct().Order(StringComparer.Ordinal)
        );
    }

    [GameFact]
    public void ANewQuestIsNotOneAlreadyOnOfferWhileThePoolHasOthers()
    {
        game.StartAsVeteran();
        (string, ObjectiveType, GameMode) Task(ObjectiveLogRecord quest) =>
            (quest.assignedTo, quest.parameters.ObjectiveType, quest.parameters.GameMode);
        int tasks =
            CardManager.GetAllUnlockedCards(false, CardType.Aircraft | CardType.Weapon | CardType.Pilot).Count
            * Enum.GetValues<ObjectiveType>().Length
            * 2;

        // Fills the list to as many quests as there are tasks, so a single repeat would leave the
        // distinct count short.
        ObjectiveLog.AssignNewRandomExpirable(tasks - Quests.Count);
        Assert.Equal(tasks, Quests.DistinctBy(Task).Count());

        // With every task on offer, a quest is still drawn.
        ObjectiveLog.AssignNewRandomExpirable(1);
        Assert.Equal(tasks + 1, Quests.Count);
    }

    [GameFact]
    public void ACardReadsAsASentenceAndCountsDown()
    {
        game.StartAsVeteran(save =>
        {
            // The half hours keep the seconds that pass during the test from tipping a countdown
            // into another hour: 47.5 hours read as 1 day 23 hours.
            save.GiveQuest(WinMatches, "Sparrow", 3).DueAt(Launch.AddHours(47.5));
            save.GiveQuest(Kills, "Twin Fang", 4, done: 1, mode: GameMode.Snatch).DueAt(Launch.AddHours(25.5));
            save.GiveQuest(Kills, "Sparrow", 2).DueAt(Launch.AddHours(5.5));
        });
        game.Tap("MembershipButton");
        game.Tap("QuestsTab");

        string[] expected =
        [
            "Win 3 Bounty matches flying the Sparrow",
            "1 Day 23 Hours",
            "Shoot down 4 enemies in Snatch using Twin Fang",
            "1 Day 1 Hour",
            "1 / 4",
            "5 Hours",
            "SEASON ENDS IN: 60 Days 0 Hour",
        ];
        Assert.All(expected, text => Assert.Contains(text, game.Texts()));
    }

    List<Player> Enemies() => [.. game.Room.players.Where(player => player.team != game.Room.mainPlayer.team)];
}
