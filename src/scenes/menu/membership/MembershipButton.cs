/*
 * Builds the home screen's membership plate and connects its tier bar, emblem, gleam and badge to
 * a GoldMembershipButtonController. The emblem and badge are attached to the finished frame rather
 * than to its inside, so they can overlap its edge. The tier bar's token and medal stick out by
 * 29.4 and 33.6 at height 42, which the side insets of 44 and 46 leave room for.
 */
using Skyrift.GoldMembership;

namespace Skyrift.Views;

/// <summary>The membership's plate in the corner of the home screen.</summary>
static class MembershipButton
{
    public static SceneObject Build(Action onClick)
    {
        var plate = Gold.Framed(
                CardLook.Gleam(130).As(out var gleam),
                Kit.Heading("GOLD", 46).Tinted(Theme.Yellow).Align(Anchor.Left).Dock(Anchor.Top, 50, (150, 4, 12, 0)),
                Kit.Heading("MEMBERSHIP", 30).Align(Anchor.Left).Dock(Anchor.Top, 36, (150, 50, 12, 0)),
                Gold.TierBar(42, out var progress).Dock(Anchor.Bottom, 42, (44, 0, 46, 14))
            )
            .With(
                Kit.Icon(Gold.Emblem, 164).Pin(Anchor.TopLeft, -2, 50).As(out var emblem),
                Kit.Badge().As(out var badge)
            );

        // The swing ends at 0.8 but the clip lasts 2.4, so the emblem rests for 1.6 before it
        // waves again.
        var wave = new Clip("On")
            .When(GoldMembershipButtonController.OnFlag)
            .Turn(emblem, (0, 0), (0.15f, 7), (0.4f, -6), (0.6f, 3), (0.8f, 0));
        var rest = new Clip("Off").When(GoldMembershipButtonController.OffFlag).Turn(emblem, (0, 0));
        return plate
            .With(
                new GoldMembershipButtonController
                {
                    slider = progress.Bar,
                    sliderText = progress.Count,
                    nextTierText = progress.Tier,
                    mainButtonAnimator = emblem.Add(new Animator(rest, wave.Lasting(2.4f).Looping())),
                    highlight = gleam.Off(),
                    notificationObject = badge.Off(),
                }
            )
            .Named("MembershipButton")
            .Pressable(onClick);
    }
}
