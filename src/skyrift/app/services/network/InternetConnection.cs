using Skyrift.Services;

namespace Skyrift;

/// <summary>The first gate of start-up, and afterwards the watch that restarts the game when the server stays away.</summary>
public sealed class InternetConnection : SRManager<InternetConnection>
{
    const float loopInterval = 1;
    const int maxCriticalCount = 4;

    static Routine? checking;
    static int criticalCountCurrent;

    /// <summary>Runs the boot check, or with <paramref name="loop"/> the watch.</summary>
    public static void ConnectToInternet(bool loop)
    {
        checking?.Stop();
        checking = Instance.StartRoutine(loop ? Monitor() : CheckAtBoot());
    }

    static IEnumerator<Wait> CheckAtBoot()
    {
        var reachable = GameServices.Current.Connectivity.IsReachable();
        yield return Wait.For(reachable);
        if (!reachable.Result)
        {
            if (LoadingScreenController.Status != StartupStatus.ConnectionLost)
                LoadingScreenController.ShowStatus(StartupStatus.Offline);
            yield return Wait.Seconds(ServiceTasks.RetryPause);
            MySceneManager.ReloadBootScene();
            yield break;
        }

        // The failures that restarted the game are over once a check passes, so the watch counts afresh.
        criticalCountCurrent = 0;
        if (!TimeManager.InternetTimeTaken)
        {
            LoadingScreenController.ShowStatus(StartupStatus.WaitingForTime);
            yield return Wait.Until(() => TimeManager.InternetTimeTaken);
        }

        LoadingScreenController.ShowStatus(StartupStatus.SigningIn);
        MySceneManager.LoadSceneAsync(
            Scenes.Managers,
            unloadCurrent: false,
            showLoadingScreen: false,
            loadingScreenManualHide: false
        );
        MySceneManager.LoadSceneAsync(
            Scenes.UIParticles,
            unloadCurrent: false,
            showLoadingScreen: false,
            loadingScreenManualHide: false
        );
        ConnectToInternet(loop: true);
    }

    static IEnumerator<Wait> Monitor()
    {
        do
        {
            var reachable = GameServices.Current.Connectivity.IsReachable();
            yield return Wait.For(reachable);
            yield return Wait.Seconds(loopInterval);
            criticalCountCurrent = reachable.Result ? 0 : criticalCountCurrent + 1;
        } while (criticalCountCurrent < maxCriticalCount);

        // The write waits on the device for the server's return, and the record is read again only after it. A battle
        // is lost with the connection, and the home screen that follows says so.
        if (SaveSystem.IsInitialized)
        {
            SaveSystem.Save.disconnetedFromMatch |= ApplicationSettings.IsInBattleThatGoesOn;
            SaveSystem.Instance.ForceSave();
        }
        LoadingScreenController.ShowStatus(StartupStatus.ConnectionLost);
        MySceneManager.ReloadBootScene();
    }
}
