/*
 * Reads a font file on the first use of its weight and then answers from arrays: a character leads
 * to its glyph, and the glyph to its advance. The constructor finds each table by its tag, and
 * needs the units per em before it can turn the other values into fractions.
 */
using System.Buffers.Binary;

namespace GameEngine.UI;

/// <summary>The measurements of one font file, as fractions of the font size.</summary>
public sealed class FontMetrics
{
    static readonly FontMetrics?[] Loaded = new FontMetrics?[Enum.GetValues<FontWeight>().Length];

    readonly byte[] file;
    readonly ushort[] glyphOf = new ushort[char.MaxValue + 1];
    readonly float[] advances;

    FontMetrics(FontWeight weight)
    {
        using var stream = FontFiles.Open(weight);
        file = new byte[stream.Length];
        stream.ReadExactly(file);

        // The offsets are those of the TrueType tables.
        float unitsPerEm = Word(Table("head"u8) + 18);
        CapHeight = Word(Table("OS/2"u8) + 88) / unitsPerEm;
        advances = new float[Word(Table("hhea"u8) + 34)];
        int widths = Table("hmtx"u8);
        for (int glyph = 0; glyph < advances.Length; glyph++)
            advances[glyph] = Word(widths + 4 * glyph) / unitsPerEm;
        ReadCharacterMap(Table("cmap"u8));
    }

    /// <summary>The height of a capital letter above the baseline.</summary>
    public float CapHeight { get; }

    public static FontMetrics Of(FontWeight weight) => Loaded[(int)weight] ??= new FontMetrics(weight);

    public bool Has(char character) => glyphOf[character] != 0;

    /// <summary>
    /// Glyphs beyond the last stored advance share that one. A character that the font lacks gets
    /// the advance of glyph 0.
    /// </summary>
    public float Advance(char character) => advances[Math.Min(glyphOf[character], advances.Length - 1)];

    void ReadCharacterMap(int table)
    {
        const int SegmentedFormat = 4;
        int map = Enumerable
            .Range(0, Word(table + 2))
            .Select(i => table + Long(table + 8 + 8 * i))
            .First(start => Word(start) == SegmentedFormat);

        // Counted in bytes: last codes, first codes, deltas and range offsets lie in four columns
        // of this length, with 2 spare bytes after the first column.
        int columnLength = Word(map + 6);
        for (int segment = 0; segment < columnLength; segment += 2)
        {
            int lastAt = map + 14 + segment;
            int firstAt = lastAt + columnLength + 2;
            int deltaAt = firstAt + columnLength;
            int rangeAt = deltaAt + columnLength;
            int first = Word(firstAt);
            int range = Word(rangeAt);
            for (int code = first; code <= Word(lastAt) && code < char.MaxValue; code++)
            {
                // A range offset counts from the place where it is itself stored.
                int glyph = range == 0 ? code : Word(rangeAt + range + 2 * (code - first));
                // The cast wraps at 65536: code 65 with delta 65500 gives 65565, so glyph 29. A 0
                // looked up through a range means no glyph, and the delta must not turn it into
                // one.
                if (range == 0 || glyph != 0)
                    glyphOf[code] = (ushort)(glyph + Word(deltaAt));
            }
        }
    }

    int Table(ReadOnlySpan<byte> tag)
    {
        // The number of tables is at byte 4; their records of 16 bytes start at byte 12, each with
        // its table's offset at byte 8.
        for (int i = 0; i < Word(4); i++)
        {
            int record = 12 + 16 * i;
            if (file.AsSpan(record, tag.Length).SequenceEqual(tag))
                return Long(record + 8);
        }
        throw new InvalidDataException("The font file lacks a table that measuring needs.");
    }

    ushort Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
