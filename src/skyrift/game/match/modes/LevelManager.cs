using Skyrift.Audio;

namespace Skyrift;

/// <summary>The rules of a battle scene's mode: who is in the arena, what a kill is worth and how the match ends.</summary>
public abstract class LevelManager : SRManager<LevelManager>
{
    /// <summary>Seconds for which the camera glides in and the start banner shows.</summary>
    protected const int OpeningSeconds = 3;

    /// <summary>Long enough for every other component of the scene to have begun.</summary>
    const float BuildDelay = 0.1f;
    const float MusicVolume = 0.5f;

    public int scoreKill = 100;
    public int scoreDeath = 50;
    public int scoreAssist = 30;

    /// <summary>The least and the greatest x of the point that the camera follows.</summary>
    public Vector2 cameraLimitsV;

    /// <summary>The same for z.</summary>
    public Vector2 cameraLimitsH;

    public abstract GameMode GameMode { get; }

    protected abstract AudioClip? EntrySound { get; }
    protected abstract AudioClip? Music { get; }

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

    protected static Matchmaking Room => Matchmaking.Instance;

    protected override void OnBegin() => MainLoopDispatcher.ExecuteOnMain(Init, BuildDelay);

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
