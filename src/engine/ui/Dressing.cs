namespace GameEngine.UI;

/// <summary>Gives a piece of a screen its behaviour inside the expression that builds it.</summary>
public static class Dressing
{
    extension(SceneObject piece)
    {
        /// <summary>Its rectangle, which is added if it has none.</summary>
        public UIRect Rect => piece.Ensure<UIRect>();

        /// <summary>Its component of a type, which is added if it has none.</summary>
        public T Ensure<T>()
            where T : Component, new() => piece.Find<T>() ?? piece.Add(new T());

        public SceneObject OnClick(Action action)
        {
            piece.Ensure<Button>().Clicked += action;
            return piece;
        }

        /// <summary>Lets Esc press its button.</summary>
        public SceneObject AsBack()
        {
            piece.Ensure<Button>().IsBack = true;
            return piece;
        }

        /// <summary>Cuts off whatever reaches beyond its rectangle.</summary>
        public SceneObject Masked() => piece.With(new Mask());

        /// <summary>Lets pointers through it and all that it holds.</summary>
        public SceneObject ClickThrough()
        {
            piece.Ensure<UIGroup>().CatchesPointers = false;
            return piece;
        }

        public SceneObject Faded(float opacity)
        {
            piece.Ensure<UIGroup>().Opacity = opacity;
            return piece;
        }

        public SceneObject Tinted(Color color)
        {
            piece.Get<Widget>().Color = color;
            return piece;
        }

        /// <summary>Adds an animator whose clips may refer to the piece itself.</summary>
        public SceneObject Animated(Func<SceneObject, Clip[]> clips) => piece.With(new Animator(clips(piece)));
    }
}
