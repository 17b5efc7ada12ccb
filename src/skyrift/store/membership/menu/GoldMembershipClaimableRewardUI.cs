/*
 * Draws one reward tile and carries its claim through. InitFree or InitPremium stores the reward
 * with its index and kind, and Show turns its state into styles and flags. A tap changes the tile,
 * grants the reward, and then has GoldMembershipManager record the claim.
 */
using State = Skyrift.GoldMembership.ClaimableReward.State;

namespace Skyrift.GoldMembership;

/// <summary>A reward on the timeline, which is claimed by a tap once its tier is complete.</summary>
public sealed class GoldMembershipClaimableRewardUI : Component
{
    public const string ActiveFlag = "isActive";

    /// <summary>
    /// Stays null when the reward is of type Empty, and IsReady is then false.
    /// </summary>
    public ClaimableReward? claimableReward;

    public required IRewardView view;
    public required Box background;
    public required BoxStyle bgPassive,
        bgClaimed,
        bgReadyToClaim;
    public required SceneObject rays,
        highlights,
        checkmark,
        button;
    public required Animator animator;
    public required UIRect particleEmitter;

    public bool IsReady => claimableReward?.rewardState == State.ReadyForClaim;

    public void InitFree(int index, GameReward reward, State state) =>
        Init(index, reward, state, ClaimableReward.Type.GoldMembership_Free);

    public void InitPremium(int index, GameReward reward, State state) =>
        Init(index, reward, state, ClaimableReward.Type.GoldMembership_Premium);

    public void Button_ClaimRewar()
    {
        if (claimableReward is not { rewardState: State.ReadyForClaim } claim)
            return;
        // Marking the tile claimed first makes a second tap stop at the check above. The manager
        // comes last because claiming the final reward can rebuild the timeline and destroy this
        // tile, whose emitter the grant uses.
        Show(claim, State.Claimed);
        ClaimReward(claim.reward);
        GoldMembershipManager.ClaimReward(claim.rewardIndex, claim.rewardType);
    }

    void ClaimReward(GameReward reward) => RewardManager.Claim(reward, particleEmitter);

    void Init(int index, GameReward reward, State state, ClaimableReward.Type kind)
    {
        if (reward.rewardType == RewardType.Empty)
            return;
        claimableReward = new ClaimableReward
        {
            reward = reward,
            rewardType = kind,
            rewardIndex = index,
        };
        Show(claimableReward, state);
    }

    void Show(ClaimableReward claim, State state)
    {
        // Stored before anything else, since IsReady reads it back from claimableReward below.
        claim.rewardState = state;
        checkmark.Active = state == State.Claimed;
        view.Show(claim.reward, greyed: checkmark.Active);
        rays.Active = highlights.Active = button.Active = IsReady;
        animator.Set(ActiveFlag, IsReady);
        background.Style = state switch
        {
            State.Claimed => bgClaimed,
            State.ReadyForClaim => bgReadyToClaim,
            _ => bgPassive,
        };
    }
}
