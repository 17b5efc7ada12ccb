namespace Skyrift.Backend;

/// <summary>Where a server listens and keeps its files.</summary>
public sealed record BackendOptions(string DataDirectory)
{
    /// <summary>Addresses separated by semicolons; the default is a free port that only this computer can reach.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The clock behind the <c>Date</c> header, which the game trusts over the device's own.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>What one client address may ask for; none for the game's own server, which only the game can reach.</summary>
    public RequestLimits? Limits { get; init; }

    /// <summary>Hears of what went wrong on the server's side, from any thread.</summary>
    public Action<string> ReportProblem { get; init; } = Console.Error.WriteLine;
}
