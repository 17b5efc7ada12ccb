/*
 * Gives the game static calls that switch the boot scene's overlays, which belong to the current
 * instance. Status is static instead, so ShowStatus can record it without an instance, and
 * OnCreate shows it when one appears. Both maintenance panels get their text from FillInDates
 * before they are turned on. ShowStatus, TemporaryLock and IsShowing check IsInitialized, while
 * the other overlay calls need the instance to exist.
 */
using System.Globalization;
using Skyrift.Core.Maintenance;
using Skyrift.Services;

namespace Skyrift;

/// <summary>Switches what the boot scene lays over the game: the loading screen, the lock and the gate panels.</summary>
public sealed class LoadingScreenController : SRManager<LoadingScreenController>
{
    const string ScheduledMaintenance = "The game will be undergoing maintenance from {0} to {1}";

    public required SceneObject initCamera;
    public required SceneObject loadingBackgroundCanvas;
    public required SceneObject temporaryLockPanelCanvas;
    public required SceneObject canvasLoadingBar;
    public required Bar loadingBarSlider;
    public required Label statusText;
    public required SceneObject problemPanel;
    public required Label problemHeadline;
    public required Label problemAdvice;
    public required SceneObject newGameButton;
    public required SceneObject updateCanvas;
    public required SceneObject underMaintenanceCanvas;
    public required Label underMaintenanceText;
    public required Color underMaintenanceDateTimeColor;
    public required SceneObject scheduledMaintenanceCanvas;
    public required Label scheduledMaintenanceText;
    public required Color scheduledMaintenanceDateTimeColor;

    /// <summary>Process-wide, so that the reason for a restart is still shown after it.</summary>
    public static StartupStatus Status { get; private set; } = StartupStatus.Connecting;

    public static bool IsShowing => IsInitialized && Instance.loadingBackgroundCanvas.Active;

    public static void ShowLoadingScreen(bool show)
    {
        TurnInitCamera(show);
        Instance.loadingBackgroundCanvas.Active = show;
    }

    public static void TurnInitCamera(bool on) => Instance.initCamera.Active = on;

    public static void ShowLoadingBar(bool show) => Instance.canvasLoadingBar.Active = show;

    public static void SetLoadingBarValue(float value) => Instance.loadingBarSlider.Value = value;

    public static void ShowStatus(StartupStatus status)
    {
        // Stored before the check, so that a status reported without an instance isn't lost.
        Status = status;
        if (IsInitialized)
            Instance.RefreshStatus();
    }

    /// <summary>Keeps the player from touching anything while a rewarded video is asked for.</summary>
    public static void TemporaryLock(bool locked)
    {
        // An ad can report between two boot scenes.
        if (IsInitialized)
            Instance.temporaryLockPanelCanvas.Active = locked;
    }

    public static void ShowUpdatePanel() => Instance.updateCanvas.Active = true;

    public static void ShowUnderMaintenancePanel(MaintenanceInfo info)
    {
        var text = FillInDates(info.maintenanceDescription, info, Instance.underMaintenanceDateTimeColor);
        // The description can hold a line break written as a backslash and an n, which becomes a
        // real one here. This comes after the dates, so it also covers text that FillInDates
        // returned unfilled.
        Instance.underMaintenanceText.Text = text.Replace("\\n", "\n");
        Instance.underMaintenanceCanvas.Active = true;
    }

    public static void ShowScheduledMaintenancePanel(MaintenanceInfo info)
    {
        var color = Instance.scheduledMaintenanceDateTimeColor;
        Instance.scheduledMaintenanceText.Text = FillInDates(ScheduledMaintenance, info, color);
        Instance.scheduledMaintenanceCanvas.Active = true;
    }

    public static void Button_StartAfresh() => SaveSystem.StartAfresh();

    public static void Button_CloseScheduledMaintenance() => Instance.scheduledMaintenanceCanvas.Active = false;

    public static void Button_RedirectToGameUrl()
    {
        Log.Info($"Redirecting to: {MaintenanceManager.GameUrl}");
        GameServices.Current.OpenAddress(MaintenanceManager.GameUrl);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Replaces whatever the scene's labels held with the status that was last recorded.
        RefreshStatus();
    }

    static string FillInDates(string format, MaintenanceInfo info, Color color)
    {
        // A placeholder such as {2} or an unmatched brace makes string.Format throw. The unfilled
        // text is then returned, so the panel still opens, with any {0} and {1} left visible. Text
        // without placeholders passes through unchanged.
        try
        {
            return string.Format(
                CultureInfo.InvariantCulture,
                format,
                Date(info.maintenanceBeginTime),
                Date(info.maintenanceEndTime)
            );
        }
        catch (FormatException)
        {
            Log.Warning(
                "The maintenance description has placeholders other than {0} and {1}, and is shown as it stands."
            );
            return format;
        }

        // Uses the colour passed to FillInDates, so each panel can mark its dates in its own.
        string Date(DateTime time) => $"<color=#{color.ToHex()}>{time.ToString_DDMMYYYYHHMMTT()}</color>";
    }

    void RefreshStatus()
    {
        // The headline is visible in one place at a time: here in normal running, or on the
        // problem panel. That panel's labels are filled in even while it is hidden, and missing
        // advice becomes empty text.
        statusText.Text = Status.IsProblem ? "" : Status.Headline;
        problemHeadline.Text = Status.Headline;
        problemAdvice.Text = Status.Advice ?? "";
        problemPanel.Active = Status.IsProblem;
        newGameButton.Active = Status.OffersNewGame;
    }
}
