/*
 * Button presses arrive at these mostly static methods, which pass them straight to the manager
 * concerned and keep no state of their own. Most rely on that manager's Instance or static
 * methods, so the menu's managers must exist before a button is pressed.
 */
namespace Skyrift;

/// <summary>What the main menu's buttons do.</summary>
public sealed partial class UIButtons : SRManager<UIButtons>
{
    public static void SoundButtonStandard() => AudioManager.PlaySFX(LibrarySO.AudioLibrary.button_Standard);

    public static void SoundButtonBack() => AudioManager.PlaySFX(LibrarySO.AudioLibrary.button_Back);

    public static void SoundButtonToggle() => AudioManager.PlaySFX(LibrarySO.AudioLibrary.button_Toggle);

    public static void SoundButtonBATTLE() => AudioManager.PlaySFX(LibrarySO.AudioLibrary.button_BATTLE);

    public static void OpenBoostShop()
    {
        HelpController.BoostShopOpened();
        BoostShopController.Instance.OnOff(true);
    }

    public static void FetchRemoteConfigButton() => RemoteConfigManager.Instance.FetchRemoteConfiguration();

    /// <summary>Adds a chest of a tier; -1 draws one of those up to Platinum.</summary>
    public static void AddChest(int index) =>
        ChestManager.AddChest(
            (ChestIdentifier)(index == -1 ? Chance.Rules.Range(0, (int)ChestIdentifier.Platinum + 1) : index)
        );

    /// <summary>
    /// Does nothing when no reward screen is current.
    /// </summary>
    public static void ProceedRewards() => RewardOpen.Current?.GetNextRewardFromChest(0, isChest: true);

    public static void AddSimpleChest() => ChestManager.AddChest(ChestIdentifier.Wooden);

    public static void OpenPlayersProfile() => PlayerStatisticsController.Instance.Init();

    public static void ChangeRank(int value) => RankManager.ChangeRank(value);

    /// <summary>
    /// The gain is announced before its particles are burst, because each landing particle claims a
    /// share through UserPanelController.TrophyHit, and one that finds nothing waiting changes
    /// nothing. Both calls are needed for the trophies to reach the counter.
    /// </summary>
    public static void AddTrophies(int count)
    {
        UserPanelController.AddTrophies(count);
        UIParticlesController.BurstTrophy(GameModeController.Instance.battleButtonRect);
    }

    public static void SetStartingDeck() => CardManager.Instance.SetStartingDeck();

    public static void UnlockAllCards() => CardManager.Instance.UnlockAllCards();
}
