namespace Skyrift.Core.Maintenance;

/// <summary>The newest version of the game, and where to get it.</summary>
public sealed class UpdateInfo
{
    public bool versionChecking;
    public Version versionLatest = new();
    public string gameUrl = "";
}
