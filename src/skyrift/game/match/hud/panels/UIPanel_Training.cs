/*
 * Publishes itself as Instance on creation, when it also enables its canvas for Training alone,
 * and presents the start banner once it begins, whatever the mode.
 */
namespace Skyrift;

/// <summary>The banner that opens a training flight.</summary>
public sealed class UIPanel_Training : Component
{
    public required Canvas canvas;
    public required SceneObject startBattle;

    public static UIPanel_Training Instance { get; private set; } = null!;

    public void StartBattle(bool show) => startBattle.Present(show);

    protected override void OnCreate()
    {
        Instance = this;
        canvas.Enabled = Matchmaking.gameMode == GameMode.Training;
    }

    protected override void OnBegin() => StartBattle(true);
}
