using System.Diagnostics.CodeAnalysis;

namespace GameEngine;

/// <summary>What a scene is built from: an object or a component.</summary>
public abstract class Element
{
    /// <summary>True once destruction has been carried out.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>True from the moment that it is marked for the end of the frame.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Graveyard.Add(this);
    }

    /// <summary>Destroys this once so many seconds of game time have passed.</summary>
    public void DestroyAfter(float seconds) => Graveyard.Add(this, Time.Seconds + seconds);

    public abstract void DestroyNow();
}

public static class ElementExtensions
{
    /// <summary>Whether there is an element here and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Element? element) => element is { IsDestroyed: false };

    /// <summary>Names an element in the middle of the expression that builds it.</summary>
    public static T As<T>(this T element, out T name)
        where T : Element => name = element;

    /// <summary>Adjusts an element in the middle of the expression that builds it.</summary>
    public static T Tuned<T>(this T element, Action<T> adjust)
        where T : Element
    {
        adjust(element);
        return element;
    }
}
