namespace Skyrift.Services;

/// <summary>The remote settings that gate and tune the game.</summary>
public interface IRemoteConfig
{
    /// <summary>Never fails: without a server, the origin says what stands in for its answer.</summary>
    Task<RemoteConfigAnswer> Fetch();
}

/// <summary>Fetched settings, and where they came from.</summary>
public sealed record RemoteConfigAnswer(RemoteOrigin Origin, RemoteValues Values);

/// <summary>Where fetched settings came from.</summary>
public enum RemoteOrigin
{
    Default,
    Cached,
    Remote,
}
