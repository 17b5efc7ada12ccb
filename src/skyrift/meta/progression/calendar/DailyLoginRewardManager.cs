namespace Skyrift.DailyLoginRewards;

/// <summary>The calendar: one reward a day, in order, and from the first again in each new month.</summary>
public sealed class DailyLoginRewardManager : SRManager<DailyLoginRewardManager>
{
    public required DailyLoginRewardsSO dailyLoginRewardsSO;
    public required SceneObject dailyLoginRewardsGridLayout;
    public required Template<DailyLoginRewardItem> item;
    public required Label monthText;

    /// <summary>The countdown to the next reward, and the badge that says one is waiting.</summary>
    public required SceneObject timerHolder,
        notification;
    public required Label timerText;

    public readonly List<DailyLoginRewardItem> allRewards = [];

    /// <summary>The number of the next reward, counted from 1: one more than have been claimed this month.</summary>
    int claimedDailyLoginRewards;
    bool rewardClaimed;
    Routine? countdown;

    static DateTime Now => new(TimeManager.CurrentTime);

    public static void Init() =>
        Instance.Load(
            SaveSystem.Save.claimedDailyLoginRewards,
            new DateTime(SaveSystem.Save.lastDailyLoginRewadClaimTime)
        );

    public static void ClaimReward(GameReward reward, UIRect? emitter = null)
    {
        var calendar = Instance;
        SaveSystem.Save.claimedDailyLoginRewards = Saturating.Increment(ref calendar.claimedDailyLoginRewards);
        SaveSystem.Save.lastDailyLoginRewadClaimTime = Now.Ticks;
        calendar.rewardClaimed = true;
        calendar.SetTimerAndNotification();
        RewardManager.Claim(reward, emitter);
    }

    public void Load(int count, DateTime lastClaim)
    {
        var now = Now;
        bool isSameMonth = (lastClaim.Year, lastClaim.Month) == (now.Year, now.Month);
        claimedDailyLoginRewards = isSameMonth ? Math.Max(1, count) : 1;
        // A claim dated after today came from a clock that has since been set back, and it counts for today.
        rewardClaimed = lastClaim.Date >= now.Date;
        DestroyOldRewards();
        CreateRewards();
        SetTimerAndNotification();
    }

    void DestroyOldRewards()
    {
        dailyLoginRewardsGridLayout.DestroyChildren();
        allRewards.Clear();
    }

    void CreateRewards()
    {
        monthText.Text = "Daily Login Rewards";
        foreach (var reward in dailyLoginRewardsSO.rewards)
        {
            int day = allRewards.Count + 1;
            var tile = item.Spawn(dailyLoginRewardsGridLayout);
            tile.Object.Name = $"Day{day}";
            tile.textDay.ShowNumber(day);
            tile.ItemInitialization(reward, StateOf(day));
            allRewards.Add(tile);
        }
    }

    DailyLoginRewardItemState StateOf(int day) =>
        day < claimedDailyLoginRewards ? DailyLoginRewardItemState.Claimed
        : day == claimedDailyLoginRewards && !rewardClaimed ? DailyLoginRewardItemState.Current
        : DailyLoginRewardItemState.Future;

    void SetTimerAndNotification()
    {
        (timerHolder.Active, notification.Active) = (rewardClaimed, !rewardClaimed);
        countdown?.Stop();
        countdown = StartRoutine(UpdateOfferTimer());
    }

    // It runs unseen while a reward waits as well, or a menu left open would carry the count into the next month.
    IEnumerator<Wait> UpdateOfferTimer()
    {
        var midnight = Now.Date.AddDays(1);
        do
        {
            timerText.Text = (midnight - Now).ToString_HHMMSS();
            yield return Wait.Seconds(1);
        } while (Now < midnight);
        countdown = null;
        Init();
    }
}
