/*
 * Lends out component instances and takes them back for reuse. InstantiatePooled asks the
 * template's Stock for an instance and records that Stock in originalFor; DestroyPooled reads the
 * record to find the stack it belongs in. The constructor registers the pool with BehaviourPool,
 * whose Clear empties it.
 */
using System.Runtime.CompilerServices;
using Vorel.CodeArchitecture.Patterns;

namespace Vorel.CodeArchitecture.Systems;

/// <summary>The free instances of one component type, in a stack for each template.</summary>
public sealed class BehaviourPoolOfType<T> : Singleton<BehaviourPoolOfType<T>>, IBehaviourPool
    where T : Component, IPoolableBehaviour
{
    readonly Dictionary<Template<T>, Stock> pooledObjects = [];
    readonly ConditionalWeakTable<T, Stock> originalFor = [];

    public BehaviourPoolOfType() => BehaviourPool.RegisteredPools.Add(this);

    public T InstantiatePooled(Template<T> template)
    {
        if (!pooledObjects.TryGetValue(template, out var stock))
            pooledObjects[template] = stock = new Stock(template);
        var taken = stock.Take();
        // A reused instance already has an entry, which this overwrites where Add would throw.
        originalFor.AddOrUpdate(taken, stock);

        var resettable = taken as IPoolableResetableBehaviour<T>;
        // The argument is evaluated only for a resettable component, so other types never build
        // the untouched instance.
        resettable?.ResetToTemplate(stock.Untouched);
        taken.Object.Active = true;
        resettable?.OnRestart();
        return taken;
    }

    /// <summary>Takes an instance back. One whose pool was cleared while it was out is destroyed.</summary>
    public void DestroyPooled(T poolableObject)
    {
        poolableObject.Object.Active = false;
        // Clear drops each Stock from pooledObjects but leaves originalFor alone, so a Stock
        // missing here marks an instance lent before the clearing.
        if (!originalFor.TryGetValue(poolableObject, out var stock) || !pooledObjects.ContainsValue(stock))
            poolableObject.Object.Destroy();
        else if (!stock.Free.Contains(poolableObject))
            stock.Free.Push(poolableObject);
    }

    public void Clear()
    {
        foreach (var free in pooledObjects.Values.SelectMany(stock => stock.Free))
            free.Object.Destroy();
        pooledObjects.Clear();
    }

    sealed class Stock(Template<T> template)
    {
        public Stack<T> Free { get; } = new();

        /// <summary>An instance that never enters a scene.</summary>
        public T Untouched => field ??= template.Build();

        public T Take()
        {
            // Instances that were destroyed while they lay in the stack are dropped here.
            while (Free.TryPop(out var free))
            {
                if (free.IsAlive())
                    return free;
            }
            var made = template.Build();
            Stage.Active.Add(made.Object);
            return made;
        }
    }
}
