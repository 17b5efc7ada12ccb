/*
 * Starts this same assembly again through dotnet with the given arguments, and returns its exit
 * code and text.
 */
using System.Diagnostics;

namespace Skyrift.Dev;

/// <summary>Runs one of these commands in a process of its own, since a game's state is process-wide.</summary>
static class ChildProcess
{
    public static async Task<(int ExitCode, string Output)> Run(
        VirtualDisplay? display,
        string[] arguments,
        CancellationToken cancel
    )
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display != null)
            start.Environment["DISPLAY"] = display.Name;

        using var child = Process.Start(start)!;
        // Cancelling kills the child, which would otherwise outlive the abandoned wait.
        using var stopping = cancel.Register(child.Kill);
        // Both pipes are drained together and before the wait for exit, since a child blocks on a
        // full pipe. Errors follow all normal output.
        string[] output = await Task.WhenAll(
            child.StandardOutput.ReadToEndAsync(cancel),
            child.StandardError.ReadToEndAsync(cancel)
        );
        await child.WaitForExitAsync(cancel);
        return (child.ExitCode, string.Concat(output));
    }
}
