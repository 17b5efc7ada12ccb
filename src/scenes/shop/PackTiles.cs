using Skyrift.Shop;

namespace Skyrift.Views;

/// <summary>The shop's packs: their tiles, and the dialog that names their contents.</summary>
static class PackTiles
{
    public static ShopPackUI Tile(ShopPack pack, int index)
    {
        var tile = new ShopPackUI { packIndex = index };
        Ui.Box(
                SlabOf(pack),
                tile,
                Ui.Node(
                        "Light",
                        Kit.Rays(760, Color.White.WithAlpha(0.26f)).Nudged(0, 70),
                        Kit.Glow(480, Color.White.WithAlpha(0.55f)).Nudged(0, 70)
                    )
                    .Stretch((Theme.Outline, Theme.Radius))
                    .Masked(),
                Kit.Icon(pack.picture, 340).Pin(Anchor.Top, 0, -62),
                Kit.Heading(pack.packName, 48).Dock(Anchor.Top, 64, (90, 20)),
                Kit.IconButton("Info", Icons.Info, tile.ShowInfo, Slabs.Blue.Thin, 68).Pin(Anchor.TopRight, -16, -18),
                Ui.Row(10, pack.rewards.Select(reward => Counted(reward, 120))).Dock(Anchor.Bottom, 120, (0, 132)),
                Kit.ConfirmButton("Claim", tile.OnPurchaseComplete).Dock(Anchor.Bottom, 92, (110, 26))
            )
            .Width(ShopController.packWidth)
            .Named($"Pack{index}");
        return tile;
    }

    public static SceneObject Contents(ShopPackUI[] tiles)
    {
        var lists = tiles.Select(ContentsOf).ToArray();
        var dialog = Kit.Dialog("Pack contents", HomeScreen.GoTo(MenuState.Shop), 1240, lists);
        var title = dialog.Branch().First(piece => piece.Name == "Title").Get<Label>();
        return dialog.With(new ShopPackInfoPopup { title = title, packUIs = lists });
    }

    /// <summary>A reward's tile over its name.</summary>
    public static SceneObject Captioned(GameReward reward, float size) =>
        Ui.Column(6, Counted(reward, size), Kit.Value(RewardTile.NameOf(reward), Theme.CaptionSize)).Width(size + 50);

    /// <summary>Deepens towards the bottom in its own hue, where the usual shade would turn a warm colour brown.</summary>
    public static BoxStyle SlabOf(ShopPack pack) =>
        Slabs.Of(pack.color.Lighter(0.1f), (pack.color * pack.color.Lighter(0.3f)).Darker(0.08f));

    // In a pack a chest is counted like everything else; its name stands under it or in the list of contents.
    static SceneObject Counted(GameReward reward, float size)
    {
        var tile = RewardTile.Build(reward, size);
        if (reward.rewardType == RewardType.Chest)
            tile.Get<RewardTileView>().Count.Text = $"x{reward.rewardCount}";
        return tile;
    }

    static SceneObject ContentsOf(ShopPackUI tile)
    {
        var pack = LibrarySO.ShopContent.shopPacks[tile.packIndex];
        return Ui.Column(
                Theme.Gap + 4,
                Kit.Body(pack.slogan),
                Kit.Well(Kit.Centered(pack.rewards.Select(reward => Captioned(reward, 210)))).Pad((Theme.Gap, 36)),
                Kit.Centered(Kit.MainButton("Claim", tile.OnPurchaseComplete).MinSize(340))
            )
            .Off();
    }
}
