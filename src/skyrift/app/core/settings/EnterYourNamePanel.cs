namespace Skyrift;

/// <summary>Asks for a name before the first battle.</summary>
public sealed class EnterYourNamePanel : Component
{
    public required TextField _inputField;

    /// <summary>Shown when the name is blank.</summary>
    public required SceneObject _messageBox;

    /// <summary>Opens the prompt unless a name has been entered once, and says whether it did.</summary>
    public static bool CheckIfNameMustBeEntered()
    {
        if (SaveSystem.Save.playerNameHasBeenEntered)
            return false;
        PopupsController.OpenPopup(PopupType.EnterYourName);
        return true;
    }

    public void SubmitPlayerName()
    {
        string name = PlayerName.Clean(_inputField.Text);
        _messageBox.Active = string.IsNullOrWhiteSpace(name);
        if (_messageBox.Active)
            return;

        SaveSystem.Save.playerNameHasBeenEntered = true;
        SaveSystem.Save.playerName = name;
        GameSettingsController.Instance.Init();
        PlayerData.UpdatePlayerData();
        MenuAnimations.GoToMenuState(MenuState.Home);
        GameModeController.Instance.BattleButton(checkChestSlots: true);
    }

    // A name given on the first-run panel or in the settings need only be confirmed.
    protected override void OnActivated()
    {
        _inputField.Text = PlayerName.IsPlaceholder(SaveSystem.Save.playerName) ? "" : SaveSystem.Save.playerName;
        _messageBox.Active = false;
    }
}
