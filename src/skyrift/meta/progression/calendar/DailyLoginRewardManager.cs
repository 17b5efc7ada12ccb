namespace Skyrift.DailyLoginRewards;

/// <summary>The calendar: one reward a day, in order, and from the first again in each new month.</summary>
public sealed class DailyLoginRewardManager : SRManager<DailyLoginRewardManager>
{
    /// <summary>The farthest that any zone's clock is from UTC, in minutes.</summary>
    const int LargestOffset = 14 * 60;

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
    DateTimeOffset lastDailyLoginRewadClaimTime;
    bool rewardClaimed;
    Routine? countdown;

    static DateTime UtcNow => new(TimeManager.UtcNow, DateTimeKind.Utc);

    public static void Init()
    {
        var save = SaveSystem.Save;
        // A claim dated after now was made on a clock that has since been set back, and it counts as made now.
        if (save.lastDailyLoginRewadClaimTime > TimeManager.UtcNow)
        {
            var claim = new DateTime(save.lastDailyLoginRewadClaimTime, DateTimeKind.Utc);
            Log.Warning(
                $"The last daily reward was stored as claimed on {claim:yyyy-MM-dd HH:mm} UTC, still to come, and counts as claimed now."
            );
            RecordClaim(save);
        }
        Instance.Load(save.claimedDailyLoginRewards, LastClaim(save));
    }

    public static void ClaimReward(GameReward reward, UIRect? emitter = null)
    {
        var calendar = Instance;
        SaveSystem.Save.claimedDailyLoginRewards = Saturating.Increment(ref calendar.claimedDailyLoginRewards);
        RecordClaim(SaveSystem.Save);
        calendar.lastDailyLoginRewadClaimTime = LastClaim(SaveSystem.Save);
        calendar.rewardClaimed = true;
        calendar.SetTimerAndNotification();
        RewardManager.Claim(reward, emitter);
    }

    /// <summary>Rebuilds the tiles for a count of claims and the last claim, dated at the player's offset then.</summary>
    public void Load(int count, DateTimeOffset lastClaim)
    {
        var now = new DateTime(TimeManager.CurrentTime);
        bool isSameMonth = (lastClaim.Year, lastClaim.Month) == (now.Year, now.Month);
        claimedDailyLoginRewards = isSameMonth ? Math.Max(1, count) : 1;
        lastDailyLoginRewadClaimTime = lastClaim;
        rewardClaimed = UtcNow < ClaimDay.NextBegins(lastClaim, TimeManager.Zone);
        DestroyOldRewards();
        CreateRewards();
        SetTimerAndNotification();
    }

    static void RecordClaim(SaveDatabase save)
    {
        var now = UtcNow;
        save.lastDailyLoginRewadClaimTime = now.Ticks;
        save.lastDailyLoginClaimUtcOffset = (int)TimeManager.Zone.GetUtcOffset(now).TotalMinutes;
    }

    static DateTimeOffset LastClaim(SaveDatabase save)
    {
        // The first and last days of the calendar are far enough from its ends for any offset and the day after.
        long ticks = Math.Clamp(
            save.lastDailyLoginRewadClaimTime,
            2 * TimeSpan.TicksPerDay,
            DateTime.MaxValue.Ticks - 2 * TimeSpan.TicksPerDay
        );
        var offset = TimeSpan.FromMinutes(Math.Clamp(save.lastDailyLoginClaimUtcOffset, -LargestOffset, LargestOffset));
        return new DateTimeOffset(new DateTime(ticks, DateTimeKind.Utc)).ToOffset(offset);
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
        var zone = TimeManager.Zone;
        var next = rewardClaimed
            ? ClaimDay.NextBegins(lastDailyLoginRewadClaimTime, zone)
            : ClaimDay.NextMidnight(UtcNow, zone);
        do
        {
            timerText.Text = HoursMinutesSeconds(next - UtcNow);
            yield return Wait.Seconds(1);
        } while (UtcNow < next);
        countdown = null;
        Init();
    }

    // After a journey the next day may be more than a day away.
    static string HoursMinutesSeconds(TimeSpan left) =>
        $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}
