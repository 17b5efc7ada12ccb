/*
 * Sorts running components into per-frame hook lists by the methods their type overrides.
 * Component.Refresh calls Enlist on each activation, after raising the activation number that the
 * list entries copy. Nothing is taken out on deactivation: HookList.Run drops entries whose number
 * is out of date.
 */
using System.Reflection;

namespace GameEngine;

/// <summary>The lifecycle hooks, named as the methods of <see cref="Component"/> are.</summary>
enum Hook
{
    OnCreate,
    OnActivated,
    OnBegin,
    PhysicsTick,
    OnZoneEnter,
    OnZoneStay,
    OnZoneExit,
    Tick,
    AnimationTick,
    LateTick,
    OnDeactivated,
    OnRemoved,
}

/// <summary>Which running components want which per-frame hook. Most want none, and cost a frame nothing.</summary>
static class Hooks
{
    public static readonly HookList PhysicsTick = new(Hook.PhysicsTick);
    public static readonly HookList Tick = new(Hook.Tick);
    public static readonly HookList AnimationTick = new(Hook.AnimationTick);
    public static readonly HookList LateTick = new(Hook.LateTick);

    static readonly Dictionary<Type, HookList[]> listsByType = [];
    static readonly Queue<Component> newcomers = new();

    public static void Enlist(Component component, bool isNewcomer)
    {
        // A component switched off before its turn is skipped by Begin, and queues again on its
        // next activation because it has still not begun.
        if (isNewcomer)
            newcomers.Enqueue(component);
        var type = component.GetType();
        // Reflection runs once per concrete type; later activations reuse the lists.
        if (!listsByType.TryGetValue(type, out var lists))
            listsByType[type] = lists = ListsFor(type);
        foreach (var list in lists)
            list.Add(component);
    }

    public static void BeginNewcomers()
    {
        // Also drains components that an OnBegin activates during this loop.
        while (newcomers.TryDequeue(out var component))
            component.Begin();
    }

    /// <summary>Tells every running component something that happens rarely.</summary>
    public static void Broadcast(Action<Component> tell)
    {
        // FindAll returns a fresh list, so tell may change the scene; IsRunning is tested as each
        // component is reached.
        foreach (var component in Stage.FindAll<Component>().Where(component => component.IsRunning))
        {
            try
            {
                tell(component);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    static HookList[] ListsFor(Type type) =>
        [.. new[] { PhysicsTick, Tick, AnimationTick, LateTick }.Where(list => Overrides(type, list.Hook))];

    /// <summary>
    /// The enum name must match a parameterless, non-public method of Component, or the lookup
    /// gives null and throws. A type overriding only Tick joins just that list.
    /// </summary>
    static bool Overrides(Type type, Hook hook) =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
