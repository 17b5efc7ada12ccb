/*
 * Shows one reward of the rank road and lets the player claim it. Init binds a record and writes
 * the texts that stay fixed, while Refresh derives the state anew from the save and the trophies
 * and repaints what depends on it. ClaimReward ends by refreshing the whole menu, which calls
 * Refresh on this item again.
 */
using static Skyrift.RankReward;

namespace Skyrift;

/// <summary>One reward on the rank road, which can be claimed once the trophies have reached it.</summary>
public sealed class RankRewardItem : UIComponent
{
    public const string ReadyTrigger = "Anim";
    public const string RestTrigger = "Static";

    public required IRewardView picture;
    public required Label textName,
        textCount;
    public required Label rankCupsCountText;

    /// <summary>What holds the name, so that a reward without one shows no empty ground for it.</summary>
    public required SceneObject nameHolder;
    public required Animator animator;
    public required SceneObject textCollect,
        rewardHighlight,
        checkmark;
    public required Box rewardBackground;
    public required BoxStyle spriteBgPassive,
        spriteBgActive,
        spriteBgClaimed;
    public required UIRect particleEmitter;

    public RankReward rankReward { get; private set; } = null!;
    public bool IsReady => rankReward.rewardState == RewardState.ReadyForClaim;

    public void Init(RankReward record)
    {
        rankReward = record;

        // Where an arena begins, its checkpoint gives the number.
        rankCupsCountText.ShowNumber(record.rankCups);
        // An arena starting at 600 hides the number of a reward at 600, but one at 700 keeps its
        // own.
        rankCupsCountText.Object.Active = !RankManager.Arenas.Exists(arena => arena.rankCups == record.rankCups);

        // Order matters: chests and currencies leave the name empty, a definite card shows its own
        // name, and a random card falls through to its rarity, such as "Rare card".
        var reward = record.reward;
        (textName.Text, textCount.Text) = reward switch
        {
            { rewardType: RewardType.Chest } => ("", $"{reward.chestIdentifier} CHEST".ToUpperInvariant()),
            { IsCurrency: true } => ("", $"x{MyUtilities.AbbreviateNumber(reward.rewardCount)}"),
            { randomCard: false, card: { } card } => (card.itemName, $"x{reward.rewardCount}"),
            _ => ($"{reward.cardRarity} card", $"x{reward.rewardCount}"),
        };
        if (reward.rewardType == RewardType.Card)
            textName.Color = LibrarySO.Cards.colorRarity[(int)reward.Rarity];
        // Depends on the name set above, so it must follow the switch.
        nameHolder.Active = textName.Text.Length > 0;
        Refresh();
    }

    public void Refresh()
    {
        rankReward.UpdateState();
        bool isClaimed = rankReward.rewardState == RewardState.Claimed;
        picture.Show(rankReward.reward, greyed: isClaimed);
        checkmark.Active = isClaimed;
        rewardHighlight.Active = textCollect.Active = IsReady;
        rewardBackground.Style =
            IsReady ? spriteBgActive
            : isClaimed ? spriteBgClaimed
            : spriteBgPassive;
        animator.Fire(IsReady ? ReadyTrigger : RestTrigger);
    }

    public void ClaimReward()
    {
        // Trophies or claims may have changed since the last Refresh, so the state is worked out
        // again before it is trusted.
        rankReward.UpdateState();
        if (IsReady)
        {
            // The index is recorded before the reward is given, so a second call finds the state
            // Claimed and grants nothing.
            SaveSystem.Save.claimedRankRewardIndexes.Add(rankReward.rewardIndex);
            RewardManager.Claim(rankReward.reward, particleEmitter);
        }
        RankMenuController.Instance.RefreshRankMenu();
    }
}
