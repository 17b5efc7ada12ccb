namespace GameEngine;

/// <summary>Assets that are made by code and that content refers to by name. Each is made when first asked for.</summary>
public sealed class NamedAssets<T>(string kind)
{
    readonly Dictionary<string, Lazy<T>> assets = [];

    public IEnumerable<string> Names => assets.Keys;

    public T this[string name] =>
        assets.TryGetValue(name, out var asset)
            ? asset.Value
            : throw new ContentException($"There is no {kind} named '{name}'.");

    public bool Contains(string name) => assets.ContainsKey(name);

    public void Add(string name, T asset) => assets[name] = new Lazy<T>(asset);

    public void AddLazy(string name, Func<T> make) => assets[name] = new Lazy<T>(make);
}
