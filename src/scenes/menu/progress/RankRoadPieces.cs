/*
 * Makes the two kinds of marker that stand along the rank road, which RankRoadScreen hands to its
 * controller as templates. Both are pinned around a Spot on the road, with their number at the
 * same level below it. A reward adds a tile on a short post, and its RankRewardItem receives the
 * labels, background styles and animator needed to show whether it can be claimed.
 */
using static Skyrift.Views.RankRoadScreen;

namespace Skyrift.Views;

/// <summary>What stands along the rank road itself: its rewards and its checkpoints.</summary>
static class RankRoadPieces
{
    const float TileWidth = 270;
    const float TileHeight = 232;
    /// <summary>
    /// Serves as the post's height and as the tile's distance from the road's middle, so the tile
    /// stays on its post when this changes.
    /// </summary>
    const float TileLift = 50;
    const float NumberDrop = -62;

    public static SceneObject Checkpoint() =>
        Spot(
            "Checkpoint",
            Kit.Tag("", Slabs.Blue, 32).Pin(Anchor.Center, 0, NumberDrop).Out(out Label trophies),
            new ArenaRoomItem { arenaText = trophies }
        );

    public static SceneObject Reward()
    {
        var tile = Ui.Box(
            Slabs.Raised,
            Kit.Rays(330, Color.White.WithAlpha(0.8f)).Nudged(0, 24).As(out var highlight),
            RewardPicture.Build(176).Pin(Anchor.Top, 0, -4).Out(out RewardPicture picture),
            // A card's name is in its rarity's colour, which a gold tile would swallow without a dark ground.
            Ui.Box(Slabs.Well, Kit.Value("", 28).Out(out Label name))
                .Pad((14, 0, 14, 2))
                .Height(38)
                .Pin(Anchor.Bottom, 0, 60)
                .As(out var nameHolder),
            Kit.Value("", 36).Dock(Anchor.Bottom, 44, (12, 0, 12, 18)).Out(out Label count),
            Kit.Icon(Icons.Check, 76).Pin(Anchor.TopRight, 18, 18).As(out var checkmark),
            Kit.Tag("COLLECT", Slabs.Confirm, 28).Pin(Anchor.Top, 0, 36).As(out var collect)
        );
        count.ShrinksTo = 0.6f;
        var threshold = Kit.Value("", 34).Pin(Anchor.Center, 0, NumberDrop).Out(out Label cups);
        // The triggers are RankRewardItem's own constants, so the item and these clips cannot come
        // to disagree on a name. Beckon lifts the tile by 10 and lowers it again once a second
        // until Rest is triggered.
        var animator = new Animator(
            new Clip("Rest").On(RankRewardItem.RestTrigger),
            new Clip("Beckon").On(RankRewardItem.ReadyTrigger).SlideY(tile, (0, 0), (0.5f, 10), (1, 0)).Looping()
        );
        var item = new RankRewardItem
        {
            picture = picture,
            textName = name,
            nameHolder = nameHolder,
            textCount = count,
            rankCupsCountText = cups,
            animator = animator,
            textCollect = collect,
            rewardHighlight = highlight,
            checkmark = checkmark,
            rewardBackground = tile.Get<Box>(),
            spriteBgPassive = Slabs.Raised,
            spriteBgActive = Slabs.Main,
            spriteBgClaimed = RewardPicture.TakenSlab,
            particleEmitter = tile.Rect,
        };
        // The post starts at the road's upper edge, 20 above its middle, and reaches 70. The tile
        // starts at 50 and hides the top 20, so no gap shows between them. The click is attached
        // here because the item needs the tile's box first.
        return Spot(
            "Reward",
            Ui.Box(new BoxStyle(Theme.Ink) { Radius = 6 }).Size(12, TileLift).Pin(Anchor.Bottom, 0, RoadHeight / 2),
            tile.Size(TileWidth, TileHeight).Pin(Anchor.Bottom, 0, TileLift).Named("Claim").Pressable(item.ClaimReward),
            threshold,
            animator,
            item
        );
    }
}
