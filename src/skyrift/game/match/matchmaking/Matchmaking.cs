namespace Skyrift.Game.Matchmaking;

/// <summary>Holds the room of the current match. It outlives the battle scene, so that the scoreboard can read it.</summary>
public sealed partial class Matchmaking : SRManager<Matchmaking>
{
    public static GameMode gameMode;
    public static MatchState matchState;
    public static MatchResult matchResult;

    /// <summary>The local player, from the first room on.</summary>
    public Player mainPlayer = null!;

    /// <summary>Every pilot of the room, the local player first.</summary>
    public List<Player> players = [];

    /// <summary>The local player's side.</summary>
    public Team teamA = new();
    public Team teamB = new();

    public static AircraftSO aircraftSO => CardManager.Instance.aircraftOriginal;
    public static MatchmakingSO database => LibrarySO.Matchmaking;
    public static bool IsMatchRunning => matchState == MatchState.GameIsRunning;

    /// <summary>Shots are still in flight once the result is fixed, and no score may change after it.</summary>
    public static bool IsResultFixed => matchState == MatchState.GameIsOver;

    public static void SetMatchState(MatchState state) => matchState = state;

    public static void LoadTutorial()
    {
        Load(GameMode.Tutorial, Scenes.Game_Tutorial);
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.Tutorial, "Tutorial Started");
    }

    public static void LoadTraining() => Load(GameMode.Training, Scenes.Game_Training);

    public static void LoadBounty() => Load(GameMode.Bounty, Scenes.Game_Bounty);

    public static void LoadSnatch() => Load(GameMode.Snatch, Scenes.Game_Snatch);

    /// <summary>Builds a room and loads its arena. The level manager hides the loading screen when it is ready.</summary>
    public static void LoadGameMode(GameMode mode, Scenes scene)
    {
        Instance.CreateNewRoom(mode);
        MySceneManager.SetCurrentlyLoadedBattleIndex(MySceneManager.GetSceneIndex(scene));
        MySceneManager.LoadSceneAsync(
            scene,
            unloadCurrent: true,
            showLoadingScreen: true,
            loadingScreenManualHide: true
        );
    }

    public static void ChangeToLoadingScreenAndLogAnalytics(EventLogTypes category, GameMode mode)
    {
        MenuStateManager.ChangeState(MenuState.Loading);
        AnalyticsManager.LogAnalyticEvent(category, $"Start_Game_Mode_{mode}");
    }

    public static ActorTeamStatus GetActirTeanStatus(Actor actor) =>
        actor.team == Instance.teamB ? ActorTeamStatus.Enemy
        : actor == Instance.mainPlayer ? ActorTeamStatus.MainPlayer
        : ActorTeamStatus.Ally;

    public static Material GetDitherMaterialByActor(Actor actor) =>
        GetDitherMaterialByActorTeamStatus(GetActirTeanStatus(actor));

    public static Material GetDitherMaterialByIndex(int index) =>
        GetDitherMaterialByActorTeamStatus((ActorTeamStatus)index);

    public static Material GetDitherMaterialByActorTeamStatus(ActorTeamStatus status) =>
        status switch
        {
            ActorTeamStatus.MainPlayer => database.ditherMaterial_MainPlayer.Value,
            ActorTeamStatus.Ally => database.ditherMaterial_Ally.Value,
            _ => database.ditherMaterial_Enemy.Value,
        };

    /// <summary>Whether the target is one of the owner's teammates.</summary>
    public static bool CheckFriendlyFire(Actor owner, Actor target) => owner.team?.teamActors.Contains(target) == true;

    static void Load(GameMode mode, Scenes scene)
    {
        LoadGameMode(mode, scene);
        ChangeToLoadingScreenAndLogAnalytics(EventLogTypes.Gameplay, mode);
    }
}
