/*
 * Drives scale, opacity, shift and colour towards a target over time. The named methods read the
 * current value and pass a setter to Value, which either applies the target at once or starts a
 * Motion on the owner's Tweener. From then on AnimationTick advances each motion by scaled or
 * unscaled time and calls its setter, until the motion ends or the owner is deactivated.
 */
using GameEngine.UI;

namespace GameEngine;

/// <summary>Eases one value of an object to a target. A new tween of the same value takes over from the old one.</summary>
public static class Tween
{
    /// <summary>
    /// Starts from the X scale alone but writes all three axes, so an object at (2, 1, 1) snaps to
    /// (2, 2, 2) as the tween begins.
    /// </summary>
    public static void Scale(
        SceneObject target,
        float to,
        float seconds,
        Ease ease = Ease.OutQuad,
        bool unscaled = false
    ) =>
        Value(
            target,
            nameof(Scale),
            target.Transform.LocalScale.X,
            to,
            seconds,
            scale => target.Transform.LocalScale = new Vector3(scale),
            ease,
            unscaled
        );

    public static void Fade(UIGroup group, float to, float seconds, Ease ease = Ease.OutQuad, bool unscaled = false) =>
        Value(
            group.Object,
            nameof(Fade),
            group.Opacity,
            to,
            seconds,
            opacity => group.Opacity = opacity,
            ease,
            unscaled
        );

    public static void Slide(
        SceneObject target,
        Vector2 to,
        float seconds,
        Ease ease = Ease.OutQuad,
        bool unscaled = false
    )
    {
        // Captured once as the fixed start of the path; the motion itself only carries the share
        // of the way, from 0 to 1.
        var from = target.Rect.Shift;
        Value(
            target,
            nameof(Slide),
            0,
            1,
            seconds,
            way => target.Rect.Shift = Vector2.Lerp(from, to, way),
            ease,
            unscaled
        );
    }

    public static void Tint(Widget widget, Color to, float seconds, Ease ease = Ease.OutQuad, bool unscaled = false)
    {
        var from = widget.Color;
        Value(
            widget.Object,
            nameof(Tint),
            0,
            1,
            seconds,
            blend => widget.Color = Color.Lerp(from, to, blend),
            ease,
            unscaled
        );
    }

    /// <summary>On an object that is switched off, the value goes straight to its target.</summary>
    public static void Value(
        SceneObject owner,
        string name,
        float from,
        float to,
        float seconds,
        Action<float> apply,
        Ease ease = Ease.OutQuad,
        bool unscaled = false
    )
    {
        if (owner.IsActiveInScene)
            owner.Ensure<Tweener>().Start(new Motion(name, from, to, seconds, apply, ease, unscaled));
        else
            apply(to);
    }

    record struct Motion(
        string Name,
        float From,
        float To,
        float Seconds,
        Action<float> Apply,
        Ease Ease,
        bool Unscaled
    )
    {
        public float Elapsed { get; set; }
    }

    sealed class Tweener : Component
    {
        readonly List<Motion> motions = [];

        public void Start(Motion motion)
        {
            // The old motion is dropped without being taken to its target, so the new one carries
            // on from the value reached.
            motions.RemoveAll(other => other.Name == motion.Name);
            motions.Add(motion);
            motion.Apply(motion.From);
        }

        protected override void AnimationTick()
        {
            // Apply may run code that starts motions or clears the list, so the index is clamped
            // to the current count after each step.
            for (int i = motions.Count - 1; i >= 0; i = Math.Min(i, motions.Count) - 1)
            {
                var motion = motions[i];
                motion.Elapsed += motion.Unscaled ? Time.UnscaledDelta : Time.Delta;
                // With Seconds at zero this holds on the first tick, so the division below is not
                // reached.
                bool done = motion.Elapsed >= motion.Seconds;
                // Motion is a struct, so the advanced copy must be stored back, and before Apply
                // can change the list.
                motions[i] = motion;
                if (done)
                    motions.RemoveAt(i);
                motion.Apply(
                    done
                        ? motion.To
                        : float.Lerp(motion.From, motion.To, motion.Ease.At(motion.Elapsed / motion.Seconds))
                );
            }
        }

        protected override void OnDeactivated()
        {
            foreach (var motion in motions)
                motion.Apply(motion.To);
            motions.Clear();
        }
    }
}
