namespace Skyrift.Backend;

/// <summary>The running cloud service: HTTP over one SQLite file, inside the game's process or on its own.</summary>
public sealed class BackendServer : IDisposable
{
    const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    readonly WebApplication web;

    BackendServer(WebApplication web, Store store)
    {
        this.web = web;
        Store = store;
        Address = new Uri(web.Urls.First());
    }

    /// <summary>The first address listened on, with the port that was really taken.</summary>
    public Uri Address { get; }

    public Store Store { get; }

    /// <summary>Opens the database and listens. The work is done off the caller's thread.</summary>
    public static Task<BackendServer> StartAsync(BackendOptions options) =>
        Task.Run(async () =>
        {
            // It holds every player's save and a hash of their key, which only the server's own user may read.
            if (!OperatingSystem.IsWindows())
                Directory.CreateDirectory(options.DataDirectory, PrivateFolder);
            var config = new ConfigEndpoints(options);
            var store = new Store(Path.Combine(options.DataDirectory, "skyrift.db"));
            try
            {
                var web = BuildWeb(options);
                new PublicEndpoints(store, options).Map(web);
                new SaveEndpoints(store).Map(web);
                config.Map(web);
                await web.StartAsync();
                return new BackendServer(web, store);
            }
            catch
            {
                store.Dispose();
                throw;
            }
        });

    /// <summary>Lets the requests under way finish, then closes the database.</summary>
    public void Dispose()
    {
        Task.Run(async () =>
            {
                using var grace = new CancellationTokenSource(ShutdownGrace);
                await web.StopAsync(grace.Token);
                await web.DisposeAsync();
            })
            .Wait();
        Store.Dispose();
    }

    // The empty builder reads no settings files or environment, and starts in a fraction of the usual time.
    static WebApplication BuildWeb(BackendOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        if (options.Limits is { } limits)
            builder.Services.AddRateLimiter(limits.Apply);

        var web = builder.Build();
        web.Use((context, next) => Answer(context, next, options));
        if (options.Limits is not null)
            web.UseRateLimiter();
        return web;
    }

    static async Task Answer(HttpContext context, RequestDelegate next, BackendOptions options)
    {
        context.Response.Headers.Date = options.UtcNow().ToString("R");
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException refusal)
        {
            context.Response.StatusCode = refusal.StatusCode;
            if (refusal.Message.Length > 0)
                await context.Response.WriteAsync(refusal.Message);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            options.ReportProblem($"{context.Request.Method} {context.Request.Path} failed: {error.Message}");
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }

    /// <summary>Leaves signals to the server's owner: the game must write its last save before the server stops.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
