using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Skyrift.Backend;

namespace Skyrift.Tests;

/// <summary>The backend run alone, as a server is, in a process that can be killed and started again.</summary>
public sealed class BackendProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly string dataDirectory;
    readonly string[] options;
    Process? process;

    /// <param name="options">More of the server's options, each name followed by its value.</param>
    public BackendProcess(string dataDirectory, params string[] options)
    {
        (this.dataDirectory, this.options) = (dataDirectory, options);
        Address = new Uri($"http://127.0.0.1:{FreePort()}/");
        Start();
    }

    public Uri Address { get; }

    /// <summary>Starts the server, and returns once it listens.</summary>
    public void Start()
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.ChangeExtension(typeof(BackendServer).Assembly.Location, ".dll"),
                "--urls",
                Address.AbsoluteUri,
                "--data-dir",
                dataDirectory,
                .. options,
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var listening = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains("listening") == true)
                listening.TrySetResult();
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!listening.Task.Wait(Patience))
            throw new InvalidOperationException($"The backend did not start on {Address}.");
    }

    /// <summary>Ends the server without warning, as a crash or a pulled plug would.</summary>
    public void Kill()
    {
        process?.Kill(entireProcessTree: true);
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    /// <summary>What the server has on disk for this user, read once it has been killed.</summary>
    public string? StoredDocument(string userId)
    {
        Kill();
        using var store = new Store(Path.Combine(dataDirectory, "skyrift.db"));
        return store.ReadSave(userId);
    }

    public void Dispose() => Kill();

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
