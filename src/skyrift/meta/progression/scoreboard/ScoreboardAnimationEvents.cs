/*
 * Answers the events of the match result and rewards animations by playing sounds and switching
 * parts of the screens on or off. The methods keep no state of their own: they look up the sound
 * library and the screens' instances at each call, so the screen concerned has to exist when its
 * event fires. Numbers come from the animations, with 1, 0 and -1 naming a result and 1 alone
 * meaning on for a switch.
 */
namespace Skyrift.Scoreboard;

/// <summary>What the two screens' animations set off as they play.</summary>
public static class ScoreboardAnimationEvents
{
    static AudioLibrarySO Sounds => LibrarySO.AudioLibrary;
    static ScoreboardPlayerRewards Rewards => ScoreboardPlayerRewards.Instance;

    /// <summary>Also chooses the best player, so it must come before the results can be left.</summary>
    public static void PlayCheersSound(int index)
    {
        AudioManager.PlaySFX(
            index switch
            {
                1 => Sounds.gameplay_PostMatchVictoryCheer,
                0 => Sounds.gameplay_PostMatchDrawCheer,
                -1 => Sounds.gameplay_PostMatchDefeatCheer,
                _ => null,
            }
        );
        // Runs for any index, even one that has no cheer.
        ScoreboardMatchResults.Instance.ActivateBestPlayerBadge();
    }

    /// <summary>
    /// Only a defeat is tested for, so a draw sounds like a gain.
    /// </summary>
    public static void PlayerRewardsTrophiesDelta() =>
        AudioManager.PlaySFX(
            Matchmaking.matchResult == MatchResult.Defeat
                ? Sounds.scoreboard_TrophiesLose
                : Sounds.scoreboard_TrophiesGain
        );

    public static void BestPlayerJingle() => AudioManager.PlaySFX(Sounds.scoreboard_MVPJingle);

    public static void BestPlayerTrophies() => AudioManager.PlaySFX(Sounds.scoreboard_TrophiesGain);

    /// <summary>
    /// The name and the trophies switch together; any number but 1 hides both.
    /// </summary>
    public static void EnableOrDisableBestPlayer(int on) =>
        Rewards.bestPlayerName.Active = Rewards.bestPlayerTrophies.Active = on == 1;

    public static void EnableOrDisableRewards(int on) => Rewards.rewardsContainer.Active = on == 1;

    /// <summary>
    /// A chest is heard only while its part of the screen is active. Otherwise, as for a card or an
    /// empty reward, null is passed.
    /// </summary>
    public static void RewardSound(RewardType type) =>
        AudioManager.PlaySFX(
            type switch
            {
                RewardType.Coin => Sounds.currency_CoinsEmit,
                RewardType.Gem => Sounds.currency_GemsEmit,
                RewardType.Paint => Sounds.currency_ColorsEmit,
                RewardType.Chest when Rewards.chestPart.Active => Sounds.chests_GetNewChest,
                _ => null,
            }
        );
}
