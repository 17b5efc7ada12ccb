using Skyrift.Shop;

namespace Skyrift;

/// <summary>Where rewards become the player's, one at a time or as the queue of a pack.</summary>
public sealed partial class RewardManager : SRManager<RewardManager>
{
    /// <summary>What is left of a pack. The first entry is the one being shown.</summary>
    public readonly List<GameReward> rewardQueueList = [];

    /// <summary>While it is set, the reward panel hands back to the queue when it closes.</summary>
    public static bool rewardQueueIsActive { get; private set; }

    /// <summary>Grants a currency or a definite card. A chest has to be opened: see <see cref="Claim"/>.</summary>
    /// <returns>The given card, for a card reward.</returns>
    public static CardBaseSO? ApplyReward(GameReward reward, bool showBurst, CardBaseSO? card = null)
    {
        if (reward is { rewardType: RewardType.Card, card: { } granted })
        {
            CardManager.Instance.AddCards(granted, reward.rewardCount, highlightAsNew: true, saveToDatabase: true);
            return card;
        }

        if (reward.IsCurrency && showBurst)
            CurrencyController.AddWithBurst(reward.rewardType, reward.rewardCount);
        else
            WriteReward(SaveSystem.Save, reward);
        return null;
    }

    /// <summary>Gives any reward with its show: a currency flies from the emitter, a card or chest is revealed.</summary>
    /// <remarks>The reward is safe from the moment of the call, so pay for it or mark it claimed in the same frame.</remarks>
    public static void Claim(GameReward reward, UIRect? emitter = null)
    {
        if (reward.IsCurrency)
            CurrencyController.AddWithBurst(reward.rewardType, reward.rewardCount, emitter);
        else if (reward.rewardType != RewardType.Empty)
            RewardPanelController.Reveal(reward);
    }

    /// <summary>Gives a pack's rewards one after another. All of them are safe from the moment of the call.</summary>
    public static void ClaimShopPack(ShopPack pack)
    {
        ClearRewardQueue();
        var entries = pack
            .rewards.Where(reward => reward.rewardType != RewardType.Empty)
            .SelectMany(reward =>
                Enumerable.Repeat(reward, reward.rewardType == RewardType.Chest ? reward.rewardCount : 1)
            );
        foreach (var entry in entries)
        {
            Instance.rewardQueueList.Add(entry);
            OwedRewards.Hold(entry);
        }
        RunRewardQueue();
    }

    /// <summary>Ends the queue. What it had not come to is granted unseen.</summary>
    public static void ClearRewardQueue()
    {
        rewardQueueIsActive = false;
        Instance.rewardQueueList.ForEach(OwedRewards.Settle);
        Instance.rewardQueueList.Clear();
    }

    public static void RunRewardQueue()
    {
        rewardQueueIsActive = true;
        ClaimNextReward();
    }

    public static void ClaimNextReward()
    {
        if (Instance.rewardQueueList is not [var entry, ..] || OwedRewards.Take(entry) is not { } contents)
        {
            ClearRewardQueue();
            return;
        }

        // The roll that every write has stored is the one that is shown.
        if (entry.rewardType == RewardType.Chest)
            RewardPanelController.Reveal(entry, contents);
        else
            Claim(contents.Single());
        if (entry.IsCurrency)
            ProceedRewardQueue();
    }

    public static void ProceedRewardQueue()
    {
        if (Instance.rewardQueueList.Count > 0)
            Instance.rewardQueueList.RemoveAt(0);
        ClaimNextReward();
    }

    /// <summary>Adds a currency or a definite card to a record alone, leaving the counters and the card assets be.</summary>
    internal static void WriteReward(SaveDatabase record, GameReward reward)
    {
        int count = reward.rewardCount;
        switch (reward.rewardType)
        {
            case RewardType.Coin:
                record.coins = Saturating.Add(record.coins, count);
                break;
            case RewardType.Gem:
                record.gems = Saturating.Add(record.gems, count);
                break;
            case RewardType.Paint:
                record.paints = Saturating.Add(record.paints, count);
                break;
            case RewardType.Card when reward.card is { } card:
                CardManager.WriteCards(record, card, count);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardQueueIsActive = false;
    }
}
