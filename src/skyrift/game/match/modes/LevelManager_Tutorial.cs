/*
 * Holds the state of the first lesson and the events that move it on. Build spawns the player,
 * switches the waypoints off and starts Script, whose stages spawn the waves and wait on
 * waypointsPassed and allDroidsKilled. WaypointPassed and TrainingDroidKilled advance the counters
 * behind those two, so they decide when a stage may end. currentTides must name the wave in play,
 * because it selects the group that kills are counted against.
 */
namespace Skyrift;

/// <summary>The first flight: a course of waypoints, and then three waves of drones.</summary>
public sealed partial class LevelManager_Tutorial : LevelManager
{
    const float SecondsBetweenDroids = 0.18f;

    public required SceneObject sppPlayer;

    /// <summary>In the order in which they are flown.</summary>
    public required List<SceneObject> waypoints;

    /// <summary>Each child of these is the place of one drone of the wave.</summary>
    public required SceneObject sppDroidsFirstTide,
        sppDroidsSecondTide,
        sppDroidsThirdTide;

    /// <summary>
    /// Both the number flown through and the index of the next waypoint.
    /// </summary>
    public int waypointPassed;
    public int droidsKilled;

    /// <summary>The wave, from 1 to 3.</summary>
    public int currentTides = 1;
    /// <summary>
    /// Polled by the lesson's script; SpawnDroids clears it for each wave.
    /// </summary>
    public bool allDroidsKilled;

    public override GameMode GameMode => GameMode.Tutorial;

    public bool waypointsPassed => waypointPassed >= waypoints.Count;

    /// <summary>The waypoint that is waiting to be flown through, if one is.</summary>
    public SceneObject? NextWaypoint =>
        !waypointsPassed && waypoints[waypointPassed] is { Active: true } waypoint ? waypoint : null;

    protected override SoundClip? EntrySound => Sounds.gameplay_EnterToTheTrainingLevel;
    protected override SoundClip? Music => Sounds.music_IngameSnatch;

    static AudioLibrarySO Sounds => AudioManager.audioLibrary;
    static GameplayUI Hud => GameplayUI.Instance;
    static UIPanel_Tutorial Panel => UIPanel_Tutorial.Instance;

    SceneObject Wave =>
        currentTides switch
        {
            1 => sppDroidsFirstTide,
            2 => sppDroidsSecondTide,
            _ => sppDroidsThirdTide,
        };

    public override void Build()
    {
        GameManager.Instance.SpawnPlayerForTraining(sppPlayer.Transform, Room.mainPlayer);
        ShowOwnPanel();
        foreach (var waypoint in waypoints)
            waypoint.Active = false;
        StartRoutine(Script());
    }

    public override void WaypointPassed()
    {
        // Raised first, so it already points at the next waypoint. In a course of three, the first
        // pass opens waypoints[1], and the third makes the count 3 and completes the objective.
        waypointPassed++;
        if (waypointsPassed)
        {
            CompleteObjective();
        }
        else
        {
            Log.Info(waypoints[waypointPassed].Name);
            waypoints[waypointPassed].Active = true;
            AudioManager.PlaySFX(Sounds.Tutorial_CompleteObjectiveShort);
        }
        Panel.ChangeWaypointsPassedText(waypointPassed, waypoints.Count);
    }

    /// <summary>
    /// Clears the counters at once but spreads the drones out: in a wave of five, the last appears
    /// about 0.72 seconds after the first.
    /// </summary>
    public void SpawnDroids(SceneObject parent, int droidHealth, int droidType, float scale)
    {
        (droidsKilled, allDroidsKilled) = (0, false);
        StartRoutine(OneByOne());

        IEnumerator<Wait> OneByOne()
        {
            foreach (var point in parent.Children)
            {
                SpawnDroid(point, droidHealth, droidType, scale);
                AudioManager.PlaySFX(Sounds.gameplay_NPCRespawn);
                yield return Wait.Seconds(SecondsBetweenDroids);
            }
        }
    }

    public override void TrainingDroidKilled()
    {
        droidsKilled++;
        ShowDroidsKilled();
        // Compared with the places in the wave, not the drones spawned so far, so shooting early
        // ones down quickly does not end the wave while others are still to come.
        if (droidsKilled < Wave.Children.Count)
            return;
        allDroidsKilled = true;
        CompleteObjective();
    }

    static void CompleteObjective()
    {
        // Switches off the finger on the move stick alone; the script sees to those on the other
        // sticks.
        Hud.EnableOrDIsableJoystickFinger(JoystickType.Move, false);
        AudioManager.PlaySFX(Sounds.Tutorial_CompleteObjectiveLong);
    }

    /// <summary>
    /// The third wave has no count on the panel, so nothing is shown for it.
    /// </summary>
    void ShowDroidsKilled()
    {
        if (currentTides == 1)
            Panel.ChangeDroidsKilledFirstTideText(droidsKilled, Wave.Children.Count);
        else if (currentTides == 2)
            Panel.ChangeDroidsKilledSecondTideText(droidsKilled, Wave.Children.Count);
    }
}
