using System.Runtime.CompilerServices;

namespace Vorel.CodeArchitecture.Patterns;

/// <summary>A component of which one instance is reachable from anywhere: found in the active scene, or made.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    static T? instance;

    public static T Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;
            instance = FindInActiveScene() ?? CreateInActiveScene();
            instance.OnCreationProcess();
            return instance;
        }
        set => instance = value;
    }

    /// <summary>Whether a made instance survives scene loads, and a live one beats later duplicates.</summary>
    protected virtual bool DontDestroyFlag => false;

    /// <summary>Runs whenever this component is taken up as the instance.</summary>
    protected virtual void OnCreationProcess() { }

    protected override void OnCreate()
    {
        if (instance == this)
            return;
        if (instance.IsAlive() && DontDestroyFlag)
        {
            Destroy();
            return;
        }
        instance = (T)this;
        OnCreationProcess();
    }

    static bool NeedsWiring { get; } =
        WithBases(typeof(T)).Any(type => type.IsDefined(typeof(RequiredMemberAttribute), false));

    static IEnumerable<Type> WithBases(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    static T? FindInActiveScene() =>
        Stage.Active.Roots.Select(root => root.FindBelow<T>()).FirstOrDefault(found => found.IsAlive());

    static T CreateInActiveScene()
    {
        // One with required fields is wired by the scene that builds it; made here, they would all be null.
        if (NeedsWiring)
        {
            throw new InvalidOperationException(
                $"There is no {typeof(T).Name} in the active scene, and one cannot be made without its scene's wiring."
            );
        }
        var created = Activator.CreateInstance<T>();
        var scene = created.DontDestroyFlag ? Stage.Persistent : Stage.Active;
        scene.Add(new SceneObject($"Singleton<{typeof(T).Name}>", created));
        return created;
    }
}
