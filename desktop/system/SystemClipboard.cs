using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>The clipboard that the player's other programs share.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
