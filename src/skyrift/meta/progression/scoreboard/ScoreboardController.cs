namespace Skyrift.Scoreboard;

/// <summary>A scoreboard of one screen, without rewards. No scene holds it.</summary>
/// <remarks>Never put it beside a <see cref="ScoreboardMatchResults"/>: each of them records the match.</remarks>
public sealed class ScoreboardController : Component
{
    public required Label textWinLose,
        textTeamScoreA,
        textTeamScoreB;

    /// <summary>Each team's members, from the highest score down.</summary>
    public List<Player> playerListA = [],
        playerListB = [];

    public static void ButtonContinue() => MySceneManager.Instance.BackToMainMenu();

    protected override void OnBegin()
    {
        var room = Matchmaking.Instance;
        PlayerStatisticsController.RecordMatch(Matchmaking.matchResult, room.mainPlayer);
        textWinLose.Text = Matchmaking.matchResult.Pick("VICTORY!", "DRAW", "DEFEAT!");
        textTeamScoreA.ShowNumber(room.teamA.teamScore);
        textTeamScoreB.ShowNumber(room.teamB.teamScore);
        (playerListA, playerListB) = (ByScore(room.teamA), ByScore(room.teamB));
    }

    static List<Player> ByScore(Team team) => [.. team.teamMembers.OrderByDescending(member => member.score)];
}
