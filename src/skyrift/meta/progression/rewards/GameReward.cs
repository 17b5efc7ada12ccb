namespace Skyrift;

/// <summary>Something given to the player: an amount of currency, copies of a card, or a chest.</summary>
public sealed class GameReward
{
    public RewardType rewardType;
    public ChestIdentifier chestIdentifier;
    public int rewardCount = 1;

    /// <summary>The card is drawn, by <see cref="cardRarity"/>, only when the reward is shown.</summary>
    public bool randomCard;
    public Sprite? rewardSprite;

    /// <summary>The chest came out of an instant slot.</summary>
    public bool InstantChest;
    public CardRarity cardRarity;
    public CardBaseSO? card;

    public GameReward() { }

    public GameReward(ChestIdentifier tier) => (rewardType, chestIdentifier) = (RewardType.Chest, tier);

    public GameReward(RewardType type, int count) => (rewardType, rewardCount) = (type, count);

    /// <summary>Copies what is given, but not how it was to be drawn or where it came from.</summary>
    public GameReward(GameReward other)
        : this(other.rewardType, other.rewardCount)
    {
        rewardSprite = other.rewardSprite;
        chestIdentifier = other.chestIdentifier;
        card = other.card;
    }

    public bool IsCurrency => rewardType is RewardType.Coin or RewardType.Gem or RewardType.Paint;

    /// <summary>The rarity of its card, or of the one that will be drawn.</summary>
    public CardRarity Rarity => randomCard || card is null ? cardRarity : card.cardRarity;

    /// <summary>The rules for a reward in any content file.</summary>
    public void Check(ContentReport report, string field)
    {
        report.Require(rewardType != RewardType.Empty, $"{field}.{nameof(rewardType)}", "gives nothing");
        report.Positive(rewardCount, $"{field}.{nameof(rewardCount)}");
        report.Require(
            rewardType != RewardType.Card || randomCard || card is not null,
            $"{field}.{nameof(card)}",
            $"needs a card, or {nameof(randomCard)}"
        );
    }
}
