/*
 * Builds the last screen of a chest reveal as a row of three panels, for coins, paints and cards,
 * each with a video button below its tiles. The constructor makes the cards first, because the
 * cards panel is assembled from them. The helpers return scene objects and pass the labels and
 * buttons inside them back through out parameters, which the constructor keeps as properties so
 * that other code can fill them. The whole row starts switched off.
 */
namespace Skyrift.Views;

/// <summary>A chest reveal's final screen: everything that it held, with a video for more under each kind.</summary>
sealed class RevealSummary
{
    /// <summary>
    /// Shared by the currency tiles and the cards, so that tiles in all three panels are equally
    /// tall.
    /// </summary>
    const float TileHeight = 260;

    public RevealSummary()
    {
        // One card for each rarity, in the order of Enum.GetValues. The spread runs the query once
        // into an array; a lazy query would build new cards when the panel below reads it, and the
        // property would then hold cards that aren't on screen.
        Cards = [.. Enum.GetValues<CardRarity>().Select(SmallCard)];
        // The out variables declared inside this list stay in scope after it, which lets the tuple
        // assignment below copy them into the properties.
        Groups =
        [
            Group(
                "Coins",
                [Heap(RewardType.Coin, out var coins)],
                Video("BonusCoins", Icons.Coin, panel => panel.BonusCoins(), out var bonusCoins)
            ),
            Group(
                "Paints",
                [Heap(RewardType.Paint, out var paints)],
                Video("BonusPaints", Icons.Paint, panel => panel.BonusPaints(), out var bonusPaints)
            ),
            Group(
                "Cards",
                Cards.Select(card => card.Object),
                Video("ExtraCard", Icons.Card, panel => panel.ExtraCard(), out var bonusCard)
            ),
        ];
        (Coins, Paints, BonusCoins, BonusPaints, BonusCard) = (coins, paints, bonusCoins, bonusPaints, bonusCard);
        Root = Ui.Row(Theme.Gap, Groups).Pin(Anchor.Center, 0, -76).Named("Summary").Off();
    }

    public SceneObject Root { get; }
    public SceneObject[] Groups { get; }
    public Label Coins { get; }
    public Label Paints { get; }
    public RewardCardController[] Cards { get; }
    public BonusButton BonusCoins { get; }
    public BonusButton BonusPaints { get; }
    public BonusButton BonusCard { get; }

    /// <summary>
    /// The name labels the scene object only; the caption on screen is the same for all groups.
    /// </summary>
    static SceneObject Group(string name, IEnumerable<SceneObject> tiles, SceneObject video) =>
        Kit.Panel(Ui.Row(16, tiles), Kit.Caption("Watch a video for more"), Kit.Centered(video)).Named(name);

    static SceneObject Heap(RewardType currency, out Label amount)
    {
        var tile = RewardTile.Build(new GameReward(currency, 400), TileHeight).Out(out RewardTileView view);
        amount = view.Count;
        return tile;
    }

    static RewardCardController SmallCard(CardRarity rarity)
    {
        var tile = Ui.Box(
                Slabs.Of(Theme.Of(rarity)),
                Ui.Of(new Image { KeepsAspect = false }).Stretch((11, 11, 11, 20)).Out(out Image ground),
                Ui.Image(null).Size(184).Pin(Anchor.Center, 0, 22).Out(out Image picture),
                Kit.Icon(Icons.Of(rarity), 56).Pin(Anchor.TopLeft, -10, 10),
                Kit.Value("", 50).Dock(Anchor.Bottom, 68, (10, 16)).Out(out Label count)
            )
            .Size(204, TileHeight)
            .Named($"{rarity}Card");
        // The picture starts as null and the count as empty text, so the controller needs these
        // references to give the card its content. The rarity's slab and icon are fixed here.
        return tile.Add(
            new RewardCardController
            {
                cardBG = ground,
                cardImage = picture,
                cardCount = count,
            }
        );
    }

    static SceneObject Video(string name, Sprite icon, Action<RewardPanelController> watch, out BonusButton bonus)
    {
        // The panel's Instance is read on each click, not while building, so this screen can be
        // built before the panel exists.
        var button = Kit.Button(
                name,
                Slabs.Purple,
                () => watch(RewardPanelController.Instance),
                Kit.Icon(Icons.Video, 64),
                Kit.Heading("").WithSprites(icon).Flex().Out(out Label text)
            )
            .Pad((22, 0, 22, Slabs.Purple.LipHeight))
            .Size(350, 124);
        bonus = new BonusButton
        {
            background = button.Get<Box>(),
            text = text,
            activeStyle = Slabs.Purple,
            claimedStyle = Slabs.Grey,
        };
        return button;
    }
}
