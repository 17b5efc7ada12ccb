/*
 * Holds a value and raises an event when the setter receives a different one. As a struct, a copy
 * starts with the same value and listeners and then goes its own way, so set and subscribe on the
 * stored field itself.
 */
namespace Vorel.CodeArchitecture.Patterns;

/// <summary>A value that tells its listeners when it changes. Listeners play no part in equality.</summary>
public struct ObservedProperty<T>(T value) : IEquatable<ObservedProperty<T>>
{
    T value = value;

    public event Action<T>? OnValueChange;

    public T Value
    {
        readonly get => value;
        set
        {
            if (Equals(value))
                return;
            // Stored before the event is raised, so a listener that reads the property already
            // sees the new value.
            this.value = value;
            OnValueChange?.Invoke(value);
        }
    }

    public static implicit operator T(ObservedProperty<T> property) => property.value;

    public static bool operator ==(ObservedProperty<T> left, ObservedProperty<T> right) => left.Equals(right);

    public static bool operator !=(ObservedProperty<T> left, ObservedProperty<T> right) => !left.Equals(right);

    public void ExecuteAndSubscribe(Action<T>? action)
    {
        // Called before subscribing, so a change that the action makes here does not call it
        // again.
        action?.Invoke(value);
        OnValueChange += action;
    }

    public readonly bool Equals(T other) => EqualityComparer<T>.Default.Equals(value, other);

    public readonly bool Equals(ObservedProperty<T> other) => Equals(other.value);

    public override readonly bool Equals(object? other) => other is ObservedProperty<T> property && Equals(property);

    public override readonly int GetHashCode() => value?.GetHashCode() ?? 0;

    public override readonly string ToString() => value?.ToString() ?? "";
}
