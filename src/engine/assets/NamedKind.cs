namespace GameEngine;

/// <summary>A kind of asset that content refers to by name. Nothing is looked up or made until it is used.</summary>
sealed record NamedKind(string Noun, Func<string, object> Refer, Func<string, bool> Exists)
{
    static readonly Dictionary<Type, NamedKind> kinds = new()
    {
        [typeof(Sprite)] = new("sprite", Sprite.Named, name => Sprite.Named(name).Exists),
        [typeof(Template)] = new("template", Template.Named, Template.Catalog.Contains),
        [typeof(SoundClip)] = new("sound", SoundClip.Named, name => SoundClip.Named(name).Exists),
        [typeof(Lazy<Material>)] = new(
            "material",
            name => new Lazy<Material>(() => Material.Catalog[name]),
            Material.Catalog.Contains
        ),
    };

    public static NamedKind? Of(Type type) => kinds.GetValueOrDefault(type);
}
