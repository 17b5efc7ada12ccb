/*
 * Plays a chest's or a single card's reveal, one reward at a time. Both Initialization overloads
 * put their rewards on hold through Load and then ask for the first one after a delay. Each
 * further GetNextRewardFromChest hurries the clip that is running, shows and settles the next
 * reward, or, when none is left, plays the closing clip and lets Finish hide the panel. The list,
 * tapCount and isFirstTap carry the progress from one call to the next.
 */
namespace Skyrift;

/// <summary>The older, plainer reveal, which shows one reward for each tap. Only the developer panel still opens it.</summary>
public sealed partial class RewardOpen : SRManager<RewardOpen>
{
    public const string ChestOpeningClip = "ChestOpening";
    public const string ChestLootClip = "ChestLoot";
    public const string RewardOpeningClip = "RewardOpening";

    const float FirstRewardDelay = 0.75f;
    /// <summary>
    /// A clip counts as over from this share of its length on.
    /// </summary>
    const float Finished = 0.99f;

    public required Animator chestPanelAnimator;

    /// <summary>The chest picture's own, with a clip for each tier shut and for each tier opening.</summary>
    public required Animator chestImageAnimator;
    public required Label chestRarityText;

    readonly List<GameReward> rewards = [];
    Chest? openingChest;
    int tapCount;
    /// <summary>
    /// Lets the first reward through even if the opening clip is still running, where a later call
    /// would only hurry the clip.
    /// </summary>
    bool isFirstTap = true;

    /// <summary>
    /// The tier's enum name is part of the clip name, as in ChestIdle_Rare, so tiers and clips have
    /// to be renamed together.
    /// </summary>
    public static string IdleClip(ChestIdentifier tier) => $"ChestIdle_{tier}";

    public static string OpeningClip(ChestIdentifier tier) => $"ChestOpening_{tier}";

    public void Initialization(Chest chest)
    {
        var tier = chest.chestIdentifier;
        Load(chest, RewardManager.CreateRewardsFromDefaultChest(tier));
        chestImageAnimator.Play(IdleClip(tier));
        chestRarityText.Text = tier.ToString().ToUpperInvariant();
        GetNextRewardFromChest(FirstRewardDelay, isChest: true);
    }

    public void Initialization(int count, CardRarity rarity)
    {
        var card = RewardManager.GetRandomCardReward(rarity);
        Load(null, [new GameReward(RewardType.Card, count) { card = card, cardRarity = rarity }]);
        chestRarityText.Text = "";
        GetNextRewardFromChest(FirstRewardDelay, isChest: false);
    }

    public void GetNextRewardFromChest(float waitTime, bool isChest) => StartRoutine(NextReward(waitTime, isChest));

    void Load(Chest? chest, List<GameReward> contents)
    {
        // Settles what an earlier reveal still holds before the list is filled anew. It also hides
        // the panel, which is why the panel is made active again below.
        Finish();
        (openingChest, tapCount) = (chest, 0);
        rewards.AddRange(contents);
        // From here the rewards are owed; ShowNext settles them one by one, and Finish settles the
        // list when the reveal ends or another replaces it.
        rewards.ForEach(OwedRewards.Hold);
        Object.Active = true;
        chestImageAnimator.Object.Active = chest is not null;
        chestPanelAnimator.Play(ChestOpeningClip);
    }

    IEnumerator<Wait> NextReward(float waitTime, bool isChest)
    {
        yield return Wait.Seconds(waitTime);

        // A tap in the middle of a card's entrance only hurries it.
        if (chestPanelAnimator.Progress < Finished && !isFirstTap)
        {
            chestPanelAnimator.Play(ChestLootClip, progress: 1);
            yield break;
        }

        isFirstTap = false;
        // With three rewards, the first three calls that get this far show entries 0 to 2, and the
        // fourth closes the panel.
        if (tapCount < rewards.Count)
        {
            ShowNext(isChest);
            yield break;
        }

        chestPanelAnimator.Play(RewardOpeningClip);
        while (chestPanelAnimator.Progress < Finished)
            yield return Wait.Frame;
        Finish();
    }

    void ShowNext(bool isChest)
    {
        var reward = rewards[tapCount++];
        // Settled before it is drawn, so that the totals and the card's progress already count
        // this reward.
        OwedRewards.Settle(reward);
        CurrencyController.UpdatePlayerCurrency();
        ChangeCardParameters(reward);
        chestPanelAnimator.Play(ChestLootClip);
        if (isChest && openingChest is not null)
            chestImageAnimator.Play(OpeningClip(openingChest.chestIdentifier));
    }

    void Finish()
    {
        // The list still contains the rewards that were shown, so this relies on Settle not
        // granting a reward a second time.
        rewards.ForEach(OwedRewards.Settle);
        rewards.Clear();
        isFirstTap = true;
        Object.Active = false;
    }
}
