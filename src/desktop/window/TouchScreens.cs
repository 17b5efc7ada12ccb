using System.Globalization;

namespace Skyrift.Desktop;

/// <summary>Asks Linux whether there is a touch screen, which has to be known before the window system is started.</summary>
static class TouchScreens
{
    const string Devices = "/sys/class/input";

    /// <summary>The bit among a device's properties which says that it points straight at the screen.</summary>
    const ulong Direct = 1 << 1;

    public static bool AnyAttached()
    {
        try
        {
            return Directory.EnumerateDirectories(Devices, "input*").Any(IsDirect);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static bool IsDirect(string device) =>
        ulong.TryParse(
            File.ReadAllText(Path.Combine(device, "properties")),
            NumberStyles.HexNumber,
            null,
            out ulong bits
        )
        && (bits & Direct) != 0;
}
