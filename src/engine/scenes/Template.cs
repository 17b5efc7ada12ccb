namespace GameEngine;

/// <summary>A named recipe for an object.</summary>
public class Template(string name, Func<SceneObject> build)
{
    /// <summary>The templates that content may name.</summary>
    public static NamedAssets<Func<SceneObject>> Catalog { get; } = new("template");

    public string Name => name;

    /// <summary>The catalog's template of this name, looked up when it is first built.</summary>
    public static Template Named(string name) => new(name, () => Catalog[name]());

    /// <summary>A fresh object that is in no scene yet, to be wired further before it comes to life.</summary>
    public SceneObject Build() => build();

    /// <summary>A fresh object at a place in the world, under a parent or else in the active scene.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var spawned = Build();
        spawned.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        spawned.Transform.LocalRotation = parent is null
            ? rotation
            : Quaternion.Inverse(parent.Transform.Rotation) * rotation;
        return parent?.Add(spawned) ?? Stage.Active.Add(spawned);
    }

    /// <summary>A fresh child, in the local pose that the recipe gives it.</summary>
    public SceneObject Spawn(SceneObject parent) => parent.Add(Build());
}

/// <summary>A template whose object is known to carry a component, which is what its users want back.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build)
    where T : Component
{
    public static new Template<T> Named(string name) => new(name, () => Catalog[name]());

    public new T Build() => base.Build().Get<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Spawn(position, rotation, parent).Get<T>();

    public new T Spawn(SceneObject parent) => base.Spawn(parent).Get<T>();
}
