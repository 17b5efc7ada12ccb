/*
 * Builds the canvas on which RewardOpen plays a reveal, and hands that controller the labels,
 * images and bar that it works with. One animator moves the panel as a whole, fading it and
 * popping up the loot box; a second one on the chest swaps its sprite and bounces it. Clip names
 * come from RewardOpen's own members, which ties the clips here to the controller.
 */
namespace Skyrift.Views;

/// <summary>The look of the older reveal: a chest, and one card after another above it.</summary>
static class PlainRevealScreen
{
    public static SceneObject Build()
    {
        var loot = Ui.Box(
                Slabs.Panel,
                Ui.Node("Card", Ui.Image(null).Out(out Image back), Ui.Image(null).Stretch(20).Out(out Image picture))
                    .Size(320, 400),
                Ui.Column(
                        12,
                        Kit.Title("").Out(out Label name),
                        Kit.Caption("", Theme.BodySize).Out(out Label rarity),
                        Kit.Heading("", 96).Out(out Label count),
                        Kit.Value("").Out(out Label level),
                        Kit.Bar(Slabs.Confirm, 52, Kit.Value("").Stretch().Out(out Label progress)).Out(out Bar bar)
                    )
                    .Width(520)
            )
            .InRow(Theme.Margin)
            .Pad((Theme.Margin, Theme.Margin, 48, 42))
            .Pin(Anchor.Center, 0, 170)
            .ClickThrough();
        // Starts without a sprite, because a chest's own clip puts the right one in when it
        // begins.
        var chest = Ui.Image(null).Size(400, 366).Pin(Anchor.Center, 0, -260);
        var panel = Ui.Node(
            "PlainReveal",
            Kit.Backdrop().Named("Proceed").OnClick(UIButtons.ProceedRewards).AsBack(),
            Kit.Rays(1500, Color.White.WithAlpha(0.25f)),
            chest,
            Kit.Title("").Pin(Anchor.Center, 0, -480).Out(out Label tier),
            loot
        );

        // The loot box stays at scale 0 while the chest opens, pops up within 0.4 s in the loot
        // clip, and fades out with the panel in 0.2 s at the end.
        var motion = new Animator(
            new Clip(RewardOpen.ChestOpeningClip).Fade(panel, (0, 0), (0.2f, 1)).Scale(loot, 0),
            new Clip(RewardOpen.ChestLootClip).Fade(panel, 1).Scale(loot, (0, 0), (0.4f, 1, Ease.OutBack)),
            new Clip(RewardOpen.RewardOpeningClip).Fade(panel, (0, 1), (0.2f, 0))
        );
        // The chest library is read here, once: a chest added to it later has no clips.
        var controller = new RewardOpen
        {
            chestPanelAnimator = motion,
            chestImageAnimator = chest.Add(
                new Animator([.. LibrarySO.Chests.chests.SelectMany(template => Clips(chest, template))])
            ),
            chestRarityText = tier,
            cardImage = picture,
            cardBack = back,
            cardName = name,
            cardCount = count,
            cardRarity = rarity,
            cardLevel = level,
            cardProgress = progress,
            cardSlider = bar,
            coinColor = Theme.Yellow,
            gemColor = Color.Hex(0xFF5CE1),
        };
        return Ui.Canvas("PlainRevealCanvas", MenuOrder.Takeover, panel.With(motion, controller).Off());
    }

    /// <summary>
    /// Makes an idle and an opening clip for one chest, so three chests give six clips on one
    /// animator. They are told apart by chestIdentifier, which must therefore differ between
    /// chests.
    /// </summary>
    static Clip[] Clips(SceneObject chest, Chest template)
    {
        var image = chest.Get<Image>();
        return
        [
            new Clip(RewardOpen.IdleClip(template.chestIdentifier))
                .Call(0, () => image.Sprite = template.chestClosed)
                .Scale(chest, (0, 0.4f), (0.3f, 1, Ease.OutBack)),
            new Clip(RewardOpen.OpeningClip(template.chestIdentifier))
                .Call(0, () => image.Sprite = template.chestOpened)
                .Call(0, () => RewardPanelController.PlayAudio(RewardPanelController.RewardState.UnlockedCard))
                .Scale(chest, (0, 0.8f), (0.3f, 1, Ease.OutBack)),
        ];
    }
}
