namespace GameEngine.UI;

/// <summary>A label's glyphs broken into lines. Every length is a multiple of the font size.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.2f;

    /// <summary>Lets a text fit the very width that was measured for it, despite rounding.</summary>
    const float Tolerance = 0.001f;

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be split.</summary>
    public bool SplitsAWord { get; private set; }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    public void Break(float maxWidth)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        SplitsAWord = false;
        int start = 0;
        int lastBlank = -1;
        float width = 0;
        for (int i = 0; i < Glyphs.Count; i++)
        {
            char character = Glyphs[i].Character;
            if (character == ' ')
                lastBlank = i;
            width += Glyphs[i].Advance;
            bool overflows = character != ' ' && i > start && width > maxWidth + Tolerance;
            if (character != '\n' && !overflows)
                continue;

            bool splits = character != '\n' && lastBlank < start;
            int end = character == '\n' || splits ? i : lastBlank;
            AddLine(start, end);
            SplitsAWord |= splits;
            start = splits ? end : end + 1;
            i = start - 1;
            lastBlank = -1;
            width = 0;
        }
        if (Glyphs.Count > 0)
            AddLine(start, Glyphs.Count);
    }

    /// <summary>Drops whatever does not fit, and marks each line that lost something.</summary>
    public void Shorten(Vector2 room, float markWidth)
    {
        bool droppedLines = false;
        for (; Lines.Count > 1 && Size.Y > room.Y + Tolerance; droppedLines = true)
        {
            Size -= new Vector2(0, Lines[^1].Height);
            Lines.RemoveAt(Lines.Count - 1);
        }

        for (int i = 0; i < Lines.Count; i++)
        {
            var (start, end, width, height, _) = Lines[i];
            if (width <= room.X + Tolerance && !(droppedLines && i == Lines.Count - 1))
                continue;
            while (end > start && width + markWidth > room.X)
                width -= Glyphs[--end].Advance;
            Lines[i] = new Line(start, end, width + markWidth, height, Shortened: true);
        }
    }

    void AddLine(int start, int end)
    {
        float width = 0;
        float tallest = start == end ? 1 : 0;
        for (int i = start; i < end; i++)
        {
            width += Glyphs[i].Advance;
            tallest = Math.Max(tallest, Glyphs[i].Size);
        }
        Lines.Add(new Line(start, end, width, tallest * LineHeight, Shortened: false));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + tallest * LineHeight);
    }

    public readonly record struct Line(int Start, int End, float Width, float Height, bool Shortened)
    {
        /// <summary>The size of the line's tallest glyph.</summary>
        public float GlyphSize => Height / LineHeight;
    }
}
