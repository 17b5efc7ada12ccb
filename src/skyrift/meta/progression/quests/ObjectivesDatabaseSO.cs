/*
 * Draws random quests from a pool of templates and checks that pool. A draw settles the card
 * first, then a mode to look for templates in, then the template, and last the quest's own mode,
 * its count and reward, and its end. Each of the choices made through PickNew looks ahead to
 * whether a quest not yet in ObjectiveLog can still come of it, so a quest must be added there
 * before the next is drawn. Check reports any combination of card kind, mode and quest type that
 * the pool leaves unserved.
 */
using Vorel.CodeArchitecture.Helpers.Extensions;

namespace Skyrift.Objectives;

/// <summary>The templates that new quests are drawn from.</summary>
public sealed class ObjectivesDatabaseSO : ConfigAsset
{
    /// <summary>
    /// Shared with ObjectiveTextTemplatesSO, which requires a text for each of these modes; a mode
    /// added here needs texts and templates as well.
    /// </summary>
    public const GameMode QuestModes = GameMode.Bounty | GameMode.Snatch;

    const CardType QuestCards = CardType.Aircraft | CardType.Weapon | CardType.Pilot;
    const int LongestCustomDays = 2;
    const int LeastNeededCount = 2;

    public required ObjectiveParameters[] ObjectivePool;

    /// <summary>
    /// Draws a quest for an unlocked card. Each draw keeps, where the pool allows, to what leads to a task that is not
    /// on offer already: the same card, kind of quest and mode twice would only count the same feats twice.
    /// </summary>
    public static ObjectiveLogRecord GenerateRandomObjectiveLogEntry()
    {
        // Finished and expired quests count as on offer too, for as long as they stay in the log.
        var offered = ObjectiveLog
            .AssignedObjectives.Select(quest =>
                (quest.assignedTo, quest.parameters.ObjectiveType, quest.parameters.GameMode)
            )
            .ToHashSet();
        bool IsNew(CardBaseSO card, ObjectiveParameters template, GameMode mode) =>
            !offered.Contains((card.cardID, template.ObjectiveType, mode));
        // One free mode is enough. If a card already has a Kills quest in Bounty, a Kills template
        // for both modes still passes by way of Snatch.
        bool HasNewMode(CardBaseSO card, ObjectiveParameters template) =>
            template.GameMode.SelectedValues().Any(mode => IsNew(card, template, mode));
        // The mode only selects the templates; HasNewMode then looks at all the modes of each, not
        // just this one.
        bool HasNewTemplate(CardBaseSO card, GameMode mode) =>
            Templates(card, mode).Any(template => HasNewMode(card, template));

        var card = PickNew(CardManager.GetAllUnlockedCards(notMaxedOnly: false, QuestCards), candidate =>
            QuestModes.SelectedValues().Any(mode => HasNewTemplate(candidate, mode))
        );
        // The mode drawn here narrows the choice of template and is then dropped. The quest's mode
        // is drawn again below from the template's own, so a search in Bounty can end in a Snatch
        // quest.
        var template = PickNew(
            Templates(card, PickNew(QuestModes.SelectedValues(), mode => HasNewTemplate(card, mode))),
            template => HasNewMode(card, template)
        );
        // The template's masks are narrowed to single values: the kind comes from the card, since
        // the validator throws on a mixed one, and one pair is kept, which NeededCount and Reward
        // read at index 0. A daily quest ends 24 hours after the draw, not at midnight. Never and
        // Seasonal get a dueDate of 0, which IsExpired passes over.
        return new ObjectiveLogRecord
        {
            assignedTo = card.cardID,
            parameters = new ObjectiveParameters
            {
                ObjectiveType = template.ObjectiveType,
                AssigneeType = card.cardType.CardTypeToAssigneeType(),
                GameMode = PickNew(template.GameMode.SelectedValues(), mode => IsNew(card, template, mode)),
                ExpirationType = template.ExpirationType,
                CountAndReward = [template.CountAndReward.RandomElement()],
            },
            dueDate = template.ExpirationType switch
            {
                ExpirationType.Daily => new DateTime(TimeManager.UtcNow).Add(LongestLife(ExpirationType.Daily)).Ticks,
                ExpirationType.Custom => new DateTime(TimeManager.UtcNow)
                    .AddDays(Chance.Rules.Range(1, LongestCustomDays + 1))
                    .Ticks,
                _ => 0,
            },
        };
    }

    /// <summary>A random one of the options that pass, or of all of them when none does.</summary>
    static T PickNew<T>(IEnumerable<T> options, Func<T, bool> passes)
    {
        // Listed once, so that the test and the fallback work on the same options. When none
        // passes, a repeat is drawn rather than no quest at all.
        var all = options.ToList();
        var passing = all.Where(passes).ToList();
        return (passing.Count > 0 ? passing : all).RandomElement();
    }

    /// <summary>The longest that a quest of this kind is given before it expires; zero for one that never does.</summary>
    public static TimeSpan LongestLife(ExpirationType expiration) =>
        expiration switch
        {
            ExpirationType.Daily => TimeSpan.FromDays(1),
            ExpirationType.Custom => TimeSpan.FromDays(LongestCustomDays),
            _ => TimeSpan.Zero,
        };

    /// <summary>
    /// The conversion throws for a card kind outside QuestCards, so such a card must not be passed
    /// in.
    /// </summary>
    static ObjectiveParameters[] Templates(CardBaseSO card, GameMode mode) =>
        LibrarySO.ObjectivesDatabase.Serving(card.cardType.CardTypeToAssigneeType(), mode);

    public override void Check(ContentReport report)
    {
        foreach (var (index, template) in ObjectivePool.Index())
            Check(report, template, $"{nameof(ObjectivePool)}[{index}]");

        // Three card kinds, two modes and four quest types make 24 combinations, and each needs a
        // template, so that the draw finds one whichever card and mode come up.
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
        // Zero is ruled out separately, because HasFlag(0) is true for any value.
        report.Require(
            template.GameMode != 0 && QuestModes.HasFlag(template.GameMode),
            $"{field}.{nameof(template.GameMode)}",
            "must be Bounty, Snatch or both"
        );

        string pairs = $"{field}.{nameof(template.CountAndReward)}";
        // An empty array would make NeededCount and Reward throw, as they read the first pair.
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

    /// <summary>
    /// A template serves each kind and mode in its masks. An AssigneeType of 5, Aircraft and Pilot,
    /// matches Aircraft (5 &amp; 1 = 1) but not Weapon (5 &amp; 2 = 0).
    /// </summary>
    ObjectiveParameters[] Serving(AssigneeType assignee, GameMode mode) =>
        [
            .. ObjectivePool.Where(template =>
                template.GameMode.HasFlag(mode) && template.AssigneeType.HasFlag(assignee)
            ),
        ];
}
