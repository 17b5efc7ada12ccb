namespace Vorel.CodeArchitecture.Systems;

/// <summary>Marks a component whose object may be used again instead of being destroyed.</summary>
public interface IPoolableBehaviour;

/// <summary>A poolable component that must forget its last use.</summary>
public interface IPoolableResetableBehaviour<in T> : IPoolableBehaviour
{
    /// <summary>Called before the object is switched on, with an untouched instance to copy from.</summary>
    void ResetToTemplate(T template);

    /// <summary>Called after the object is switched on.</summary>
    void OnRestart();
}

public static class IPoolableBehaviourExtensions
{
    public static void DestroyPooled<T>(this T poolable)
        where T : Component, IPoolableBehaviour => BehaviourPool.Destroy(poolable);
}
