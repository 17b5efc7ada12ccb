using Vorel.CodeArchitecture.Patterns;

namespace Vorel;

/// <summary>The base of the game's managers: a singleton that lives and dies with its scene.</summary>
public abstract class SRManager<T> : SceneSingleton<T>
    where T : SRManager<T>
{
    /// <summary>
    /// Whether the manager's scene is loaded. Ask before touching one that may be absent: the accessor fails for one
    /// that its scene wires, and makes an empty one of any other kind.
    /// </summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>The manager, or nothing while its scene is not loaded.</summary>
    public static T? Current => IsInitialized ? Instance : null;

    protected sealed override bool DontDestroyFlag => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        IsInitialized = true;
    }

    protected override void OnRemoved() => IsInitialized = false;
}
