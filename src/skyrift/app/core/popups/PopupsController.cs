namespace Skyrift;

/// <summary>Opens and closes the main menu's modal popups.</summary>
public sealed class PopupsController : SRManager<PopupsController>
{
    const float TweenSeconds = 0.2f;
    const float SmallScale = 0.5f;

    /// <summary>Holds the tint and every popup, and carries their fade.</summary>
    public required UIGroup canvasGroup;
    public required SceneObject blockerTint;
    public required SceneObject popupCoins;
    public required SceneObject popupGems;
    public required SceneObject popupColors;
    public required SceneObject popupChestsFull;
    public required SceneObject popupDisconnected;
    public required SceneObject popUpRateUs;
    public required SceneObject popUpEnterYourName;

    SceneObject? currentPanel;

    // Kept with the scene, so that a close which a scene change cuts off cannot bar the next menu's popups.
    Routine? closing;

    bool IsClosing => closing is { IsRunning: true };

    public static void OpenPopup(PopupType type)
    {
        if (IsInitialized)
            Instance.Open(Instance.PanelOf(type));
    }

    public static void ClosePopup()
    {
        if (MenuStateManager.GetCurrentState == MenuState.MenuPopup && Instance is { IsClosing: false } popups)
            popups.closing = popups.StartRoutine(popups.Close());
    }

    public static void Button_ClosePopup() => ClosePopup();

    public static void DeactivateAllPopupPanels()
    {
        foreach (var child in Instance.canvasGroup.Object.Children)
            child.Active = false;
        Instance.currentPanel = null;

        // The menu has moved on, and a close that finished now would send it back.
        Instance.closing?.Stop();
    }

    // Not left to the first frame: the menu may open a popup before then.
    protected override void OnCreate()
    {
        base.OnCreate();
        DeactivateAllPopupPanels();
    }

    void Open(SceneObject panel)
    {
        panel.Active = true;
        currentPanel = panel;
        if (!IsClosing)
        {
            MenuAnimations.GoToMenuState(MenuState.MenuPopup);
            blockerTint.Active = true;
            Animate(opening: true);
        }
        AudioManager.PlaySFX(LibrarySO.AudioLibrary.popup_MenuPopupOpen);
    }

    IEnumerator<Wait> Close()
    {
        AudioManager.PlaySFX(LibrarySO.AudioLibrary.popup_MenuPopupClose);
        Animate(opening: false);
        yield return Wait.Seconds(TweenSeconds);
        closing = null;
        DeactivateAllPopupPanels();
        MenuAnimations.GoToMenuState(MenuState.None);
    }

    void Animate(bool opening)
    {
        canvasGroup.Opacity = opening ? 0 : 1;
        Tween.Fade(canvasGroup, opening ? 1 : 0, TweenSeconds, Ease.OutQuint);
        if (currentPanel is null)
            return;
        currentPanel.Scaled(opening ? SmallScale : 1);
        Tween.Scale(currentPanel, opening ? 1 : SmallScale, TweenSeconds, Ease.OutQuint);
    }

    SceneObject PanelOf(PopupType type) =>
        type switch
        {
            PopupType.NotEnoughCoins => popupCoins,
            PopupType.NotEnoughGems => popupGems,
            PopupType.NotEnoughColors => popupColors,
            PopupType.ChestSlotsFull => popupChestsFull,
            PopupType.Disconnected => popupDisconnected,
            PopupType.RateUs => popUpRateUs,
            PopupType.EnterYourName => popUpEnterYourName,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
