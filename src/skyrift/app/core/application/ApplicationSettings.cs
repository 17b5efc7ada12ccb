using System.Globalization;
using Skyrift.Services;
using Saves = Skyrift.Core.SaveSystem.SaveSystem;

namespace Skyrift.Core;

/// <summary>The application's state and switches, and what happens when the player leaves the game and returns.</summary>
public sealed class ApplicationSettings : SRManager<ApplicationSettings>
{
    /// <summary>The preference that tells the next start that the game restarted itself.</summary>
    public const string RestartPreference = "isRestart";

    const int maxOutSeconds = 15;
    const float FastForwardScale = 10;
    const float ExcuseSeconds = 0.5f;

    public static bool ConsoleEnabled;
    public static bool ShowVezudararuAndroid;
    public static bool ShowVezudararuIOS;

    /// <summary>While either is set, being away is expected, and coming back neither restarts nor fast-forwards.</summary>
    public static bool IsWatchingAd,
        IsRatingTheGame;

    static readonly Absence absence = new();
    static Routine? fastForward;

    public static string VersionText { get; } = typeof(ApplicationSettings).Assembly.GetName().Version!.ToString(2);

    /// <summary>Chosen before the first scene, and fixed from then on.</summary>
    public static ApplicationMode ApplicationMode { get; set; } = ApplicationMode.Release;

    public static ApplicationState CurrentApplicationState { get; private set; }

    /// <summary>Whether the player is offered a reward for rating the game.</summary>
    public static bool ShowVezudararuAllPlatforms => ShowVezudararuAndroid;

    static bool IsSearchingForPlayers =>
        MenuStateManager.IsInitialized && MenuStateManager.GetCurrentState == MenuState.SearchingForPlayers;

    public static void SetApplicationState(ApplicationState state) => CurrentApplicationState = state;

    /// <summary>Applies the display settings of the record that has just been read.</summary>
    public static void Init()
    {
        Display.KeepAwake = true;
        Display.TargetFrameRate = Saves.Save.fps;
        Display.Quality = Saves.Save.graphicsQuality;
    }

    public static void CheckDisconnectedPopup()
    {
        if (!Saves.Save.disconnetedFromMatch)
            return;

        Saves.Save.disconnetedFromMatch = false;
        PopupsController.OpenPopup(PopupType.Disconnected);
    }

    /// <summary>Whether a battle is being played that goes on without the player if they leave, as all but training do.</summary>
    public static bool IsInBattleThatGoesOn =>
        CurrentApplicationState == ApplicationState.Gameplay
        && MySceneManager.GetCurrentlyLoadedBattleIndex() != MySceneManager.GetSceneIndex(Scenes.Game_Training);

    public static void RestartApplication()
    {
        if (CurrentApplicationState != ApplicationState.Gameplay)
            Saves.Save.disconnetedFromMatch = false;
        else if (IsInBattleThatGoesOn)
            Saves.Save.disconnetedFromMatch = true;

        Saves.Instance.ForceSave();
        GameServices.Current.Preferences[RestartPreference] = 1;
        LoadingScreenController.ShowStatus(StartupStatus.Connecting);
        MySceneManager.ReloadBootScene();
    }

    /// <summary>Lets a battle catch up a little with the time that the player was away.</summary>
    public static void AccelerateGame(int seconds)
    {
        if (IsSearchingForPlayers)
        {
            GameModeController.Instance.InterruptSearchingProcess();
            return;
        }
        fastForward?.Stop();
        fastForward = Instance.StartRoutine(FastForward(seconds));
    }

    protected override void OnBegin()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        SetApplicationState(ApplicationState.GameNotInitialized);

        // An ad or the store page can close during a restart, when nothing is here to hear the focus come back, and
        // a game that waits for it for ever excuses every later absence.
        if (GameLoop.HasFocus)
            IsWatchingAd = IsRatingTheGame = false;
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus && (IsWatchingAd || IsRatingTheGame))
            MainLoopDispatcher.ExecuteOnMain(() => IsWatchingAd = IsRatingTheGame = false, ExcuseSeconds);
        Note(Absence.Cause.Unfocused, away: !hasFocus, "OnApplicationFocus");
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && (IsWatchingAd || IsRatingTheGame))
            MainLoopDispatcher.ExecuteOnMain(() => IsRatingTheGame = false, ExcuseSeconds);
        if (ApplicationMode == ApplicationMode.Release)
            Note(Absence.Cause.Paused, away: paused, "OnApplicationPause");
    }

    static void Note(Absence.Cause cause, bool away, string hook)
    {
        if (away)
        {
            absence.Begin(cause, Time.UtcNow);
            return;
        }

        if (absence.End(cause, Time.UtcNow) is not { TotalSeconds: var seconds } || IsWatchingAd || IsRatingTheGame)
            return;

        if (seconds > maxOutSeconds)
        {
            RestartApplication();
        }
        else if (CurrentApplicationState == ApplicationState.Gameplay || IsSearchingForPlayers)
        {
            Log.Info($"{hook} - Accelerate");
            AccelerateGame((int)seconds);
        }
    }

    static IEnumerator<Wait> FastForward(int seconds)
    {
        TimeManager.SetTimeScale(FastForwardScale);
        yield return Wait.Seconds(seconds / FastForwardScale);
        TimeManager.SetTimeScale(GameplayUI.Current?.TimeScale ?? 1);
    }
}
