namespace Skyrift;

/// <summary>The player panel: name, trophies, and the way to the next reward of the rank road.</summary>
public sealed class UserPanelController : SRManager<UserPanelController>
{
    public const string HitTrigger = "Trigger";

    static readonly OwedShares trophyHitQueues = new(
        UIParticleType.Trophy,
        RankManager.ChangeRank,
        RewardManager.WriteTrophies
    );

    /// <summary>The name on the plain plate and on the membership's.</summary>
    public required Label[] textPlayerNames;
    public required Label textPlayerRank;
    public required UIRect destinationTrophyParticles;
    public required Bar slider;
    public required SceneObject vipNamePlaceholder;
    public required Animator animatorUserInfo;

    /// <summary>How far the trophies have come from one threshold to the next: full on one, and past the last.</summary>
    public static float RankProgress(IEnumerable<int> thresholds, int trophies)
    {
        int passed = 0;
        foreach (int threshold in thresholds)
        {
            if (threshold >= trophies)
                return threshold == trophies ? 1 : (trophies - passed) / (float)(threshold - passed);
            passed = threshold;
        }
        return 1;
    }

    /// <summary>Announces trophies that count as their particles land. The caller bursts those.</summary>
    public static void AddTrophies(int value) => trophyHitQueues.Add(value);

    public static void TrophyHit()
    {
        if (!trophyHitQueues.Land())
            return;
        Instance.animatorUserInfo.Fire(HitTrigger);
        Instance.UpdateInfo();
    }

    public void UpdateInfo()
    {
        foreach (var label in textPlayerNames)
            label.Text = SaveSystem.Save.playerName;
        textPlayerRank.Text = $"{SaveSystem.Save.rankCups}<sprite=0>";
        UpdateProgressBar();
        vipNamePlaceholder.Active = VIPManager.IsVIPActive;
    }

    /// <summary>The bar stays full for as long as a reward waits to be claimed.</summary>
    public void UpdateProgressBar()
    {
        if (RankMenuController.Current?.currentRankRewardItems is not [_, ..] items)
            return;
        slider.Value = RankRewardNotification.Instance.notificationOn
            ? 1
            : RankProgress(items.Select(item => item.rankReward.rankCups), SaveSystem.Save.rankCups);
    }

    protected override void OnBegin() =>
        UIParticlesController.FixForcePositions(UIParticleType.Trophy, destinationTrophyParticles);
}
