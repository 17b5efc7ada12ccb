/*
 * Keeps the player's quests from load to claim, working on the save record's own list, so each
 * change lands in what is saved. Initialize prunes and corrects the stored quests before it starts
 * their trackers; later quests come in through Add. A quest leaves through Remove, which ends its
 * tracking first, for a tracker left subscribed would go on counting for a quest no longer in the
 * list. Claims and expiry share TakeOut, and the bus events tell the rest of the game.
 */
namespace Skyrift.Objectives;

/// <summary>The player's quests: assigns, tracks, expires and claims them, and says so on the bus.</summary>
public static class ObjectiveLog
{
    public static List<ObjectiveLogRecord> AssignedObjectives => SaveSystem.Save.assignedObjectives.AssignedObjectives;

    public static void Initialize()
    {
        // Unplayable quests go first, so that the steps below neither correct nor track them.
        AssignedObjectives.RemoveAll(quest => !CanBePlayed(quest));
        PayAsThePoolDoes();
        StartTrackingEligibleObjectives();
    }

    public static void StartTrackingEligibleObjectives()
    {
        foreach (var quest in AssignedObjectives.Where(quest => !quest.IsCompleted && !quest.IsExpired))
            quest.StartTracking();
    }

    public static void StopTrackingAllObjectives() => AssignedObjectives.ForEach(quest => quest.StopTracking());

    public static void RestartTrackingEligibleObjectives()
    {
        // Trackers are dropped for all quests, but only those neither completed nor expired get a
        // new one.
        StopTrackingAllObjectives();
        StartTrackingEligibleObjectives();
    }

    public static void AssignNewRandomExpirable(int count)
    {
        if (count <= 0)
            return;
        // Each quest joins the list before the next is drawn, because the draw reads the list to
        // avoid repeats. The log is announced once, after the last.
        for (int i = 0; i < count; i++)
            Add(ObjectivesDatabaseSO.GenerateRandomObjectiveLogEntry());
        AnnounceLog();
    }

    public static void Add(ObjectiveLogRecord quest)
    {
        quest.assignationDate = TimeManager.UtcNow;
        AssignedObjectives.Add(quest);
        quest.StartTracking();
        GameEvent.Objective_Assigned.Invoke(quest);
    }

    /// <summary>Whoever shows the quest pays its tokens, on hearing of the claim.</summary>
    public static void ClaimAndRemoveSingleCompleted(ObjectiveLogRecord quest)
    {
        // A quest that has already left the list is not claimed again, so a second call raises no
        // second claim event.
        if (!AssignedObjectives.Contains(quest))
            return;
        Claim(quest);
        AnnounceLog();
    }

    public static void ClaimAndRemoveAllCompleted() => TakeOut(quest => quest.IsCompleted, Claim);

    public static void RemoveExpired() => TakeOut(quest => quest.IsExpired, Remove);

    public static void Remove(ObjectiveLogRecord quest)
    {
        quest.StopTracking();
        AssignedObjectives.Remove(quest);
    }

    static void Claim(ObjectiveLogRecord quest)
    {
        Remove(quest);
        GameEvent.Objective_Claim.Invoke(quest);
    }

    static void TakeOut(Predicate<ObjectiveLogRecord> isDue, Action<ObjectiveLogRecord> takeOut)
    {
        // FindAll gives a separate list, so takeOut can remove quests from the log while this one
        // is walked. Reversed, it takes the latest added first.
        var due = AssignedObjectives.FindAll(isDue);
        due.Reverse();
        due.ForEach(takeOut);
        if (due.Count > 0)
            AnnounceLog();
    }

    static void AnnounceLog() => GameEvent.Objective_Log_Updated.Invoke(AssignedObjectives);

    // A stored quest pays no more tokens than the best quest of the pool, nor fewer than the least.
    static void PayAsThePoolDoes()
    {
        // The bounds span the whole pool, whatever the quest's type. If the pool pays 5 to 20, a
        // stored 50 becomes 20 and a stored 3 becomes 5. Min and Max throw on an empty pool.
        var rewards = LibrarySO.ObjectivesDatabase.ObjectivePool.SelectMany(template => template.CountAndReward);
        var (least, most) = (rewards.Min(pair => pair.Reward), rewards.Max(pair => pair.Reward));
        foreach (var quest in AssignedObjectives)
        {
            var pair = quest.parameters.CountAndReward[0];
            int reward = Math.Clamp(pair.Reward, least, most);
            if (reward == pair.Reward)
                continue;
            Log.Warning(
                $"A stored quest for {quest.assignedTo} paid {pair.Reward} tokens, which no quest pays, and pays {reward}."
            );
            pair.Reward = reward;
        }
    }

    // A stored quest may name a card that the catalogue has dropped. It could never be finished, nor even drawn.
    static bool CanBePlayed(ObjectiveLogRecord quest) =>
        quest.parameters.GameMode is GameMode.Bounty or GameMode.Snatch
        && Enum.IsDefined(quest.parameters.AssigneeType)
        && LibrarySO.Cards.All.Any(card => card.cardID == quest.assignedTo);
}
