using GameEngine.UI;

namespace GameEngine;

/// <summary>The things that clips commonly animate, on screens and in the world.</summary>
public static class ClipTracks
{
    extension(Clip clip)
    {
        public Clip Scale(SceneObject target, params Beat[] beats) =>
            clip.Track(scale => target.Transform.LocalScale = new Vector3(scale), beats);

        public Clip ScaleX(SceneObject target, params Beat[] beats) =>
            clip.Track(x => target.Transform.LocalScale = target.Transform.LocalScale with { X = x }, beats);

        public Clip ScaleY(SceneObject target, params Beat[] beats) =>
            clip.Track(y => target.Transform.LocalScale = target.Transform.LocalScale with { Y = y }, beats);

        /// <summary>Turns a piece of a screen anticlockwise, in degrees.</summary>
        public Clip Turn(SceneObject target, params Beat[] beats) => clip.Turn(target, Vector3.UnitZ, beats);

        public Clip Turn(SceneObject target, Vector3 axis, params Beat[] beats) =>
            clip.Track(degrees => target.Transform.LocalRotation = Quaternion.About(axis, degrees), beats);

        /// <summary>Moves an object in the world from one local position (0) to another (1).</summary>
        public Clip Move(SceneObject target, Vector3 from, Vector3 to, params Beat[] beats) =>
            clip.Track(way => target.Transform.LocalPosition = Vector3.Lerp(from, to, way), beats);

        /// <summary>Shifts a piece of a screen to the right of where it is laid out.</summary>
        public Clip SlideX(SceneObject target, params Beat[] beats) =>
            clip.Track(x => target.Rect.Shift = target.Rect.Shift with { X = x }, beats);

        public Clip SlideY(SceneObject target, params Beat[] beats) =>
            clip.Track(y => target.Rect.Shift = target.Rect.Shift with { Y = y }, beats);

        /// <summary>Fades a piece of a screen with all that it holds.</summary>
        public Clip Fade(SceneObject target, params Beat[] beats)
        {
            var group = target.Ensure<UIGroup>();
            return clip.Track(opacity => group.Opacity = opacity, beats);
        }

        /// <summary>Blends a widget's colour from one (0) to another (1).</summary>
        public Clip Tint(Widget widget, Color from, Color to, params Beat[] beats) =>
            clip.Track(blend => widget.Color = Color.Lerp(from, to, blend), beats);

        /// <summary>Keeps an object off until a moment of the clip, and on from then.</summary>
        public Clip Show(SceneObject target, float at = 0) => clip.Switch(target, at, to: 1);

        public Clip Hide(SceneObject target, float at = 0) => clip.Switch(target, at, to: 0);

        Clip Switch(SceneObject target, float at, float to) =>
            clip.Track(on => target.Active = on > 0, (0, 1 - to), (at, to, Ease.Step));
    }
}
