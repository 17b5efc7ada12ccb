using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skyrift.Driver;

/// <summary>Damages a stored record as a careless hand would, keeping each value of its own type or null.</summary>
static class RecordDamage
{
    static readonly long[] Numbers = [-1, 0, 1, 3, 7, 31, 99, 100_000, int.MaxValue, int.MinValue, long.MaxValue];

    /// <summary>Ticks of the years 2000 and 2100: possible times, but far from any game's.</summary>
    static readonly long[] Stamps = [630_822_816_000_000_000, 662_380_416_000_000_000];

    /// <summary>Changes some values under one key of a record.</summary>
    /// <returns>What was changed.</returns>
    public static string Inflict(JsonObject record, Chance chance)
    {
        var part = chance.Range(0, 2) == 0 ? record : record.Where(field => field.Value is JsonObject or JsonArray);
        var values = Branch(chance.Pick([.. part]).Value).ToList();
        if (values.Count == 0)
            return "nothing";

        var value = chance.Pick(values);
        string path = value.GetPath();
        var replacement = chance.Range(0, 8) == 0 ? null : Spoil(value, chance);
        value.ReplaceWith(replacement);
        return $"{path} = {(replacement is JsonArray list ? $"{list.Count} items" : replacement?.ToJsonString() ?? "null")}";
    }

    static IEnumerable<JsonNode> Branch(JsonNode? node) =>
        node switch
        {
            null => [],
            JsonObject fields => fields.SelectMany(field => Branch(field.Value)).Append(node),
            JsonArray items => items.SelectMany(Branch).Append(node),
            _ => [node],
        };

    static JsonNode Spoil(JsonNode value, Chance chance) =>
        value.GetValueKind() switch
        {
            JsonValueKind.Number => chance.Pick([.. Numbers, .. Stamps]),
            JsonValueKind.String => chance.Pick(["", "No Such Card", chance.Pick([.. LibrarySO.Cards.All]).cardID]),
            JsonValueKind.True => false,
            JsonValueKind.False => true,
            JsonValueKind.Array => Resized(value.AsArray(), chance.Range(0, 2 * value.AsArray().Count + 1)),
            _ => new JsonObject(),
        };

    /// <summary>Cut short, or drawn out with duplicates.</summary>
    static JsonArray Resized(JsonArray items, int count) =>
        [.. items.Concat(items).Take(count).Select(item => item?.DeepClone())];
}
