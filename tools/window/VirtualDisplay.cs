using System.Globalization;
using System.Runtime.InteropServices;
using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>An X server for tests and trials. It has no window manager, so this class does that part.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Lazy<Subprocess> server = new(() =>
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x800x24", "-noreset"])
    );

    public string Name
    {
        get
        {
            static bool IsNumber(string line) => line.Length > 0 && line.All(char.IsAsciiDigit);
            server.Value.WaitUntil(() => server.Value.Lines.Any(IsNumber));
            return $":{server.Value.Lines.First(IsNumber)}";
        }
    }

    /// <summary>Starts the program that players start, on this display.</summary>
    /// <param name="through">A command that it is started by, if any.</param>
    public Subprocess StartGame(
        string dataFolder,
        string[] arguments,
        (string, string?)[] environment,
        string[]? through = null
    )
    {
        string[] command =
        [
            .. through ?? [],
            "dotnet",
            typeof(Letterbox).Assembly.Location,
            "--data-dir",
            dataFolder,
            .. arguments,
        ];
        return new(
            command[0],
            command[1..],
            [
                ("DISPLAY", Name),
                ("WAYLAND_DISPLAY", null),
                ("SDL_VIDEO_DRIVER", "x11"),
                ("SDL_AUDIO_DRIVER", "dummy"),
                .. environment,
            ]
        );
    }

    public string Xdotool(params object[] arguments)
    {
        using var tool = new Subprocess(
            "xdotool",
            arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!),
            ("DISPLAY", Name)
        );
        tool.WaitForExit();
        return tool.ToString();
    }

    /// <summary>The id of the game's window, or 0 while there is none.</summary>
    public long FindWindow() =>
        long.TryParse(Xdotool("search", "--onlyvisible", "--name", "^Pellowick$"), out var window)
            ? window
            : 0;

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void Close(long window)
    {
        const long ClientMessage = 33;
        var display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        if (XSendEvent(display, window, 0, 0, message) == 0)
            throw new DriverException("The window could not be asked to close.");
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        if (server.IsValueCreated)
            server.Value.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint display);
}
