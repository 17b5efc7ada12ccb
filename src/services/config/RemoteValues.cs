using System.Globalization;
using System.Text.Json;

namespace Skyrift.Services;

/// <summary>A flat set of remote settings. A read gives null for a missing key, and logs a value of the wrong kind.</summary>
public sealed class RemoteValues
{
    readonly Dictionary<string, string> texts;

    RemoteValues(Dictionary<string, string> texts, string json) => (this.texts, Json) = (texts, json);

    public static RemoteValues Empty { get; } = new([], "{}");

    internal string Json { get; }

    /// <summary>Reads one JSON object; anything else gives null.</summary>
    public static RemoteValues? Parse(string? json)
    {
        if (json is null)
            return null;

        try
        {
            using var document = JsonDocument.Parse(json);
            var texts = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
                texts[entry.Name] = entry.Value.ToString();
            return new RemoteValues(texts, json);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public bool Has(string key) => texts.ContainsKey(key);

    public string? Text(string key) => texts.GetValueOrDefault(key);

    public bool? Switch(string key) => bool.TryParse(Text(key), out var value) ? value : Ignore<bool>(key);

    /// <summary>A whole number within the bounds, which are the values that the reader can work with.</summary>
    public long? Number(string key, long min, long max) =>
        long.TryParse(Text(key), CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : Ignore<long>(key, $"{min} to {max}");

    public int? Whole(string key, WholeRange range) => (int?)Number(key, range.Min, range.Max);

    T? Ignore<T>(string key, string? range = null)
        where T : struct
    {
        if (Text(key) is { } text)
        {
            string expected = range is null ? "" : $" It must be a whole number from {range}.";
            Log.Warning($"The remote value \"{text}\" of {key} cannot be used and is ignored.{expected}");
        }
        return null;
    }
}
