/*
 * Turns calls from the tutorial into animator triggers and counter texts, without tracking any
 * progress itself. Instance is set in OnCreate, so it can be used only after that; the canvas is
 * enabled there for the Tutorial mode alone.
 */
namespace Skyrift;

/// <summary>The tutorial's objectives, their counters, and the praise between them.</summary>
public sealed class UIPanel_Tutorial : Component
{
    public required Canvas canvas;
    public required Animator[] objectives,
        comments;
    public required SceneObject startBattle;
    public required Label waypointsPassedText,
        droidsKilledFirstTide,
        droidsKilledSecondTide;

    public static UIPanel_Tutorial Instance { get; private set; } = null!;

    public void StartBattle(bool show) => startBattle.Present(show);

    /// <summary>
    /// The index picks an entry of the objectives array as it is assigned, and one outside the
    /// array throws.
    /// </summary>
    public void SetObjectives(int index, bool show) => Set(objectives[index], show);

    public void SetComment(int index, bool show) => Set(comments[index], show);

    public void ChangeWaypointsPassedText(int current, int total) => Count(waypointsPassedText, current, total);

    public void ChangeDroidsKilledFirstTideText(int current, int total) => Count(droidsKilledFirstTide, current, total);

    public void ChangeDroidsKilledSecondTideText(int current, int total) =>
        Count(droidsKilledSecondTide, current, total);

    protected override void OnCreate()
    {
        Instance = this;
        canvas.Enabled = Matchmaking.gameMode == GameMode.Tutorial;
    }

    /// <summary>
    /// Panels are shown and hidden by trigger, so each animator needs both a Show and a Hide.
    /// </summary>
    static void Set(Animator panel, bool show) => panel.Fire(show ? "Show" : "Hide");

    /// <summary>
    /// Three of five, for example, reads 3/5.
    /// </summary>
    static void Count(Label counter, int current, int total) => counter.Text = $"{current}/{total}";
}
