namespace Skyrift.Scoreboard;

/// <summary>
/// The rewards screen. It pays for the match and stores the pay when it opens, and offers a video for more of each currency.
/// </summary>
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
        trophiesMatch = ScoreboardMatchResults.Instance.ResultTrophies;
        trophiesBestPlayer = ScoreboardMatchResults.BestPlayerBonus(ScoreboardGlobalController.bestPlayer);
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

    static void Pay(RewardType currency, Label count, int victory, int draw, int defeat)
    {
        int amount = Result.Pick(victory, draw, defeat) * VIPManager.ResourcesMultiplier;
        count.ShowNumber(amount);
        Grant(currency, amount);
    }

    void SetRewardInfo()
    {
        ShowChest();
        var pay = Tuning;
        Pay(RewardType.Coin, coinsCount, pay.rewardCoinsVictory, pay.rewardCoinsDraw, pay.rewardCoinsDefeat);
        Pay(RewardType.Gem, gemsCount, pay.rewardGemsVictory, pay.rewardGemsDraw, pay.rewardGemsDefeat);
        Pay(RewardType.Paint, colorsCount, pay.rewardColorsVictory, pay.rewardColorsDraw, pay.rewardColorsDefeat);
        mainAnimator.Set(ResultNumber, Result.Sign);
        if (TrophiesWon > 0)
            RewardManager.QueuePostMatchTrophies(TrophiesWon);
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
