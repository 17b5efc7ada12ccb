/*
 * Copies the save record onto the panel's controls in Init; from then on each switch press goes
 * through Flip, which turns the switch and writes the matching value back into the record. Typed
 * names go through ChangeName, which the first-run panel calls too and which also takes console
 * commands while the console is enabled. Code that changes the record by another way, as
 * EnterYourNamePanel does, has to call Init again for the controls to agree with it.
 */
using Skyrift.Services;

namespace Skyrift;

/// <summary>The settings panel: the player's name and six switches, all kept in the save record.</summary>
public sealed class GameSettingsController : SRManager<GameSettingsController>
{
    const int ConsoleGift = 10000;
    const float QuitDelay = 1;

    public required TextField nameInput;
    public required Label playerID;
    public required SettingsToggle controlMode;
    public required SettingsToggle floatingJoysticks;
    public required SettingsToggle gameSounds;
    public required SettingsToggle music;
    public required SettingsToggle graphics;
    public required SettingsToggle fps;

    /// <summary>Says where the privacy policy is, since a browser may not open, or open out of sight.</summary>
    public required Label privacyNotice;

    /// <summary>The row of <see cref="floatingJoysticks"/>, which matters only while the sticks are shown.</summary>
    public required SceneObject floatingJoystickSetting;

    static SaveDatabase Save => SaveSystem.Save;

    public void Init()
    {
        nameInput.Text = Save.playerName;
        playerID.Text = "#" + Save.playerID;
        // Each switch is on only for one exact stored value: a record with fps 45 shows as off,
        // and the next press stores 60.
        gameSounds.Init(Save.soundFX == SaveDatabase.Audible);
        music.Init(Save.soundMusic == SaveDatabase.Audible);
        fps.Init(Save.fps == SaveDatabase.HighFrameRate);
        graphics.Init(Save.graphicsQuality == 1);
        controlMode.Init(Save.controlMode == 1);
        floatingJoysticks.Init(Save.floatingJoysticks == 1);
        floatingJoystickSetting.Active = controlMode.onOff;
    }

    public void GameSounds() => Flip(gameSounds, ref Save.soundFX, SaveDatabase.Audible, SaveDatabase.Muted);

    public void GameMusic() => Flip(music, ref Save.soundMusic, SaveDatabase.Audible, SaveDatabase.Muted);

    public void FPS() => Flip(fps, ref Save.fps, SaveDatabase.HighFrameRate, SaveDatabase.LowFrameRate);

    public void GraphicsQuality() => Flip(graphics, ref Save.graphicsQuality);

    public void FloatingJoysticks() => Flip(floatingJoysticks, ref Save.floatingJoysticks);

    public void ControlMode()
    {
        Flip(controlMode, ref Save.controlMode);
        floatingJoystickSetting.Active = controlMode.onOff;
    }

    public void OnNameEdit() => ChangeName(nameInput.Text);

    public void ChangeName(string input)
    {
        // Tested on the raw text, before cleaning, and returns early so that a command is never
        // stored as the player's name.
        if (ApplicationSettings.ConsoleEnabled && input.StartsWith(ConsoleSettingsSO.Prefix, StringComparison.Ordinal))
        {
            RunCommand(input[ConsoleSettingsSO.Prefix.Length..]);
            nameInput.Text = "";
            return;
        }

        // The field gets the cleaned name as well, so it shows what was stored. Input of which
        // nothing is kept, such as "<>", becomes the placeholder in both.
        nameInput.Text = Save.playerName = PlayerName.CleanOrFallback(input);
        PlayerData.UpdatePlayerData();
        Log.Info("New Name: " + Save.playerName);
    }

    // The notice is news of a press, not a setting: the panel opens without it.
    protected override void OnActivated() => privacyNotice.Text = "";

    public static void OnPrivacyPolicyButtonPressed()
    {
        string address = GameServices.Current.PrivacyPolicyAddress;
        bool opened = GameServices.Current.OpenAddress(address);
        Instance.privacyNotice.Text = opened ? $"Opening {address}" : $"No browser opened. The policy is at {address}";
    }

    /// <summary>Removes the player's record for good, and quits.</summary>
    public static void ClearCloud()
    {
        Log.Info("Clear Save");
        SaveSystem.DeleteSavedData();
        GameServices.Current.Preferences.DeleteAll();
        SaveSystem.StopSaveRoutine();
        // The quit is delayed, so this method returns first and a console command still gets to
        // log its event.
        MainLoopDispatcher.ExecuteOnMain(GameLoop.RequestQuit, QuitDelay);
    }

    /// <summary>
    /// The new state is the opposite of what the switch shows, not of what the record holds, so
    /// Init must have matched the two beforehand. The ref points into the live record: pressing
    /// music while it is on turns the switch off and stores Muted, -80.
    /// </summary>
    static void Flip(SettingsToggle toggle, ref int setting, int on = 1, int off = 0)
    {
        toggle.Init(!toggle.onOff);
        setting = toggle.onOff ? on : off;
        AudioManager.Init();
    }

    static void RunCommand(string word)
    {
        // The word must match in full, case included; any other runs nothing and logs nothing,
        // though ChangeName still empties the field.
        var words = ConsoleSettingsSO.Instance;
        if (word == words.clearCloud)
            Run(ClearCloud, "Clear Cloud");
        else if (word == words.getResources)
            Run(GiveResources, "Get Resources");
        else if (word == words.unlockAllCards)
            Run(CardManager.Instance.UnlockAllCards, "Unlock All Cards");

        static void Run(Action command, string analyticsText)
        {
            command();
            AnalyticsManager.LogAnalyticEvent(EventLogTypes.Console, analyticsText);
        }
    }

    static void GiveResources()
    {
        CurrencyController.AddCoins(ConsoleGift);
        CurrencyController.AddGems(ConsoleGift);
        CurrencyController.AddPaints(ConsoleGift);
        CurrencyController.UpdatePlayerCurrency();
    }
}
