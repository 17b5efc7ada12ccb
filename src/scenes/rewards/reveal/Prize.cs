/*
 * Builds a card with a front, a back and a text column, exposed as separate objects so that the
 * reveal's clips can move each on its own. Dress colours and fills it: Of does so once for a
 * currency, while CardPrize does so again for each card shown. Root starts switched off and is
 * turned on by a clip that has it in its cast.
 */
namespace Skyrift.Views;

/// <summary>One prize of a reveal: a large card that is dealt face down and turned over, with its story beside it.</summary>
class Prize
{
    /// <summary>How far the card steps aside for the words.</summary>
    public const float Aside = -330;

    static readonly Vector2 CardSize = new(400, 520);

    readonly Box frame;
    readonly Box backFrame;
    readonly Image ground;
    readonly Image picture;
    readonly Label title;

    public Prize(string name, Sprite amountIcon)
    {
        Back = Ui.Box(
                Slabs.Raised,
                Ui.Of(new Image { Sprite = Sprite.Named("cards/back"), KeepsAspect = false }).Stretch(12)
            )
            .Out(out backFrame);
        Face = Ui.Box(
                Slabs.Raised,
                Ui.Of(new Image { KeepsAspect = false }).Stretch((20, 20, 20, 32)).Out(out ground),
                Kit.Rays(420, Color.White.WithAlpha(0.5f)),
                Kit.Glow(440, Color.White.WithAlpha(0.6f)),
                Ui.Image(null).Size(370).Pin(Anchor.Center, 0, 6).Bobbing(8).Out(out picture)
            )
            .Out(out frame);
        // Back and Face share a parent, so Card can turn and step aside as one while Suspense
        // shakes only the back.
        Card = Ui.Node("Card", Back, Face).Size(CardSize.X, CardSize.Y).Pin(Anchor.Center);
        Story = Ui.Column(
                18,
                Kit.Title("", 96).Align(Anchor.Left).Out(out title),
                Ui.Row(18, Kit.Icon(amountIcon, 120), Kit.Heading("+", 112), Kit.Heading("", 128).Out(out Label amount))
                    .Align(Anchor.Left)
                    .As(out var amountRow)
            )
            .Width(760)
            .Pin(Anchor.Center, 330, 0);
        (Amount, AmountRow) = (amount, amountRow);
        // With no size of its own, Root is a point about which card and story scale and turn
        // together.
        Root = Ui.Node(name, Story, Card).Size(0).Pin(Anchor.Center, 0, 70).ClickThrough().Off();
    }

    public SceneObject Root { get; }
    public SceneObject Card { get; }
    public SceneObject Back { get; }
    public SceneObject Face { get; }
    public SceneObject Story { get; }
    public SceneObject AmountRow { get; }
    public Label Amount { get; }

    /// <summary>The light that it is revealed in.</summary>
    public Color Color { get; private set; }

    /// <summary>How much of a fuss is made of it.</summary>
    public CardRarity Rarity { get; protected set; }

    public static Prize Of(RewardType currency, Sprite icon)
    {
        const int AGenerousHeap = 400;
        // The sample only serves to look up name, colour and picture; its 400 is not written to
        // Amount, which starts empty. Rarity keeps the enum's zero value, for which Herald throws
        // 20 stars.
        var sample = new GameReward(currency, AGenerousHeap);
        var prize = new Prize(currency.ToString(), icon);
        prize.Dress(RewardTile.NameOf(sample), RewardTile.ColorOf(sample), RewardTile.PictureOf(sample), null);
        return prize;
    }

    /// <summary>Runs from 0 to 1 once the card lies face up.</summary>
    public virtual void Tally(float progress) { }

    protected void Dress(string name, Color color, Sprite? drawing, Sprite? background)
    {
        (title.Text, Color, picture.Sprite, ground.Sprite) = (name, color, drawing, background);
        frame.Style = Slabs.Of(color) with { Radius = 44, OutlineWidth = 7, LipHeight = 14 };
        // Derived from the front's style, so it has to come after that is set.
        backFrame.Style = frame.Style with { LipHeight = 0 };
    }
}
