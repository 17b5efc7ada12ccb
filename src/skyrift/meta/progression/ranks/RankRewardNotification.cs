namespace Skyrift;

/// <summary>The badge on the home screen that pictures the furthest reward waiting on the rank road.</summary>
public sealed class RankRewardNotification : SRManager<RankRewardNotification>
{
    public required Animator animator;
    public required IRewardView picture;
    public bool notificationOn;

    public void RefreshRankRewardNotification()
    {
        var waiting = RankMenuController.Instance.currentRankRewardItems.FindLast(item => item.IsReady);
        if (waiting is not null)
            picture.Show(waiting.rankReward.reward);

        bool wasOn = notificationOn;
        notificationOn = waiting is not null;
        if (notificationOn != wasOn)
            animator.Fire(notificationOn ? MenuAnimations.ShowTrigger : MenuAnimations.HideTrigger);
        UserPanelController.Instance.UpdateProgressBar();
    }
}
