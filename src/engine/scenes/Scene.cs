namespace GameEngine;

/// <summary>A loaded set of objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(int index, string name) => (Index, Name) = (index, name);

    public int Index { get; }
    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, which brings it to life, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, this, keepWorldPose: root.Parent is not null);
        return root;
    }

    internal void DestroyAll()
    {
        while (RootList is [.., var last])
        {
            last.DestroyNow();
            RootList.Remove(last);
        }
    }
}

/// <summary>How to build a scene: its roots, which come to life in the order given.</summary>
public sealed record SceneRecipe(int Index, string Name, Func<IEnumerable<SceneObject>> Build);
