namespace Skyrift.Services;

/// <summary>A supplier of full-screen ads.</summary>
public interface IAdNetwork
{
    /// <summary>Makes a slot that holds one ad at a time.</summary>
    IAd Create(AdFormat format);
}

/// <summary>Whether an ad pays for being watched to its end.</summary>
public enum AdFormat
{
    RewardedVideo,
    Interstitial,
}

/// <summary>What is asked of the next ad.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);
