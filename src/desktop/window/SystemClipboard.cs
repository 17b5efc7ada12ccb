using SDL;

namespace Skyrift.Desktop;

/// <summary>The clipboard that the desktop's other programs share.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL3.SDL_GetClipboardText() ?? "";
        set => SDL3.SDL_SetClipboardText(value);
    }
}
