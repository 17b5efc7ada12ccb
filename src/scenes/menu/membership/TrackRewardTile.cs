/*
 * Builds the reward tiles of the track in three variants that differ in size and in their plaques
 * before and after claiming. Build makes the plaque and binds it to a
 * GoldMembershipClaimableRewardUI, which shows the reward through NamedView and switches between
 * the waiting, ready and claimed styles. TimelineSegments places the tiles and keeps that
 * component for its own rules.
 */
using Skyrift.GoldMembership;

namespace Skyrift.Views;

/// <summary>A reward of the membership track, mounted on a plaque with its name.</summary>
static class TrackRewardTile
{
    const float Size = 180;
    const float Border = 18;
    const float NameHeight = 44;

    static readonly BoxStyle Lit = Slabs.Of(Color.White, Color.Hex(0xFFF0B8)) with { Lip = Gold.Deep };

    public static SceneObject Free() => Build(Size, Slabs.Raised, Slabs.Panel with { Radius = Theme.Radius });

    public static SceneObject Premium() => Build(Size, Gold.Velvet, Slabs.Of(Gold.Royal, Gold.Night));

    /// <summary>
    /// Both styles are the same, so the final plaque looks alike before and after claiming.
    /// </summary>
    public static SceneObject Final() => Build(290, Gold.Slab, Gold.Slab);

    /// <summary>
    /// The name grows with the tile but never falls below the caption size: an eighth is 22.5 for a
    /// tile of 180 and 36.25 for one of 290.
    /// </summary>
    static SceneObject Build(float size, BoxStyle waiting, BoxStyle taken)
    {
        var plaque = Ui.Box(
            waiting,
            RewardTile.Build(null, size).Pin(Anchor.Top, 0, -Border + 2).Out(out RewardTileView picture),
            Kit.Value("", Math.Max(Theme.CaptionSize, size / 8))
                .Dock(Anchor.Bottom, NameHeight, (12, 14))
                .Out(out Label name),
            CardLook.Gleam(size / 2).As(out var gleam),
            Kit.Icon(Icons.Check, 84).Pin(Anchor.TopRight, 16, 14).As(out var check)
        );
        var tile = new GoldMembershipClaimableRewardUI
        {
            view = new NamedView(picture, name),
            background = plaque.Get<Box>(),
            bgPassive = waiting,
            bgClaimed = taken,
            bgReadyToClaim = Lit,
            rays = Kit.Rays(size * 2.1f, Color.White.WithAlpha(0.85f)),
            highlights = gleam,
            checkmark = check,
            button = Ui.Box(new BoxStyle(Color.Clear), Kit.Tag("CLAIM", Slabs.Confirm, 30).Pin(Anchor.Top, 0, 20))
                .Named("Claim"),
            animator = plaque.Add(Gold.Throb(plaque, GoldMembershipClaimableRewardUI.ActiveFlag, 0.035f)),
            particleEmitter = picture.Object.Rect,
        };
        // The handler is a method of the tile, so the button can be connected and added to the
        // plaque only after the tile exists.
        plaque.Add(tile.button.Pressable(tile.Button_ClaimRewar));
        // The rays stand beside the plaque and before it, so they lie behind it and do not throb
        // with it.
        return Ui.Node("TrackReward", tile.rays, plaque, tile)
            .Size(size + 2 * Border, size + 2 * Border + NameHeight - 4)
            .Pin(Anchor.Center, 0, -4);
    }

    /// <summary>Writes a reward's name under its picture.</summary>
    sealed class NamedView(IRewardView picture, Label name) : IRewardView
    {
        public void Show(GameReward reward, bool greyed = false)
        {
            picture.Show(reward, greyed);

            // The picture of a chest bears its tier already.
            name.Text = reward.rewardType == RewardType.Chest ? "Chest" : RewardTile.NameOf(reward);
            // Grey is tested first and so wins over rarity. The rarity colour is for random cards,
            // and other rewards use the plain text colour.
            name.Color =
                greyed ? Slabs.Grey.Top
                : reward.randomCard ? Theme.Of(reward.Rarity).Lighter(0.3f)
                : Theme.Text;
        }
    }
}
