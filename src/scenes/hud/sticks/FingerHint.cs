/*
 * Builds a copy of a stick's knob with a hand on it, switched off at first, and an animator whose
 * "Mode" picks one of two looping clips.
 */
namespace Skyrift.Views;

/// <summary>A hand that shows how a stick is used: it drags in "Mode" 0 and taps in "Mode" 1.</summary>
static class FingerHint
{
    const float HandSize = 112;

    public static SceneObject Build(BoxStyle knobStyle, float knobSize)
    {
        var hint = Ui.Node(
            "FingerHint",
            Ui.Box(knobStyle, Kit.Icon(Sprite.Named("hud/hand"), HandSize).Pin(Anchor.Center, 8, -44).As(out var hand))
                .Size(knobSize)
                .Pin(Anchor.Center)
                .As(out var knob)
        );
        // The hand is the knob's child, so sliding the knob carries both. It shrinks to 1 to press
        // and grows to 1.25 to lift; the last 0.35 s are a pause.
        var drag = new Clip("Drag")
            .When("Mode", 0)
            .Scale(hand, (0, 1.25f), (0.25f, 1), (1.2f, 1), (1.4f, 1.25f))
            .SlideY(knob, (0.3f, 0), (0.8f, 76), (1.2f, 76), (1.35f, 0))
            .Lasting(1.7f);
        var tap = new Clip("Tap")
            .When("Mode", 1)
            .Scale(hand, (0, 1.25f), (0.15f, 1), (0.35f, 1.25f))
            .Scale(knob, (0.08f, 1), (0.16f, 0.88f), (0.35f, 1))
            .Lasting(0.8f);
        return hint.With(new Canvas(), new Animator(drag.Looping(), tap.Looping())).ClickThrough().Off();
    }
}
