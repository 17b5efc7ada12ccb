namespace Skyrift;

/// <summary>Snatch: a team that leads with enough crystals wins if it keeps its lead through the countdown.</summary>
public sealed class LevelManager_CrystalGrab : LevelManager_Teams
{
    /// <summary>So many crystals start the countdown.</summary>
    public const int CriticalCrystals = 10;

    /// <summary>Seconds for which the countdown is announced before its numbers show.</summary>
    const int AnnouncementSeconds = 2;

    /// <summary>The team that the countdown is running for, if it is running.</summary>
    Team? leader;

    public override GameMode GameMode => GameMode.Snatch;

    public bool countdownOn => leader is not null;

    protected override SoundClip? Music => AudioManager.audioLibrary.music_IngameSnatch;

    static UIPanel_CrystalGrab Panel => UIPanel_CrystalGrab.Instance;
    static int CountdownLength => Matchmaking.database.snatchRoundTime;

    /// <summary>Changes what a pilot carries, and with it the score of the pilot's team.</summary>
    public static void SetCarried(Player player, int crystals)
    {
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
        CrystalManager.Instance.DropCrystals(killed);
        SetCarried(killed, 0);
    }

    protected override void Tick()
    {
        var previous = leader;
        leader = FindLeader();
        if (leader == previous)
            return;

        roundTimeLeft = CountdownLength;
        Panel.Fill(countdownOn);
        if (!countdownOn)
            return;
        if (previous is not null)
            Log.Info("Switch");
        Panel.ChangeCountdownText("COUNTDOWN");
    }

    protected override void CountSecond()
    {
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

    static Team? FindLeader()
    {
        var (a, b) = (Room.teamA, Room.teamB);
        if (a.teamScore == b.teamScore || Math.Max(a.teamScore, b.teamScore) < CriticalCrystals)
            return null;
        return a.teamScore > b.teamScore ? a : b;
    }
}
