namespace Skyrift.Driver;

/// <summary>Does what the tutorial asks, stage by stage, with the keys and the mouse.</summary>
public static class TutorialPupil
{
    /// <summary>Plays a tutorial that has just opened up to its last drone.</summary>
    /// <param name="game">The game.</param>
    /// <param name="atStage">Is told the name of each stage once its objective is on show.</param>
    public static void PlayTutorial(this GameDriver game, Action<string>? atStage = null)
    {
        const float ReadingSeconds = 1.2f;
        var tutorial = (LevelManager_Tutorial)LevelManager.Instance;
        var pilot = new KeyboardPilot(game);

        Begin("fly", () => tutorial.NextWaypoint is not null);
        while (tutorial.NextWaypoint is { } waypoint)
            pilot.FlyToward(() => waypoint.Transform.Position, until: () => tutorial.NextWaypoint != waypoint);

        Wave("aim", drone => pilot.FireByMouse(drone));
        Wave("tap", _ => game.Press(Key.Space));
        Wave("ultimate", drone => pilot.FireByMouse(drone, PointerButton.Right));

        void Wave(string stage, Action<Vector3> shootAt)
        {
            Begin(stage, () => pilot.Target is not null);
            pilot.Attack(shootAt, until: () => tutorial.allDroidsKilled);
        }

        void Begin(string stage, Func<bool> isDue)
        {
            game.WaitUntil(isDue, what: $"the tutorial's stage '{stage}'");
            game.Wait(ReadingSeconds);
            atStage?.Invoke(stage);
        }
    }
}
