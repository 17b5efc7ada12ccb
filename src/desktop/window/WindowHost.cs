using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Skyrift.Desktop;

/// <summary>Runs the engine in a window: feeds it events, paces its frames and shows them.</summary>
sealed unsafe class WindowHost
{
    /// <summary>While the player is away, this is how often the host looks for a request to end.</summary>
    const int DozeMilliseconds = 100;
    static readonly PixelSize IconSize = new(128, 128);

    readonly GameWindow window;
    readonly Renderer renderer;
    readonly InputTranslator input;
    readonly FramePacer pacer = new();
    readonly Action show;
    string? capturePath;
    bool hasFocus = true;
    bool isMinimised;

    public WindowHost(GameWindow window, string captureDirectory)
    {
        this.window = window;
        (renderer, input) = (new Renderer(window.Gl), new InputTranslator(window));
        show = Show;
        Display.Size = window.Size.Vector;
        Display.CaptureRequested += name => capturePath = Path.Combine(captureDirectory, name);
        Input.Clipboard = new SystemClipboard();
    }

    bool IsAway => !hasFocus || isMinimised;

    public void SetIcon(Sprite drawing)
    {
        using var picture = Drawings.Render(drawing, IconSize);
        window.SetIcon(picture);
    }

    /// <summary>Runs frames until the window is closed, the game quits or the condition holds.</summary>
    public void RunUntil(Func<bool> mustEnd)
    {
        pacer.Restart();
        while (!GameLoop.QuitRequested && !mustEnd())
        {
            double seconds = pacer.WaitForNextFrame(Display.TargetFrameRate);
            Drawings.ThrowIfBroken();
            TakeEvents();
            if (IsAway)
            {
                Doze(seconds);
                continue;
            }
            GameLoop.RunFrame(seconds, show);
            window.TakesText = Input.WantsText;
            window.KeepsScreenAwake = Display.KeepAwake;
        }
    }

    /// <summary>Game time stands still, as on a phone; the real clock goes on.</summary>
    void Doze(double secondsSoFar)
    {
        window.KeepsScreenAwake = false;
        SDL_WaitEventTimeout(null, DozeMilliseconds);
        Time.PassAway(secondsSoFar + pacer.Restart());
    }

    void TakeEvents()
    {
        SDL_Event happened;
        bool wasExposed = false;
        while (SDL_PollEvent(&happened))
        {
            wasExposed |= happened.Type == SDL_EVENT_WINDOW_EXPOSED;
            Handle(happened);
        }
        Mixer.Main.Paused = IsAway;
        if (wasExposed && IsAway && !isMinimised)
            Show();
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                GameLoop.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.FollowDisplayScale();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Display.Size = window.Size.Vector;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                if (!happened.key.repeat)
                    window.ToggleFullScreen();
                break;
            // Where no window manager hands the focus back, a press is the only sign that the player has returned.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN:
                SetFocus(true);
                input.Translate(happened);
                break;
            // No frames run that would empty the queue of these.
            case SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_WHEEL when IsAway:
                break;
            default:
                input.Translate(happened);
                break;
        }
    }

    void SetFocus(bool focused)
    {
        if (hasFocus != focused)
            GameLoop.SetFocus(hasFocus = focused);
    }

    void SetMinimised(bool minimised)
    {
        if (isMinimised != minimised)
            GameLoop.SetPaused(isMinimised = minimised);
    }

    void Show()
    {
        // As with a hook, a fault in drawing one frame is logged and the game goes on.
        try
        {
            renderer.Draw(window.Screen);
            window.Present();
            if (Interlocked.Exchange(ref capturePath, null) is { } path)
                renderer.SavePicture(path);
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            Log.Error(fault);
        }
    }
}
