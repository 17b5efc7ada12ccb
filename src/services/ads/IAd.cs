namespace Skyrift.Services;

/// <summary>A slot for one ad, which can be loaded again once it has been shown. It reports on a thread of its own.</summary>
public interface IAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>A rewarded video was watched to its end; <see cref="Closed"/> follows.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsLoaded { get; }

    /// <summary>Who served the ad.</summary>
    string AdapterName { get; }

    void Load(AdRequest request);

    void Show();
}
