/*
 * Tries the server, then the device's copy, then an empty set, and the origin tells the caller
 * which one answered.
 */
namespace Skyrift.Services;

/// <summary>Fetches the game's settings from the backend, falling back on the last answer.</summary>
public sealed class HttpRemoteConfig(RemoteDocument document, ServiceCalls calls) : IRemoteConfig
{
    public Task<RemoteConfigAnswer> Fetch() =>
        calls.Run(async () =>
        {
            if (await document.Download() is { } fresh)
            {
                // Kept before returning, so that a later fetch without a usable answer can fall
                // back on it.
                document.KeepCopy(fresh);
                return new RemoteConfigAnswer(RemoteOrigin.Remote, fresh);
            }

            return document.ReadCopy() is { } cached
                ? new RemoteConfigAnswer(RemoteOrigin.Cached, cached)
                : new RemoteConfigAnswer(RemoteOrigin.Default, RemoteValues.Empty);
        });
}
