namespace Skyrift.Views;

/// <summary>Pictures a reward without a slab, for tiles that bring their own.</summary>
public sealed class RewardPicture : Component, IRewardView
{
    const float GreyedOpacity = 0.55f;

    /// <summary>A card's art fills its square, where the others leave a margin, and its name goes beneath it.</summary>
    const float CardScale = 0.76f;

    /// <summary>The slab of a reward that has been claimed.</summary>
    public static readonly BoxStyle TakenSlab = Slabs.Of(Theme.Panel, Theme.Well) with { Highlight = Theme.Raised };

    public required Image Picture { get; init; }
    public required Image Glow { get; init; }

    /// <summary>The picture in a glow of the reward's colour.</summary>
    public static SceneObject Build(float size) =>
        Ui.Node(
                "RewardPicture",
                Kit.Glow(size * 1.35f, Color.Clear).Out(out Image glow),
                Ui.Image(null).Out(out Image picture).Tuned(art => art.Rect.Hinge = new Vector2(0.5f, 0.8f)),
                new RewardPicture { Picture = picture, Glow = glow }
            )
            .Size(size);

    public void Show(GameReward reward, bool greyed = false)
    {
        Picture.Sprite = RewardTile.PictureOf(reward);

        Picture.Rect.Scale = new Vector2(reward.rewardType == RewardType.Card ? CardScale : 1);
        Picture.Effect = greyed ? SpriteEffect.Grey : SpriteEffect.None;
        Picture.Opacity = greyed ? GreyedOpacity : 1;
        Glow.Color = greyed ? Color.Clear : RewardTile.ColorOf(reward).Lighter(0.35f);
    }
}
