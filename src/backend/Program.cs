using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Skyrift.Backend;

/// <summary>Runs the backend on its own, until the process is asked to end.</summary>
static class Program
{
    const string Usage = "Usage: dotnet run --project src/backend -- --data-dir DIR [--urls URL]";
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

    static BackendOptions? Parse(string[] args) =>
        args switch
        {
            ["--data-dir", var directory] => new(directory) { Urls = DefaultUrls },
            ["--data-dir", var directory, "--urls", var urls] => new(directory) { Urls = urls },
            ["--urls", var urls, "--data-dir", var directory] => new(directory) { Urls = urls },
            _ => null,
        };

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
            signal.Cancel = true;
            signalled.TrySetResult();
        }
    }
}
