namespace Skyrift;

/// <summary>What the main menu's buttons do.</summary>
public sealed class UIButtons : SRManager<UIButtons>
{
    public static void SoundButtonStandard() => AudioManager.PlaySFX(LibrarySO.AudioLibrary.button_Standard);

    public static void SoundButtonBack() => AudioManager.PlaySFX(LibrarySO.AudioLibrary.button_Back);

    public static void SoundButtonToggle() => AudioManager.PlaySFX(LibrarySO.AudioLibrary.button_Toggle);

    public static void SoundButtonBATTLE() => AudioManager.PlaySFX(LibrarySO.AudioLibrary.button_BATTLE);

    public static void FetchRemoteConfigButton() => RemoteConfigManager.Instance.FetchRemoteConfiguration();

    public static void SetStartingDeck() => CardManager.Instance.SetStartingDeck();

    public static void UnlockAllCards() => CardManager.Instance.UnlockAllCards();
}
