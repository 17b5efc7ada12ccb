using System.Text.Json.Nodes;

namespace Skyrift.Services;

/// <summary>Sends event names to the backend in order, in one request for all that gathered during the last.</summary>
public sealed class HttpAnalytics(ServerLink server) : IAnalytics
{
    readonly Lock gate = new();
    List<string> gathered = [];
    Task sending = Task.CompletedTask;

    public void LogEvent(string name)
    {
        lock (gate)
        {
            gathered.Add(name);
            if (gathered.Count == 1)
                sending = sending.ContinueWith(_ => SendGathered(), TaskScheduler.Default).Unwrap();
        }
    }

    public Task Flush()
    {
        lock (gate)
            return sending;
    }

    async Task SendGathered()
    {
        List<string> names;
        lock (gate)
            (names, gathered) = (gathered, []);

        try
        {
            var json = new JsonArray([.. names.Select(name => JsonValue.Create(name))]).ToJsonString();
            await server.Send(HttpMethod.Post, "analytics", json);
        }
        catch (ServiceException)
        {
            // Statistics are not worth a retry, and the connection monitor already tells of an outage.
        }
    }
}
