using Skyrift.Shop;

namespace Skyrift.Views;

/// <summary>The shop's packs: their tiles, and the dialog that names their contents.</summary>
static class PackTiles
{
    public static ShopPackUI Tile(ShopPack pack, int index)
    {
        var tile = new ShopPackUI { packIndex = index };
        Ui.Box(
                Slabs.Of(pack.color.Lighter(0.12f), Slabs.Shade(pack.color, 0.45f)),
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
                Ui.Row(10, pack.rewards.Select(reward => RewardTile.Build(reward, 120)))
                    .Dock(Anchor.Bottom, 120, (0, 132)),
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
        Ui.Column(6, RewardTile.Build(reward, size), Kit.Value(RewardTile.NameOf(reward), Theme.CaptionSize))
            .Width(size + 50);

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
