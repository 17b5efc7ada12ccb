using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skyrift.Desktop;

/// <summary>One texture of the atlas, holding premultiplied pictures.</summary>
sealed unsafe class AtlasPage(GL gl, PixelSize size)
{
    readonly ShelfPacker packer = new(size);

    public uint Texture { get; } = Textures.Create(gl, size);

    public PixelSize Size { get; } = size;

    public int Area => Size.Width * Size.Height;

    public long LastUsedFrame { get; set; }

    public bool IsEvicted { get; private set; }

    /// <summary>How many pictures have been copied in, by which a copy of what it showed can tell that it is old.</summary>
    public int Uploads { get; private set; }

    /// <summary>Copies the picture in, if there is room, and tells where its top left corner went.</summary>
    public bool TryAdd(SKBitmap picture, out int x, out int y)
    {
        if (!packer.TryPlace(picture.Width, picture.Height, out x, out y))
            return false;
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)picture.Width,
            (uint)picture.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)picture.GetPixels()
        );
        Uploads++;
        return true;
    }

    public void Evict()
    {
        gl.DeleteTexture(Texture);
        IsEvicted = true;
    }
}
