using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Skyrift.Desktop;

/// <summary>
/// Puts the frames drawn off screen on the window. Where the driver gives a second context that shares the first's
/// objects, it does so from a thread of its own: a software driver fills a frame only once it has been issued, and
/// its swap waits for the fill, so shown from here a frame is filled while the next is issued. Frames are drawn into
/// two targets in turn, which share one depth, so that the one being shown is never the one being drawn.
/// </summary>
sealed unsafe class FrameShower : IDisposable
{
    static readonly TimeSpan LongestWaitAtTheEnd = TimeSpan.FromSeconds(2);

    readonly SDL_Window* window;
    readonly GL gl;

    /// <summary>The second context, or null where frames are shown from the drawing thread.</summary>
    readonly SDL_GLContextState* context;
    readonly Thread? thread;

    /// <summary>Released when a frame is handed over, and when the thread is to end.</summary>
    readonly SemaphoreSlim handed = new(0);

    /// <summary>Released when the frame handed over last is on the window, and its target free to draw into again.</summary>
    readonly SemaphoreSlim shown = new(1);

    readonly RenderTarget?[] frames = new RenderTarget?[2];

    /// <summary>The framebuffers of the context that shows, over the frames' colour, which the contexts share.</summary>
    readonly (RenderTarget? Of, RenderTarget? Reader)[] readers = new (RenderTarget?, RenderTarget?)[2];
    RenderTarget? screen;
    int drawing;

    // Handed from the drawing thread to the showing one, and read only once the semaphore lets it.
    int handedFrame;
    nint handedFill;
    Exception? fault;
    volatile bool ending;

    public FrameShower(SDL_Window* window, SDL_GLContextState* drawingContext, GL gl)
    {
        this.window = window;
        this.gl = gl;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (context == null)
            return;
        SDL_GL_SetSwapInterval(0);
        SDL_GL_MakeCurrent(window, drawingContext);
        thread = new Thread(ShowHanded) { Name = "Frames shown", IsBackground = true };
        thread.Start();
    }

    /// <summary>Where the next frame is to be drawn, at the given size.</summary>
    public RenderTarget Target(PixelSize size)
    {
        if (frames[drawing]?.Size != size)
        {
            WaitUntilShown();
            foreach (var frame in frames)
                frame?.Dispose();
            frames[0] = new RenderTarget(gl, size, samples: 0);
            frames[1] = new RenderTarget(gl, sharingDepth: frames[0]!);
        }
        return frames[drawing]!;
    }

    /// <summary>
    /// Hands over the frame drawn, once the one before it is on the window. With <see cref="RenderShortcuts.ShowFramesAside"/>
    /// off, or with no thread to show it, it is on the window by the time this returns.
    /// </summary>
    public void Show()
    {
        if (thread is null)
        {
            Copy(drawing);
            SDL_GL_SwapWindow(window);
            drawing ^= 1;
            return;
        }

        nint filled = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        shown.Wait();
        if (Interlocked.Exchange(ref fault, null) is { } failed)
        {
            shown.Release();
            gl.DeleteSync(filled);
            throw new InvalidOperationException("The last frame could not be shown.", failed);
        }
        (handedFrame, handedFill) = (drawing, filled);
        handed.Release();
        drawing ^= 1;
        if (!RenderShortcuts.ShowFramesAside)
            WaitUntilShown();
    }

    public void Dispose()
    {
        if (thread is not null)
        {
            // A display that has gone away may never let the last frame be shown; the thread then ends with the process.
            if (!shown.Wait(LongestWaitAtTheEnd))
                return;
            ending = true;
            handed.Release();
            thread.Join();
            SDL_GL_DestroyContext(context);
        }
        else
            ForgetReaders();
        foreach (var frame in frames)
            frame?.Dispose();
    }

    void WaitUntilShown()
    {
        if (thread is null)
            return;
        shown.Wait();
        shown.Release();
    }

    void ShowHanded()
    {
        SDL_GL_MakeCurrent(window, context);
        while (true)
        {
            handed.Wait();
            if (ending)
                break;
            try
            {
                while (gl.ClientWaitSync(handedFill, 0u, ulong.MaxValue) == GLEnum.TimeoutExpired) { }
                gl.DeleteSync(handedFill);
                Copy(handedFrame);
                SDL_GL_SwapWindow(window);
            }
            catch (Exception failed)
            {
                fault = failed;
            }
            shown.Release();
        }
        ForgetReaders();
        SDL_GL_MakeCurrent(window, null);
    }

    /// <summary>Copies a frame to the window's back buffer, in the context that shows.</summary>
    void Copy(int index)
    {
        var frame = frames[index]!;
        ref var reading = ref readers[index];
        if (reading.Of != frame)
        {
            reading.Reader?.Dispose();
            reading = (frame, RenderTarget.ReadingColourOf(gl, frame));
        }
        if (screen?.Size != frame.Size)
            screen = RenderTarget.OfWindow(gl, frame.Size);
        reading.Reader!.ResolveTo(screen);
    }

    void ForgetReaders()
    {
        foreach (var (_, reader) in readers)
            reader?.Dispose();
    }
}
