using Vorel.CodeArchitecture.Helpers.Extensions;

namespace Skyrift;

// The rolls: what is in a chest, and which card a random one turns out to be.
public sealed partial class RewardManager
{
    /// <summary>Enough of each starting weapon for the upgrades that the hints lead to.</summary>
    const int FirstChestWeaponCopies = 4;

    /// <summary>A new reward. For a card, one of the rarity is drawn from those open at the player's arena.</summary>
    public static GameReward CreateNewReward(RewardType type, int count, CardRarity rarity = CardRarity.Common) =>
        type == RewardType.Card
            ? CardReward(CardManager.GetRandomCard(rarity, RankManager.currentArena), count)
            : new GameReward(type, count);

    public static GameReward CreateRewardCard(CardRarity rarity, int count) =>
        CreateNewReward(RewardType.Card, count, rarity);

    public static GameReward CreateNewBonusReward(ChestBonusCard bonus) => CardReward(bonus.bonusCard!, bonus.count);

    /// <summary>Any card of a rarity, skins and later arenas included.</summary>
    public static CardBaseSO GetRandomCardReward(CardRarity rarity) =>
        LibrarySO.Cards.All.Where(card => card.cardRarity == rarity).ToList().RandomElement();

    /// <summary>Coins, paints, then one card for each rarity that came up, commonest first, then the bonus.</summary>
    public static List<GameReward> CreateRewardsFromDefaultChest(ChestIdentifier tier, ChestBonusCard? bonus = null)
    {
        var content = DefaultContent(tier);
        var rewards = RollCurrencies(content);
        var chart = CardCalculator(
            content.cardsCount,
            (int)content.rareChance,
            (int)content.epicChance,
            (int)content.legendaryChance
        );
        int[] byRarity = [chart.commonCount, chart.rareCount, chart.epicCount, chart.legendaryCount];
        foreach (var (rarity, count) in byRarity.Index())
        {
            if (count > 0)
                rewards.Add(CreateRewardCard((CardRarity)rarity, count));
        }
        if (bonus?.bonusCard is not null)
            rewards.Add(CreateNewBonusReward(bonus));
        return rewards;
    }

    /// <summary>The fixed contents that the onboarding builds on. A player gets them once.</summary>
    public static List<GameReward> CreateRewardsFromFirstChest(ChestIdentifier tier)
    {
        ChestManager.saveData.firstChestWasOpened = true;
        int games = SaveSystem.Save.playerStatisticsSaveData.totalGames;
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.Chests, $"FirstOpen_After_Game_{games}");
        return [.. RollCurrencies(LibrarySO.Chests[tier].chestData), .. FirstChestCards()];
    }

    /// <summary>The contents of a chest of the tier opened now: grown by every arena below the player's.</summary>
    internal static ChestContentInfo DefaultContent(ChestIdentifier tier) =>
        ChestManager.ModifyChestContentRelativeToCurrentRankArena(ChestManager.CreateNewChestByIdentifier(tier));

    internal static List<GameReward> FirstChestCards() =>
        [
            CardReward(LibrarySO.Cards.startingWeaponsMain, FirstChestWeaponCopies),
            CardReward(LibrarySO.Cards.startingWeaponsUltimate, FirstChestWeaponCopies),
            CardReward(LibrarySO.Chests.firstChestAircraft, 1),
        ];

    /// <summary>A currency's share of a chest at a draw of luck, where 1 is the chest's own count.</summary>
    internal static int CurrencyAt(float luck, int count) =>
        Math.Max((int)(luck * count), 1) * VIPManager.ResourcesMultiplier;

    /// <summary>Splits a chest's cards by chances in percent. The commons are what is left, which may be less than none.</summary>
    public static CardCalculatedChart CardCalculator(int cards, int rareChance, int epicChance, int legendaryChance)
    {
        var chart = new CardCalculatedChart
        {
            legendaryCount = Roll(legendaryChance),
            epicCount = Roll(epicChance),
            rareCount = Roll(rareChance),
        };
        chart.commonCount = cards - chart.legendaryCount - chart.epicCount - chart.rareCount;
        return chart;

        static int Roll(int chance) =>
            ChestContentInfo.Guaranteed(chance) + MyUtilities.RandomChancePercent(chance % ChestContentInfo.Certain);
    }

    /// <summary>One card, as likely to be rare as any one of the chest's own.</summary>
    public static GameReward CreateExtraCard(ChestIdentifier tier)
    {
        var content = LibrarySO.Chests[tier].chestData;
        float draw = Chance.Rules.Range(0f, content.cardsCount);
        var rarity =
            draw < content.legendaryChance / ChestContentInfo.Certain ? CardRarity.Legendary
            : draw < content.epicChance / ChestContentInfo.Certain ? CardRarity.Epic
            : draw < content.rareChance / ChestContentInfo.Certain ? CardRarity.Rare
            : CardRarity.Common;
        return CreateRewardCard(rarity, 1);
    }

    /// <summary>The currencies and definite cards that a reward comes to.</summary>
    internal static List<GameReward> Unpack(GameReward reward) =>
        reward switch
        {
            { rewardType: RewardType.Chest } => CreateRewardsFromDefaultChest(reward.chestIdentifier),
            { rewardType: RewardType.Card, randomCard: true } =>
            [
                CreateRewardCard(reward.cardRarity, reward.rewardCount),
            ],
            _ => [reward],
        };

    static GameReward CardReward(CardBaseSO card, int count) =>
        new(RewardType.Card, count) { card = card, cardRarity = card.cardRarity };

    // One draw for both, so a lucky chest is lucky in each.
    static List<GameReward> RollCurrencies(ChestContentInfo content)
    {
        float spread = LibrarySO.Chests.chestResourcesRandomize;
        float luck = 1 + Chance.Rules.Range(-spread, spread);
        List<GameReward> rewards = [];
        Add(RewardType.Coin, content.coinsCount);
        Add(RewardType.Paint, content.paintsCount);
        return rewards;

        void Add(RewardType currency, int count)
        {
            if (count > 0)
                rewards.Add(new GameReward(currency, CurrencyAt(luck, count)));
        }
    }

    /// <summary>Copies of a card that a roll ends with, whatever else came up.</summary>
    public sealed record ChestBonusCard(CardBaseSO? bonusCard = null, int count = 0);
}
