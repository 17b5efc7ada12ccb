namespace Skyrift.Scoreboard;

/// <summary>
/// The rewards screen. It shows what the match pays, grants the currencies when it opens, and offers a video for more of each.
/// </summary>
/// <remarks>The pay is owed from the match's result on, so that a game cut off before this screen has it all the same.</remarks>
public sealed partial class ScoreboardPlayerRewards : Component
{
    public const string BestPlayerFlag = "BestPlayer";
    public const string ResultNumber = "MatchResult";

    public static int trophiesMatch,
        trophiesBestPlayer;

    public required SceneObject titleVictory,
        titleDefeat,
        titleDraw;
    public required Label playerName,
        totalTrophies,
        trophiesDelta;
    public required Animator mainAnimator;
    public required SceneObject bestPlayerName,
        bestPlayerTrophies,
        rewardsContainer;
    public required Label coinsCount,
        gemsCount,
        colorsCount;

    /// <summary>All that tells of the chest, which shows only if one was won.</summary>
    public required SceneObject chestPart;
    public required SceneObject chestSlotsAreFull,
        chestTexts;
    public required Image chsetImage;
    public required Label chestName,
        chestLevel;

    public static ScoreboardPlayerRewards Instance { get; private set; } = null!;

    static MatchResult Result => Matchmaking.matchResult;
    static MatchmakingSO Tuning => Matchmaking.database;
    static Player MainPlayer => Matchmaking.Instance.mainPlayer;
    static int TrophiesWon => ScoreboardMatchResults.TrophiesWon(trophiesMatch, trophiesBestPlayer);

    public static void TrophiesCalculate()
    {
        trophiesMatch = ScoreboardMatchResults.ResultTrophies;
        trophiesBestPlayer = ScoreboardMatchResults.BestPlayerBonus(ScoreboardGlobalController.bestPlayer);
    }

    /// <summary>What the match pays in each currency, in the order of the screen's counts.</summary>
    public static GameReward[] MatchPay()
    {
        var pay = Tuning;
        return
        [
            Owed(RewardType.Coin, pay.rewardCoinsVictory, pay.rewardCoinsDraw, pay.rewardCoinsDefeat),
            Owed(RewardType.Gem, pay.rewardGemsVictory, pay.rewardGemsDraw, pay.rewardGemsDefeat),
            Owed(RewardType.Paint, pay.rewardColorsVictory, pay.rewardColorsDraw, pay.rewardColorsDefeat),
        ];

        static GameReward Owed(RewardType currency, int victory, int draw, int defeat) =>
            new(currency, Result.Pick(victory, draw, defeat) * VIPManager.ResourcesMultiplier);
    }

    /// <summary>Owes the match's currencies and trophies from the moment that its result is fixed.</summary>
    public static void OweMatchPay()
    {
        RewardManager.QueuePostMatchPay(MatchPay());
        if (ScoreboardMatchResults.MatchTrophies is > 0 and var trophies)
            RewardManager.QueuePostMatchTrophies(trophies);
    }

    public void Init()
    {
        bestPlayerName.Active = bestPlayerTrophies.Active = rewardsContainer.Active = false;
        mainAnimator.Set(BestPlayerFlag, MainPlayer == ScoreboardGlobalController.bestPlayer);
        titleVictory.Active = Result == MatchResult.Victory;
        titleDefeat.Active = Result == MatchResult.Defeat;
        titleDraw.Active = Result == MatchResult.Draw;

        TrophiesCalculate();
        SetRewardInfo();
        SaveSystem.Instance.ForceSave();
        trophiesDelta.Text = $"+{TrophiesWon} <sprite=0>";
        playerName.Text = MainPlayer.actorName;
        totalTrophies.Text = $"{RankManager.currentRank} <sprite=0>";
    }

    protected override void OnCreate() => Instance = this;

    static void Grant(RewardType currency, int amount) =>
        RewardManager.ApplyReward(new GameReward(currency, amount), showBurst: false);

    void SetRewardInfo()
    {
        ShowChest();
        foreach (var (count, pay) in ((Label[])[coinsCount, gemsCount, colorsCount]).Zip(MatchPay()))
            count.ShowNumber(pay.rewardCount);
        RewardManager.GrantPostMatchPay();
        mainAnimator.Set(ResultNumber, Result.Sign);
    }

    void ShowChest()
    {
        bool isFull = ChestManager.IfAllChestSlotsAreFull();
        var chest = LibrarySO.Chests[RewardManager.PostMatchChestIdentifier];
        chestPart.Active = RewardManager.PostMatchChest;
        (chestSlotsAreFull.Active, chestTexts.Active) = (isFull, !isFull);
        chestName.Text = $"{chest.chestName} Chest";
        chestLevel.Text = $"{RankManager.currentArena} lvl";
        chsetImage.Sprite = chest.chestClosed;
        chsetImage.Effect = isFull ? SpriteEffect.Grey : SpriteEffect.None;
    }
}
