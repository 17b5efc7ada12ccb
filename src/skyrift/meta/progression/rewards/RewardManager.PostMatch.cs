namespace Skyrift;

// A match's pay waits here from its result: the coins, gems and paints for the rewards screen, and the trophies and chest
// for the main menu, where they can be seen to arrive.
public sealed partial class RewardManager
{
    const float PostMatchDelay = 0.5f;

    /// <summary>The currencies that the match pays, until the rewards screen grants them.</summary>
    static readonly List<GameReward> postMatchPay = [];

    /// <summary>Whether a write of the record has counted them in since they were queued.</summary>
    static bool trophiesWereStored,
        chestWasStored,
        payWasStored;

    public static bool PostMatchTrophyParticles { get; private set; }
    public static int PostMatchTrophyCount { get; private set; }
    public static bool PostMatchChest { get; private set; }
    public static ChestIdentifier PostMatchChestIdentifier { get; private set; }

    internal static bool IsPostMatchOwed => PostMatchTrophyParticles || PostMatchChest || postMatchPay.Count > 0;

    public static void QueuePostMatchChest(ChestIdentifier tier)
    {
        Log.Info($"POST CHEST QUEUED: {tier}");
        (PostMatchChest, PostMatchChestIdentifier, chestWasStored) = (true, tier, false);
    }

    public static void QueuePostMatchTrophies(int count) =>
        (PostMatchTrophyParticles, PostMatchTrophyCount, trophiesWereStored) = (true, count, false);

    /// <summary>Owes a match's currencies in place of any that are still owed.</summary>
    public static void QueuePostMatchPay(IEnumerable<GameReward> pay)
    {
        postMatchPay.Clear();
        postMatchPay.AddRange(pay);
        payWasStored = false;
    }

    /// <summary>Grants the match's currencies without any show, unless that has been done already.</summary>
    public static void GrantPostMatchPay()
    {
        var pay = postMatchPay.ToArray();
        postMatchPay.Clear();
        foreach (var reward in pay)
            ApplyReward(reward, showBurst: false);
    }

    public static void PostMatchQueuedActions()
    {
        GrantPostMatchPay();
        if (PostMatchTrophyParticles)
        {
            UserPanelController.AddTrophies(TakeTrophies());
            UIParticlesController.BurstTrophy(GameModeController.Instance.battleButtonRect);
        }
        DeliverChest();
    }

    internal static void SettlePostMatch()
    {
        GrantPostMatchPay();
        if (PostMatchTrophyParticles)
            RankManager.ChangeRank(TakeTrophies());
        DeliverChest();
    }

    internal static void WritePostMatch(SaveDatabase record)
    {
        if (PostMatchTrophyParticles)
            WriteTrophies(record, PostMatchTrophyCount);
        if (PostMatchChest)
            ChestManager.StoreChest(record.ChestsSaveData, PostMatchChestIdentifier);
        foreach (var reward in postMatchPay)
            WriteReward(record, reward);
        trophiesWereStored = chestWasStored = payWasStored = true;
    }

    /// <summary>The arena is left to the next start, which works it out from the trophies; they end as granting ends them.</summary>
    internal static void WriteTrophies(SaveDatabase record, int count) =>
        record.rankCups = RankManager.WithTrophiesAdded(record.rankCups, count);

    /// <summary>What no write has carried yet outlives a restart, and arrives in the next menu.</summary>
    internal static void ForgetStoredPostMatch()
    {
        if (trophiesWereStored)
            TakeTrophies();
        PostMatchChest &= !chestWasStored;
        if (payWasStored)
            postMatchPay.Clear();
    }

    protected override void OnActivated() => MySceneManager.OnSceneLoadComplete += OnMainMenuLoadComplete;

    protected override void OnDeactivated() => MySceneManager.OnSceneLoadComplete -= OnMainMenuLoadComplete;

    static int TakeTrophies()
    {
        int count = PostMatchTrophyCount;
        (PostMatchTrophyParticles, PostMatchTrophyCount) = (false, 0);
        return count;
    }

    static void DeliverChest()
    {
        if (!PostMatchChest)
            return;
        PostMatchChest = false;
        ChestManager.AddChest(PostMatchChestIdentifier);
    }

    void OnMainMenuLoadComplete(Scenes scene)
    {
        if (scene == Scenes.MainMenu)
            StartRoutine(DeliverShortly());
    }

    // The manager's own routine, so that it ends with the menu. After a restart the record may still be on its way.
    static IEnumerator<Wait> DeliverShortly()
    {
        while (!SaveSystem.SaveWasLoaded)
            yield return Wait.Frame;
        yield return Wait.Seconds(PostMatchDelay);
        PostMatchQueuedActions();
    }
}
