using System.Text.Json.Nodes;
using Skyrift.Backend;
using Skyrift.Services;

namespace Skyrift.Driver;

/// <summary>The real backend on the driver's clock, which can be configured, stopped and started again.</summary>
public sealed class TestBackend : IDisposable
{
    readonly BackendOptions options;
    BackendServer? server;

    internal TestBackend(string dataDirectory, ManualClock clock)
    {
        options = new(dataDirectory) { UtcNow = () => clock.TrueUtcNow, ReportProblem = Log.Warning };
        server = BackendServer.StartAsync(options).GetAwaiter().GetResult();
        Address = server.Address;
    }

    public Uri Address { get; }

    public Store Store => server?.Store ?? throw new InvalidOperationException("The backend has been stopped.");

    public void Stop()
    {
        server?.Dispose();
        server = null;
    }

    public void Start() =>
        server ??= BackendServer.StartAsync(options with { Urls = Address.AbsoluteUri }).GetAwaiter().GetResult();

    /// <summary>Sets keys of config/game.json.</summary>
    public void Configure(params (string Key, JsonNode? Value)[] settings) => Edit("game", settings);

    /// <summary>Sets keys of config/experiments.json.</summary>
    public void ConfigureExperiments(params (string Key, JsonNode? Value)[] settings) => Edit("experiments", settings);

    /// <summary>Makes every write of a save fail, as a full disk would, while everything else goes on working.</summary>
    public void FillDisk() => FullDisk.Fill(options.DataDirectory);

    public void FreeDisk() => FullDisk.Free(options.DataDirectory);

    public void Dispose() => Stop();

    /// <summary>Spares a simulation the request a second that would only confirm that this backend is running.</summary>
    internal IConnectivity Shortcut(IConnectivity real) => new KnownConnectivity(this, real);

    void Edit(string name, (string Key, JsonNode? Value)[] settings)
    {
        string path = Path.Combine(options.DataDirectory, "config", $"{name}.json");
        var document = JsonNode.Parse(File.ReadAllText(path))!;
        foreach (var (key, value) in settings)
            document[key] = value;
        File.WriteAllText(path, document.ToJsonString());
    }

    sealed class KnownConnectivity(TestBackend backend, IConnectivity real) : IConnectivity
    {
        public Task<bool> IsReachable() => backend.server is null ? real.IsReachable() : Task.FromResult(true);

        public Task<string?> FetchDateHeader() => real.FetchDateHeader();
    }
}
