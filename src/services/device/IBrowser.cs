namespace Skyrift.Services;

/// <summary>Shows web pages outside the game.</summary>
public interface IBrowser
{
    /// <summary>False when the device has nothing to show it with.</summary>
    bool Open(Uri page);
}
