/*
 * Every change of screen runs through GoToMenuState, which resolves a step back and hands the
 * state to GoTo. GoTo records it in MenuStateManager, then walks the panels, entering the target
 * with its attached panels and leaving the others unless the target tolerates them. A panel's isOn
 * flag changes at once, while its parts are switched off only after the hide animation. Entering
 * or leaving the hangar also slides the aircraft.
 */
namespace Skyrift.Core.MenuStates;

/// <summary>Changes the main menu's screen, showing and hiding panels with their animations.</summary>
public sealed partial class MenuAnimations : SRManager<MenuAnimations>
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    const float HideSeconds = 1;
    /// <summary>
    /// Progress per second along the curve, so sliding in takes 1 / 1.5, about 0.67 seconds, and
    /// sliding out about 0.56.
    /// </summary>
    const float MoveInSpeed = 1.5f;
    const float MoveOutSpeed = 1.8f;
    const float HangarDepth = 3.7f;
    /// <summary>
    /// Fractions of the display's size: 1920 by 1080 gives the point (1267.2, 356.4).
    /// </summary>
    static readonly Vector2 HangarSpotOnScreen = new(0.66f, 0.33f);

    /// <summary>The aircraft's display, which rests at the origin and slides aside for the hangar.</summary>
    public required Transform movingObjects;
    public required Curve curveIn;
    public required Curve curveOut;

    /// <summary>
    /// Stays set after a slide ends, which is how LateTick tells a finished slide from one that
    /// never began.
    /// </summary>
    Routine? move;

    static Vector3 HangarSpot =>
        Camera.Main?.ScreenToWorld(HangarSpotOnScreen * Display.Size, HangarDepth) ?? Vector3.Zero;

    /// <summary>Goes to a screen, or with <see cref="MenuState.None"/> back to the one before.</summary>
    public static void GoToMenuState(MenuState state)
    {
        if (IsInitialized)
            Instance.GoTo(state == MenuState.None ? Instance.WayBack() : state);
    }

    /// <summary>
    /// The number is the state's place in MenuState, so 0 goes back and 2 goes home. Reordering
    /// that enum changes what a given number opens.
    /// </summary>
    public void Button_GoToMenuState(int menuStateIndex) => GoToMenuState((MenuState)menuStateIndex);

    public void EnterMenuPanel(MenuPanel panel)
    {
        if (panel.isOn)
            return;
        if (panel == mp_Hangar)
            MovingObjects(slideIn: true);

        // A hide still pending from the last exit would switch the reopened panel off: reopened
        // after 0.4 seconds, it would vanish 0.6 seconds later.
        panel.co?.Stop();
        panel.co = null;
        panel.SetVisible(true);
        panel.SetTouchable(true);
        panel.Fire(ShowTrigger);
        panel.isOn = true;
    }

    public void ExitMenuPanel(MenuPanel panel)
    {
        if (!panel.isOn)
            return;
        if (panel == mp_Hangar)
        {
            MovingObjects(slideIn: false);
            ContentManager.Instance.RevertToOriginal();
        }

        panel.isOn = false;
        // The panel stays visible while it animates away, but must not take presses meant for the
        // next screen.
        panel.SetTouchable(false);
        if (panel.animator.Length == 0)
        {
            panel.SetVisible(false);
            return;
        }
        panel.Fire(HideTrigger);
        panel.co?.Stop();
        panel.co = StartRoutine(HideLater(panel));
    }

    public void MovingObjects(bool slideIn)
    {
        // Two running slides would both write the position each frame.
        move?.Stop();
        move = StartRoutine(
            slideIn
                ? Move(Vector3.Zero, HangarSpot, curveIn, MoveInSpeed)
                : Move(HangarSpot, Vector3.Zero, curveOut, MoveOutSpeed)
        );
    }

    // The spot moves when the window changes shape.
    protected override void LateTick()
    {
        if (mp_Hangar.isOn && move is { IsRunning: false })
            movingObjects.Position = HangarSpot;
    }

    MenuState WayBack()
    {
        // A state without a panel would leave the player looking at nothing, with nothing to press.
        if (!menuDictionary.TryGetValue(MenuStateManager.GetPreviousState, out var previous))
            return MenuState.Home;
        return previous.retargetState == MenuState.None ? previous.menuState : previous.retargetState;
    }

    void GoTo(MenuState state)
    {
        // Must come after WayBack has read the previous state, since recording overwrites it.
        // Leaving MenuPopup also deactivates the popups here.
        MenuStateManager.ChangeState(state);
        var target = menuDictionary.GetValueOrDefault(state);
        bool isOverlay = state is MenuState.CardUpgrade or MenuState.MenuPopup;
        foreach (var panel in menuPanels)
        {
            // A state without a panel makes target null. The ignore test is then not true, so the
            // open panels are hidden.
            if (panel == target)
                Arrive(panel);
            else if (!isOverlay && target?.ignoreMenuStates.Contains(panel.menuState) != true)
                ExitMenuPanel(panel);
        }
    }

    void Arrive(MenuPanel panel)
    {
        // Attached panels later in the walk are hidden again by GoTo unless the target also
        // ignores them.
        foreach (var attached in panel.attachedMenuStates)
            EnterMenuPanel(menuDictionary[attached]);
        EnterMenuPanel(panel);
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.Buttons, $"Enter_{panel.menuState}");
        AnalyticsManager.UpdateShopAnalyticsData(panel.menuState);
    }

    static IEnumerator<Wait> HideLater(MenuPanel panel)
    {
        yield return Wait.Seconds(HideSeconds);
        panel.SetVisible(false);
        panel.co = null;
    }

    // Each frame rather than each physics step, which would judder at 60 frames a second.
    IEnumerator<Wait> Move(Vector3 from, Vector3 to, Curve curve, float speed)
    {
        for (float progress = 0; progress < 1; progress += Time.Delta * speed)
        {
            movingObjects.Position = Vector3.Lerp(from, to, Maths.Clamp01(curve.Evaluate(progress)));
            yield return Wait.Frame;
        }
        // The loop stops short of evaluating progress 1, so the end point is set exactly here.
        movingObjects.Position = to;
    }
}
