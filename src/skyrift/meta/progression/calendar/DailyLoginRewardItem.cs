/*
 * Shows one day's reward and lets the player claim it while the day is Current. The manager spawns
 * the tile and calls ItemInitialization, which fills in the labels and sets the state; a claim
 * goes back to the manager, which records it and grants the reward.
 */
namespace Skyrift.DailyLoginRewards;

/// <summary>Where a day of the calendar stands.</summary>
public enum DailyLoginRewardItemState
{
    /// <summary>It can be claimed today.</summary>
    Current,
    /// <summary>
    /// Also the next day's state once today's reward is taken: after a third claim, days 1 to 3 are
    /// Claimed and day 4 is Future until the calendar reloads.
    /// </summary>
    Future,
    Claimed,
}

/// <summary>One day's tile of the calendar.</summary>
public sealed class DailyLoginRewardItem : Component
{
    /// <summary>The looks of the three states.</summary>
    public required SceneObject current,
        future,
        claimed;
    public required IRewardView picture;
    public required Label textDay,
        textName,
        textCount;
    public required Button claimButton;
    public required UIRect particleEmitter;

    GameReward reward = new();

    public DailyLoginRewardItemState currentState { get; private set; }

    public void ItemInitialization(GameReward dayReward, DailyLoginRewardItemState state)
    {
        // Must be set before ChangeState, which draws the picture from it.
        reward = dayReward;
        (textName.Text, textCount.Text) = reward switch
        {
            { rewardType: RewardType.Chest } => ("", reward.chestIdentifier.ToString().ToUpperInvariant()),
            { IsCurrency: true } => ("", MyUtilities.AbbreviateNumber(reward.rewardCount)),
            { randomCard: false, card: { } card } => (card.itemName, $"x{reward.rewardCount}"),
            _ => (reward.cardRarity.ToString().ToUpperInvariant(), $"x{reward.rewardCount}"),
        };
        if (reward.randomCard)
            textName.Color = LibrarySO.Cards.colorRarity[(int)reward.cardRarity];
        ChangeState(state);
    }

    public void ChangeState(DailyLoginRewardItemState state)
    {
        currentState = state;
        current.Active = claimButton.Interactable = state == DailyLoginRewardItemState.Current;
        future.Active = state == DailyLoginRewardItemState.Future;
        claimed.Active = state == DailyLoginRewardItemState.Claimed;
        picture.Show(reward, greyed: claimed.Active);
    }

    public void ClaimReward()
    {
        if (currentState != DailyLoginRewardItemState.Current)
            return;
        // The manager does not rebuild the tiles on a claim, so the tile marks itself. Doing so
        // first also makes a repeated call stop at the check above.
        ChangeState(DailyLoginRewardItemState.Claimed);
        DailyLoginRewardManager.ClaimReward(reward, particleEmitter);
    }
}
