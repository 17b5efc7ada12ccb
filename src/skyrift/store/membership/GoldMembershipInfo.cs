namespace Skyrift.GoldMembership;

/// <summary>Where the player stands on the track, as the menu shows it.</summary>
/// <param name="currentTier">The tier being worked on.</param>
/// <param name="currentTokens">The tokens earned inside it.</param>
/// <param name="currentTierTokens">The tokens that complete it.</param>
public sealed record GoldMembershipInfo(int currentTier, int currentTokens, int currentTierTokens)
{
    /// <summary>The season never draws nearer to its end.</summary>
    public readonly TimeSpan seasonExpirationTimespan = TimeSpan.FromDays(60);

    public string ProgressText => $"{currentTokens}/{currentTierTokens}";
    public float Progress => currentTokens / (float)currentTierTokens;

    public static GoldMembershipInfo Create()
    {
        var track = LibrarySO.GoldMembershipRewards;
        int tier = Math.Min(GoldMembershipManager.saveData.currentTier, track.LastTier);
        return new(tier, GoldMembershipManager.CalculateTokensInCurrentTier(), track[tier].tokensCount);
    }
}
