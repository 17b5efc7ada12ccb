using System.Runtime.Versioning;

namespace Skyrift.Services;

/// <summary>Who may use a file, as the system answers it; a test stands in for one where the player is not root.</summary>
public class FileRights
{
    public static readonly FileRights OfSystem = new();

    [UnsupportedOSPlatform("windows")]
    public virtual UnixFileMode Get(string path) => File.GetUnixFileMode(path);

    /// <exception cref="UnauthorizedAccessException">The file belongs to another user.</exception>
    [UnsupportedOSPlatform("windows")]
    public virtual void Set(string path, UnixFileMode mode) => File.SetUnixFileMode(path, mode);

    /// <summary>Whether the player may change the file's rights, which only its owner, or root, may do.</summary>
    /// <remarks>Asked by setting them to what they are, which changes nothing.</remarks>
    [UnsupportedOSPlatform("windows")]
    public bool AreThePlayers(string path)
    {
        try
        {
            Set(path, Get(path));
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
