using MyAssets.Scripts.NelScripts;
using Skyrift.Ads;
using Skyrift.Core.Maintenance;
using Skyrift.Services;

namespace Skyrift.Core.SaveSystem;

/// <summary>Owns the save record: signs in, waits for the gate, reads it, and keeps writing it back.</summary>
public sealed partial class SaveSystem : SRManager<SaveSystem>
{
    const float saveTimeInterval = 3;

    /// <summary>A damaged record mends only by someone's hand, so it is asked for less often.</summary>
    const float UnreadableRecordPause = 30;

    static bool ForceSaveOn = true;

    /// <summary>What a player without a stored record begins with.</summary>
    public SaveDatabase startingRecord = new();

    Action? OnSaveLoaded;
    bool menuIsOnItsWay;

    /// <summary>The record in memory, changed in place. It is replaced whole when the stored one has been read.</summary>
    public static SaveDatabase Save { get; private set; } = new();

    /// <summary>Whether <see cref="Save"/> is the player's own record, and so may be written.</summary>
    public static bool SaveWasLoaded { get; private set; }

    public static bool IfAllTutorialsPassed() => Save.TutorialFinished && Save.TutorialBattleFinished;

    public static void DeleteSavedData() => CloudController.RemoveAllSaves();

    /// <summary>Begins a new game on a new account, when the player has chosen to after the server refused the old.</summary>
    public static void StartAfresh()
    {
        // A second tap while the new account is on its way would make another.
        if (CloudController.RefusedUser is null)
            return;
        CloudController.SetAsideRefusedUser();
        LoadingScreenController.ShowStatus(StartupStatus.SigningIn);
        Instance.SignIn();
    }

    /// <summary>Ends all writing for the rest of the process, so that a removed record stays removed.</summary>
    public static void StopSaveRoutine()
    {
        ForceSaveOn = false;
        Instance.StopAllRoutines();
    }

    public void SaveDatabase()
    {
        if (!ForceSaveOn || CloudController.CurrentUser is not { } user)
            return;

        Save.gameVersion = SaveDocument.VersionNumber(ApplicationSettings.VersionText);
        CloudController.SetDatabase(user.UserId, OwedRewards.CountedInto(Save));
    }

    public void ForceSave()
    {
        if (SaveWasLoaded)
            SaveDatabase();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveWasLoaded = false;
        Save = startingRecord;
        OwedRewards.Forget();
    }

    protected override void OnActivated() => MySceneManager.OnSceneLoadComplete += OnSceneLoaded;

    protected override void OnDeactivated()
    {
        MySceneManager.OnSceneLoadComplete -= OnSceneLoaded;
        CloudController.Ready -= SignIn;
        CloudController.SignedIn -= OnSignIn;
        GameEvent.MaintenanceManager_OnInitialized.Event -= GetSavedDataFromCloud;
    }

    protected override void OnBegin()
    {
        AdsManager.CacheAds();
        if (CloudController.IsReady)
            SignIn();
        else
            CloudController.Ready += SignIn;

        var preferences = GameServices.Current.Preferences;
        if (preferences[ApplicationSettings.RestartPreference] == 0)
            AnalyticsManager.LogAnalyticEvent(EventLogTypes.Gameplay, "StartedPlaying");
        preferences[ApplicationSettings.RestartPreference] = 0;
    }

    protected override void OnAppQuit() => ForceSave();

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            ForceSave();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            ForceSave();
    }

    void SignIn()
    {
        // A new account would leave the old save behind, so that waits until the player has been told and agrees.
        if (CloudController.RefusedUser is not null)
        {
            LoadingScreenController.ShowStatus(StartupStatus.AccountUnknown);
            return;
        }

        CloudController.SignedIn += OnSignIn;
        CloudController.SingIn(SignInMethod.Anonim);
    }

    void OnSignIn(bool success, string error)
    {
        CloudController.SignedIn -= OnSignIn;
        Log.Info($"Sign in to the cloud was successful = {success} - exception is - {error}");
        if (success)
        {
            GetSavedDataFromCloud();
            return;
        }

        Log.Error($"Couldn't login to the cloud because of exception - {error}");
        StartRoutine(TryAgain(StartupStatus.SignInFailed, ServiceTasks.RetryPause));
    }

    void GetSavedDataFromCloud()
    {
        Log.Info("<color=blue>Get Saved Data from the cloud.</color>");
        GameEvent.MaintenanceManager_OnInitialized.Event -= GetSavedDataFromCloud;
        if (!MaintenanceManager.CanProceedLoading)
        {
            Log.Info("remote is slower");
            LoadingScreenController.ShowStatus(
                MaintenanceManager.IsInitialized ? StartupStatus.Grounded : StartupStatus.CheckingForNews
            );
            GameEvent.MaintenanceManager_OnInitialized.Event += GetSavedDataFromCloud;
            return;
        }

        Log.Info("remote is faster");
        if (!menuIsOnItsWay)
        {
            menuIsOnItsWay = true;
            LoadingScreenController.ShowStatus(StartupStatus.ReadingSave);
            MySceneManager.LoadSceneAsync(
                Scenes.MainMenu,
                unloadCurrent: false,
                showLoadingScreen: true,
                loadingScreenManualHide: true
            );
        }
        CloudController.LoadDatabase(CloudController.CurrentUser!.UserId, OnRecordRead, OnReadFailed);
    }

    void OnReadFailed()
    {
        if (IsDestroyed)
            return;
        if (CloudController.RefusedUser is not null)
            SignIn();
        else
            StartRoutine(TryAgain(StartupStatus.ReadFailed, ServiceTasks.RetryPause));
    }

    void OnRecordRead(string? json)
    {
        // The answer to a read from before a restart belongs to nobody.
        if (IsDestroyed || !TryAdopt(json))
            return;

        SaveWasLoaded = true;
        LoadingScreenController.ShowStatus(StartupStatus.Loading);
        InitManagers();
        StopAllRoutines();
        StartRoutine(SavePeriodically());

        Log.Info("Invoke Main Menu");
        OnSaveLoaded?.Invoke();
        OnSaveLoaded = null;
        Saturating.Increment(ref Save.ApplicationLaunchCount);
    }

    bool TryAdopt(string? json)
    {
        if (json is null)
        {
            SaveDatabase();
            return true;
        }

        SaveDatabase read;
        try
        {
            read = SaveDocument.Read(json);
        }
        // Whatever a stored record holds, it must not keep the game from saying so, nor be written over.
        catch (Exception error)
        {
            return Refuse(StartupStatus.SaveUnreadable, $"cannot be read: {error.Message}");
        }
        if (!SaveDocument.Fits(read))
            return Refuse(StartupStatus.SaveTooLarge, "is too large to be written back, even once mended");
        Save = read;
        return true;
    }

    bool Refuse(StartupStatus problem, string why)
    {
        Log.Error($"The stored record {why}. It is left as it is.");
        StartRoutine(TryAgain(problem, UnreadableRecordPause));
        return false;
    }

    // Begins at the sign-in whatever failed, since a server that has lost the account asks for a new one.
    IEnumerator<Wait> TryAgain(StartupStatus problem, float pause)
    {
        LoadingScreenController.ShowStatus(problem);
        yield return Wait.Seconds(pause);
        SignIn();
    }

    IEnumerator<Wait> SavePeriodically()
    {
        yield return Wait.Seconds(saveTimeInterval);
        while (true)
        {
            yield return Wait.Seconds(saveTimeInterval);
            // A battle waits to be left, but the scoreboard pays and must not wait for the menu.
            if (ApplicationSettings.CurrentApplicationState is ApplicationState.MainMenu or ApplicationState.Scoreboard)
                ForceSave();
        }
    }

    void OnSceneLoaded(Scenes scene)
    {
        if (scene != Scenes.MainMenu)
            return;

        if (SaveWasLoaded)
            InitMainMenu();
        else
            OnSaveLoaded += InitMainMenu;
    }
}
