using Skyrift.Objectives;

namespace Skyrift.GoldMembership;

// Keeps the player supplied with quests, which are where tokens come from.
public sealed partial class GoldMembershipManager
{
    /// <summary>How many quests are on offer to a player with fewer than so many games.</summary>
    static readonly SortedDictionary<int, int> questCountByTotalGames = new()
    {
        [10] = 6,
        [20] = 7,
        [30] = 8,
        [40] = 9,
    };

    /// <summary>The most quests that are ever on offer at once.</summary>
    public static int MostActiveQuests => questCountByTotalGames.Values.Max();

    public static List<ObjectiveLogRecord> assignedForEditorDebug => Quests;

    static List<ObjectiveLogRecord> Quests => ObjectiveLog.AssignedObjectives;

    public static int GetReadyToClaimQuestCount() => Quests.Count(quest => quest.IsCompleted);

    public static int CalculateMaximumActiveQuestsCap()
    {
        int games = PlayerStatisticsController.saveData.totalGames;
        var caps = questCountByTotalGames;
        return caps.FirstOrDefault(cap => cap.Key > games, caps.Last()).Value;
    }

    public static void EnsureEnoughQuestsAreActivated() =>
        ObjectiveLog.AssignNewRandomExpirable(CalculateMaximumActiveQuestsCap() - Quests.Count);

    public static void Reload()
    {
        ObjectiveLog.RemoveExpired();
        EnsureEnoughQuestsAreActivated();
        Redraw();
    }

    /// <summary>Reloads the quests, unless that would sweep away one that was finished in time and is still unclaimed.</summary>
    public static void RenewQuests()
    {
        if (SaveSystem.IfAllTutorialsPassed() && !Quests.Exists(quest => quest.IsCompleted && quest.IsExpired))
            Reload();
        else
            Redraw();
    }

    public static void ClearQuests()
    {
        ObjectiveLog.StopTrackingAllObjectives();
        Quests.Clear();
    }

    public static void DebugTest() =>
        Log.Info(
            string.Concat(
                Quests.Select((quest, index) => $"[{index}] {DebugColored.Colorize(Summary(quest), "Orange")}\n")
            )
        );

    // The bus outlives a restart, and the record that these quests belong to does not.
    protected override void OnDeactivated()
    {
        StopListening();
        ObjectiveLog.StopTrackingAllObjectives();
    }

    static void StartQuests()
    {
        ObjectiveLog.Initialize();
        StopListening();
        GameEvent.Objective_Assigned.Event += ObjectiveAssignedEvent;
        GameEvent.Objective_Progress_Update.Event += ObjectiveProgressUpdateEvent;
        GameEvent.Objective_Claim.Event += ClaimQuestTokens;
        EnsureEnoughQuestsAreActivated();
    }

    static void StopListening()
    {
        GameEvent.Objective_Assigned.Event -= ObjectiveAssignedEvent;
        GameEvent.Objective_Progress_Update.Event -= ObjectiveProgressUpdateEvent;
        GameEvent.Objective_Claim.Event -= ClaimQuestTokens;
    }

    static void ObjectiveAssignedEvent(ObjectiveLogRecord quest) => Log.Info($"ქვესტი მზად არის!  {Summary(quest)}");

    static void ObjectiveProgressUpdateEvent(ObjectiveLogRecord quest) =>
        Log.Info($"ქვესტი პროგრესირებს! {Summary(quest)}");

    // The tokens themselves are added as their particles land.
    static void ClaimQuestTokens(ObjectiveLogRecord quest) => Redraw();

    static string Summary(ObjectiveLogRecord quest) => $"{quest.Description} {quest.ProgressString}";
}
