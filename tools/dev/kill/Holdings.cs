using System.Text.Json.Nodes;

namespace Skyrift.Dev;

/// <summary>What a kill must neither lose nor double: all that the player owns, has earned or has claimed.</summary>
static class Holdings
{
    static readonly string[] Fields =
    [
        "coins",
        "gems",
        "paints",
        "rankCups",
        "claimedRankRewardIndexes",
        "ChestsSaveData",
        "savedCardList",
        "playerStatisticsSaveData",
        "assignedObjectives",
        "claimedDailyLoginRewards",
        "lastDailyLoginRewadClaimTime",
        "goldMembershipRewardsSaveData",
        "boostTimes",
    ];

    /// <summary>The holdings of a record, as one line of JSON.</summary>
    public static string Of(SaveDatabase record) => Of(SaveDocument.Write(record));

    /// <summary>The holdings of a stored document, as the game would read it.</summary>
    public static string Of(string document)
    {
        var whole = JsonNode.Parse(SaveDocument.Write(SaveDocument.Read(document)))!.AsObject();
        var kept = new JsonObject();
        foreach (string field in Fields)
            kept[field] = whole[field]?.DeepClone() ?? throw new InvalidOperationException($"A record has no {field}.");
        return kept.ToJsonString();
    }

    /// <param name="expected">The holdings that were left.</param>
    /// <param name="found">The holdings that a start loaded.</param>
    /// <param name="startedAt">When that start began.</param>
    /// <returns>Where the two first differ, with both values there; null if they agree.</returns>
    public static string? FirstDifference(string expected, string found, DateTime startedAt)
    {
        var (kept, loaded) = (JsonNode.Parse(expected)!.AsObject(), JsonNode.Parse(found)!.AsObject());
        AlignQuests(kept, loaded, startedAt);
        return FirstDifference("", kept, loaded);
    }

    /// <summary>A start assigns new quests when they are due, and drops those that have run out: neither is a loss.</summary>
    static void AlignQuests(JsonObject kept, JsonObject loaded, DateTime startedAt)
    {
        var (before, after) = (Quests(kept), Quests(loaded));
        var (wereThere, areThere) = (before.Select(Key).ToHashSet(), after.Select(Key).ToHashSet());
        Drop(after, quest => !wereThere.Contains(Key(quest)));
        Drop(before, quest => !areThere.Contains(Key(quest)) && IsDueBy(quest, startedAt));

        static JsonArray Quests(JsonObject holdings) =>
            holdings["assignedObjectives"]!["AssignedObjectives"]!.AsArray();

        // Quests given together share the moment they were given, so what they ask tells them apart.
        static string Key(JsonNode? quest) =>
            $"{quest?["assignationDate"]} {quest?["assignedTo"]} {quest?["dueDate"]} {quest?["parameters"]?.ToJsonString()}";

        static bool IsDueBy(JsonNode? quest, DateTime time) =>
            quest?["dueDate"]?.GetValue<long>() is > 0 and var due && due <= time.Ticks;

        static void Drop(JsonArray quests, Func<JsonNode?, bool> isGone)
        {
            foreach (var quest in quests.Where(isGone).ToList())
                quests.Remove(quest);
        }
    }

    static string? FirstDifference(string path, JsonNode? want, JsonNode? got)
    {
        if (JsonNode.DeepEquals(want, got))
            return null;
        if (want is JsonObject wanted && got is JsonObject gotten)
        {
            foreach (var (field, value) in wanted)
            {
                if (FirstDifference($"{path}.{field}".TrimStart('.'), value, gotten[field]) is { } difference)
                    return difference;
            }
        }
        if (want is JsonArray list && got is JsonArray other && list.Count == other.Count)
        {
            for (int i = 0; i < list.Count; i++)
            {
                if (FirstDifference($"{path}[{i}]", list[i], other[i]) is { } difference)
                    return difference;
            }
        }
        return $"{path} is {got?.ToJsonString() ?? "missing"}, not {want?.ToJsonString() ?? "missing"}";
    }
}
