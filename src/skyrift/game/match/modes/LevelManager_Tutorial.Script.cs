/*
 * Plays the lesson as a chain of stages that Script joins into one routine. A teaching stage shows
 * its objective, enables the sticks it needs and waits in UntilDone, which polls the progress that
 * WaypointPassed, SpawnDroids and TrainingDroidKilled keep in the other half of the class. Praise
 * fills the gaps between tasks, and Farewell records the lesson as finished and returns to the
 * main menu.
 */
namespace Skyrift;

// The lesson, stage by stage. Each stage shows an objective and waits for as long as the player needs.
public sealed partial class LevelManager_Tutorial
{
    const int DroidHealth = 150;
    const float LastWaveScale = 1.5f;

    const float WelcomeSeconds = 1.6f;
    /// <summary>
    /// A finished task is noticed up to this much late. With Breath and PanelExitSeconds, praise
    /// follows the last kill by at most about 0.85 seconds.
    /// </summary>
    const float CheckInterval = 0.1f;

    /// <summary>The pause on either side of a task.</summary>
    const float Breath = 0.5f;
    const float PanelExitSeconds = 0.25f;
    const float PraiseSeconds = 1;
    const float FarewellSeconds = 2;

    /// <summary>
    /// Passed to the panel as numbers, from Welcome as 0 to Ultimate as 4, so the order must match
    /// what the panel expects.
    /// </summary>
    enum Objective
    {
        Welcome,
        Fly,
        AimAndFire,
        TapToFire,
        Ultimate,
    }

    /// <summary>
    /// Also passed to the panel by number, so the order matters here too.
    /// </summary>
    enum Comment
    {
        Praise,
        MorePraise,
        Farewell,
    }

    /// <summary>What the finger on the fire stick acts out.</summary>
    enum Gesture
    {
        /// <summary>
        /// The numbers, 0 and 1, are what ActOut sets as the finger animator's Mode.
        /// </summary>
        Drag,
        Tap,
    }

    IEnumerator<Wait> Script()
    {
        // Calling a stage here runs none of its body. SelectMany starts each one when the stage
        // before has ended, so changes such as currentTides = 2 happen in their turn.
        IEnumerable<Wait>[] stages =
        [
            Welcome(),
            TeachFlying(),
            Praise(Comment.Praise),
            TeachAiming(),
            Praise(Comment.MorePraise),
            TeachTapping(),
            Praise(Comment.Praise),
            TeachUltimate(),
            Farewell(),
        ];
        return stages.SelectMany(stage => stage).GetEnumerator();
    }

    static IEnumerable<Wait> Welcome()
    {
        BeginOpening();
        Matchmaking.matchState = MatchState.GameIsRunning;
        Panel.StartBattle(true);
        yield return Wait.Seconds(OpeningSeconds);

        Panel.SetObjectives((int)Objective.Welcome, true);
        HideSticks();
        foreach (var stick in Enum.GetValues<JoystickType>())
            Allow(stick, drag: true, tap: true);
        // Sets a known starting state for each stick; TeachAiming narrows it for the fire stick
        // later.
        yield return Wait.Seconds(WelcomeSeconds);
        Hide(Objective.Welcome);
    }

    IEnumerable<Wait> TeachFlying()
    {
        Hud.ShowHideControls(true);
        Announce(Objective.Fly);
        Panel.ChangeWaypointsPassedText(waypointPassed, waypoints.Count);
        Offer(JoystickType.Move);
        // Build switched the waypoints off, so the course opens here; WaypointPassed switches on
        // the rest one by one.
        waypoints[0].Active = true;
        yield return UntilDone(() => waypointsPassed, "Movement_Stage_Finished");
        Hide(Objective.Fly);
    }

    IEnumerable<Wait> TeachAiming()
    {
        // Also clears allDroidsKilled, so it must come before UntilDone, or a later wave would
        // pass on the earlier one's result.
        SpawnDroids(sppDroidsFirstTide, DroidHealth, GameManager.SmallDroid, scale: 1);
        yield return Wait.Seconds(Breath);

        Announce(Objective.AimAndFire);
        ShowDroidsKilled();
        ActOut(Gesture.Drag);
        Offer(JoystickType.Fire);
        // Taps are off during this wave, so the drones have to be shot by dragging to aim.
        Allow(JoystickType.Fire, drag: true, tap: false);
        yield return UntilDone(() => allDroidsKilled, "Main_Weapon_Stage1_Finished");

        Hud.EnableOrDIsableJoystickFinger(JoystickType.Fire, false);
        Allow(JoystickType.Fire, drag: false, tap: true);
        Hide(Objective.AimAndFire);
    }

    IEnumerable<Wait> TeachTapping()
    {
        // The wave counts from its first drone, since a quick pilot can shoot one down before it is announced.
        currentTides = 2;
        SpawnDroids(sppDroidsSecondTide, DroidHealth, GameManager.SmallDroid, scale: 1);
        yield return Wait.Seconds(Breath);

        Announce(Objective.TapToFire);
        ShowDroidsKilled();
        ActOut(Gesture.Tap);
        Hud.EnableOrDIsableJoystickFinger(JoystickType.Fire, true);
        Allow(JoystickType.Fire, drag: true, tap: true);
        yield return UntilDone(() => allDroidsKilled, "Main_Weapon_Stage2_Finished");
        Hide(Objective.TapToFire);
    }

    IEnumerable<Wait> TeachUltimate()
    {
        // With the fire stick gone, the player is left to finish this wave with the ultimate.
        Hud.EnableOrDisableJoysticks(JoystickType.Fire, false);
        currentTides = 3;
        SpawnDroids(sppDroidsThirdTide, DroidHealth, GameManager.LargeDroid, LastWaveScale);
        yield return Wait.Seconds(Breath);

        Offer(JoystickType.Ultimate);
        Announce(Objective.Ultimate);
        // Refills the ultimate at each check, so a missed shot does not leave the player stuck.
        yield return UntilDone(() => allDroidsKilled, "Ultimate_Weapon_Stage_Finished", meanwhile: Hud.FillUltimate);
        HideSticks();
        Hide(Objective.Ultimate);
    }

    static IEnumerable<Wait> Praise(Comment comment)
    {
        // Gives the objective just hidden time to leave before the comment appears.
        yield return Wait.Seconds(PanelExitSeconds);
        Panel.SetComment((int)comment, true);
        AudioManager.PlaySFX(Sounds.Tutorial_NewObjective);
        yield return Wait.Seconds(PraiseSeconds);
        Panel.SetComment((int)comment, false);
    }

    static IEnumerable<Wait> Farewell()
    {
        yield return Wait.Seconds(PanelExitSeconds);
        Matchmaking.matchState = MatchState.GameIsOver;
        Panel.SetComment((int)Comment.Farewell, true);
        AudioManager.PlaySFX(Sounds.gameplay_PostMatchVictoryCheer);
        yield return Wait.Seconds(FarewellSeconds);
        // Set after the farewell, so a lesson left halfway is not marked as finished here.
        SaveSystem.Save.TutorialFinished = true;
        Hud.MainMenu();
    }

    Wait UntilDone(Func<bool> isDone, string analyticsEvent, Action? meanwhile = null)
    {
        // The watch runs as a routine of its own, and the stage resumes when that routine ends.
        return Wait.For(StartRoutine(Watch()));

        IEnumerator<Wait> Watch()
        {
            // Runs meanwhile before the first check and again before each later one. If the task
            // is already done, the loop adds no wait, but the event is still logged and the pause
            // still follows.
            for (meanwhile?.Invoke(); !isDone(); meanwhile?.Invoke())
                yield return Wait.Seconds(CheckInterval);
            AnalyticsManager.LogAnalyticEvent(EventLogTypes.Tutorial, analyticsEvent);
            yield return Wait.Seconds(Breath);
        }
    }

    static void Announce(Objective objective)
    {
        Panel.SetObjectives((int)objective, true);
        AudioManager.PlaySFX(Sounds.Tutorial_NewObjective);
    }

    static void Hide(Objective objective) => Panel.SetObjectives((int)objective, false);

    static void Offer(JoystickType stick)
    {
        Hud.EnableOrDisableJoysticks(stick, true);
        Hud.EnableOrDIsableJoystickFinger(stick, true);
    }

    static void HideSticks()
    {
        foreach (var stick in Enum.GetValues<JoystickType>())
            Hud.EnableOrDisableJoysticks(stick, false);
    }

    static void Allow(JoystickType stick, bool drag, bool tap)
    {
        Hud.EnableOrDIsableJoystickDrag(stick, drag);
        Hud.EnableOrDIsableJoystickTap(stick, tap);
    }

    static void ActOut(Gesture gesture)
    {
        var finger = GameplayUI.JoysticAnimator(JoystickType.Fire);
        // Callers set the gesture before they switch the finger on, so the mode has to survive
        // while it is off.
        finger.KeepsStateWhileOff = true;
        finger.Set("Mode", (int)gesture);
    }
}
