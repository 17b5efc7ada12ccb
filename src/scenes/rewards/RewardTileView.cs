/*
 * Copies one reward's colour, art and count onto four existing widgets, asking RewardTile for
 * everything except the rarity mark.
 */
namespace Skyrift.Views;

/// <summary>Fills a <see cref="RewardTile"/> with a reward.</summary>
public sealed class RewardTileView : Component, IRewardView
{
    public required Box Frame { get; init; }
    public required Image Picture { get; init; }
    public required Image RarityMark { get; init; }
    public required Label Count { get; init; }

    public void Show(GameReward reward, bool greyed = false)
    {
        Frame.Style = greyed ? Slabs.Grey : Slabs.Of(RewardTile.ColorOf(reward));
        Picture.Sprite = RewardTile.PictureOf(reward);
        // Only cards carry a rarity mark; null clears one left over from an earlier reward.
        RarityMark.Sprite = reward.rewardType == RewardType.Card ? Icons.Of(reward.Rarity) : null;
        Picture.Effect = RarityMark.Effect = greyed ? SpriteEffect.Grey : SpriteEffect.None;
        Count.Text = RewardTile.CountOf(reward);
    }
}
