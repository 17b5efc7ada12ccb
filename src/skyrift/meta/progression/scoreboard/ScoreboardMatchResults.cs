namespace Skyrift.Scoreboard;

/// <summary>
/// A mode's results screen. It records and stores the match, and shows the two teams and the best player among them.
/// </summary>
/// <remarks>Both modes' screens are dressed by one builder, which sets the fields.</remarks>
public abstract class ScoreboardMatchResults(GameMode mode) : Component
{
    public const string ResultNumber = "Result";

    /// <summary>So many of a player's first battles are reported one by one.</summary>
    const int NumberedBattles = 10;

    public readonly GameMode matchResultsMode = mode;

    /// <summary>The backdrops of a defeat and of a victory.</summary>
    public SceneObject blueBlack = null!,
        redBlack = null!;
    public Animator animator = null!;
    public Canvas canvas = null!;
    public Raycaster graphicRaycaster = null!;
    public Label textTrophiesDelta = null!,
        textTeamScoreA = null!,
        textTeamScoreB = null!;
    public ScoreboardPlayerStats[] playerStatsA = [],
        playerStatsB = [];

    /// <summary>The screen of the mode that was played.</summary>
    public static ScoreboardMatchResults Instance { get; private set; } = null!;

    public static AircraftSO aircraftSO => CardManager.Instance.aircraftOriginal;

    /// <summary>What the result is worth in the mode played, before the best player's bonus. It may be below zero.</summary>
    public static int ResultTrophies =>
        Matchmaking.gameMode == GameMode.Snatch
            ? Result.Pick(Tuning.snatchTriphiesVictory, Tuning.snatchTriphiesDraw, Tuning.snatchTriphiesDefeat)
            : Result.Pick(Tuning.bountyTriphiesVictory, Tuning.bountyTriphiesDraw, Tuning.bountyTriphiesDefeat);

    /// <summary>The trophies that the match brings the player, best player's bonus and all.</summary>
    public static int MatchTrophies => TrophiesWon(ResultTrophies, BestPlayerBonus(FindBestPlayer()));

    protected static MatchResult Result => Matchmaking.matchResult;
    protected static MatchmakingSO Tuning => Matchmaking.database;
    static Matchmaking Room => Matchmaking.Instance;

    public static int BestPlayerBonus(Player? best) => best == Room.mainPlayer ? Tuning.bestPlayerTrophies : 0;

    /// <summary>Trophies are never taken away.</summary>
    public static int TrophiesWon(int forResult, int bonus) => Math.Max(0, forResult + bonus);

    /// <summary>Among equal scores, the member who comes first in the team is its best.</summary>
    public static void RevealBestPlayerOfTheTeam()
    {
        foreach (var team in (Team[])[Room.teamA, Room.teamB])
            team.bestPlayerInTeam = team.teamMembers.MaxBy(member => member.score);
    }

    public void Init()
    {
        textTrophiesDelta.Text = $"+{MatchTrophies} <sprite=0>";
        textTeamScoreA.ShowNumber(Room.teamA.teamScore);
        textTeamScoreB.ShowNumber(Room.teamB.teamScore);
        foreach (var (modelIndex, (row, player)) in Rows().Index())
            row.Init(player, modelIndex);
    }

    public void ActivateBestPlayerBadge()
    {
        var best = ScoreboardGlobalController.bestPlayer = FindBestPlayer();
        Rows().First(row => row.Player == best).Row.ActivateBestPlayerBadge();
    }

    protected override void OnCreate()
    {
        if (matchResultsMode == Matchmaking.gameMode)
            Instance = this;
        else
            ScoreboardGlobalController.Switch(canvas, graphicRaycaster, on: false);
    }

    protected override void OnBegin()
    {
        SaveResults();
        SetAnimatorState();
        Init();
        blueBlack.Active = Result == MatchResult.Defeat;
        redBlack.Active = Result == MatchResult.Victory;
    }

    /// <summary>The winners' best; after a draw the better of the two bests, and team A's if they are level.</summary>
    static Player FindBestPlayer()
    {
        RevealBestPlayerOfTheTeam();
        var (own, rival) = (Room.teamA.bestPlayerInTeam!, Room.teamB.bestPlayerInTeam!);
        return Result.Pick(own, rival.score > own.score ? rival : own, rival);
    }

    static void SaveResults()
    {
        LogCard("Aircraft", aircraftSO.aircraftParameters);
        LogCard("Skin", aircraftSO.aircraftSkin);
        LogCard("Main Weapon", aircraftSO.weaponMain);
        LogCard("Ultimate Weapon", aircraftSO.weaponUltimate);
        LogCard("Pilot", aircraftSO.pilot);
        PlayerStatisticsController.RecordMatch(Result, Room.mainPlayer);
        SaveSystem.PassAllTutorials();
        SaveSystem.Instance.ForceSave();

        static void LogCard(string role, CardBaseSO card) =>
            AnalyticsManager.LogAnalyticEvent(EventLogTypes.Cards, $"{Result} with {role} {card.cardID}");
    }

    void SetAnimatorState()
    {
        animator.Set(ResultNumber, Result.Sign);
        string word = Result.Pick("Victory", "Draw", "Defeat");
        int games = PlayerStatisticsController.saveData.totalGames;
        if (games <= NumberedBattles)
            AnalyticsManager.LogAnalyticEvent(EventLogTypes.Gameplay, $"BattleNo_{games}_{word}");
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.Gameplay, $"Match_Result{matchResultsMode}_{word}");
    }

    IEnumerable<(ScoreboardPlayerStats Row, Player Player)> Rows() =>
        playerStatsA.Zip(Room.teamA.teamMembers).Concat(playerStatsB.Zip(Room.teamB.teamMembers));
}
