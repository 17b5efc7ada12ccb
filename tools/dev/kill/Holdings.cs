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

    /// <returns>Where the two first differ, with both values there; null if they agree.</returns>
    public static string? FirstDifference(string expected, string found) =>
        FirstDifference("", JsonNode.Parse(expected), JsonNode.Parse(found));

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
