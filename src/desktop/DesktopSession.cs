using Skyrift.Backend;
using Skyrift.Services;
using Skyrift.Views;

namespace Skyrift.Desktop;

/// <summary>What one run of the game holds outside its window: the data directory, a backend and the services.</summary>
public sealed class DesktopSession : IDisposable
{
    static readonly TimeSpan NoticeCheckInterval = TimeSpan.FromSeconds(5);

    readonly Uri? server;
    readonly Task<BackendServer>? ownBackend;
    GameServices? services;
    Timer? noticeTimer;
    bool isDisposed;

    DesktopSession(DataDirectory data, Uri? server)
    {
        (Data, this.server) = (data, server);
        AppData.Folder = data.Root;
        if (server is null)
            ownBackend = BackendServer.StartAsync(new(data.Root) { ReportProblem = Log.Warning });
    }

    public DataDirectory Data { get; }

    /// <summary>Why the last save was not kept, once the session has ended.</summary>
    public WriteProblem? LastSaveProblem => services?.LastSaveProblem;

    /// <summary>Claims the data directory. Without a server, the game's own starts while the window opens.</summary>
    /// <exception cref="IOException">With one sentence for the player.</exception>
    public static DesktopSession Open(string? dataDirectory, Uri? server) =>
        new(DataDirectory.Claim(dataDirectory ?? DataDirectory.DefaultRoot), server);

    /// <exception cref="IOException">The game's own backend cannot use its files.</exception>
    public void StartGame(bool debug)
    {
        var notices = new NotificationScheduler(new DesktopNotifier());
        var address = server ?? ownBackend!.GetAwaiter().GetResult().Address;
        services = new GameServices(Data, address, remoteServer: server is not null, HouseAdScreen.Play)
        {
            Notifications = notices,
            Browser = new SystemBrowser(),
        };

        // On a timer of its own, since no frames run while the player is away, which is when notices matter.
        noticeTimer = new Timer(_ => notices.ShowDue(Time.LocalNow), null, NoticeCheckInterval, NoticeCheckInterval);
        SkyriftApp.Start(services, debug ? ApplicationMode.Debug : ApplicationMode.Release);
    }

    /// <summary>Waits for the last save before the backend stops and the directory is released.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        noticeTimer?.Dispose();
        services?.Dispose();
        if (ownBackend is not null)
        {
            Task.WaitAny(ownBackend);
            if (ownBackend.IsCompletedSuccessfully)
                ownBackend.Result.Dispose();
        }
        Data.Dispose();
    }
}
