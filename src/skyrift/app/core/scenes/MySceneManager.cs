namespace Skyrift.Core.SceneManagement;

/// <summary>Starts the boot gate, and moves between scenes behind the loading screen.</summary>
public sealed class MySceneManager : SRManager<MySceneManager>
{
    static Routine? loading;

    int CurrentlyLoadedBattleIndex;

    /// <summary>The old scenes run for a few frames more, and what they ask for must not arrive in the new start.</summary>
    bool isRestarting;

    /// <summary>Raised after each load of <see cref="LoadSceneAsync"/>. Its listeners survive a restart.</summary>
    public static event Action<Scenes>? OnSceneLoadComplete;

    /// <summary>Loads a scene and makes it the active one. A load that is still running arrives unannounced.</summary>
    public static void LoadSceneAsync(
        Scenes scene,
        bool unloadCurrent,
        bool showLoadingScreen,
        bool loadingScreenManualHide
    )
    {
        if (Instance.isRestarting)
            return;

        loading?.Stop();
        loading = Instance.StartRoutine(Load(scene, unloadCurrent, showLoadingScreen, loadingScreenManualHide));
    }

    public static void LoadSceneAdditive(Scenes scene)
    {
        if (!Instance.isRestarting)
            Stage.LoadAdditive(GetSceneIndex(scene));
    }

    public static void UnloadScene(Scenes scene) => Stage.Unload(GetSceneIndex(scene));

    /// <summary>Unloads every scene and begins again at the boot gate.</summary>
    public static void ReloadBootScene()
    {
        Instance.isRestarting = true;
        loading?.Stop();
        Stage.LoadAlone(GetSceneIndex(Scenes.Init));
    }

    public static void HideLoadingScreen()
    {
        LoadingScreenController.ShowLoadingBar(false);
        LoadingScreenController.ShowLoadingScreen(false);
    }

    public static int GetSceneIndex(Scenes scene) => (int)scene;

    public static Scenes GetSceneByIndex(int index) => (Scenes)index;

    public static int GetCurrentScene() => Stage.Active.Index;

    public static void SetActiveScene(Scenes scene) => Stage.Active = Stage.Find(GetSceneIndex(scene)) ?? Stage.Active;

    /// <summary>The build index of the battle being played; 0 in the menus.</summary>
    public static int GetCurrentlyLoadedBattleIndex() => Instance.CurrentlyLoadedBattleIndex;

    public static void SetCurrentlyLoadedBattleIndex(int index) => Instance.CurrentlyLoadedBattleIndex = index;

    public void BackToMainMenu()
    {
        Matchmaking.matchState = MatchState.GameIsOver;
        LoadSceneAsync(Scenes.MainMenu, unloadCurrent: true, showLoadingScreen: true, loadingScreenManualHide: true);
        AudioManager.SwitchAudioListener(AudioManager.AudioListenerMode.Menu);
        AudioManager.PlayMusic(LibrarySO.AudioLibrary.music_Menu);
    }

    protected override void OnBegin()
    {
        // A restart can come while the in-match menu slows time, and the gates' pauses are in game time.
        TimeManager.SetTimeScale(1);
        InternetConnection.ConnectToInternet(loop: false);
        LoadingScreenController.ShowLoadingScreen(true);
    }

    static IEnumerator<Wait> Load(Scenes scene, bool unloadCurrent, bool showLoadingScreen, bool manualHide)
    {
        var previous = GetSceneByIndex(GetCurrentScene());
        var load = Stage.LoadAdditive(GetSceneIndex(scene));
        if (showLoadingScreen)
        {
            LoadingScreenController.ShowLoadingScreen(true);
            LoadingScreenController.ShowLoadingBar(true);
            load.HoldActivation = true;
            while (load.Progress < SceneLoad.ReadyProgress)
            {
                LoadingScreenController.SetLoadingBarValue(Math.Clamp(load.Progress / SceneLoad.ReadyProgress, 0, 1));
                yield return Wait.Frame;
            }
            LoadingScreenController.SetLoadingBarValue(1);
            load.HoldActivation = false;
        }

        while (!load.IsDone)
            yield return Wait.Frame;

        SetActiveScene(scene);
        if (unloadCurrent && previous == Scenes.MainMenu)
            OwedRewards.SettleAll();
        if (unloadCurrent)
            UnloadScene(previous);
        if (showLoadingScreen && !manualHide)
            HideLoadingScreen();
        OnSceneLoadComplete?.Invoke(scene);
    }
}
