/*
 * Builds the shop's tiles as object trees, each with a ShopCardUI whose fields point at the parts
 * to be filled in later. CardFace and HeapFace make bare faces, which the confirmation dialog also
 * uses as previews. ForSale then adds a price and makes the tile pressable, and SellsOut adds the
 * parts for a taken tile, hidden at first. Names, amounts and prices mostly start empty.
 */
using Skyrift.Shop;

namespace Skyrift.Views;

/// <summary>The looks of the shop's offers. The whole of a tile is its button.</summary>
static class ShopTiles
{
    /// <summary>
    /// Also the height of a countdown, a Claim slab and a sold-out note, which all take the price's
    /// place.
    /// </summary>
    const float PriceHeight = 68;
    const float PriceSize = 36;
    const float Rim = 14;

    public static readonly Vector2 CardSize = new(ShopController.cardWidth, 310);
    public static readonly Vector2 HeapSize = new(230, 315);

    /// <summary>
    /// Looked up by a chest's place in ShopManager.chestIdentifiers, so a fourth chest would need a
    /// fourth colour or the lookup throws.
    /// </summary>
    static readonly Color[] ChestColors = [Color.Hex(0x9B52EE), Color.Hex(0xF08A2B), Color.Hex(0x22A9D6)];

    /// <summary>The heaps of coins are fewer than their tiles, so the largest ones also grow.</summary>
    static readonly (int Picture, float Scale)[] CoinHeaps =
    [
        (1, 0.85f),
        (2, 0.85f),
        (2, 1.1f),
        (3, 1.05f),
        (4, 0.92f),
        (4, 1.08f),
    ];

    /// <summary>
    /// The reserve is 68 + 14 = 82, which puts the copies bar 92 above the bottom. The price slab
    /// reaches from 18 to 86 and so stays clear of it.
    /// </summary>
    public static ShopCardUI DailyCard() =>
        CardFace(bottom: PriceHeight + Rim).ForSale(Icons.Coin).SellsOut("Sold out");

    /// <summary>
    /// The index picks both picture and scale: 2 gives coins-2 at 1.1, an icon of about 194. An
    /// index past the table throws.
    /// </summary>
    public static ShopCardUI Coins(int index) =>
        HeapFace(RewardType.Coin, $"coins-{CoinHeaps[index].Picture}", CoinHeaps[index].Scale).ForSale(index);

    /// <summary>
    /// Pictures are numbered from one and tiles from zero, so every paint tile needs a picture of
    /// its own.
    /// </summary>
    public static ShopCardUI Paints(int index) => HeapFace(RewardType.Paint, $"paints-{index + 1}").ForSale(index);

    public static ShopCardUI Gems(int index)
    {
        var tile = HeapFace(RewardType.Gem, $"gems-{index + 1}");
        // The first tile is the free one, with the usual price slab and the parts for being taken.
        // The others skip ForSale: they get a fixed Claim label, call GetGemsReward, and have no
        // price label assigned.
        if (index == 0)
            return tile.ForSale(index);

        tile.buttonBuy = tile.Object.Add(PriceSlab(Slabs.Confirm, Kit.Heading("Claim", PriceSize))).Rect;
        tile.Object.Pressable(tile.GetGemsReward).Sounding(null);
        return tile;
    }

    public static ShopCardUI Chest(int index)
    {
        // The identifier finds the chest's name and picture, while the index itself picks only the
        // colour.
        var chest = LibrarySO.Chests[ShopManager.chestIdentifiers[index]];
        var tile = new ShopCardUI();
        Ui.Box(
                Slabs.Of(ChestColors[index]),
                tile,
                Ui.Node(
                        "Light",
                        Kit.Rays(460, Color.White.WithAlpha(0.3f)),
                        Kit.Glow(380, Color.White.WithAlpha(0.55f))
                    )
                    .Stretch((Theme.Outline, Theme.Radius))
                    .Masked(),
                Kit.Heading(chest.chestName).Dock(Anchor.Top, 54, (Rim, 22)).Out<Label>(out tile.cardName),
                Kit.Heading("Chest", Theme.BodySize).Dock(Anchor.Top, 40, (Rim, 74)),
                Kit.Icon(chest.chestClosed, 262).Pin(Anchor.Center, 0, -6).Out<Image>(out tile.cardImage).Bobbing(8)
            )
            .Flex();
        // Takes the overload with a currency, not the one with an index, so the first chest is not
        // dressed as a free tile.
        return tile.ForSale(Icons.Gem);
    }

    /// <summary>
    /// The component is added only to give the controller a handle on the tile. None of its fields
    /// are set here, and the press goes to a static method.
    /// </summary>
    public static ShopCardUI RateUs() =>
        Ui.Box(
                Slabs.Red,
                Kit.Icon(Sprite.Named("chests/golden-closed"), 120),
                Kit.Heading("Rate us for a Golden Chest!", 38).Flex(),
                Ui.Row(-8, Enumerable.Range(0, 3).Select(_ => Kit.Icon(Icons.Star, 60)))
            )
            .InRow(Theme.Gap)
            .Pad((24, 0, 24, 10))
            .Named("RateUsTile")
            .Pressable(ShopCardUI.RateUsOpenPopup)
            .Sounding(null)
            .Add(new ShopCardUI());

    /// <summary>A card with its name, the copies on offer and those collected, leaving room under them.</summary>
    public static ShopCardUI CardFace(float bottom)
    {
        const float BarHeight = 38;
        // Made before the tree so that the parts can be written straight into its fields. The bar
        // spans bottom + 10 to bottom + 48 and the art begins at bottom + 30, so they overlap by
        // 18. For the preview's 14 that is a bar from 24 to 62 over art from 44.
        var tile = new ShopCardUI { progressBarDefault = CardLook.Filling, progressBarFull = CardLook.Full };
        Ui.Box(
            Slabs.Raised,
            tile,
            CardLook
                .Art(out tile.cardBG, out tile.cardImage, (0, 22, 0, 4))
                .With(Kit.Value("", 34).Pin(Anchor.BottomRight, -10, 18).Out<Label>(out tile.itemCount))
                .Stretch((Rim, Rim, Rim, bottom + 30)),
            Ui.Box(Slabs.Panel.Thin, Kit.Value("", 28).Out<Label>(out tile.cardName))
                .Pad((Rim, 0, Rim, 4))
                .Dock(Anchor.Top, 48, (32, -6)),
            CardLook.Copies(BarHeight, out var copies).Dock(Anchor.Bottom, BarHeight, (28, bottom + 10))
        );
        (tile.cardProgressBar, tile.cardProgressBarFill) = (copies.Bar, copies.Fill);
        (tile.cardProgressBarValue, tile.upgradeArrow, tile.progressBarSpecular) = (
            copies.Count,
            copies.Arrow,
            copies.Gleam
        );
        return tile;
    }

    /// <summary>An amount over a heap, in its reward's colour.</summary>
    public static ShopCardUI HeapFace(RewardType kind, string? heap, float scale = 1)
    {
        // The reward of one exists only to look up the colour. A null heap leaves the image
        // without a sprite, for whoever shows the tile to set.
        var tile = new ShopCardUI();
        Ui.Box(
            Slabs.Of(RewardTile.ColorOf(new GameReward(kind, 1))),
            tile,
            Kit.Glow(260, Color.White.WithAlpha(0.55f)).Nudged(0, 10),
            Kit.Icon(heap is null ? null : Sprite.Named($"shop/{heap}"), 176 * scale)
                .Pin(Anchor.Center, 0, 11)
                .Out<Image>(out tile.cardImage),
            Kit.Value("", 42).Dock(Anchor.Top, 52, (Rim, Rim)).Out<Label>(out tile.itemCount)
        );
        return tile;
    }

    /// <summary>
    /// Has no size or place of its own: the daily deals give it 230 by 60, and free tiles dock it
    /// over the price. The label starts empty.
    /// </summary>
    public static SceneObject Countdown(out Label time) =>
        Ui.Box(
                Slabs.Well with
                {
                    Radius = 16,
                    Outline = Theme.Ink,
                    OutlineWidth = 4,
                },
                Kit.Icon(Icons.Clock, 40).Pin(Anchor.Left, 10),
                Kit.Value("", 28).Stretch((54, 0, 8, 0)).Out(out time)
            )
            .Named("Countdown");

    /// <summary>
    /// The one definition of the price's place, 18 above the bottom and 14 in from the sides.
    /// Whatever replaces a price has to pass through here to cover it exactly.
    /// </summary>
    public static SceneObject InPlaceOfPrice(SceneObject piece) =>
        piece.Dock(Anchor.Bottom, PriceHeight, (Rim, Rim + 4));

    static SceneObject PriceSlab(BoxStyle style, SceneObject text) =>
        InPlaceOfPrice(Ui.Box(style.Thin, text.Stretch((8, 0, 8, 5)))).Named("Price");

    /// <summary>The first heap of a row is the free one.</summary>
    static ShopCardUI ForSale(this ShopCardUI heap, int index) =>
        index == 0 ? heap.ForSale(Icons.Gem, Slabs.Main).SellsOut(null) : heap.ForSale(Icons.Gem);

    /// <summary>
    /// Call this before SellsOut, so that the shade and the tick are added after the price they are
    /// meant to cover.
    /// </summary>
    static ShopCardUI ForSale(this ShopCardUI tile, Sprite currency, BoxStyle? style = null)
    {
        var price = Kit.Heading("", PriceSize).WithSprites(currency).Out<Label>(out tile.itemPrice);
        // The slab's rect is kept as the buy button, but the press is attached to the whole tile
        // below.
        tile.buttonBuy = tile.Object.Add(PriceSlab(style ?? Slabs.Blue, price)).Rect;
        tile.Object.Pressable(tile.ShopBuyGetButton).Sounding(null);
        return tile;
    }

    /// <summary>Adds what a tile wears once it has been taken. A free tile has its countdown in place of a note.</summary>
    static ShopCardUI SellsOut(this ShopCardUI tile, string? note)
    {
        var shade = new BoxStyle(Theme.Ink.WithAlpha(0.55f)) { Radius = Theme.Radius };
        // Shade and mark are separate objects, both off, so each can be switched on by itself.
        // With no note the mark is just the tick, and the price's place stays open for the
        // countdown.
        tile.tint = tile.Object.Add(Ui.Box(shade).Off());
        tile.buttonClaimed = tile.Object.Add(
            Ui.Node(
                    "Claimed",
                    Kit.Icon(Icons.Check, 120).Pin(Anchor.Center, 0, 36),
                    note is null ? null : PriceSlab(Slabs.Grey, Kit.Heading(note, Theme.BodySize))
                )
                .Off()
        );
        return tile;
    }
}
