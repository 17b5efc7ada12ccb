using System.Reflection;

namespace Vorel.CodeArchitecture.Helpers.Extensions;

/// <summary>Fills a component's fields with its neighbours on the same object.</summary>
public static class ComponentExtensions
{
    public static void Initialize<T>(this Component holder, out T? component)
        where T : Component
    {
        component = holder.Object.Find<T>();
        if (component is null)
            Log.Error($"Component of Type {typeof(T)} , could not be found on {holder.Object}");
    }

    /// <summary>A component that this adds is put into its field by the next call.</summary>
    public static void InitializeComponents<T>(this T holder, bool automaticallyAddMissingComponents = false)
        where T : Component
    {
        foreach (var missing in FillFields(holder))
        {
            if (!automaticallyAddMissingComponents)
                continue;
            AddTo(holder, missing);
            Log.Info($"Component of Type {missing} , was missing on {holder.Object}  : Resolved by Initializer");
        }
    }

    public static void AutomaticallyAddMissingComponents<T>(this T holder)
        where T : Component
    {
        foreach (var missing in FillFields(holder))
            AddTo(holder, missing);
    }

    /// <summary>Fills the fields one by one, yielding the type of each that stays empty.</summary>
    static IEnumerable<Type> FillFields(Component holder)
    {
        var fields = holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields.Where(field => field.FieldType.IsAssignableTo(typeof(Component))))
        {
            var found = holder.Object.Components.FirstOrDefault(field.FieldType.IsInstanceOfType);
            field.SetValue(holder, found);
            if (found is null)
                yield return field.FieldType;
        }
    }

    static void AddTo(Component holder, Type type) => holder.Object.Add((Component)Activator.CreateInstance(type)!);
}
