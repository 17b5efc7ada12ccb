namespace Skyrift.Services;

/// <summary>Tells whether the server can be reached, and what time it says it is. Neither call ever fails.</summary>
public interface IConnectivity
{
    /// <summary>True for any answer at all, even one with an error status.</summary>
    Task<bool> IsReachable();

    /// <summary>The date header of the server's answer, or null.</summary>
    Task<string?> FetchDateHeader();
}
