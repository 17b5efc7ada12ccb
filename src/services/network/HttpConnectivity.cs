namespace Skyrift.Services;

/// <summary>Asks the backend's front page for signs of life and for the time.</summary>
public sealed class HttpConnectivity(ServerLink server, ServiceCalls calls) : IConnectivity
{
    public Task<bool> IsReachable() => calls.Run(async () => await Ask() is not null);

    public Task<string?> FetchDateHeader() => calls.Run(async () => (await Ask())?.Date);

    async Task<ServerLink.Answer?> Ask()
    {
        try
        {
            return await server.Send(HttpMethod.Get, "");
        }
        catch (ServiceException)
        {
            return null;
        }
    }
}
