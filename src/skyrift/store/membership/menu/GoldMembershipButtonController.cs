/*
 * Mirrors the membership's progress on a button, and goes through its own Current instance, so
 * callers need not know whether the button exists. GoldMembershipMenuController pushes new figures
 * through Init, and the button asks for its own first ones shortly after it begins.
 */
namespace Skyrift.GoldMembership;

/// <summary>The home screen's way into the membership: shows the tier's progress, and lights up when something waits.</summary>
public sealed class GoldMembershipButtonController : SRManager<GoldMembershipButtonController>
{
    public const string OnFlag = "isOn";
    public const string OffFlag = "isOff";

    const float InitDelay = 0.1f;

    public required Bar slider;
    public required Label sliderText,
        nextTierText;
    public required Animator mainButtonAnimator;
    public required SceneObject highlight,
        notificationObject;

    public static void Init(GoldMembershipInfo info) => Current?.Show(info);

    protected override void OnBegin() => MainLoopDispatcher.ExecuteOnMain(DelayedInit, InitDelay);

    /// <summary>
    /// The figures are taken when the delay ends, not when it is set.
    /// </summary>
    static void DelayedInit() => Init(GoldMembershipInfo.Create());

    void Show(GoldMembershipInfo info)
    {
        sliderText.Text = info.ProgressText;
        slider.Fraction = info.Progress;
        nextTierText.ShowNumber(info.currentTier);

        // Tier 3 with two free rewards claimed leaves one waiting, which is enough without any
        // finished quest.
        bool isWaiting =
            GoldMembershipManager.GetReadyToClaimRewardsCount() + GoldMembershipManager.GetReadyToClaimQuestCount() > 0;
        highlight.Active = notificationObject.Active = isWaiting;
        mainButtonAnimator.Set(OnFlag, isWaiting);
        mainButtonAnimator.Set(OffFlag, !isWaiting);
    }
}
