using SDL;
using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>The system's own message box, for what must be said when the game has no window of its own.</summary>
internal static unsafe class MessageWindow
{
    /// <summary>Shows the message until the player closes it. Where there is no display, it does nothing.</summary>
    public static void ShowProblem(string message)
    {
        var error = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR;
        if (GameWindow.TryStartVideo() && !SDL_ShowSimpleMessageBox(error, "Pellowick", message, null))
            Log.Warning($"The message window cannot be shown: {SDL_GetError()}");
        SDL_Quit();
    }
}
