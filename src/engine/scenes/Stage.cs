namespace GameEngine;

/// <summary>The scenes that are loaded, and the loading and unloading of them.</summary>
public static class Stage
{
    static readonly Dictionary<int, SceneRecipe> recipes = [];
    static readonly List<Scene> loaded = [];
    static readonly List<Scene> leaving = [];
    static readonly Queue<SceneLoad> loads = new();
    static Scene? active;

    public static event Action? ActiveChanged;

    /// <summary>Holds the objects that outlive every load.</summary>
    public static Scene Persistent { get; } = new(-1, nameof(Persistent));

    public static IReadOnlyList<Scene> Loaded => loaded;
    public static bool IsLoading => loads.Count > 0;

    /// <summary>Where objects go that are spawned without a parent.</summary>
    public static Scene Active
    {
        get => active ?? loaded.FirstOrDefault() ?? Persistent;
        set
        {
            bool isChange = value != Active;
            active = value;
            if (isChange)
                ActiveChanged?.Invoke();
        }
    }

    public static void Register(SceneRecipe recipe) => recipes[recipe.Index] = recipe;

    /// <summary>Starts loading a scene beside those that are there. Loads finish in the order asked.</summary>
    public static SceneLoad LoadAdditive(int index) => Enqueue(index, replacesAll: false);

    /// <summary>Starts loading a scene in place of all others, those still on their way included.</summary>
    public static SceneLoad LoadAlone(int index)
    {
        loads.Clear();
        return Enqueue(index, replacesAll: true);
    }

    /// <summary>Unloads a scene at the start of the next frame, if it is loaded.</summary>
    public static void Unload(int index)
    {
        if (loaded.Find(scene => scene.Index == index && !leaving.Contains(scene)) is { } scene)
            leaving.Add(scene);
    }

    /// <summary>Whether a scene has been unloaded and waits for the next frame to close.</summary>
    public static bool IsLeaving(Scene? scene) => scene is not null && leaving.Contains(scene);

    /// <summary>The scene of this index that was loaded last.</summary>
    public static Scene? Find(int index) => loaded.FindLast(scene => scene.Index == index);

    /// <summary>Every active object there is. This walks the world, so it is not for every frame.</summary>
    public static List<SceneObject> ActiveObjects() =>
        [
            .. loaded
                .Prepend(Persistent)
                .SelectMany(scene => scene.Roots)
                .SelectMany(root => root.Branch())
                .Where(node => node.IsActiveInScene),
        ];

    public static SceneObject? FindObject(string name) => ActiveObjects().Find(node => node.Name == name);

    public static List<T> FindAll<T>() => [.. ActiveObjects().SelectMany(node => node.Components.OfType<T>())];

    internal static void AdvanceLoads()
    {
        while (leaving is [var first, ..])
            Close(first);
        if (!loads.TryPeek(out var load))
            return;
        // Whoever holds a load back may be gone; one that others wait behind is let through.
        load.HoldActivation &= loads.Count == 1;
        load.Advance();
        if (load.IsDone && loads.TryPeek(out var next) && next == load)
            loads.Dequeue();
    }

    internal static void Open(Scene scene, SceneObject[] roots, bool replacesAll)
    {
        while (replacesAll && loaded is [.., var last])
            Close(last);
        loaded.Add(scene);
        foreach (var root in roots)
            scene.Add(root);
    }

    static SceneLoad Enqueue(int index, bool replacesAll)
    {
        var load = new SceneLoad(recipes[index], replacesAll);
        loads.Enqueue(load);
        return load;
    }

    static void Close(Scene scene)
    {
        bool wasActive = scene == Active;
        leaving.Remove(scene);
        loaded.Remove(scene);
        if (wasActive)
            active = null;
        scene.DestroyAll();
        if (wasActive)
            ActiveChanged?.Invoke();
    }
}
