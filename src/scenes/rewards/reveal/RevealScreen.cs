/*
 * Builds the objects of the reveal once, in the constructor, and wires them to a
 * RewardPanelController. The controller receives the labels, images and cards to fill, while the
 * animator on the stage runs the clips that move them. The clips in turn call the panel back
 * through Panel to report states and play particles. Taps on the backdrop go to Panel.Skip, and
 * the proceed button goes to Panel.EndRewards. Build returns the screen and its sparks as two
 * separate objects, and both have to be placed in the scene.
 */
namespace Skyrift.Views;

/// <summary>The stage on which chests burst open and cards turn over. This half builds the set; the other directs.</summary>
sealed partial class RevealScreen
{
    static readonly Vector2 ChestSize = new(600, 549);

    readonly Prize coins = Prize.Of(RewardType.Coin, Icons.Coin);
    readonly Prize paints = Prize.Of(RewardType.Paint, Icons.Paint);
    readonly CardPrize ownedCard = new("OwnedCard");
    readonly CardPrize newCard = new("NewCard");
    /// <summary>
    /// Serves both bonus routes, the owned card and the new one, so that neither overwrites the
    /// card shown before it.
    /// </summary>
    readonly CardPrize extraCard = new("BonusCard");
    readonly RevealSummary summary = new();
    readonly RevealSparks sparks = new();

    readonly SceneObject stage,
        light,
        chest,
        chestBody,
        closed,
        opened,
        ground,
        shadow,
        remaining,
        ring,
        flash,
        chestTitle,
        headline,
        hint,
        proceed;
    readonly Image rays,
        glow;

    /// <summary>A grey gradient, which the light of the moment colours.</summary>
    readonly Box sky;
    readonly SceneObject root;

    RevealScreen()
    {
        light = Ui.Node(
                "Light",
                Kit.Rays(2300, Theme.Sky).Faded(0.3f).Out(out rays),
                Kit.Glow(1250, Theme.Sky).Faded(0.85f).Out(out glow)
            )
            .Size(0)
            .Pin(Anchor.Center, 0, 70);
        rays.Effect = glow.Effect = SpriteEffect.Glow;
        chestBody = Ui.Node("Body", Ui.Image(null).As(out closed), Ui.Image(null).As(out opened));
        // Puts the pivot near one end of the body rather than in its middle, so that the squashes,
        // stretches and trembles work from there.
        chestBody.Rect.Hinge = new Vector2(0.5f, 0.08f);
        chest = Ui.Node(
                "Chest",
                Ui.Of(new Image { Sprite = Fx.Blob, KeepsAspect = false })
                    .Tinted(Color.Black.WithAlpha(0.55f))
                    .Size(700, 150)
                    .Pin(Anchor.Bottom, 0, -36)
                    .As(out shadow),
                Ui.Node("Ground").Size(0).Pin(Anchor.Bottom, 0, 40).As(out ground),
                chestBody,
                Ui.Box(Slabs.Red.Round with { OutlineWidth = 10 }, Kit.Value("", 96).Stretch((0, 0, 0, 10)))
                    .Size(170)
                    .Pin(Anchor.Right, 60, 0)
                    .As(out remaining)
            )
            .Size(ChestSize.X, ChestSize.Y)
            .Pin(Anchor.Center)
            .ClickThrough()
            .Off();
        // Step switches the prizes, titles, hint and button on and off from a list of its own; an
        // actor added here needs an entry there too, or it stays on screen from clip to clip. The
        // ring is not in that list, because it is faded out instead.
        stage = Ui.Node(
            "Stage",
            light,
            chest,
            Kit.Icon(Sprite.Named("fx/shockwave"), 900).Pin(Anchor.Center, 0, 70).Faded(0).As(out ring),
            coins.Root,
            paints.Root,
            ownedCard.Root,
            newCard.Root,
            extraCard.Root,
            summary.Root,
            Kit.Title("", 92).Pin(Anchor.Center, 0, 370).Off().As(out chestTitle),
            // The word in the rarity's colour would melt into a sky of the same colour without a plate of its own.
            Ui.Box(Slabs.Glass with { Radius = 36 }, Kit.Title("", 76))
                .Pad((44, 4, 44, 14))
                .Pin(Anchor.Center, 0, 386)
                .Off()
                .As(out headline),
            Kit.Heading("", 40).Pulsing().Pin(Anchor.Bottom, 0, 40).Off().As(out hint),
            Kit.MainButton("Continue", () => Panel.EndRewards())
                .AsBack()
                .Size(440, 116)
                .Pin(Anchor.Center, 0, -444)
                .Off()
                .As(out proceed)
        );

        // Lies outside the stage, so the jolt of a landing does not move it, and lets clicks
        // through to the backdrop even though it covers the screen.
        flash = Ui.Box(new BoxStyle(Color.White)).ClickThrough().Faded(0).Named("Flash");

        var backdrop = Kit.Backdrop(Color.Hex(0x595959), Color.White).Out(out sky);
        // Arrival lights the stage with the same colour, so its first tint begins where it ends
        // and the sky does not visibly change.
        sky.Color = Night(Theme.Sky);

        // Clips hands the scene objects to the clips as it builds them, so it must run after all
        // those above are assigned; any earlier and the clips would hold nulls.
        var animator = new Animator(Clips());
        root = Ui.Node(
            "Reveal",
            backdrop.Named("Skip").OnClick(() => Panel.Skip()).AsBack(),
            stage.With(animator),
            flash,
            Controller(animator)
        );
    }

    /// <summary>
    /// Looked up at each use, and in this class only from callbacks, because the constructor itself
    /// makes the controller and runs before there is one to find.
    /// </summary>
    static RewardPanelController Panel => RewardPanelController.Instance;

    /// <summary>The panel, and the sparks that fly in front of it, which belong to no canvas.</summary>
    public static (SceneObject Panel, SceneObject Sparks) Build()
    {
        var screen = new RevealScreen();
        return (screen.root, new SceneObject("RevealEffects", screen.sparks));
    }

    /// <summary>
    /// The controller's gemsDelta and gemsReward are given the paint labels. The amounts, cards and
    /// summary fields are the very objects on the stage, so whatever is written to them shows up in
    /// the running clips.
    /// </summary>
    RewardPanelController Controller(Animator animator) =>
        new()
        {
            animator = animator,
            chestClosed = closed.Get<Image>(),
            chestOpened = opened.Get<Image>(),
            particlesChestLanding = sparks.Landing,
            particlesNewCardLoop = sparks.Confetti,
            coinsDelta = coins.Amount,
            gemsDelta = paints.Amount,
            unlockedCard = ownedCard,
            newCard = newCard,
            extraCard = extraCard,
            newCardUnlocked = headline.FindBelow<Label>()!,
            coinsReward = summary.Coins,
            gemsReward = summary.Paints,
            rcc = summary.Cards,
            bonusCoinsReward = summary.BonusCoins,
            bonusPaintsReward = summary.BonusPaints,
            bonusCardReward = summary.BonusCard,
        };
}
