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

    RenderTarget(GL gl, PixelSize size) => (this.gl, Size) = (gl, size);

    /// <summary>Makes an off-screen target; <paramref name="samples"/> above 0 smooths the edges of polygons.</summary>
    public RenderTarget(GL gl, PixelSize size, int samples)
        : this(gl, size)
    {
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public PixelSize Size { get; }

    public static RenderTarget OfWindow(GameWindow window) => new(window.Gl, window.Size);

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
