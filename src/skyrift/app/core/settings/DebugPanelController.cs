/*
 * Shows two settings as switches: whether the application runs in debug mode, which is only
 * displayed, and the saved permission for the AI's ultimate, which a press inverts before both
 * switches are read again.
 */
namespace Skyrift;

/// <summary>The developer's panel.</summary>
public sealed class DebugPanelController : Component
{
    public required SettingsToggle toggleDevMode;
    public required SettingsToggle toggleAiUltimate;

    public void Init()
    {
        toggleDevMode.Init(ApplicationSettings.ApplicationMode == ApplicationMode.Debug);
        toggleAiUltimate.Init(SaveSystem.Save.aiCanUseUltimate);
    }

    public void ChangeAIUltimateButton()
    {
        SaveSystem.Save.aiCanUseUltimate = !SaveSystem.Save.aiCanUseUltimate;
        Init();
    }

    public static void ClearCloud() => GameSettingsController.ClearCloud();

    protected override void OnActivated() => Init();
}
