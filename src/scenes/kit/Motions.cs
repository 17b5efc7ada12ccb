namespace Skyrift.Views;

/// <summary>The few ways in which pieces of a screen come, go and idle.</summary>
public static class Motions
{
    const float In = 0.22f;
    const float Out = 0.12f;

    // An entrance plays when its piece is switched on and on "Show", and is undone on "Hide".
    extension(SceneObject piece)
    {
        /// <summary>Fades in while the piece, or the given part of it, swells into place.</summary>
        public SceneObject PopsIn(SceneObject? part = null) =>
            piece.Enters(
                show => show.Scale(part ?? piece, (0, 0.8f), (In, 1, Ease.OutBack)),
                hide => hide.Scale(part ?? piece, (0, 1), (Out, 0.9f))
            );

        /// <summary>Fades in while the piece, or the given part of it, slides home from an offset.</summary>
        public SceneObject SlidesIn(float x, float y, SceneObject? part = null)
        {
            var rect = (part ?? piece).Rect;
            void Shift(float away) => rect.Shift = new Vector2(x, y) * away;
            return piece.Enters(
                show => show.Track(Shift, (0, 1), (In, 0, Ease.OutCubic)),
                hide => hide.Track(Shift, (0, 0), (Out, 1, Ease.InQuad))
            );
        }

        public SceneObject FadesIn() => piece.Enters(show => show, hide => hide);

        /// <summary>Breathes, to draw the eye.</summary>
        public SceneObject Pulsing(float amount = 0.05f, float seconds = 1.2f) =>
            piece.Idles(new Clip("Pulse").Scale(piece, (0, 1), (seconds / 2, 1 + amount), (seconds, 1)));

        public SceneObject Bobbing(float height = 10, float seconds = 2.4f) =>
            piece.Idles(new Clip("Bob").SlideY(piece, (0, 0), (seconds / 2, height), (seconds, 0)));

        public SceneObject Spinning(float degreesPerSecond) =>
            piece.Idles(
                new Clip("Spin").Turn(
                    piece,
                    (0, 0),
                    (360 / Math.Abs(degreesPerSecond), -360 * Math.Sign(degreesPerSecond), Ease.Linear)
                )
            );

        SceneObject Idles(Clip clip) => piece.With(new Animator(clip.Looping()) { Unscaled = true });

        SceneObject Enters(Func<Clip, Clip> show, Func<Clip, Clip> hide) =>
            piece.With(
                new Animator(
                    show(new Clip("Show").On("Show").Fade(piece, (0, 0), (Out, 1))),
                    hide(new Clip("Hide").On("Hide").Fade(piece, (0, 1), (Out, 0)))
                )
                {
                    Unscaled = true,
                }
            );
    }
}
