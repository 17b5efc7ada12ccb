/*
 * Turns the command line into BackendOptions, starts a BackendServer with them and keeps it open
 * until SIGINT or SIGTERM. Parse gives null for arguments it cannot accept, so Main prints the
 * usage before a file or port is touched. The exit code tells the outcome: 0 after help or a
 * normal stop, 1 when a setting could not be used, 2 for bad arguments.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Skyrift.Backend;

/// <summary>Runs the backend on its own, until the process is asked to end.</summary>
static class Program
{
    const string Usage =
        "Usage: dotnet run --project src/backend -- --data-dir DIR [--urls URL] [--sign-ups-per-hour N] [--writes-per-minute N]";
    const string DefaultUrls = "http://127.0.0.1:5180";

    static async Task<int> Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // Disposed on leaving the try block, after the signal, so requests under way get their
            // grace and the database is closed before the process ends.
            using var server = await BackendServer.StartAsync(options);
            Console.WriteLine($"The Skyrift backend is listening on {server.Address}");
            await WaitForSignal();
            return 0;
        }
        catch (Exception error) when (IsBadSetting(error))
        {
            Console.Error.WriteLine($"The backend cannot start. {error.Message}");
            return 1;
        }
    }

    /// <summary>Reads pairs of an option and its value, in any order; null when one is unknown, doubled or bad.</summary>
    static BackendOptions? Parse(string[] args)
    {
        var given = new Dictionary<string, string>();
        // A last argument without a partner is skipped here and caught by the test for an odd
        // length below.
        for (var i = 0; i + 1 < args.Length; i += 2)
            if (!given.TryAdd(args[i], args[i + 1]))
                return null;

        var directory = Take("--data-dir");
        var urls = Take("--urls") ?? DefaultUrls;
        var signUps = Count(Take("--sign-ups-per-hour"), RequestLimits.Default.SignUpsPerHour);
        var writes = Count(Take("--writes-per-minute"), RequestLimits.Default.WritesPerMinute);
        // Take removes what it finds, so whatever is still in the dictionary is an unknown option.
        if (args.Length % 2 != 0 || given.Count > 0 || directory is null || signUps is null || writes is null)
            return null;
        return new(directory) { Urls = urls, Limits = new(signUps.Value, writes.Value) };

        string? Take(string name) => given.Remove(name, out var value) ? value : null;
    }

    /// <summary>
    /// Takes digits alone: "-5", "+5" and a number too large for an int give null, while "0" passes
    /// and RequestLimits then sets no limit.
    /// </summary>
    static int? Count(string? text, int otherwise) =>
        text is null ? otherwise
        : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count
        : null;

    static bool IsBadSetting(Exception error) =>
        error
            is IOException
                or UnauthorizedAccessException
                or SocketException
                or FormatException
                or ArgumentException
                or InvalidOperationException;

    static async Task WaitForSignal()
    {
        var signalled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await signalled.Task;

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before Main could
            // dispose the server.
            signal.Cancel = true;
            signalled.TrySetResult();
        }
    }
}
