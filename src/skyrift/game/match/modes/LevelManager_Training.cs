/*
 * Sets up practice with no clock or score: Build spawns the player and a drone at each child of
 * the two drone groups, then starts a script that plays the opening and hands over the controls.
 * From then on RequestOnRespawn keeps the level going by bringing back whoever is shot down.
 */
namespace Skyrift;

/// <summary>Training: open practice against drones that keep coming back, until the player leaves.</summary>
public sealed class LevelManager_Training : LevelManager
{
    const int SmallDroidHealth = 800;
    const int LargeDroidHealth = 3000;
    const float RespawnSeconds = 15;

    public required SceneObject sppPlayer;

    /// <summary>A drone hovers at each child of these.</summary>
    public required SceneObject sppDroidsSmall,
        sppDroidsLarge;

    public override GameMode GameMode => GameMode.Training;

    protected override SoundClip? EntrySound => AudioManager.audioLibrary.gameplay_EnterToTheTrainingLevel;
    protected override SoundClip? Music => AudioManager.audioLibrary.music_IngameBounty;

    public override void Build()
    {
        GameManager.Instance.SpawnPlayer(sppPlayer.Transform, Room.mainPlayer);
        foreach (var point in sppDroidsSmall.Children)
            SpawnDroid(point, SmallDroidHealth, GameManager.SmallDroid);
        foreach (var point in sppDroidsLarge.Children)
            SpawnDroid(point, LargeDroidHealth, GameManager.LargeDroid);
        ShowOwnPanel();
        StartRoutine(Script());
    }

    public override void RequestOnRespawn(Actor actor)
    {
        // Team A means the player's side, which returns to the start point; other actors, the
        // drones among them, come back where they are.
        if (actor.team == Room.teamA)
            SendBack(actor, sppPlayer, RespawnSeconds);
        else
            GameManager.Instance.RespawnPlayer(actor.damageable!.Transform, actor, RespawnSeconds, sameLocation: true);
    }

    /// <summary>
    /// Ends once the controls are handed over, since nothing here counts towards a finish.
    /// </summary>
    static IEnumerator<Wait> Script()
    {
        BeginOpening();
        UIPanel_Training.Instance.StartBattle(true);
        yield return Wait.Seconds(OpeningSeconds);
        HandOverControls();
    }
}
