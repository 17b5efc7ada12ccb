using System.Text;

namespace Skyrift.Dev;

/// <summary>
/// A painter that draws nothing, and finds the smallest text that a frame would show, in pixels per 720 lines of
/// window. Letters that are faded almost away, lie off the screen or under an opaque panel drawn later do not count:
/// the player cannot read those anyway.
/// </summary>
sealed class TextRuler : IPainter
{
    /// <summary>A letter this faint is in the middle of fading in or out.</summary>
    const float Faint = 0.25f;
    const float ReferenceLines = 720;

    readonly List<Letter> letters = [];
    readonly List<Run> runs = [];
    readonly List<(Rect Area, int Order)> covers = [];
    readonly StringBuilder text = new();
    int order;
    Matrix3x2 runMatrix;
    Color runColor;
    float runSize,
        lastX;

    public Rect? Clip { get; set; }

    /// <summary>Goes over every flat pass as it stands now, and returns its smallest text that can be seen.</summary>
    public (float Size, string Text) Measure()
    {
        (order, Clip, runSize) = (0, null, 0);
        letters.Clear();
        runs.Clear();
        covers.Clear();
        text.Clear();
        for (int i = 0; i < RenderPass.All.Count; i++)
        {
            if (RenderPass.All[i] is FlatPass pass)
                pass.Paint(this);
        }
        EndRun();

        (float Size, string Text) smallest = (float.MaxValue, "");
        foreach (var letter in letters)
        {
            var run = runs[letter.Run];
            if (run.Size < smallest.Size && !IsCovered(letter))
                smallest = (run.Size, run.Text);
        }
        return smallest;
    }

    public void Glyph(int codePoint, in GlyphStyle style, Vector2 origin, in Matrix3x2 toScreen, Color color)
    {
        order++;
        var matrix = toScreen;
        float pixels = style.Size * new Vector2(matrix.M21, matrix.M22).Length();
        var middle = Vector2.Transform(origin + new Vector2(0.3f, 0.35f) * style.Size, matrix);
        var screen = new Rect(Vector2.Zero, Display.Size);
        if (color.A < Faint || !(Clip?.Intersect(screen) ?? screen).Contains(middle))
            return;

        float size = pixels * ReferenceLines / Display.Size.Y;
        // A label goes over its text once for each of shadow, outline and face, and each goes left to right.
        if (size != runSize || matrix != runMatrix || color != runColor || origin.X <= lastX)
        {
            EndRun();
            (runSize, runMatrix, runColor) = (size, matrix, color);
        }
        lastX = origin.X;
        text.Append(char.ConvertFromUtf32(codePoint));
        letters.Add(new Letter(middle, runs.Count, order));
    }

    public void Box(in BoxStyle style, Rect rect, in Matrix3x2 toScreen, Color tint)
    {
        order++;
        bool upright = toScreen.M12 == 0 && toScreen.M21 == 0;
        if (!upright || tint.A < 1 || style.Top.A < 1 || style.Bottom.A < 1 || style.Slant != 0)
            return;
        var corners = Rect.Between(Vector2.Transform(rect.Min, toScreen), Vector2.Transform(rect.Max, toScreen));
        var area = Rect.Between(Vector2.Min(corners.Min, corners.Max), Vector2.Max(corners.Min, corners.Max));
        // Round corners leave their text to be seen.
        area = area.Grown(-style.Radius * Math.Abs(toScreen.M22));
        if (!area.IsEmpty)
            covers.Add((Clip?.Intersect(area) ?? area, order));
    }

    public void Sprite(
        Sprite sprite,
        Rect rect,
        in Matrix3x2 toScreen,
        Color tint,
        SpriteEffect effect = SpriteEffect.None
    ) => order++;

    public void SpritePiece(
        Sprite sprite,
        Rect rect,
        ReadOnlySpan<Vector2> corners,
        in Matrix3x2 toScreen,
        Color tint
    ) => order++;

    bool IsCovered(in Letter letter)
    {
        foreach (var (area, drawn) in covers)
        {
            if (drawn > letter.Order && area.Contains(letter.Middle))
                return true;
        }
        return false;
    }

    void EndRun()
    {
        if (text.Length > 0)
            runs.Add(new Run(runSize, text.ToString()));
        text.Clear();
    }

    readonly record struct Letter(Vector2 Middle, int Run, int Order);

    readonly record struct Run(float Size, string Text);
}
