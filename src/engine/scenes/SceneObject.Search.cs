namespace GameEngine;

public sealed partial class SceneObject
{
    /// <summary>This object's first component of a class or interface, if it has one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The component that this object is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, depth first, inactive objects included.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every match on this object and below it, inactive objects included.</summary>
    public IEnumerable<T> FindAllBelow<T>() => Branch().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);

    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>The direct child that this object is known to have.</summary>
    public SceneObject Child(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"'{this}' has no child named '{name}'.");

    /// <summary>Hands a message to each of this object's components that can receive it, if the object is active.</summary>
    public void Send<TReceiver, TMessage>(TMessage message, Action<TReceiver, TMessage> deliver)
    {
        for (int i = 0; i < components.Count && IsActiveInScene; i++)
        {
            if (components[i] is TReceiver receiver)
                deliver(receiver, message);
        }
    }

    /// <summary>Sends a message to this object and then to each of its ancestors.</summary>
    public void SendUp<TReceiver, TMessage>(TMessage message, Action<TReceiver, TMessage> deliver)
    {
        for (var node = this; node is not null; node = node.Parent)
            node.Send(message, deliver);
    }
}
