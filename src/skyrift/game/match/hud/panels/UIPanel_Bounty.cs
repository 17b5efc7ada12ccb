/*
 * Displays what it is told and keeps no score or time of its own. GameplayUI forwards the clock
 * and the scores, while the other methods set the countdown text, fire animator triggers or
 * present banners. The canvas is enabled only in Bounty, but OnBegin sets the banners in every
 * mode.
 */
namespace Skyrift;

/// <summary>The scores, the clock and the banners of a Bounty match.</summary>
public sealed class UIPanel_Bounty : SRManager<UIPanel_Bounty>
{
    public required Canvas canvas;
    public required Label scoreA,
        scoreB;

    /// <summary>The match clock.</summary>
    public required Label countdownSmall;

    /// <summary>The large number of the last seconds.</summary>
    public required Label countdown;
    public required Animator countdownAnimator;
    public required Animator teamA,
        teamB;
    public required SceneObject startBattle,
        battleFinished;

    /// <summary>
    /// Both parts are padded to two digits, so 125 seconds read 02:05. Minutes don't roll over into
    /// hours: 3600 seconds read 60:00.
    /// </summary>
    public void UpdateTimer(int seconds) => countdownSmall.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";

    public void UpdateScore(int teamAScore, int teamBScore)
    {
        scoreA.ShowNumber(teamAScore);
        scoreB.ShowNumber(teamBScore);
    }

    public void ChangeCountdownText(string text) => countdown.Text = text;

    public void CountdownTIck() => countdownAnimator.Fire("Tick");

    public void StartBattle(bool show) => startBattle.Present(show);

    public void BattleFinished(bool show) => battleFinished.Present(show);

    /// <summary>
    /// The team is matched against the two sides of the current match; null, or a team that is
    /// neither, blinks nothing.
    /// </summary>
    public void Blink(Team? team)
    {
        if (team == Matchmaking.Instance.teamA)
            teamA.Fire("Blink");
        else if (team == Matchmaking.Instance.teamB)
            teamB.Fire("Blink");
    }

    protected override void OnBegin()
    {
        canvas.Enabled = Matchmaking.gameMode == GameMode.Bounty;
        BattleFinished(false);
        StartBattle(true);
    }
}
