namespace Skyrift;

/// <summary>Whether the developer's shortcuts are available.</summary>
public enum ApplicationMode
{
    Debug,
    Release,
}
