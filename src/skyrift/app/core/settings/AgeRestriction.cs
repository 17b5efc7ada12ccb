namespace Skyrift;

/// <summary>The first-run panel, which asks for the player's age and then for a name.</summary>
public sealed class AgeRestriction : SRManager<AgeRestriction>
{
    /// <summary>The age of a choice is its index plus this. Index 0 is the prompt, and no answer.</summary>
    public const int AgeOffset = 2;
    public const int minimumAge = 13;

    public required SceneObject panelAgeRestriction;
    public required Bar dropdown;
    public required TextField nameInput;

    /// <summary>Shown when the name is blank.</summary>
    public required SceneObject nameRefusal;

    public void Init()
    {
        if (!SaveSystem.Save.nameEnteredOnFirstRun)
        {
            nameInput.Text = PlayerName.IsPlaceholder(SaveSystem.Save.playerName) ? "" : SaveSystem.Save.playerName;
            OnNameEdit();
            MenuAnimations.GoToMenuState(MenuState.AgeRestriction);
        }
        Log.Info("NAME SUBMITTED: " + SaveSystem.Save.nameEnteredOnFirstRun);
    }

    public void OnNameEdit() => GameSettingsController.Instance.ChangeName(nameInput.Text);

    public void SubmitAge()
    {
        int choice = Maths.Round(dropdown.Value);
        if (choice == 0)
            return;
        SaveSystem.Save.ageSubmitted = choice >= minimumAge - AgeOffset;
        panelAgeRestriction.Active = false;
    }

    public static void SubmitName()
    {
        Instance.nameRefusal.Active = string.IsNullOrWhiteSpace(PlayerName.Clean(Instance.nameInput.Text));
        if (Instance.nameRefusal.Active)
            return;
        SaveSystem.Save.nameEnteredOnFirstRun = true;
        MenuAnimations.GoToMenuState(MenuState.Home);
        Log.Info("SUBMIT NAME");
    }
}
