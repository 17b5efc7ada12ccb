using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skyrift.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Skyrift";

    /// <summary>How much of the display a window may take when it grows with the display's density.</summary>
    const float RoomOnDisplay = 0.9f;

    readonly SDL_GLContextState* context;
    RenderTarget? screen;
    float contentScale;

    /// <summary>Set once a frame could not be shown, so that a driver that keeps failing is named once.</summary>
    bool failedToShow;

    /// <param name="size">In pixels, as asked for; or, with <paramref name="followDensity"/>, scaled by the display's.</param>
    public GameWindow(PixelSize size, bool visible = true, bool followDensity = false)
    {
        StartVideo();
        if (followDensity)
            size = Scaled(size, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), SDL_GetPrimaryDisplay());
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(
            Title,
            size.Width,
            size.Height,
            visible ? flags : flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException(
                $"Skyrift needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})."
            );

        contentScale = ContentScale;
        SDL_SetWindowMinimumSize(Handle, PixelSize.SmallestWindow.Width, PixelSize.SmallestWindow.Height);
        // The game paces itself: some rules advance once a frame, so the monitor's rate must not set the speed.
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>Where the next frame is drawn: the window itself, at its present size.</summary>
    public RenderTarget Screen => screen?.Size == Size ? screen : screen = RenderTarget.OfWindow(Gl, Size);

    public GL Gl { get; }

    /// <summary>The drawable area in real pixels, which on a dense display are more than the window's points.</summary>
    public PixelSize Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to a window point.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <summary>How much larger than usual the display wants things drawn, beyond its pixels' density.</summary>
    float ContentScale => SDL_GetWindowDisplayScale(Handle) / MathF.Max(Density, 1);

    /// <summary>Shows the frame drawn on <see cref="Screen"/>.</summary>
    public void Present()
    {
        // A driver that cannot show leaves the window black while the game plays on, so that is said, once.
        if (SDL_GL_SwapWindow(Handle) || failedToShow)
            return;
        failedToShow = true;
        string sentence = $"The display refused to show a frame, so the window may stay black ({SDL_GetError()}).";
        Console.Error.WriteLine(sentence);
        Log.Error(sentence);
    }

    /// <summary>Keeps the window's size on the display when it moves to one of another density, or that changes.</summary>
    public void FollowDisplayScale()
    {
        float scale = ContentScale;
        if (scale <= 0 || scale == contentScale)
            return;
        if (
            (
                SDL_GetWindowFlags(Handle)
                & (SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED)
            ) == 0
        )
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            var size = Scaled(new(width, height), scale / contentScale, SDL_GetDisplayForWindow(Handle));
            SDL_SetWindowSize(Handle, size.Width, size.Height);
        }
        contentScale = scale;
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>While on, typing arrives as text and an on-screen keyboard may show.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void SetIcon(SKBitmap picture)
    {
        var straight = picture.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        var surface = SDL_CreateSurface(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        using var pixels = picture.PeekPixels();
        pixels.ReadPixels(straight, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>The size times the factor; a growth is held to what fits on the display.</summary>
    static PixelSize Scaled(PixelSize size, float factor, SDL_DisplayID display)
    {
        SDL_Rect room;
        if (factor > 1 && SDL_GetDisplayUsableBounds(display, &room))
        {
            float fits = RoomOnDisplay * MathF.Min((float)room.w / size.Width, (float)room.h / size.Height);
            factor = MathF.Max(1, MathF.Min(factor, fits));
        }
        return new((int)(size.Width * factor), (int)(size.Height * factor));
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "skyrift");
        // Fingers and the mouse are separate pointers; an echo of one as the other would tap twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Merely probing for Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Through X11's input extension a brief click arrives twice under a window manager that intercepts and
        // replays it. Only fingers need that extension.
        if (OperatingSystem.IsLinux() && !TouchScreens.AnyAttached())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Skyrift needs a display to open its window on, and found none.");
    }
}
