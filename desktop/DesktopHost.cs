/*
 * Builds the window, the game and the sound, then runs frames on the calling thread until a quit
 * event or App.QuitRequested ends the loop. A running frame waits for the pacer, handles the
 * queued SDL events, advances the game and then draws or shows the last picture again. While the
 * game is paused, the loop waits for events instead. Event handling reaches the loop through
 * isClosing, isSpoilt and game.IsPaused.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>Runs the game in the window until either of them ends.</summary>
internal sealed unsafe class DesktopHost(PellowickGame game, GameWindow window, AudioOutput audio)
{
    private readonly WindowInput input = new(window);
    private readonly FramePacer pacer = new();
    private bool isClosing;

    /// <summary>The window does not show the last picture drawn: at first, and once it is uncovered or resized.</summary>
    private bool isSpoilt = true;

    public static void Run(string dataFolder, string? settingsFile, bool allowGl)
    {
        // The using declarations are undone in reverse: the signal handlers go first, then the
        // sound and the game, and last the window, whose Dispose shuts SDL down. The sound stream
        // must be destroyed before that.
        using var window = new GameWindow(allowGl);
        var icon = Sprite.Get("boot/logo-icon");
        using var game = new PellowickGame(
            new GameOptions
            {
                DataFolder = dataFolder,
                SettingsFile = settingsFile,
                Clock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Device = new DesktopDevice(),
                Clipboard = new SystemClipboard(),
                Links = new SystemLinks(),
            }
        );
        using var audio = new AudioOutput();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        window.Show(icon);
        new DesktopHost(game, window, audio).RunFrames();
    }

    /// <summary>Lets a signal end the game as the close button does, with the save written.</summary>
    private static void CloseInstead(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL_PushEvent may be called from the signal's own thread, and it also wakes a paused
        // loop. If the event cannot be queued, Cancel stays false and the signal ends the process
        // in the usual way.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void RunFrames()
    {
        audio.SetPlaying(true);
        while (!isClosing && !App.QuitRequested)
        {
            if (game.IsPaused)
                HandleEvents();
            else
                RunFrame();
            // Throwing from the loop unwinds through Run, so the window, the game and the sound
            // are disposed before the error is reported.
            if (game.BrokenContent is { } broken)
                throw broken;
        }
    }

    private void RunFrame()
    {
        // Read after the sleep rather than before it, so that what came during it is stepped and drawn now.
        var elapsed = pacer.WaitForFrame();
        HandleEvents();
        // The events just handled may have paused the game or asked to close, so both are checked
        // before the game advances.
        if (game.IsPaused || isClosing || game.Loop.Advance(elapsed) == 0)
            return;
        input.FollowTextField();

        // The steps go on at their pace, but a picture like the one shown is not drawn again.
        if (!isSpoilt && !game.Loop.NeedsDrawing(window.Letterbox.Picture))
        {
            window.ShowLatest();
            return;
        }
        isSpoilt = false;
        window.Present(game.Loop.Draw);
    }

    private void HandleEvents()
    {
        SDL_Event next;
        // Blocks while paused, so a minimised game uses next to no processor time. The event that
        // ends the wait is handled first, then the rest of the queue.
        if (game.IsPaused && SDL_WaitEvent(&next))
            Handle(next);
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            // A minimised window can come back maximised, so either event resumes. For a game
            // already running SetPaused does nothing.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
            or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
            or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
            or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                isSpoilt = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.Loop.HasFocus = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            default:
                if (!game.IsPaused)
                    input.Handle(happened);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        // Repeated events stop here, so maximising a running window neither lifts the finger nor
        // restarts the pacer.
        if (game.IsPaused == paused)
            return;
        Log.Info(paused ? "Paused" : "Resumed");
        // Mouse events are not passed on during a pause, so a button let go then would leave the
        // finger down.
        input.LetGo();
        game.IsPaused = paused;
        isSpoilt = true;
        audio.SetPlaying(!paused);
        // Without this, ten minutes spent minimised would come out of the next WaitForFrame as
        // about 600 seconds to advance by.
        pacer.Restart();
    }
}
