using static SDL.SDL3;

namespace Skyrift.Desktop;

/// <summary>The system's own message box, for what must be said when the game has no window to say it in.</summary>
static class MessageBox
{
    /// <summary>Waits until the player closes it. Where no box can be shown, nothing is.</summary>
    public static unsafe void Warn(string title, string sentence)
    {
        if (!SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, sentence, null))
            Log.Warning($"No message box could be shown: {SDL_GetError()}");
    }
}
