/*
 * Runs a timed match in which a pilot's objectiveScore is the number of stars a kill of that pilot
 * is worth. The script in LevelManager_Teams drives it: SetUpObjective sets the clock and the
 * bounties, ScoreObjective moves stars on a kill, and CountSecond lowers roundTimeLeft until the
 * script ends the match. SetBounty keeps a pilot's value in range and its marker in step.
 */
namespace Skyrift;

/// <summary>Bounty: a kill earns the team the victim's stars, and the team with more when time runs out wins.</summary>
public sealed class LevelManager_Bounty : LevelManager_Teams
{
    public const int LeastBounty = 2;
    public const int GreatestBounty = 7;

    const int FirstBattleSeconds = 60;
    const int CountdownFrom = 15;

    public override GameMode GameMode => GameMode.Bounty;

    protected override SoundClip? Music => AudioManager.audioLibrary.music_IngameBounty;

    static UIPanel_Bounty Panel => UIPanel_Bounty.Instance;

    public static void Award(Team team, int stars)
    {
        team.teamScore += stars;
        Panel.Blink(team);
        GameplayUI.Instance.UpdateBountyScore();
    }

    protected override void SetUpObjective()
    {
        roundTimeLeft = SaveSystem.Save.TutorialBattleFinished
            ? Matchmaking.database.bountyRoundTime
            : FirstBattleSeconds;
        GameplayUI.Instance.UpdateBountyScore();
        GameplayUI.Instance.UpdateBountyTimer(roundTimeLeft);
        Panel.ChangeCountdownText("");
        foreach (var player in Room.players)
            SetBounty(player, LeastBounty);
    }

    protected override void ScoreObjective(Player killer, Player killed)
    {
        // Paid before the victim's bounty is reset below; the other way round, a victim worth 5
        // would pay 2.
        Award(killer.team!, killed.objectiveScore);
        // A killer already dead gains no star. One at 7 asks for 8 and is clamped back to 7.
        if (killer.damageable!.isAlive)
            SetBounty(killer, killer.objectiveScore + 1);
        SetBounty(killed, LeastBounty);
    }

    protected override void CountSecond()
    {
        if (roundTimeLeft <= CountdownFrom)
        {
            Panel.ChangeCountdownText($"{roundTimeLeft}");
            Panel.CountdownTIck();
            Beep(CountdownFrom - roundTimeLeft);
        }
        // Shows the value before lowering it, so the last count shows 1 and ShowFinishBanner shows
        // the 0.
        GameplayUI.Instance.UpdateBountyTimer(roundTimeLeft--);
    }

    protected override void ShowStartBanner(bool show) => Panel.StartBattle(show);

    protected override void ShowFinishBanner()
    {
        GameplayUI.Instance.UpdateBountyTimer(roundTimeLeft);
        Panel.BattleFinished(true);
    }

    protected override void BeforeScoreboard() => AudioManager.StopMusic();

    static void SetBounty(Player player, int stars)
    {
        player.objectiveScore = Math.Clamp(stars, LeastBounty, GreatestBounty);
        MarkerOf(player)?.UpdateBounty(player.objectiveScore);
    }
}
