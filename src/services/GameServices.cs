using System.Security.Cryptography;
using System.Text;

namespace Skyrift.Services;

/// <summary>Everything that the game asks of the world outside it. Whoever starts the game makes the one set.</summary>
public sealed class GameServices : IDisposable
{
    // As long as any one request may take: the window has closed by then, so only a server that hangs is waited for.
    static readonly TimeSpan LastSavePatience = TimeSpan.FromSeconds(10);
    static GameServices? current;

    readonly ServerLink server;

    /// <param name="remoteServer">True for any backend but the one that the game runs itself.</param>
    public GameServices(DataDirectory data, Uri address, bool remoteServer, HouseAds.Player adPlayer)
    {
        data.KeepPrivate();
        // Each server has its own account, so that none is ever sent another's token.
        var suffix = remoteServer ? $"-{Fingerprint(address)}" : "";
        server = new ServerLink(address);
        Connectivity = new HttpConnectivity(server, Calls);
        Cloud = new HttpCloud(server, Calls, data.File($"credential{suffix}.json"));
        RemoteConfig = new HttpRemoteConfig(Document("game"), Calls);
        Experiments = new HttpExperiments(Document("experiments"), Calls);
        Analytics = new HttpAnalytics(server);
        Ads = new HouseAds(adPlayer, Calls);
        Preferences = new Preferences(data.File("preferences.txt"));

        RemoteDocument Document(string name) => new(server, $"config/{name}", data.File($"cached-{name}{suffix}.json"));
    }

    public static GameServices Current
    {
        get => current ?? throw new InvalidOperationException("The game has not been started.");
        set => current = value;
    }

    public ServiceCalls Calls { get; } = new();

    public IConnectivity Connectivity { get; set; }

    public ICloud Cloud { get; set; }

    public IRemoteConfig RemoteConfig { get; set; }

    public IExperiments Experiments { get; set; }

    public IAnalytics Analytics { get; set; }

    public IAdNetwork Ads { get; set; }

    public Preferences Preferences { get; }

    public required INotifications Notifications { get; init; }

    public required IBrowser Browser { private get; init; }

    /// <summary>The backend's page on what it stores.</summary>
    public string PrivacyPolicyAddress => PageAddress("privacy");

    /// <summary>The address of one of the backend's pages. A whole address is left as it is.</summary>
    public string PageAddress(string page) => new Uri(server.Address, page).AbsoluteUri;

    /// <summary>Opens a web page. An address can come from the server, so no other kind is ever handed on.</summary>
    public bool OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            return Browser.Open(page);

        Log.Warning($"\"{address}\" is not a web address and is not opened.");
        return false;
    }

    /// <summary>Why what was last written was not kept, once <see cref="Dispose"/> has given it its last chance.</summary>
    public WriteProblem? LastSaveProblem { get; private set; }

    /// <summary>Gives the last save a bounded time to reach the server, and hangs up.</summary>
    public void Dispose()
    {
        var saving = Cloud.Flush();
        Task.WaitAny([Task.WhenAll(saving, Analytics.Flush())], LastSavePatience);
        if (!saving.IsCompletedSuccessfully)
        {
            LastSaveProblem = Cloud.WriteProblem ?? WriteProblem.NoAnswer;
            Log.Warning("The last save did not reach the server.");
        }
        else if (Cloud.WriteProblem is { } refusal)
        {
            LastSaveProblem = refusal;
            Log.Warning($"The last save was refused by the server ({refusal}).");
        }
        (Cloud as IDisposable)?.Dispose();
        server.Dispose();
    }

    static string Fingerprint(Uri address) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address.AbsoluteUri.TrimEnd('/'))))[..12];
}
