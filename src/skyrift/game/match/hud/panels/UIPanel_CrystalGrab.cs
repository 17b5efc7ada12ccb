/*
 * Draws the Snatch match from the scores that the two teams hold in Matchmaking. UpdateScore
 * copies them to the labels and bars, while Fill works out the leader from them, so the scores
 * must be up to date before either is called. Team A is shown as blue and team B as red. In debug
 * mode Tick also lets keys change the scores.
 */
namespace Skyrift;

/// <summary>The crystal bars, the leader's countdown and the banners of a Snatch match.</summary>
public sealed class UIPanel_CrystalGrab : SRManager<UIPanel_CrystalGrab>
{
    /// <summary>The crystals that a leading team needs for the countdown to run.</summary>
    public const int CrystalsToLead = LevelManager_CrystalGrab.CriticalCrystals;

    /// <summary>
    /// ForA and ForB are added to the teams' scores at each press: Home gives team A two crystals,
    /// PageDown takes one from team B.
    /// </summary>
    static readonly (Key Key, int ForA, int ForB)[] DebugKeys =
    [
        (Key.PageUp, 0, 1),
        (Key.PageDown, 0, -1),
        (Key.Insert, 1, 0),
        (Key.Delete, -1, 0),
        (Key.Home, 2, 0),
        (Key.End, 0, 2),
    ];

    public required Canvas canvas;
    public required Label scoreA,
        scoreB;
    public required Bar sliderA,
        sliderB;

    /// <summary>The highlight on the leader's bar.</summary>
    public required SceneObject sliderFillA,
        sliderFillB;
    public required SceneObject textBlueTeam,
        textRedTeam;
    public required Label countdown;
    public required Animator countdownAnimator;
    public required SceneObject startBattle,
        battleFinished;
    public required Animator animSliderBlinkBlue,
        animSliderBlinkRed;

    static Team TeamA => Matchmaking.Instance.teamA;
    static Team TeamB => Matchmaking.Instance.teamB;

    /// <summary>Shows or hides the countdown, and with it who is leading.</summary>
    public void Fill(bool on)
    {
        countdown.Object.Active = on;
        var (blue, red) = (Leads(TeamA, TeamB), Leads(TeamB, TeamA));
        // With no leader, as in a tie, the countdown is shown but the texts and highlights stay as
        // they were. Turning it off does not return here, so both sides are cleared.
        if (on && !blue && !red)
            return;
        textBlueTeam.Active = sliderFillA.Active = on && blue;
        textRedTeam.Active = sliderFillB.Active = on && red;
    }

    public void UpdateScore()
    {
        scoreA.ShowNumber(TeamA.teamScore);
        scoreB.ShowNumber(TeamB.teamScore);
        (sliderA.Value, sliderB.Value) = (TeamA.teamScore, TeamB.teamScore);
    }

    /// <summary>
    /// Only the player's team matters here; a player on neither side blinks nothing.
    /// </summary>
    public void BlinkSlider(Player player)
    {
        if (player.team == TeamA)
            animSliderBlinkBlue.Fire("Blink");
        else if (player.team == TeamB)
            animSliderBlinkRed.Fire("Blink");
    }

    public void ChangeCountdownText(string text) => countdown.Text = text;

    public void CountdownTick() => countdownAnimator.Fire("Tick");

    public void StartBattle(bool show) => startBattle.Present(show);

    public void BattleFinished(bool show) => battleFinished.Present(show);

    protected override void OnBegin()
    {
        canvas.Enabled = Matchmaking.gameMode == GameMode.Snatch;
        // Clears both highlights and the countdown whatever the scores are, since on is false.
        Fill(false);
        BattleFinished(false);
        StartBattle(true);
    }

    protected override void Tick()
    {
        if (ApplicationSettings.ApplicationMode != ApplicationMode.Debug)
            return;
        foreach (var (key, forA, forB) in DebugKeys)
        {
            if (!Input.WasPressed(key))
                continue;
            TeamA.teamScore += forA;
            TeamB.teamScore += forB;
            // The change goes straight into the teams' scores, so the labels and bars have to be
            // redrawn here. The leader's highlight is not touched, as that is left to Fill.
            UpdateScore();
        }
    }

    /// <summary>
    /// The comparison is strict, so two teams level above the threshold give no leader, and both
    /// can never lead at once.
    /// </summary>
    static bool Leads(Team team, Team other) => team.teamScore >= CrystalsToLead && team.teamScore > other.teamScore;
}
