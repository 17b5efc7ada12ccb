namespace Skyrift;

/// <summary>The rules of a battle scene's mode: who is in the arena, what a kill is worth and how the match ends.</summary>
public abstract class LevelManager : SRManager<LevelManager>
{
    /// <summary>Seconds for which the camera glides in and the start banner shows.</summary>
    protected const int OpeningSeconds = 3;

    /// <summary>Long enough for every other component of the scene to have begun.</summary>
    const float BuildDelay = 0.1f;
    const float MusicVolume = 0.5f;

    /// <summary>Seconds after a death at which the spawn point lights up, ahead of the aircraft.</summary>
    const float SpawnFlashDelay = 3;

    public int scoreKill = 100;
    public int scoreDeath = 50;
    public int scoreAssist = 30;

    /// <summary>The least and the greatest x of the point that the camera follows.</summary>
    public Vector2 cameraLimitsV;

    /// <summary>The same for z.</summary>
    public Vector2 cameraLimitsH;

    public abstract GameMode GameMode { get; }

    protected static Matchmaking Room => Matchmaking.Instance;

    protected abstract SoundClip? EntrySound { get; }
    protected abstract SoundClip? Music { get; }

    /// <summary>Populates the arena and starts the mode's script.</summary>
    public abstract void Build();

    /// <summary>What one pilot's shooting down another means for the objective. Runs before the death is scored.</summary>
    public virtual void PlayerKilled(Player killer, Player killed) { }

    /// <summary>Decides where and when a dead actor comes back, if at all.</summary>
    public virtual void RequestOnRespawn(Actor actor) { }

    public virtual MatchResult CalculateMatchResult() => MatchResult.None;

    public virtual void OnMatchFinished() =>
        GameEvent.Matchmaking_MatchFinish.Invoke(
            new GameEventArgs_MatchFinish(GameMode, Room.mainPlayer, CalculateMatchResult())
        );

    public virtual void WaypointPassed() { }

    public virtual void TrainingDroidKilled() { }

    protected override void OnBegin() => MainLoopDispatcher.ExecuteOnMain(Init, BuildDelay);

    protected void ShowOwnPanel()
    {
        var hud = GameplayUI.Instance;
        hud.panelBounty.Active = GameMode == GameMode.Bounty;
        hud.panelCrystalGrab.Active = GameMode == GameMode.Snatch;
        hud.panelTraining.Active = GameMode == GameMode.Training;
    }

    /// <summary>Takes one second off every running boost.</summary>
    protected static void BoostShopTimer() => BoostShopManager.BoostTimesCountdown();

    protected static void BeginOpening()
    {
        ConditionManager.Instance.RunRoutinesAtStart();
        GameplayCamera.Instance.StartGame(OpeningSeconds);
    }

    protected static void HandOverControls()
    {
        GameplayUI.Instance.ShowHideControls(true);
        Matchmaking.matchState = MatchState.GameIsRunning;
    }

    protected static void SpawnDroid(SceneObject point, int health, int droidType, float scale = 1)
    {
        var droid = new NPC { team = Room.teamB };
        Room.teamB.teamNPCs.Add(droid);
        Room.teamB.teamActors.Add(droid);
        GameManager.Instance.SpawnTrainingDroid(point.Transform, droid, health, droidType, scale);
    }

    /// <summary>Brings a dead pilot back at a spawn point, and for the local player takes the camera there.</summary>
    protected static void SendBack(Actor actor, SceneObject point, float delay)
    {
        if (actor == Room.mainPlayer)
            GameplayCamera.Instance.Respawn(Matchmaking.database.respawnTime);
        GameManager.Instance.RespawnPlayer(point.Transform, actor, delay, sameLocation: false);
        point.Get<SpawnPoint>().PlayParticles(SpawnFlashDelay);
    }

    void Init()
    {
        // The dispatcher outlives a restart that takes this scene away.
        if (IsDestroyed)
            return;
        Matchmaking.matchResult = MatchResult.None;
        AudioManager.PlaySFX(EntrySound);
        AudioManager.PlayMusic(Music, MusicVolume);
        Build();
        MySceneManager.HideLoadingScreen();
    }
}
