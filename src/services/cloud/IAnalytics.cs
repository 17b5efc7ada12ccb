namespace Skyrift.Services;

/// <summary>Takes the names of things that happened in the game.</summary>
public interface IAnalytics
{
    void LogEvent(string name);

    /// <summary>Ends when every name logged so far has been sent or given up.</summary>
    Task Flush();
}
