/*
 * Turns parsed JSON into a configuration asset by reflection, with one reader per asset.
 * ConfigAsset first calls TypeOf to choose the class, then creates and lists the instance and
 * calls Fill, which matches keys to public fields and hands each value to Read. Read picks a
 * conversion by the field's type and recurs through Fill, Items and Map for nested data. The
 * ContentPlace passed down grows with each step, so that a mismatch throws a ContentException
 * naming the exact field.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace GameEngine;

/// <summary>Fills a configuration asset from JSON, refusing anything that it does not understand.</summary>
sealed class ConfigReader(ConfigAsset asset)
{
    /// <summary>Names the asset's class. Needed where others refer to it by an abstract base.</summary>
    const string TypeKey = "$type";

    /// <summary>
    /// Without a type key the wanted class is used, which must then be concrete. A named class is
    /// sought by its short name in the wanted type's assembly; whether it fits the wanted type is
    /// tested later, by ConfigAsset.Find.
    /// </summary>
    public static Type TypeOf(JsonElement json, Type wanted, ContentPlace place)
    {
        Expect(json, JsonValueKind.Object, "an object", place);
        place = place.Member(TypeKey);
        if (!json.TryGetProperty(TypeKey, out var key))
            return wanted.IsAbstract ? throw place.Error("is missing") : wanted;

        string name = Text(key, place);
        return name == wanted.Name && !wanted.IsAbstract
            ? wanted
            : wanted.Assembly.GetTypes().FirstOrDefault(type => type.Name == name && IsAssetClass(type))
                ?? throw place.Error($"there is no kind of asset called \"{name}\"");
    }

    /// <summary>
    /// A struct arrives boxed and is filled inside its box, so callers must use the returned
    /// object. Fields that the JSON leaves out keep the values they were constructed with.
    /// </summary>
    public object Fill(object record, JsonElement json, ContentPlace place)
    {
        Expect(json, JsonValueKind.Object, "an object", place);
        var fields = record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var entry in json.EnumerateObject())
        {
            // Only the asset itself may carry the type key; in a nested record it is refused like
            // any unknown field.
            if (entry.Name == TypeKey && record == asset)
                continue;
            var at = place.Member(entry.Name);
            var field = Array.Find(fields, field => field.Name == entry.Name)
                ?? throw at.Error($"{record.GetType().Name} has no such field");
            field.SetValue(record, Read(field.FieldType, entry.Value, at));
        }

        // Instances made by reflection bypass the compiler's check of required members, so it is
        // repeated here.
        foreach (var field in fields)
        {
            if (field.IsDefined(typeof(RequiredMemberAttribute)) && !json.TryGetProperty(field.Name, out _))
                throw place.Member(field.Name).Error("is missing");
        }
        return record;
    }

    /// <summary>
    /// The order of the tests matters: colours, vectors and named kinds must be caught before the
    /// general case that fills a type field by field, and arrays before IList, which they also
    /// implement. A JSON null is refused even for a nullable field; leaving the key out keeps the
    /// default.
    /// </summary>
    object Read(Type type, JsonElement json, ContentPlace place)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return Text(json, place);
        if (type.IsPrimitive)
            return Primitive(type, json, place);
        if (type.IsEnum)
            return EnumValue(type, Text(json, place), place);
        if (type == typeof(Color))
            return HexColor(Text(json, place), place);
        if (type == typeof(Vector2))
            return new Vector2(Numbers(json, 2, place));
        if (type == typeof(Vector3))
            return new Vector3(Numbers(json, 3, place));
        if (type == typeof(Curve))
            return CurveThrough((Vector2[])Items(typeof(Vector2), json, place), place);
        // Loads the other asset on the spot, or takes the listed one, which may still be half
        // filled when two assets name each other.
        if (type.IsAssignableTo(typeof(ConfigAsset)))
            return ConfigAsset.Find(type, Text(json, place), place) ?? throw Wrong(json, "an existing asset", place);
        if (NamedKind.Of(type) is { } kind)
            return Reference(kind, Text(json, place), place);
        if (type.IsArray)
            return Items(type.GetElementType()!, json, place);
        if (type.IsAssignableTo(typeof(IList)))
            return Activator.CreateInstance(type, (object)Items(type.GenericTypeArguments[0], json, place))!;
        if (type.IsAssignableTo(typeof(IDictionary)))
            return Map(type, json, place);
        if (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null)
            return Fill(Activator.CreateInstance(type)!, json, place);
        throw place.Error("is set by the game, not by content");
    }

    /// <summary>
    /// The name is not checked here, so a misspelt one passes the load; ContentReport goes through
    /// the recorded references and reports it with its place.
    /// </summary>
    object Reference(NamedKind kind, string name, ContentPlace place)
    {
        asset.References.Add((place, kind, name));
        return kind.Refer(name);
    }

    Array Items(Type itemType, JsonElement json, ContentPlace place)
    {
        Expect(json, JsonValueKind.Array, "a list", place);
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            items.SetValue(Read(itemType, item, place.Item(index)), index);
        return items;
    }

    /// <summary>
    /// The length must match exactly: [1, 2, 3] for a Vector2 gives "a list of 3 is not 2 numbers".
    /// </summary>
    float[] Numbers(JsonElement json, int count, ContentPlace place) =>
        Items(typeof(float), json, place) is float[] numbers && numbers.Length == count
            ? numbers
            : throw Wrong(json, $"{count} numbers", place);

    IDictionary Map(Type type, JsonElement json, ContentPlace place)
    {
        Expect(json, JsonValueKind.Object, "an object", place);
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in json.EnumerateObject())
        {
            var at = place.Member(entry.Name);
            map[keyType.IsEnum ? EnumValue(keyType, entry.Name, at) : entry.Name] = Read(valueType, entry.Value, at);
        }
        return map;
    }

    /// <summary>
    /// The kind is tested first because the TryGet methods throw on anything but a number. A value
    /// such as 2.5 fails TryGetInt32 and is refused rather than rounded, and 1e39 in a float field
    /// becomes infinity and is refused too.
    /// </summary>
    static object Primitive(Type type, JsonElement json, ContentPlace place)
    {
        bool isNumber = json.ValueKind == JsonValueKind.Number;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean when json.ValueKind is JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            TypeCode.Boolean => throw Wrong(json, "true or false", place),
            TypeCode.Int32 when isNumber && json.TryGetInt32(out int value) => value,
            TypeCode.Int64 when isNumber && json.TryGetInt64(out long value) => value,
            TypeCode.Int32 or TypeCode.Int64 => throw Wrong(json, "a whole number", place),
            TypeCode.Single when isNumber && float.IsFinite(json.GetSingle()) => json.GetSingle(),
            TypeCode.Double when isNumber && double.IsFinite(json.GetDouble()) => (object)json.GetDouble(),
            _ => throw Wrong(json, "a number", place),
        };
    }

    /// <summary>One name, or for a flag set several with commas between them.</summary>
    static object EnumValue(Type type, string text, ContentPlace place)
    {
        // Names are compared exactly, case included, before parsing, because Enum.Parse would also
        // accept a number such as "3".
        string[] known = Enum.GetNames(type);
        string[] given = type.IsDefined(typeof(FlagsAttribute))
            ? text.Split(',', StringSplitOptions.TrimEntries)
            : [text];
        return given.All(known.Contains)
            ? Enum.Parse(type, text)
            : throw place.Error($"\"{text}\" is not one of {string.Join(", ", known)}");
    }

    static Color HexColor(string text, ContentPlace place) =>
        Color.TryParse(text, out var color)
            ? color
            : throw place.Error($"\"{text}\" is not a colour such as #4DB8FF or #4DB8FF80");

    /// <summary>
    /// Each key is paired with its successor, so times 0, 1, 1 fail on the last pair. A single key
    /// has no pairs and passes; an empty list is refused.
    /// </summary>
    static Curve CurveThrough(Vector2[] keys, ContentPlace place) =>
        keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.X < pair.Second.X)
            ? new Curve([.. keys.Select(key => (key.X, key.Y))])
            : throw place.Error("a curve is a list of [time, value] keys in rising order of time");

    static string Text(JsonElement json, ContentPlace place)
    {
        Expect(json, JsonValueKind.String, "a text", place);
        return json.GetString()!;
    }

    static void Expect(JsonElement json, JsonValueKind kind, string description, ContentPlace place)
    {
        if (json.ValueKind != kind)
            throw Wrong(json, description, place);
    }

    static ContentException Wrong(JsonElement json, string expected, ContentPlace place)
    {
        string found = json.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => $"a list of {json.GetArrayLength()}",
            _ => json.GetRawText(),
        };
        return place.Error($"{found} is not {expected}");
    }

    static bool IsAssetClass(Type type) => !type.IsAbstract && type.IsAssignableTo(typeof(ConfigAsset));
}
