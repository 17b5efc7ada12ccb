using Skyrift.GoldMembership;
using Skyrift.Objectives;

namespace Skyrift.Driver;

/// <summary>Gives a record its quests and its place on the membership track.</summary>
public static class Member
{
    /// <summary>Adds a Bounty quest that never runs out, for the caller to change as it likes.</summary>
    public static ObjectiveLogRecord GiveQuest(
        this SaveDatabase save,
        ObjectiveType type,
        string cardID,
        int needed,
        int done = 0,
        int tokens = 30,
        GameMode mode = GameMode.Bounty
    )
    {
        var quest = new ObjectiveLogRecord
        {
            assignedTo = cardID,
            doneCount = done,
            parameters = new ObjectiveParameters
            {
                ObjectiveType = type,
                AssigneeType = LibrarySO
                    .Cards.All.Single(card => card.cardID == cardID)
                    .cardType.CardTypeToAssigneeType(),
                GameMode = mode,
                ExpirationType = ExpirationType.Seasonal,
                CountAndReward = [new() { NeededCount = needed, Reward = tokens }],
            },
        };
        save.assignedObjectives.AssignedObjectives.Add(quest);
        return quest;
    }

    public static void DueAt(this ObjectiveLogRecord quest, DateTime utc) =>
        (quest.parameters.ExpirationType, quest.dueDate) = (ExpirationType.Custom, utc.Ticks);

    /// <summary>Puts a record so many tokens into a tier, with both rewards claimed of the segments before a given one.</summary>
    public static void ReachTier(this SaveDatabase save, int tier, int tokens = 0, int claimedBefore = 0) =>
        save.goldMembershipRewardsSaveData = new()
        {
            saveDataCreated = true,
            currentTier = tier,
            totalTokensEarned = GoldMembershipManager.DetermineTokensWithTier(tier) + tokens,
            claimedFreeRewardsIndexes = [.. Enumerable.Range(0, claimedBefore)],
            claimedPremiumRewardsIndexes = [.. Enumerable.Range(0, claimedBefore)],
        };
}
