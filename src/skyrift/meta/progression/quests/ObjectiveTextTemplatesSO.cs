/*
 * Builds a quest's sentence from three tables of text, keyed by card kind, game mode and quest
 * type. The card's phrase is filled in first and then placed, with the count and the mode's
 * phrase, in the sentence for the type. The lookups have no fallback, so Check requires a text for
 * each key and tries the texts out with sample values through the same Format.
 */
using System.Globalization;
using Skyrift.Objectives;
using Vorel.CodeArchitecture.Helpers.Extensions;

namespace Skyrift;

/// <summary>The pieces that a quest's sentence is put together from.</summary>
public sealed class ObjectiveTextTemplatesSO : ConfigAsset
{
    /// <summary>{0} is the card's id.</summary>
    public required Dictionary<AssigneeType, string> textByAssigneetype;
    /// <summary>
    /// These phrases are inserted as they stand, so they can hold no placeholder.
    /// </summary>
    public required Dictionary<GameMode, string> textByScene;

    /// <summary>{0} is the needed count, {1} the card's phrase and {2} the mode's.</summary>
    public required Dictionary<ObjectiveType, string> objectiveTypesTextDictionary;

    public static ObjectiveTextTemplatesSO instance => LibrarySO.ObjectiveTextTemplatesSO;

    public string GetObjectiveText(ObjectiveLogRecord quest)
    {
        var terms = quest.parameters;
        return GetObjectiveText(
            quest.assignedTo,
            terms.ObjectiveType,
            terms.AssigneeType,
            terms.GameMode,
            terms.NeededCount
        );
    }

    /// <summary>
    /// With the texts "Get {0} kills {1} {2}", "with {0}" and "in Bounty", a count of 5 and the
    /// card id "x1", the result is "Get 5 kills with x1 in Bounty".
    /// </summary>
    public string GetObjectiveText(
        string assigneeName,
        ObjectiveType type,
        AssigneeType assignee,
        GameMode mode,
        int count
    ) =>
        Format(
            objectiveTypesTextDictionary[type],
            count,
            Format(textByAssigneetype[assignee], assigneeName),
            textByScene[mode]
        );

    public override void Check(ContentReport report)
    {
        // Each sample has as many values as the real call supplies: one for a card, none for a
        // mode, three for a sentence. A text that asks for more is reported.
        Check(report, textByAssigneetype, nameof(textByAssigneetype), Enum.GetValues<AssigneeType>(), "card");
        Check(report, textByScene, nameof(textByScene), ObjectivesDatabaseSO.QuestModes.SelectedValues());
        Check(
            report,
            objectiveTypesTextDictionary,
            nameof(objectiveTypesTextDictionary),
            Enum.GetValues<ObjectiveType>(),
            2,
            "card",
            "mode"
        );
    }

    static void Check<TKey>(
        ContentReport report,
        Dictionary<TKey, string> texts,
        string field,
        IEnumerable<TKey> keys,
        params object[] sample
    )
        where TKey : notnull
    {
        foreach (var key in keys)
        {
            // The text is read only if the key is there, as the indexer would throw on a missing
            // one.
            if (report.Require(texts.ContainsKey(key), field, $"has no text for {key}"))
                report.Require(Fits(texts[key], sample), $"{field}.{key}", "has a placeholder that nothing fills");
        }
    }

    /// <summary>
    /// Formatting throws on a placeholder beyond the values given, such as {1} with one value, and
    /// on an unpaired brace. A text that leaves a value unused passes.
    /// </summary>
    static bool Fits(string text, object[] values)
    {
        try
        {
            Format(text, values);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// The invariant culture keeps numbers the same whatever the device's language.
    /// </summary>
    static string Format(string text, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);
}
