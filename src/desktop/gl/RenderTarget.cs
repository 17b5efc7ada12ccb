using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skyrift.Desktop;

/// <summary>Somewhere to draw: the window, or a colour and a depth buffer of its own.</summary>
public sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly uint colour;
    readonly uint depth;

    /// <summary>The colour, for a target that is drawn with afterwards; 0 for one of renderbuffers.</summary>
    public uint Texture { get; }

    RenderTarget(GL gl, PixelSize size, uint framebuffer = 0, uint texture = 0) =>
        (this.gl, Size, this.framebuffer, Texture) = (gl, size, framebuffer, texture);

    /// <summary>Makes an off-screen target; <paramref name="samples"/> above 0 smooths the edges of polygons.</summary>
    public RenderTarget(GL gl, PixelSize size, int samples)
        : this(gl, size, gl.GenFramebuffer())
    {
        Samples = samples;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public PixelSize Size { get; }

    /// <summary>Above 0 for a target that smooths edges; so many samples make each pixel.</summary>
    public int Samples { get; }

    public static RenderTarget OfWindow(GL gl, PixelSize size) => new(gl, size);

    /// <summary>Makes an off-screen target of colour alone, whose texels are then laid on pixels one for one.</summary>
    public static RenderTarget Picture(GL gl, PixelSize size)
    {
        uint texture = Textures.Create(gl, size, filtered: false);
        var target = new RenderTarget(gl, size, gl.GenFramebuffer(), texture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies the picture to a target of the same size, averaging its samples.</summary>
    public void ResolveTo(RenderTarget other)
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Whether the driver can copy a target's samples and depth as they are, which OpenGL 4.3 brought.</summary>
    public static bool CanCopy(GL gl) =>
        gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 43
        || gl.IsExtensionPresent("GL_ARB_copy_image");

    /// <summary>
    /// Copies the picture and its depth, sample for sample, to an off-screen target of the same size and samples,
    /// where <see cref="CanCopy"/>.
    /// </summary>
    public void CopyWithDepthTo(RenderTarget other)
    {
        var (width, height) = ((uint)Size.Width, (uint)Size.Height);
        foreach (var (from, to) in (ReadOnlySpan<(uint, uint)>)[(colour, other.colour), (depth, other.depth)])
        {
            gl.CopyImageSubData(
                from,
                CopyImageSubDataTarget.Renderbuffer,
                0,
                0,
                0,
                0,
                to,
                CopyImageSubDataTarget.Renderbuffer,
                0,
                0,
                0,
                0,
                width,
                height,
                1
            );
        }
    }

    /// <summary>Reads the picture back, top row first.</summary>
    public unsafe SKBitmap Capture(SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, alpha);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(
            0,
            0,
            (uint)Size.Width,
            (uint)Size.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );

        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Size.Width * Size.Height);
        pixels.Reverse();
        for (int row = 0; row < Size.Height; row++)
            pixels.Slice(row * Size.Width, Size.Width).Reverse();
        if (alpha == SKAlphaType.Opaque)
            foreach (ref uint pixel in pixels)
                pixel |= 0xFF000000;
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
