using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>Makes the one kind of texture that the game uses: RGBA bytes, filtered, clamped, without smaller copies.</summary>
static class Textures
{
    /// <summary>With no pixels given, the texture is left unfilled. One not filtered shows its texels as they are.</summary>
    public static uint Create(GL gl, PixelSize size, ReadOnlySpan<uint> pixels = default, bool filtered = true)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.Width,
            (uint)size.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        Set(TextureParameterName.TextureMinFilter, filtered ? GLEnum.Linear : GLEnum.Nearest);
        Set(TextureParameterName.TextureMagFilter, filtered ? GLEnum.Linear : GLEnum.Nearest);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }
}
