using Vorel.CodeArchitecture.Helpers.Extensions;

namespace Skyrift.Objectives;

/// <summary>The templates that new quests are drawn from.</summary>
public sealed class ObjectivesDatabaseSO : ConfigAsset
{
    public const GameMode QuestModes = GameMode.Bounty | GameMode.Snatch;

    const CardType QuestCards = CardType.Aircraft | CardType.Weapon | CardType.Pilot;
    const int LongestCustomDays = 2;
    const int LeastNeededCount = 2;

    public required ObjectiveParameters[] ObjectivePool;

    public static ObjectiveLogRecord GenerateRandomObjectiveLogEntry()
    {
        var card = CardManager.GetAllUnlockedCards(notMaxedOnly: false, QuestCards).RandomElement();
        var template = SelectForSpecificAssignee(card);
        return new ObjectiveLogRecord
        {
            assignedTo = card.cardID,
            parameters = new ObjectiveParameters
            {
                ObjectiveType = template.ObjectiveType,
                AssigneeType = card.cardType.CardTypeToAssigneeType(),
                GameMode = template.GameMode.RandomFromSelectedValues(),
                ExpirationType = template.ExpirationType,
                CountAndReward = [template.CountAndReward.RandomElement()],
            },
            dueDate = template.ExpirationType switch
            {
                ExpirationType.Daily => Time.UtcNow.Add(LongestLife(ExpirationType.Daily)).Ticks,
                ExpirationType.Custom => Time.UtcNow.AddDays(Chance.Rules.Range(1, LongestCustomDays + 1)).Ticks,
                _ => 0,
            },
        };
    }

    /// <summary>The longest that a quest of this kind is given before it expires; zero for one that never does.</summary>
    public static TimeSpan LongestLife(ExpirationType expiration) =>
        expiration switch
        {
            ExpirationType.Daily => TimeSpan.FromDays(1),
            ExpirationType.Custom => TimeSpan.FromDays(LongestCustomDays),
            _ => TimeSpan.Zero,
        };

    public static ObjectiveParameters SelectForSpecificAssignee(CardBaseSO card) =>
        SelectRandomByParameters(card.cardType.CardTypeToAssigneeType(), QuestModes.RandomFromSelectedValues());

    public static ObjectiveParameters SelectRandomByParameters(AssigneeType assignee, GameMode mode) =>
        LibrarySO.ObjectivesDatabase.Serving(assignee, mode).RandomElement();

    public override void Check(ContentReport report)
    {
        foreach (var (index, template) in ObjectivePool.Index())
            Check(report, template, $"{nameof(ObjectivePool)}[{index}]");

        var gaps =
            from assignee in Enum.GetValues<AssigneeType>()
            from mode in QuestModes.SelectedValues()
            from type in Enum.GetValues<ObjectiveType>()
            where !Serving(assignee, mode).Any(template => template.ObjectiveType == type)
            select $"has no {type} quest for {assignee} cards in {mode}";
        foreach (string gap in gaps)
            report.Require(false, nameof(ObjectivePool), gap);
    }

    static void Check(ContentReport report, ObjectiveParameters template, string field)
    {
        report.Require(
            template.GameMode != 0 && QuestModes.HasFlag(template.GameMode),
            $"{field}.{nameof(template.GameMode)}",
            "must be Bounty, Snatch or both"
        );

        string pairs = $"{field}.{nameof(template.CountAndReward)}";
        report.Require(template.CountAndReward.Length > 0, pairs, "needs at least one pair");
        foreach (var (index, pair) in template.CountAndReward.Index())
        {
            report.Require(
                pair.NeededCount >= LeastNeededCount,
                $"{pairs}[{index}].{nameof(pair.NeededCount)}",
                $"must be at least {LeastNeededCount}, for the sentences count in plurals"
            );
            report.Positive(pair.Reward, $"{pairs}[{index}].{nameof(pair.Reward)}");
        }
    }

    ObjectiveParameters[] Serving(AssigneeType assignee, GameMode mode) =>
        [
            .. ObjectivePool.Where(template =>
                template.GameMode.HasFlag(mode) && template.AssigneeType.HasFlag(assignee)
            ),
        ];
}
