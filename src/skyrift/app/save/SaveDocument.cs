using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Skyrift.Services;

namespace Skyrift.Core.SaveSystem;

/// <summary>Turns the save record into the JSON document that the cloud stores, and back.</summary>
public static class SaveDocument
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new Saturating<int>(), new Saturating<long>(), new SaturatingEnums() },
    };

    public static string Write(SaveDatabase save) => JsonSerializer.Serialize(save, Options);

    /// <summary>Whether the cloud keeps a document of this record's size.</summary>
    public static bool Fits(SaveDatabase save) => Encoding.UTF8.GetByteCount(Write(save)) <= ICloud.MaxDocumentBytes;

    /// <summary>Reads a record. Absent and null values take their defaults, and impossible ones are mended.</summary>
    /// <param name="json">The stored document.</param>
    /// <param name="zone">Where the device is, for the local stamps of an older record; by default, its zone now.</param>
    /// <exception cref="JsonException">The text is not a save record.</exception>
    public static SaveDatabase Read(string json, TimeZoneInfo? zone = null)
    {
        if (ICloud.DocumentFault(json) is { } fault)
            throw new JsonException(fault);

        var document = JsonNode.Parse(json)!.AsObject();
        DropNulls(document);
        // A record from before its stamps were UTC does not say so, while a new one does.
        document.TryAdd(nameof(SaveDatabase.stampsInUtc), false);
        var save = document.Deserialize<SaveDatabase>(Options)!;
        SaveRepair.Apply(save);
        LocalStamps.CarryOver(save, zone ?? TimeManager.Zone);
        SaveTrim.Apply(save);
        return save;
    }

    /// <summary>The value of <see cref="SaveDatabase.gameVersion"/> for a version text; 0 if it is no number.</summary>
    public static float VersionNumber(string version) =>
        float.TryParse(version, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : 0;

    static void DropNulls(JsonNode? node)
    {
        if (node is JsonObject record)
        {
            foreach (var (key, value) in record.ToArray())
            {
                if (value is null)
                    record.Remove(key);
                DropNulls(value);
            }
        }
        else if (node is JsonArray list)
        {
            // Positions matter in the lists of numbers and of chest slots, so a hole is filled rather than closed.
            var sample = list.FirstOrDefault(item => item is not null);
            if (sample is null)
                list.Clear();
            for (int i = 0; i < list.Count; i++)
            {
                list[i] ??= BlankLike(sample!);
                DropNulls(list[i]);
            }
        }
    }

    static JsonNode BlankLike(JsonNode sample) =>
        sample.GetValueKind() switch
        {
            JsonValueKind.Object => new JsonObject(),
            JsonValueKind.String => JsonValue.Create(""),
            _ => JsonValue.Create(0),
        };

    /// <summary>Reads a number that its field cannot hold as the nearest one that it can.</summary>
    sealed class Saturating<T> : JsonConverter<T>
        where T : IBinaryInteger<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetInt64(out long whole) ? T.CreateSaturating(whole) : T.CreateSaturating(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(long.CreateChecked(value));
    }

    /// <summary>Reads a number that no member of an enumeration could have as the nearest that one could.</summary>
    /// <remarks>Undefined values are mended by <see cref="SaveRepair"/>, which knows what each one falls back to.</remarks>
    sealed class SaturatingEnums : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(SaturatingEnum<>).MakeGenericType(type))!;
    }

    sealed class SaturatingEnum<T> : JsonConverter<T>
        where T : struct, Enum
    {
        static readonly Saturating<int> Whole = new();

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (T)Enum.ToObject(typeof(T), Whole.Read(ref reader, typeof(int), options));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }
}
