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
/// <remarks>
/// Only the waiting overlaps the drawing. The software driver looks through every context's work in progress when a
/// picture is read, as the copy and the swap do, and that work must not change under it: so the showing thread calls
/// the driver only while the drawing thread stands aside for it, between two meshes (<see cref="LetShow"/>) or when
/// the next frame is handed over.
/// </remarks>
sealed unsafe class FrameShower : IDisposable
{
    static readonly TimeSpan LongestWaitAtTheEnd = TimeSpan.FromSeconds(2);

    readonly SDL_Window* window;

    /// <summary>The drawing thread's bindings. The showing thread loads its own.</summary>
    readonly GL gl;

    /// <summary>The second context, or null where frames are shown from the drawing thread.</summary>
    readonly SDL_GLContextState* context;
    readonly Thread? thread;

    /// <summary>Released when a frame is handed over, and when the thread is to end.</summary>
    readonly SemaphoreSlim handed = new(0);

    /// <summary>Released by the drawing thread as it stands aside for the showing thread to call the driver.</summary>
    readonly SemaphoreSlim mayCall = new(0);

    /// <summary>Released by the showing thread once it has done with the driver: the frame is on the window.</summary>
    readonly SemaphoreSlim shown = new(0);

    readonly RenderTarget?[] frames = new RenderTarget?[2];

    /// <summary>The framebuffers of the context that shows, over the frames' colour, which the contexts share.</summary>
    readonly (RenderTarget? Of, RenderTarget? Reader)[] readers = new (RenderTarget?, RenderTarget?)[2];
    RenderTarget? screen;
    int drawing;

    /// <summary>Whether a frame has been handed over that is not yet on the window. The drawing thread's alone.</summary>
    bool showing;

    /// <summary>Set by the showing thread once the frame's fill is done and it waits to copy it.</summary>
    volatile bool wantsToCall;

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
        // Its context is made current with the driver to itself.
        shown.Wait();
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
    /// Hands over the frame drawn, once the one before it is on the window. Unless <paramref name="aside"/>, or with no
    /// thread to show it, it is on the window by the time this returns.
    /// </summary>
    public void Show(bool aside)
    {
        if (thread is null)
        {
            Copy(gl, drawing);
            SDL_GL_SwapWindow(window);
            drawing ^= 1;
            return;
        }

        nint filled = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        WaitUntilShown();
        if (Interlocked.Exchange(ref fault, null) is { } failed)
        {
            gl.DeleteSync(filled);
            throw new InvalidOperationException("The last frame could not be shown.", failed);
        }
        (handedFrame, handedFill, showing) = (drawing, filled, true);
        handed.Release();
        drawing ^= 1;
        if (!aside)
            WaitUntilShown();
    }

    /// <summary>
    /// Called by the drawing thread between two of its calls to the driver: if the frame handed over last has been
    /// filled, stands aside while it is copied and swapped.
    /// </summary>
    public void LetShow()
    {
        if (showing && wantsToCall)
            WaitUntilShown();
    }

    public void Dispose()
    {
        if (thread is not null)
        {
            // A display that has gone away may never let the last frame be shown; the thread then ends with the process.
            if (!WaitUntilShown(LongestWaitAtTheEnd))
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

    /// <summary>Lets the frame handed over last be shown, and waits until it is; false if that took longer than given.</summary>
    bool WaitUntilShown(TimeSpan? longest = null)
    {
        if (!showing)
            return true;
        showing = false;
        mayCall.Release();
        return shown.Wait(longest ?? Timeout.InfiniteTimeSpan);
    }

    void ShowHanded()
    {
        SDL_GL_MakeCurrent(window, context);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        shown.Release();
        while (true)
        {
            handed.Wait();
            if (ending)
                break;
            try
            {
                // Waiting for a fence reads nothing of the other context's.
                while (gl.ClientWaitSync(handedFill, 0u, ulong.MaxValue) == GLEnum.TimeoutExpired) { }
            }
            catch (Exception failed)
            {
                fault = failed;
            }
            wantsToCall = true;
            mayCall.Wait();
            wantsToCall = false;
            try
            {
                gl.DeleteSync(handedFill);
                Copy(gl, handedFrame);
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
    void Copy(GL gl, int index)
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
