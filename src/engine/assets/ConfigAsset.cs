using System.Text.Json;

namespace GameEngine;

/// <summary>Tuning that a designer edits: a JSON file under content/ whose keys are the asset's public fields.</summary>
/// <remarks>An asset is read once and then shared, so what is written into it is seen by every holder.</remarks>
public abstract class ConfigAsset
{
    static readonly Dictionary<string, ConfigAsset> loaded = [];

    /// <summary>The file's path under content/, without its extension.</summary>
    public string Name { get; private set; } = "";

    internal static IEnumerable<ConfigAsset> Loaded => loaded.Values;

    /// <summary>The assets of other kinds that the file names.</summary>
    internal List<(ContentPlace Place, NamedKind Kind, string Name)> References { get; } = [];

    /// <summary>The named asset, with every configuration asset that it refers to.</summary>
    /// <exception cref="ContentException">A file is missing or wrong.</exception>
    public static T Load<T>(string name)
        where T : ConfigAsset => Find<T>(name) ?? throw new ContentPlace(name).Error("the file is missing");

    /// <summary>As <see cref="Load"/>, but null if there is no such file.</summary>
    public static T? Find<T>(string name)
        where T : ConfigAsset
    {
        string[] before = [.. loaded.Keys];
        try
        {
            return (T?)Find(typeof(T), name, new ContentPlace(name));
        }
        catch (ContentException)
        {
            // Whatever was read on the way may point at the half-filled asset.
            foreach (string added in loaded.Keys.Except(before).ToList())
                loaded.Remove(added);
            throw;
        }
    }

    /// <summary>A copy whose fields can be set without touching the original. Lists and records stay shared.</summary>
    public static T Copy<T>(T asset)
        where T : ConfigAsset => (T)asset.MemberwiseClone();

    /// <summary>Tells the content check of values that are well formed but that a rule cannot take.</summary>
    public virtual void Check(ContentReport report) { }

    public override string ToString() => Name;

    internal static ConfigAsset? Find(Type type, string name, ContentPlace wantedAt)
    {
        var asset = loaded.GetValueOrDefault(name) ?? Read(type, name);
        return asset is null || type.IsInstanceOfType(asset)
            ? asset
            : throw wantedAt.Error($"\"{name}\" is a {asset.GetType().Name}, not a {type.Name}");
    }

    static ConfigAsset? Read(Type type, string name)
    {
        string file = name + ".json";
        if (!ContentFiles.Exists(file))
            return null;

        var place = new ContentPlace(name);
        using var document = Parse(ContentFiles.ReadText(file), place);
        var asset = (ConfigAsset)Activator.CreateInstance(ConfigReader.TypeOf(document.RootElement, type, place))!;
        asset.Name = name;

        // Listed before it is filled, because a body and its skins name each other.
        loaded.Add(name, asset);
        new ConfigReader(asset).Fill(asset, document.RootElement, place);
        return asset;
    }

    static JsonDocument Parse(string text, ContentPlace place)
    {
        try
        {
            var options = new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowDuplicateProperties = false,
            };
            return JsonDocument.Parse(text, options);
        }
        catch (JsonException failure)
        {
            throw place.Error(failure.LineNumber is { } line ? $"line {line + 1} is not valid JSON" : failure.Message);
        }
    }
}
