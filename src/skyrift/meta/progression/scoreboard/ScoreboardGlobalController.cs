using Skyrift;
using Skyrift.Ads;
using Skyrift.Scoreboard;

/// <summary>Leads through the scoreboard scene: the results, then the rewards, then back to the main menu.</summary>
public sealed class ScoreboardGlobalController : SRManager<ScoreboardGlobalController>
{
    public const string ShowTrigger = "Show";

    /// <summary>The match's best player, from the moment that the badge is given.</summary>
    public static Player? bestPlayer;

    public required Canvas matchResultsCanvas,
        playerRewardsCanvas;
    public required Raycaster matchResultsGraphicRaycaster,
        playerRewardsGraphicRaycaster;

    /// <summary>Its children hold the rows' display aircraft, team A's first.</summary>
    public required SceneObject aircraftModelsParent;

    /// <summary>The player's own aircraft, which the rewards screen shows.</summary>
    public required AircraftBuilder mainAircraft;
    public required Animator mainAircraftAnimator;

    public void ButtonContinue()
    {
        ShowScreen(rewards: true);
        mainAircraftAnimator.Fire(ShowTrigger);
        aircraftModelsParent.Active = false;
        UIButtons.SoundButtonStandard();
        ScoreboardPlayerRewards.Instance.Init();
    }

    public static void ButtonBackToMainMenu()
    {
        AdsManager.DecideToShowInterstitialOnBattleFinish();
        MySceneManager.Instance.BackToMainMenu();
        UIButtons.SoundButtonStandard();
    }

    internal static void Switch(Canvas canvas, Raycaster raycaster, bool on) =>
        canvas.Object.Active = canvas.Enabled = raycaster.Enabled = on;

    protected override void OnBegin()
    {
        ApplicationSettings.SetApplicationState(ApplicationState.Scoreboard);

        // A match can end while its menu slows the game down.
        TimeManager.SetTimeScale(1);
        ShowScreen(rewards: false);
        mainAircraft.aircraft = Matchmaking.Instance.mainPlayer.aircraft;
        mainAircraft.RebuildAircraftPaperDoll();

        var sounds = LibrarySO.AudioLibrary;
        AudioManager.PlayMusic(
            Matchmaking.matchResult.Pick(
                sounds.scoreboard_MusicVictoryLoop,
                sounds.scoreboard_MusicDrawLoop,
                sounds.scoreboard_MusicDefeatLoop
            )
        );
    }

    void ShowScreen(bool rewards)
    {
        Switch(matchResultsCanvas, matchResultsGraphicRaycaster, !rewards);
        Switch(playerRewardsCanvas, playerRewardsGraphicRaycaster, rewards);
        mainAircraft.Object.Active = rewards;
    }
}
