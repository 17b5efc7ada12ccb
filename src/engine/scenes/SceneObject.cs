namespace GameEngine;

/// <summary>
/// A named node of a scene, holding components and children. A new object is in no scene, so it can be built and
/// wired at leisure: it comes to life when it is added to a scene, or to an object that is in one.
/// </summary>
public sealed partial class SceneObject : Element
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    bool isDying;

    /// <summary>An object made of these components and children. Nulls are skipped.</summary>
    public SceneObject(string name, params IEnumerable<Element?> parts)
    {
        Name = name;
        Transform = new Transform(this);
        With(parts);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public Scene? Scene { get; private set; }

    /// <summary>From 0 to 31: which colliders meet this object's, and which cameras see it.</summary>
    public int Layer { get; set; }

    /// <summary>Walk it by index in code that runs every frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, switched on, and so is every ancestor.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among the parent's children.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to '{component.Object.Name}'.");
        component.Object = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Adopts a child, which keeps its local pose, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.MoveUnder(this);
        return child;
    }

    /// <summary>Adds components and children, and returns this object. Nulls are skipped.</summary>
    public SceneObject With(params IEnumerable<Element?> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
                Add(child);
            else if (part is Component component)
                Add(component);
        }
        return this;
    }

    /// <summary>Moves this object under another; with no parent, it becomes a root of the scene that it is in.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose = false) =>
        MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPose);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        while (children is [.., var last])
        {
            last.DestroyNow();
            children.Remove(last);
        }
        for (int i = 0; i < components.Count; i++)
            components[i].Remove();
        IsDestroyed = true;
        Leave();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var pose = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.Scale) : default;
        Leave();
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        Enter(scene);
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.Scale) = pose;
        RefreshActivity();
        parent?.NotifyChildrenChanged();
    }

    void Leave()
    {
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        Parent?.NotifyChildrenChanged();
    }

    void Enter(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.Enter(scene);
    }

    void RefreshActivity()
    {
        if (!MarkActivity())
            return;
        // The whole branch is marked before any hook runs, so a hook may lean on any other part of it.
        CallHooks();
        Parent?.NotifyChildrenChanged();
    }

    bool MarkActivity()
    {
        bool active = Active && !isDying && (Parent?.IsActiveInScene ?? Scene is not null);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    void CallHooks()
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Create();
            component.Refresh();
            if (!IsActiveInScene)
                component.StopAllRoutines();
        }
        for (int i = 0; i < children.Count; i++)
            children[i].CallHooks();
    }

    void NotifyChildrenChanged()
    {
        foreach (var component in components)
            (component as IWatchesChildren)?.OnChildrenChanged();
    }
}

/// <summary>A component that hears when a child of its object comes, goes, moves or is switched.</summary>
public interface IWatchesChildren
{
    void OnChildrenChanged();
}
