using System.Buffers.Binary;

namespace Skyrift.Dev;

/// <summary>What a virtual display shows, as 0xRRGGBB for each pixel, the top row first.</summary>
sealed class ScreenPicture(int width, int height, uint[] pixels)
{
    public int Width => width;
    public int Height => height;

    public uint this[int x, int y] => pixels[y * width + x];

    /// <summary>
    /// Reads the screen that the virtual server keeps in a file in the window dump format: a header of big-endian
    /// words, a colour map, and then the pixels, four bytes each, blue first, on a server of 24 bits.
    /// </summary>
    public static ScreenPicture Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var memory = new MemoryStream();
        file.CopyTo(memory);
        byte[] bytes = memory.ToArray();
        uint Word(int index) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(index * 4));

        var (headerBytes, width, height) = ((int)Word(0), (int)Word(4), (int)Word(5));
        var (bitsPerPixel, bytesPerLine, colours) = (Word(11), (int)Word(12), (int)Word(19));
        if (bitsPerPixel != 32)
            throw new InvalidDataException($"The screen has {bitsPerPixel} bits a pixel, where 32 were expected.");
        var rows = bytes.AsSpan(headerBytes + colours * 12);
        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            pixels[y * width + x] =
                BinaryPrimitives.ReadUInt32LittleEndian(rows[(y * bytesPerLine + x * 4)..]) & 0xFFFFFF;
        return new(width, height, pixels);
    }
}
