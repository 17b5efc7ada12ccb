/*
 * Runs a match whose clock moves only while one team holds a sufficient lead. SetCarried keeps
 * each pilot's objectiveScore, the team's score, the marker and the panel in step, and Tick
 * compares the team scores to start, restart or stop the countdown. CountSecond then lowers
 * roundTimeLeft, and the script in LevelManager_Teams ends the match once it reaches 0.
 */
namespace Skyrift;

/// <summary>Snatch: a team that leads with enough crystals wins if it keeps its lead through the countdown.</summary>
public sealed class LevelManager_CrystalGrab : LevelManager_Teams
{
    /// <summary>So many crystals start the countdown.</summary>
    public const int CriticalCrystals = 10;

    /// <summary>Seconds for which the countdown is announced before its numbers show.</summary>
    const int AnnouncementSeconds = 2;

    int prevScoreA,
        prevScoreB;

    public override GameMode GameMode => GameMode.Snatch;

    public bool countdownOn { get; private set; }

    protected override SoundClip? Music => AudioManager.audioLibrary.music_IngameSnatch;

    static UIPanel_CrystalGrab Panel => UIPanel_CrystalGrab.Instance;
    static int CountdownLength => Matchmaking.database.snatchRoundTime;

    /// <summary>Changes what a pilot carries, and with it the score of the pilot's team.</summary>
    public static void SetCarried(Player player, int crystals)
    {
        // Adds the difference, so going from 3 crystals to 0 takes 3 off the team; objectiveScore
        // must still hold the old count here.
        player.team!.teamScore += crystals - player.objectiveScore;
        player.objectiveScore = crystals;
        MarkerOf(player)?.UpdateCrystals(crystals);
        Panel.UpdateScore();
    }

    protected override void SetUpObjective()
    {
        roundTimeLeft = CountdownLength;
        foreach (var player in Room.players)
            SetCarried(player, 0);
    }

    protected override void ScoreObjective(Player killer, Player killed)
    {
        // Dropped first, while objectiveScore still holds what the victim carried.
        CrystalManager.Instance.DropCrystals(killed);
        SetCarried(killed, 0);
    }

    protected override void Tick()
    {
        var (scoreA, scoreB) = (Room.teamA.teamScore, Room.teamB.teamScore);
        bool countdownPrevOn = countdownOn;
        countdownOn = scoreA != scoreB && Math.Max(scoreA, scoreB) >= CriticalCrystals;
        // True when the lead jumps from one team to the other between two ticks: 10:8 becoming
        // 10:11 gives -1 on both sides. Passing through a tie instead turns the countdown off and
        // on again.
        bool countdownSwitch = countdownOn && Math.Sign(scoreA - scoreB) == Math.Sign(prevScoreB - prevScoreA);
        (prevScoreA, prevScoreB) = (scoreA, scoreB);
        if (countdownSwitch)
            Log.Info("Switch");
        else if (countdownOn == countdownPrevOn)
            return;

        // Starting, stopping and switching all restore the full time, so no team inherits seconds
        // counted for another.
        roundTimeLeft = CountdownLength;
        Panel.Fill(countdownOn);
        if (countdownOn)
        {
            Panel.ChangeCountdownText("COUNTDOWN");
            AudioManager.PlaySFX(AudioManager.audioLibrary.gameplay_Overtime);
        }
    }

    protected override void CountSecond()
    {
        // While the countdown is off the clock stays at full length, so no numbers show and the
        // script's loop goes on.
        if (roundTimeLeft <= CountdownLength - AnnouncementSeconds)
        {
            Panel.ChangeCountdownText($"{roundTimeLeft}");
            Panel.CountdownTick();
            Beep(CountdownLength - roundTimeLeft);
        }
        if (countdownOn)
            roundTimeLeft--;
    }

    protected override void ShowStartBanner(bool show) => Panel.StartBattle(show);

    protected override void ShowFinishBanner() => Panel.BattleFinished(true);
}
