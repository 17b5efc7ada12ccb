namespace Skyrift.Views;

/// <summary>How any reward looks in a menu: the rank road's, the calendar's, the shop's and the membership's.</summary>
public static class RewardTile
{
    static readonly Color CoinColor = Color.Hex(0xFFB02E);
    static readonly Color GemColor = Color.Hex(0x2FB98A);
    static readonly Color PaintColor = Color.Hex(0xE76AB0);
    static readonly Color ChestColor = Color.Hex(0x4A8FE8);

    /// <summary>A square slab in the reward's colour, with its picture and count. It lets pointers through.</summary>
    /// <remarks>Its <see cref="RewardTileView"/> shows another reward later, or greys this one.</remarks>
    public static SceneObject Build(GameReward? reward, float size = 180)
    {
        var tile = Ui.Box(
            Slabs.Raised,
            Kit.Glow(size * 1.05f, Color.White.WithAlpha(0.5f)).Nudged(0, size * 0.07f),
            Ui.Image(null).Span(0.07f, 0.17f, 0.93f, 0.97f).Out(out Image picture),
            Kit.Icon(null, size * 0.26f).Pin(Anchor.TopLeft, -size * 0.05f, size * 0.05f).Out(out Image rarity),
            Kit.Value("", Math.Max(Theme.CaptionSize, size * 0.19f))
                .Span(0.05f, 0.06f, 0.95f, 0.32f)
                .Out(out Label count)
        );
        var view = tile.Add(
            new RewardTileView
            {
                Frame = tile.Get<Box>(),
                Picture = picture,
                RarityMark = rarity,
                Count = count,
            }
        );
        if (reward is not null)
            view.Show(reward);
        return tile.Size(size).Named("RewardTile").ClickThrough();
    }

    public static Color ColorOf(GameReward reward) =>
        reward.rewardType switch
        {
            RewardType.Coin => CoinColor,
            RewardType.Gem => GemColor,
            RewardType.Paint => PaintColor,
            RewardType.Card => Theme.Of(reward.Rarity),
            RewardType.Chest => ChestColor,
            _ => Theme.Raised,
        };

    /// <summary>The reward's own picture if it has one; otherwise that of its card, its chest, or a heap of its size.</summary>
    public static Sprite? PictureOf(GameReward reward) =>
        reward.rewardSprite
        ?? reward.rewardType switch
        {
            RewardType.Coin => Heap("coins", reward.rewardCount, 100, 400, 1500),
            RewardType.Gem => Heap("gems", reward.rewardCount, 15, 50, 200, 600, 1500),
            RewardType.Paint => Heap("paints", reward.rewardCount, 100, 400, 1500),
            RewardType.Card when reward is { randomCard: false, card: { } card } => card.itemImage,
            RewardType.Card => Sprite.Named($"cards/random-{reward.cardRarity}".ToLowerInvariant()),
            RewardType.Chest => LibrarySO.Chests[reward.chestIdentifier].chestClosed,
            _ => null,
        };

    /// <summary>"250" of a currency, "x4" of a card, and a single chest's tier.</summary>
    public static string CountOf(GameReward reward) =>
        reward switch
        {
            { IsCurrency: true } => MyUtilities.AbbreviateNumber(reward.rewardCount),
            { rewardType: RewardType.Chest, rewardCount: 1 } => LibrarySO.Chests[reward.chestIdentifier].chestName,
            { rewardType: RewardType.Empty } => "",
            _ => $"x{reward.rewardCount}",
        };

    public static string NameOf(GameReward reward) =>
        reward.rewardType switch
        {
            RewardType.Coin => "Coins",
            RewardType.Gem => "Gems",
            RewardType.Paint => "Paints",
            RewardType.Card when reward is { randomCard: false, card: { } card } => card.itemName,
            RewardType.Card => $"{reward.cardRarity} Card",
            RewardType.Chest => $"{LibrarySO.Chests[reward.chestIdentifier].chestName} Chest",
            _ => "",
        };

    static Sprite Heap(string currency, int amount, params int[] nextSizeFrom) =>
        Sprite.Named($"shop/{currency}-{1 + nextSizeFrom.Count(least => amount >= least)}");
}
