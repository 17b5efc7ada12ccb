namespace GameEngine.UI;

/// <summary>One character or inline picture of a label, with the style that the tags around it gave it.</summary>
/// <param name="Size">A multiple of the label's font size.</param>
/// <param name="Color">Null where no tag overrides the label's colour.</param>
readonly record struct Glyph(char Character, FontWeight Weight, float Size, Color? Color, Sprite? Picture)
{
    /// <summary>The height of an inline picture, as a multiple of the font size.</summary>
    public const float PictureHeight = 1.2f;

    /// <summary>Stands in the text for a picture.</summary>
    public const char PictureMark = '\uFFFC';

    const float PictureMargin = 0.12f;

    /// <summary>The room that it takes on its line, as a multiple of the label's font size.</summary>
    public float Advance =>
        Size
        * (
            Picture is null ? FontMetrics.Of(Weight).Advance(Character) : PictureHeight * Picture.Aspect + PictureMargin
        );
}
