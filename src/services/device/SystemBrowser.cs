/*
 * Opens an address through the operating system's shell and turns a failed start into a logged
 * warning and false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Skyrift.Services;

/// <summary>Hands pages to the desktop's own browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri page)
    {
        try
        {
            // The shell is needed because an address is not a program; a null process still counts
            // as opened.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started: {error.Message}");
            return false;
        }
    }
}
