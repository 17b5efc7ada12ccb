namespace Skyrift.Views;

/// <summary>The themed pieces that every screen is built from.</summary>
public static partial class Kit
{
    public static SceneObject Title(string text, float size = Theme.TitleSize) => Heading(text, size);

    /// <summary>Bold, leaning, and white with an ink outline.</summary>
    public static SceneObject Heading(string text, float size = Theme.HeadingSize) =>
        Ui.Of(Inked(text, size, Theme.Slant));

    /// <summary>Bold, upright and outlined: numbers, names and whatever lies on a picture.</summary>
    public static SceneObject Value(string text, float size = Theme.ValueSize) => Ui.Of(Inked(text, size, slant: 0));

    /// <summary>Running text on a panel. It wraps.</summary>
    public static SceneObject Body(string text, float size = Theme.BodySize) => Soft(text, size, wraps: true);

    /// <summary>One quiet line on a panel.</summary>
    public static SceneObject Caption(string text, float size = Theme.CaptionSize) => Soft(text, size, wraps: false);

    public static SceneObject Icon(Sprite? sprite, float size) => Ui.Image(sprite).Size(size);

    /// <summary>An icon with a number beside it.</summary>
    public static SceneObject Amount(Sprite icon, string amount, float size = Theme.ValueSize) =>
        Ui.Row(size / 4, Icon(icon, size * 1.4f), Value(amount, size));

    /// <summary>Gives a piece's label the pictures that its sprite tags stand for.</summary>
    public static SceneObject WithSprites(this SceneObject piece, params Sprite[] sprites)
    {
        piece.Out(out Label label);
        label.Sprites = sprites;
        return piece;
    }

    public static SceneObject Wrapping(this SceneObject piece)
    {
        piece.Get<Label>().Wraps = true;
        return piece;
    }

    static Label Inked(string text, float size, float slant)
    {
        // Small letters need a relatively heavier outline than large ones to look alike.
        float outline = Maths.Lerp(0.105f, 0.065f, Maths.Progress(Theme.CaptionSize, 100, size));
        return new Label
        {
            Text = text,
            FontSize = size,
            SmallestSize = Theme.SmallestSize,
            Slant = slant,
            Heft = 0.016f,
            Outline = outline,
            OutlineColor = Theme.Ink,
            Shadow = new Vector2(0, -0.07f),
            ShadowColor = Theme.Ink,
        };
    }

    static SceneObject Soft(string text, float size, bool wraps) =>
        Ui.Of(
            new Label
            {
                Text = text,
                FontSize = size,
                SmallestSize = Theme.SmallestSize,
                Weight = FontWeight.SemiBold,
                Color = Theme.SoftText,
                Wraps = wraps,
            }
        );
}
