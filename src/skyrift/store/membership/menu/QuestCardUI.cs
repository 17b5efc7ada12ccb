/*
 * Draws one quest as a card and takes part in claiming it. Init fills the card from a record, then
 * leaves the time left to UpdateCountDown and the ready look to SetQuestCardState. A claim runs in
 * two halves: ClaimQuestTokens takes the finished record out of the objective log and refills the
 * quests, while the tokens and particles answer the Objective_Claim event, which the card hears
 * only while it is active.
 */
using Skyrift.GoldMembership;
using Skyrift.Objectives;

namespace Skyrift;

/// <summary>One quest in the membership screen's row. Claiming it sends its tokens flying to the track.</summary>
public sealed class QuestCardUI : Component
{
    public const string ActiveFlag = "isActive";

    public ObjectiveLogRecord? objective;

    public required Image cardIcon,
        cardBackground,
        goalIcon;
    public required IReadOnlyDictionary<ObjectiveType, Sprite> goalSprites;
    public required Bar sliderFill;
    public required BoxStyle slliderSpriteDefault,
        slliderSpriteHighlighted;
    public required Label questText,
        rewardText,
        sliderText,
        timerText;
    public required Color questTextColorDefault,
        questTextColorHighlighted;
    public required SceneObject bg_highlight,
        buttonClaim;
    public required Animator animator;
    public required UIRect tokensEmissionPositition;

    /// <summary>Shows a quest, or without one redraws its own.</summary>
    public void Init(ObjectiveLogRecord? quest = null)
    {
        // A call without a quest keeps the record already held; a card that never had one stops
        // here with its parts untouched.
        objective = quest ?? objective;
        if (objective is null)
            return;

        var card = CardManager.GetCardByID(objective.assignedTo);
        (cardIcon.Sprite, cardBackground.Sprite) = (card?.itemImage, card?.RarityBackground);
        // The indexer throws for a missing key, so goalSprites needs an entry for each objective
        // type that can be shown.
        goalIcon.Sprite = goalSprites[objective.parameters.ObjectiveType];
        sliderFill.Fraction = objective.ProgressFloat;
        sliderText.Text = objective.ProgressString;
        questText.Text = objective.Description;
        rewardText.Text = $"<sprite=0> {objective.Reward}";
        UpdateCountDown();
        // Comes after the fill is set from the progress, because the ready state overrides it with
        // a full bar.
        SetQuestCardState(objective.IsCompleted);
    }

    public void UpdateCountDown() => timerText.Text = objective?.TimeLeftCountDownText ?? "";

    public void SetQuestCardState(bool ready)
    {
        bg_highlight.Active = buttonClaim.Active = ready;
        questText.Color = ready ? questTextColorHighlighted : questTextColorDefault;
        sliderFill.Fill.Object.Get<Box>().Style = ready ? slliderSpriteHighlighted : slliderSpriteDefault;
        // Only the ready state touches the fraction; otherwise the one that Init set stays.
        if (ready)
            sliderFill.Fraction = 1;
        animator.Set(ActiveFlag, ready);
    }

    public void ClaimQuestTokens()
    {
        if (objective is not { IsCompleted: true })
            return;
        // The finished quest is claimed before the two calls below top up and renew the quests.
        ObjectiveLog.ClaimAndRemoveSingleCompleted(objective);
        GoldMembershipManager.EnsureEnoughQuestsAreActivated();
        GoldMembershipManager.RenewQuests();
    }

    protected override void OnActivated() => GameEvent.Objective_Claim.Event += ObjectiveClaimActiom;

    protected override void OnDeactivated() => GameEvent.Objective_Claim.Event -= ObjectiveClaimActiom;

    void ObjectiveClaimActiom(ObjectiveLogRecord claimed)
    {
        // The event carries whichever quest was claimed, so a card reacts only to its own and one
        // claim bursts from one place.
        if (claimed != objective)
            return;
        GoldMembershipMenuController.AddTokens(claimed.Reward);
        UIParticlesController.BurstTokens(tokensEmissionPositition);
    }
}
