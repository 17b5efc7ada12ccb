using System.ComponentModel;
using System.Diagnostics;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>An X server without a screen, started for commands that draw on a machine that has no display.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <summary>Where the server keeps what its screen shows, as a file.</summary>
    readonly DirectoryInfo screenFolder = Directory.CreateTempSubdirectory("skyrift-screen-");

    public VirtualDisplay(PixelSize size)
    {
        // With -displayfd the server picks a free number itself and prints it once it is ready.
        var start = new ProcessStartInfo(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{size}x24",
                "-fbdir",
                screenFolder.FullName,
                "-nolisten",
                "tcp",
                "-noreset",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception missing)
        {
            throw new StartupException("This command needs Xvfb, which is not installed.", missing);
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));
    }

    /// <summary>What a child process needs in its DISPLAY variable.</summary>
    public string Name { get; }

    public static VirtualDisplay? StartIfNeeded(PixelSize size) =>
        OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") ? new(size) : null;

    /// <summary>What the screen shows now.</summary>
    public ScreenPicture Picture() => ScreenPicture.Read(Path.Combine(screenFolder.FullName, "Xvfb_screen0"));

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        screenFolder.Delete(recursive: true);
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
