/*
 * Builds the profile and rank buttons of the home screen into one row and hands the parts that
 * change to a UserPanelController. The profile button holds two name plates in the same place, one
 * plain and one gilded, and the controller gets both labels and the gilded plate. Build leaves the
 * texts empty, while the portrait looks after itself through EquippedPilot.
 */
namespace Skyrift.Views;

/// <summary>The home screen's top left: who the player is, and how far along the rank road.</summary>
static class PlayerPanel
{
    const float Height = 120;

    public static SceneObject Build(HomeScreen home)
    {
        // The portrait starts 14 in and is 96 wide, so it ends at 110. The left inset of 122
        // leaves a gap of 12 before either name plate.
        Insets besidePortrait = (122, 16, 18, 24);
        var gilded = Slabs.Well with { Outline = Theme.Legendary, OutlineWidth = 4 };
        var profile = home.ProfileButton.With(
            Portrait().Pin(Anchor.Left, 14, 5),
            Ui.Box(Slabs.Well, Name().Out(out Label plainName)).Pad((16, 0)).Stretch(besidePortrait),
            Ui.Box(gilded, Kit.Icon(Icons.Crown, 48), Name().Tinted(Theme.Yellow).Flex().Out(out Label memberName))
                .InRow(8)
                .Pad((16, 0))
                .Stretch(besidePortrait)
                .As(out var memberPlate)
        );

        var rank = home.RankButton.With(
            Ui.Of(home.RankIcon).Size(124).Pin(Anchor.Left, 4, 6),
            Kit.Value("", 40)
                .WithSprites(Icons.Trophy)
                .Align(Anchor.Left)
                .Dock(Anchor.Top, 50, (136, 12, 20, 0))
                .Out(out Label trophies),
            Kit.Bar(Slabs.Main, 30).Dock(Anchor.Bottom, 30, (134, 0, 22, 24)).Out(out Bar progress)
        );

        // The scale jumps to 1.08 at time zero and eases back to 1 by 0.18, so a hit shows at
        // once.
        var bump = new Animator(
            new Clip("Rest"),
            new Clip("Bump").On(UserPanelController.HitTrigger).Scale(rank, (0, 1.08f), (0.18f, 1, Ease.OutQuad))
        );

        return Ui.Node(
            "PlayerPanel",
            Ui.Row(Theme.Gap, profile.Size(450, Height), rank.With(bump).Size(380, Height))
                .Pin(Anchor.TopLeft, Theme.Margin, -22),
            new UserPanelController
            {
                textPlayerNames = [plainName, memberName],
                textPlayerRank = trophies,
                destinationTrophyParticles = trophies.Rect,
                slider = progress,
                vipNamePlaceholder = memberPlate,
                animatorUserInfo = bump,
            }
        );
    }

    static SceneObject Name() => Kit.Value("").Tuned(name => name.Get<Label>().PlainText = true);

    static SceneObject Portrait() =>
        Ui.Box(Slabs.Blue.Thin with { LipHeight = 0 }, Ui.Image(null).Stretch(4).With(new EquippedPilot()))
            .Size(96, 88);

    /// <summary>Keeps its picture that of the pilot who would fly the next match.</summary>
    sealed class EquippedPilot : Component
    {
        /// <summary>
        /// Read anew at every late tick, so a change of aircraft needs no message to this panel.
        /// CardManager and its aircraft must exist before the panel ticks.
        /// </summary>
        protected override void LateTick() =>
            Object.Get<Image>().Sprite = CardManager.Instance.aircraftOriginal.pilot.itemImage;
    }
}
