namespace GameEngine.UI;

/// <summary>Says where a piece of a screen goes and how large it is. Pinned, docked and stretched pieces ignore layout groups.</summary>
public static class Placing
{
    extension(SceneObject piece)
    {
        /// <summary>Pins a place of the piece to the same place of its parent, with y up. Unsized, it fits its content.</summary>
        public SceneObject Pin(Anchor anchor, float x = 0, float y = 0)
        {
            piece.PinAxis(Axes.X, anchor.Point().X, x);
            piece.PinAxis(Axes.Y, anchor.Point().Y, y);
            return piece.Floating();
        }

        /// <summary>Runs along one whole side of its parent. Without a thickness it fits its content.</summary>
        public SceneObject Dock(Anchor side, float? thickness = null, Insets margin = default)
        {
            int axis = side is Anchor.Left or Anchor.Right ? Axes.X : Axes.Y;
            float point = side.Point()[axis];
            float inward =
                point == 0
                    ? new Vector2(margin.Left, margin.Bottom)[axis]
                    : -new Vector2(margin.Right, margin.Top)[axis];
            piece.Stretch(margin);
            if (thickness is { } length)
                piece.SetLength(axis, length);
            piece.PinAxis(axis, point, inward);
            return piece;
        }

        /// <summary>Fills its parent, less a margin; a negative margin reaches beyond it.</summary>
        public SceneObject Stretch(Insets margin = default)
        {
            piece.Rect.Stretch(margin);
            piece.SetFitting(Axes.X, false);
            piece.SetFitting(Axes.Y, false);
            return piece.Floating();
        }

        /// <summary>Fills the part of its parent between two corners, given as fractions from the bottom left.</summary>
        public SceneObject Span(float left, float bottom, float right, float top, Insets margin = default)
        {
            piece.Stretch(margin);
            piece.Rect.AnchorFrom = new Vector2(left, bottom);
            piece.Rect.AnchorTo = new Vector2(right, top);
            return piece;
        }

        public SceneObject Size(float side) => piece.Size(side, side);

        public SceneObject Size(float width, float height) => piece.Width(width).Height(height);

        public SceneObject Width(float width) => piece.SetLength(Axes.X, width);

        public SceneObject Height(float height) => piece.SetLength(Axes.Y, height);

        public SceneObject MinSize(float width, float height = 0)
        {
            piece.Hint.MinSize = new Vector2(width, height);
            return piece;
        }

        /// <summary>Asks for no more height than this, so that text beyond it shrinks, and past that is cut short.</summary>
        public SceneObject MaxHeight(float height)
        {
            piece.Hint.MaxSize = piece.Hint.MaxSize with { Y = height };
            return piece;
        }

        /// <summary>Takes a share of the spare room of the row or column that it is in.</summary>
        public SceneObject Flex(float share = 1)
        {
            piece.Hint.Flex = share;
            return piece;
        }

        /// <summary>Takes no part in its parent's layout.</summary>
        public SceneObject Floating()
        {
            piece.Hint.Floats = true;
            return piece;
        }

        /// <summary>Moves the picture without changing the room that it takes.</summary>
        public SceneObject Nudged(float x, float y)
        {
            piece.Rect.Shift = new Vector2(x, y);
            return piece;
        }

        public SceneObject Turned(float degrees)
        {
            piece.Rect.Angle = degrees;
            return piece;
        }

        public SceneObject InRow(float spacing = 0) =>
            piece.With(new Row { Spacing = spacing, Alignment = Anchor.Center });

        public SceneObject InColumn(float spacing = 0) =>
            piece.With(new Column { Spacing = spacing, Alignment = Anchor.Center });

        /// <summary>Keeps its layout group's children away from its edges.</summary>
        public SceneObject Pad(Insets padding)
        {
            var group = piece.Rect.Find<LayoutGroup>() ?? piece.InColumn().Rect.Find<LayoutGroup>()!;
            group.Padding = padding;
            return piece;
        }

        /// <summary>Aligns its layout group's children, or its label's text.</summary>
        public SceneObject Align(Anchor alignment)
        {
            piece.Rect.Find<LayoutGroup>()?.Alignment = alignment;
            piece.Rect.Find<Label>()?.Alignment = alignment;
            return piece;
        }

        SizeHint Hint => piece.Ensure<SizeHint>();

        void PinAxis(int axis, float point, float offset)
        {
            var rect = piece.Rect;
            float? length = rect.FixedLength(axis);
            rect.Pivot = rect.Pivot.WithElement(axis, point);
            rect.Pin(axis, point, offset, length ?? 0);
            piece.SetFitting(axis, length is null);
        }

        SceneObject SetLength(int axis, float length)
        {
            var rect = piece.Rect;
            float middle = (rect.AnchorFrom[axis] + rect.AnchorTo[axis]) / 2;
            rect.Pin(axis, middle, rect.Position[axis], length);
            piece.SetFitting(axis, false);
            if (axis == Axes.X)
                piece.Hint.Width = length;
            else
                piece.Hint.Height = length;
            return piece;
        }

        void SetFitting(int axis, bool fits)
        {
            var fitter = fits ? piece.Ensure<ContentFitter>() : piece.Rect.Find<ContentFitter>();
            if (axis == Axes.X)
                fitter?.FitsWidth = fits;
            else
                fitter?.FitsHeight = fits;
        }
    }
}
