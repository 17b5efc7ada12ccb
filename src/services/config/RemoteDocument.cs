/*
 * Parses the server's body and the device's copy alike, so null from either means nothing usable.
 */
namespace Skyrift.Services;

/// <summary>One settings document of the backend, with the device's copy of it.</summary>
public sealed class RemoteDocument(ServerLink server, string path, DeviceFile copy)
{
    public async Task<RemoteValues?> Download()
    {
        try
        {
            // A body that is no JSON object also gives null, but skips the warning below.
            return RemoteValues.Parse((await server.Send(HttpMethod.Get, path)).EnsureSuccess().Body);
        }
        catch (ServiceException error)
        {
            Log.Warning($"{path} could not be fetched. {error.Message}");
            return null;
        }
    }

    public RemoteValues? ReadCopy() => RemoteValues.Parse(copy.TryRead());

    public void KeepCopy(RemoteValues values)
    {
        // Spares the device a write when the text is unchanged.
        if (copy.TryRead() != values.Json)
            copy.TryWrite(values.Json);
    }
}
