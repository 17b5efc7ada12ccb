/*
 * Decides from the server's settings whether loading may go on. RemoteConfigManager calls
 * Initialize with each answer that came from the server; it checks the maintenance window first
 * and the version second, and each check shows its own panel. The outcome stays in static
 * properties, which CanProceedLoading combines for the fetch loop to read.
 */
namespace Skyrift.Core.Maintenance;

/// <summary>The gate that keeps players out during maintenance, or when their version is too old.</summary>
public static class MaintenanceManager
{
    const int schedulePeriodHours = 24;

    /// <summary>
    /// ReadUpdate needs the whole list present, or it skips the version check.
    /// </summary>
    public static readonly string[] VersionControlKeys =
    [
        "VersionCheckingEnabled",
        "VersionLatestAndroid",
        "VersionLatestIOS",
    ];

    public static readonly string[] MaintenanceKeys =
    [
        "UnderMaintenanceAndroid",
        "UnderMaintenanceIOS",
        "MaintenanceBeginAndroid",
        "MaintenanceBeginIOS",
        "MaintenanceEndAndroid",
        "MaintenanceEndIOS",
        "MaintenanceDescriptionAndroid",
        "MaintenanceDescriptionIOS",
    ];

    public static string GameUrl { get; private set; } = "";

    public static bool UnderMaintenance { get; private set; }

    public static bool VersionOutdated { get; private set; }

    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// False until a first server answer has been handled, so cached or default settings cannot
    /// open the gate.
    /// </summary>
    public static bool CanProceedLoading => IsInitialized && !UnderMaintenance && !VersionOutdated;

    public static Version LocalVersion => Version.Parse(ApplicationSettings.VersionText);

    public static void Initialize(MaintenanceInfo maintenance, UpdateInfo update)
    {
        if (maintenance.underMaintenance)
            CheckMaintenance(maintenance);
        // Skipped during maintenance, so the update panel does not come on top of the maintenance
        // one.
        if (!UnderMaintenance && update.versionChecking)
            CheckVersion(update);

        // Set before the event, so that listeners already read the final CanProceedLoading.
        IsInitialized = true;
        GameEvent.MaintenanceManager_OnInitialized.Invoke();
    }

    /// <summary>Build and revision numbers never force an update.</summary>
    public static bool IsOutdated(Version installed, Version latest) =>
        (installed.Major, installed.Minor).CompareTo((latest.Major, latest.Minor)) < 0;

    static void CheckMaintenance(MaintenanceInfo info)
    {
        // Device-local time, because the window's times were converted to the same zone.
        var now = new DateTime(TimeManager.CurrentTime);
        var untilBegin = info.maintenanceBeginTime - now;
        // For a window from 14:00 to 16:00, 15:00 is inside and shuts the gate. At 10:00 that day
        // the begin is 4 hours off, so the window is only announced; a day earlier it is 28 hours
        // off and nothing shows.
        UnderMaintenance = now > info.maintenanceBeginTime && now < info.maintenanceEndTime;
        if (UnderMaintenance)
        {
            Log.Info("Currently under maintenance. Do not run game.");
            LoadingScreenController.ShowUnderMaintenancePanel(info);
        }
        else if (untilBegin > TimeSpan.Zero && untilBegin.TotalHours < schedulePeriodHours)
        {
            Log.Info("Future maintenance window is scheduled.");
            LoadingScreenController.ShowScheduledMaintenancePanel(info);
        }
    }

    static void CheckVersion(UpdateInfo info)
    {
        // Stored before the update panel is shown, and kept even when the version is recent
        // enough.
        GameUrl = info.gameUrl;
        // Installed 2.3.9 against latest 2.4.0 is outdated; 2.4.1 against 2.4.7 is not.
        VersionOutdated = IsOutdated(LocalVersion, info.versionLatest);
        if (VersionOutdated)
            LoadingScreenController.ShowUpdatePanel();
        Log.Info(
            VersionOutdated
                ? "VER_CTL_sVery old version. Can't play"
                : "VER_CTL_Version might be different but only revision."
        );
    }
}
