namespace Skyrift.Services;

/// <summary>The A/B values. Fetched values count only once they are activated, and stay active for later runs.</summary>
public interface IExperiments
{
    RemoteValues Active { get; }

    /// <summary>Asks the server, whatever is cached; true when it answered.</summary>
    Task<bool> Fetch();

    /// <summary>Fetches unless that has been done, and makes the fetched values active; true when there were any.</summary>
    Task<bool> FetchAndActivate();
}
