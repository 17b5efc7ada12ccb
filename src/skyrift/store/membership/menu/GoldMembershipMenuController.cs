/*
 * Shows one of two panels and rebuilds it from the save whenever it is switched to. SwitchPanels
 * empties both, sets the tabs and redraws the figures; its caller then fills the chosen panel.
 * Static methods reach the screen through Current and skip it when there is none. Tokens arrive by
 * AddTokens, which owes them, and TokenHit, which lands them and redraws. While the screen is
 * open, a change in the quest log rebuilds the quest cards.
 */
using Skyrift.Objectives;

namespace Skyrift.GoldMembership;

/// <summary>The membership screen: the tier's progress above either the reward timeline or the row of quests.</summary>
public sealed partial class GoldMembershipMenuController : SRManager<GoldMembershipMenuController>
{
    public enum GoldMembershipPanel
    {
        Rewards,
        Quests,
    }

    /// <summary>
    /// Given two ways to pay: into the live save, or into a record passed to it.
    /// </summary>
    static readonly OwedShares tokenHitQueues = new(
        UIParticleType.Token,
        GoldMembershipManager.ChangeTotalEarnedTokensCountByDelta,
        GoldMembershipManager.AddTokensTo
    );

    public GoldMembershipPanel activePanel;

    public required Label availableQuestsText,
        seasonExpirationText,
        currentTierTokensCountText,
        nextTierText;
    public required Bar nextTierProgressBarFill;
    public required UIRect tokensParticlesHitPosition;
    public required SceneObject activeButtonQuests,
        passiveButtonQuests,
        activeButtonRewards,
        passiveButtonRewards;
    public required SceneObject notificationRewards,
        notificationQuests;

    public required SceneObject questsMenu,
        questsContainer;
    public required ScrollView questsScrollview;
    public required Template<QuestCardUI> questCardTemplate;

    /// <summary>Hidden screens stay switched on, but one that is shut has no cards to keep up to date.</summary>
    bool isOpen;

    public static void RefreshMenuController()
    {
        if (Current is not { } menu)
            return;
        // Both branches rebuild their panel from nothing, so old tiles and cards do not survive a
        // refresh.
        if (menu.activePanel == GoldMembershipPanel.Rewards)
            menu.SwitchToRewards();
        else
            menu.SwitchToQuestsButton();
        UIParticlesController.FixForcePositions(UIParticleType.Token, menu.tokensParticlesHitPosition);
    }

    public static void RedrawGoldMembershipInfo(GoldMembershipInfo info)
    {
        Current?.Show(info);
        // The home button is updated even when there is no membership screen.
        GoldMembershipButtonController.Init(info);
        RefreshNotifications();
    }

    public static void RefreshNotifications()
    {
        Current?.notificationRewards.Active = GoldMembershipManager.GetReadyToClaimRewardsCount() > 0;
        Current?.notificationQuests.Active = GoldMembershipManager.GetReadyToClaimQuestCount() > 0;
    }

    /// <summary>Owes the player tokens, which count as their particles land.</summary>
    public static void AddTokens(int amount) => tokenHitQueues.Add(amount);

    public static void TokenHit()
    {
        // Redraws only when Land returns true.
        if (tokenHitQueues.Land())
            RefreshOnTokenParticleHit();
    }

    public static void RefreshOnTokenParticleHit()
    {
        // Goes before the redraw: if the tokens completed a tier, the timeline is rebuilt first,
        // so the new progress fills the new current segment and not the finished one.
        Current?.KeepTimelineInStep();
        RedrawGoldMembershipInfo(GoldMembershipInfo.Create());
    }

    public void OpenGoldMembershipMenu()
    {
        // Set before the quests are renewed, so that a log update raised meanwhile finds the
        // screen open.
        isOpen = true;
        GoldMembershipManager.RenewQuests();
        // Fills the panel named by activePanel, which leaving the screen does not reset.
        RefreshMenuController();
    }

    public void ExitFromGoldMembershipMenu()
    {
        // From here OnLogUpdated ignores changes, so no cards are spawned into the emptied panel.
        isOpen = false;
        EmptyBothPanels();
        rewardsMenu.Active = questsMenu.Active = false;
    }

    public void SwitchToQuestsButton() => SwitchToQuests(ObjectiveLog.AssignedObjectives);

    public void SwitchToQuests(List<ObjectiveLogRecord> quests)
    {
        SwitchPanels(GoldMembershipPanel.Quests);
        RedrawQuestsUI(quests);
    }

    public void RedrawQuestsUI(List<ObjectiveLogRecord> quests)
    {
        availableQuestsText.Text = $"Available Quests: {quests.Count}";
        Empty(questsContainer);
        CreateQuestsUI(quests);
        // Returns the scroll to its start, as the cards under it are all new.
        questsScrollview.Progress = 0;
    }

    public void SwitchPanels(GoldMembershipPanel panel)
    {
        activePanel = panel;
        // Both are emptied, including the one about to be shown, so that at most one panel holds
        // children and its filler starts clean.
        EmptyBothPanels();
        bool showsQuests = panel == GoldMembershipPanel.Quests;
        // Each tab has an active and a passive button: showing the quests lights the quests'
        // active one and the rewards' passive one, and the next line does the reverse.
        questsMenu.Active = activeButtonQuests.Active = passiveButtonRewards.Active = showsQuests;
        rewardsMenu.Active = activeButtonRewards.Active = passiveButtonQuests.Active = !showsQuests;
        availableQuestsText.Object.Active = showsQuests;
        // The timeline has just been emptied, so this reaches the header, the home button and the
        // notifications; CreateRewards fills the segment's bar later.
        RedrawGoldMembershipInfo(GoldMembershipInfo.Create());
    }

    /// <summary>
    /// Paired with OnDeactivated, so that a screen that is gone is not called by the event.
    /// </summary>
    protected override void OnActivated() => GameEvent.Objective_Log_Updated.Event += OnLogUpdated;

    protected override void OnDeactivated() => GameEvent.Objective_Log_Updated.Event -= OnLogUpdated;

    void OnLogUpdated(List<ObjectiveLogRecord> quests)
    {
        if (isOpen)
            SwitchToQuests(quests);
    }

    void CreateQuestsUI(List<ObjectiveLogRecord> quests)
    {
        foreach (var (index, quest) in quests.Index())
        {
            var card = questCardTemplate.Spawn(questsContainer);
            card.Object.Name = $"Quest{index}";
            card.Init(quest);
        }
    }

    void Show(GoldMembershipInfo info)
    {
        currentTierTokensCountText.Text = info.ProgressText;
        nextTierProgressBarFill.Fraction = info.Progress;
        // Skipped when there is no timeline, and also when the current segment has no bar of its
        // own.
        currentSegment?.tierProgress?.Fraction = info.Progress;
        seasonExpirationText.Text =
            $"SEASON ENDS IN: <color=#61FDF3>{DaysAndHours.Of(info.seasonExpirationTimespan)}</color>";
        nextTierText.ShowNumber(info.currentTier);
    }

    void EmptyBothPanels()
    {
        EmptyTimeline();
        Empty(questsContainer);
    }

    // Destruction waits for the frame's end, and until then the old children would be laid out and hear the bus.
    static void Empty(SceneObject container)
    {
        foreach (var child in container.Children)
            child.Active = false;
        container.DestroyChildren();
    }
}
