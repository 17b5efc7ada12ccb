using System.Globalization;

namespace GameEngine.UI;

/// <summary>Shows <see cref="RichText"/>. Text that does not fit shrinks, and past that is cut short with an ellipsis.</summary>
public sealed partial class Label : Widget, IMeasured
{
    const char Ellipsis = '…';
    const float ShrinkStep = 0.96f;

    /// <summary>The share of the font size that is blank above and below a line, and so need not fit.</summary>
    const float Leading = 0.25f;

    readonly TextBlock block = new();
    char[] characters = [];
    int length;
    string? text = "";
    bool isRead;
    Vector2? fittedRoom;

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            Show(value);
            text = value;
        }
    }

    /// <summary>The text as the player sees it, without its tags.</summary>
    public string VisibleText =>
        string.Concat(Block.Glyphs.Where(glyph => glyph.Picture is null).Select(glyph => glyph.Character));

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 36;
    public FontWeight Weight
    {
        get;
        set => Restyle(ref field, value);
    } = FontWeight.Bold;

    /// <summary>Shows tags as they are written, for text that a player typed.</summary>
    public bool PlainText
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The pictures that sprite tags count among.</summary>
    public IReadOnlyList<Sprite> Sprites
    {
        get;
        set => Restyle(ref field, value);
    } = [];
    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The smallest share of the font size that it shrinks to; 1 never shrinks.</summary>
    public float ShrinksTo
    {
        get;
        set => Restyle(ref field, value);
    } = 0.6f;

    /// <summary>
    /// The font size below which it never shrinks, whatever <see cref="ShrinksTo"/> allows, since smaller letters are
    /// hard to read. A label that is set smaller than this still draws at its own size.
    /// </summary>
    public float SmallestSize
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Otherwise text that is still too long spills out of the rectangle.</summary>
    public bool Shortens
    {
        get;
        set => Restyle(ref field, value);
    } = true;
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>The font size that it was last drawn at.</summary>
    public float FittedSize { get; private set; }

    TextBlock Block
    {
        get
        {
            if (!isRead)
                RichText.Read(characters.AsSpan(0, length), this, block.Glyphs);
            isRead = true;
            return block;
        }
    }

    /// <summary>Sets the text without making a string of it.</summary>
    public void Show(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(characters.AsSpan(0, length)))
            return;
        if (newText.Length > characters.Length)
            characters = new char[newText.Length * 2];
        newText.CopyTo(characters);
        (length, text, isRead, fittedRoom) = (newText.Length, null, false, null);
        if (IsRunning)
            Rect.Invalidate();
    }

    /// <summary>Shows a number without allocating.</summary>
    public void ShowNumber(long number, string prefix = "", string suffix = "")
    {
        const int LongestNumber = 20;
        Span<char> buffer = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out int digits, default, CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        Show(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    Extent IMeasured.Measure(int axis)
    {
        fittedRoom = null;
        Block.Break(axis == Axes.Y && Wraps ? Unbounded(Rect.Size).X / FontSize : float.MaxValue);
        float preferred = block.Size[axis] * FontSize;
        return new Extent(axis == Axes.X ? 0 : preferred * Smallest / FontSize, preferred);
    }

    /// <summary>Breaks the text into lines at the largest size at which it fits.</summary>
    void FitInto(Vector2 room)
    {
        if (fittedRoom == room)
            return;
        fittedRoom = room;
        float smallest = Smallest;
        for (FittedSize = FontSize; ; FittedSize = Math.Max(smallest, FittedSize * ShrinkStep))
        {
            var roomInEms = Unbounded(room) / FittedSize + new Vector2(0, Leading);
            Block.Break(Wraps ? roomInEms.X : float.MaxValue);
            if (block.FitsIn(roomInEms) && !block.SplitsAWord)
                return;
            if (FittedSize > smallest)
                continue;
            if (Shortens)
                block.Shorten(roomInEms, FontMetrics.Of(Weight).Advance(Ellipsis));
            return;
        }
    }

    float Smallest => Math.Max(FontSize * ShrinksTo, Math.Min(FontSize, SmallestSize));

    /// <summary>A rectangle with no width or height only marks a place, and sets no limit.</summary>
    static Vector2 Unbounded(Vector2 room) =>
        new(room.X > 0 ? room.X : float.MaxValue, room.Y > 0 ? room.Y : float.MaxValue);

    void Restyle<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            (isRead, fittedRoom) = (false, null);
    }
}
