namespace Skyrift;

/// <summary>The rank road: every arena and reward on one strip, with a fill that reaches as far as the trophies do.</summary>
public sealed partial class RankMenuController : SRManager<RankMenuController>
{
    public required ScrollView scrollRect;
    public required UIRect contentRect;

    /// <summary>The road itself, and the part of it that has been travelled.</summary>
    public required UIRect slider,
        sliderFill;
    public required Label textCurrentCups;

    // The arena as the home screen shows it.
    public required Label currentArenaNumber;
    public required Image currentRankArenaIcon;
    public required Widget rankBanner;

    /// <summary>In the order of the road.</summary>
    public readonly List<RankRewardItem> currentRankRewardItems = [];

    // By arena.
    readonly List<SceneObject> titleRays = [];
    readonly List<RankRewardsAvailable> currentRankAvailableRewardsList = [];

    /// <summary>Where the fill ends for so many trophies: between two rewards, in proportion to their thresholds.</summary>
    public static float FillEnd(float origin, IEnumerable<(float X, int Cups)> rewards, int trophies)
    {
        var passed = (X: origin, Cups: 0);
        foreach (var reward in rewards)
        {
            if (reward.Cups > trophies)
                return float.Lerp(passed.X, reward.X, Maths.Progress(passed.Cups, reward.Cups, trophies));
            passed = reward;
        }
        return passed.X;
    }

    public void Init()
    {
        RankManager.CalculateRankArena();
        BuildRankMenu();
        RefreshRankMenu();
    }

    public void RefreshRankMenu()
    {
        UpdatePlayerInfo();
        SetSlider();
        foreach (var item in currentRankRewardItems)
            item.Refresh();
        RankRewardNotification.Instance.RefreshRankRewardNotification();
        foreach (var (arena, rays) in titleRays.Index())
            rays.Active = arena == RankManager.currentArena;
        foreach (var panel in currentRankAvailableRewardsList)
            panel.Reload(reached: panel.rankArenaIndex <= RankManager.currentArena);
    }

    /// <summary>Brings the reward after as many as have been claimed to the middle of the screen.</summary>
    public void Button_OpenRankRewardsMenu()
    {
        int next = Math.Min(SaveSystem.Save.claimedRankRewardIndexes.Count, currentRankRewardItems.Count - 1);
        scrollRect.Reveal(currentRankRewardItems[next].Rect);
    }

    void UpdatePlayerInfo()
    {
        var arena = RankManager.Arenas[RankManager.currentArena];
        currentArenaNumber.ShowNumber(RankManager.currentArena);
        currentRankArenaIcon.Sprite = arena.arenaIcon;
        rankBanner.Color = arena.arenaColor;
        PlayerData.UpdatePlayerData();
    }

    void SetSlider()
    {
        textCurrentCups.ShowNumber(RankManager.currentRank);
        var rewards = currentRankRewardItems.Select(item => (item.Rect.Position.X, item.rankReward.rankCups));
        sliderFill.Width = FillEnd(arenaSizeActual, rewards, RankManager.currentRank);
    }
}
