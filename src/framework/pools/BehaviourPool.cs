namespace Vorel.CodeArchitecture.Systems;

public interface IBehaviourPool
{
    void Clear();
}

/// <summary>The way into the pools of all component types. They are emptied whenever the active scene changes.</summary>
public static class BehaviourPool
{
    static BehaviourPool() => Stage.ActiveChanged += Clear;

    internal static List<IBehaviourPool> RegisteredPools { get; } = [];

    public static T Instantiate<T>(Template<T> template)
        where T : Component, IPoolableBehaviour => BehaviourPoolOfType<T>.Instance.InstantiatePooled(template);

    public static void Destroy<T>(T poolableObject)
        where T : Component, IPoolableBehaviour => BehaviourPoolOfType<T>.Instance.DestroyPooled(poolableObject);

    public static void Clear() => RegisteredPools.ForEach(pool => pool.Clear());
}
