/*
 * Stores the tokens earned with the tier and final-reward flag derived from them, which
 * GoldMembershipManager.SetTokens writes together so that they agree.
 */
namespace Skyrift.GoldMembership;

/// <summary>The player's place on the membership track.</summary>
public sealed class GoldMembershipRewardsSaveData
{
    public bool saveDataCreated;
    public int totalTokensEarned;
    public int currentTier = 1;
    public List<int> claimedFreeRewardsIndexes = [];
    public List<int> claimedPremiumRewardsIndexes = [];
    public bool lastRewardReadyToClaim;

    /// <returns>Whether it had been filled before.</returns>
    public bool FillValuesIfSaveNotCreated()
    {
        if (saveDataCreated)
            return true;

        // Without the flag, whatever place the record held is reset to tier 1 with no claims.
        saveDataCreated = true;
        (totalTokensEarned, currentTier, lastRewardReadyToClaim) = (0, 1, false);
        (claimedFreeRewardsIndexes, claimedPremiumRewardsIndexes) = ([], []);
        return false;
    }
}
