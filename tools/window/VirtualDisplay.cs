/*
 * Runs a private Xvfb server, starts the game on it, and finds, closes and photographs windows
 * there. The server starts when Name is first read, and every other use of the display goes
 * through Name, either as an environment variable or by way of Connect. Xdotool covers searching
 * and input by running a tool, while the rest calls Xlib directly over short-lived connections.
 * The native declarations and memory offsets assume 64-bit Linux, where a C long, a window id and
 * a pointer take eight bytes.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Pellowick.Desktop;
using SkiaSharp;

namespace Pellowick.Tools;

/// <summary>An X server for tests and trials. It has no window manager, so this class does that part.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    /// <summary>
    /// With -displayfd 1 the server picks a free display number itself and prints it to standard
    /// output, so several can run side by side. Without -noreset it would reset whenever its last
    /// client disconnects, which happens often with connections this short.
    /// </summary>
    private readonly Lazy<Subprocess> server = new(() =>
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x800x24", "-noreset"])
    );

    public string Name
    {
        get
        {
            // Error output lands in the same list, so only a line made wholly of digits counts.
            // The length is tested because All is true of an empty line.
            static bool IsNumber(string line) => line.Length > 0 && line.All(char.IsAsciiDigit);
            // The number is printed once the server is ready for connections, so this also waits
            // for the start-up. It throws if the server exits or takes longer than Subprocess
            // allows.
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
        // The first element becomes the program and the rest its arguments. With through as
        // ["nice"], nice is started and dotnet is its first argument; without it, dotnet is
        // started directly.
        string[] command =
        [
            .. through ?? [],
            "dotnet",
            typeof(Letterbox).Assembly.Location,
            "--data-dir",
            dataFolder,
            .. arguments,
        ];
        // Subprocess sets these in order, so the caller's own entries come last and win over the
        // defaults. WAYLAND_DISPLAY is removed to keep the game off the desktop of whoever runs
        // this. The caller has to dispose the result.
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
        // The invariant culture keeps a number such as 0.5 from turning into "0,5" on some
        // machines.
        using var tool = new Subprocess(
            "xdotool",
            arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!),
            ("DISPLAY", Name)
        );
        // The exit code is ignored on purpose: a search without a match prints no id, which
        // FindWindow turns into 0.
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
        var display = Connect();
        // Xlib's XEvent is a union padded to 24 longs, and the indices are byte offsets divided by
        // eight. The type is at 0, the window at 4, the message type at 5, the item size in bits
        // at 6, and the first item of data at 7.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        if (XSendEvent(display, window, 0, 0, message) == 0)
            throw new DriverException("The window could not be asked to close.");
        // Closing also sends off whatever is still queued, and the event goes out with it.
        XCloseDisplay(display);
    }

    /// <summary>The id of a dialog shown by the system rather than drawn by the game, or 0 while there is none.</summary>
    public long FindMessageWindow()
    {
        var display = Connect();
        try
        {
            var windowType = XInternAtom(display, "_NET_WM_WINDOW_TYPE", 0);
            var dialog = XInternAtom(display, "_NET_WM_WINDOW_TYPE_DIALOG", 0);
            // With no window manager to wrap them in frames, top-level windows are direct children
            // of the root, so one level is enough.
            XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
            try
            {
                // FirstOrDefault reads the array here and now, before the finally block frees it.
                // No match, or no windows at all, gives 0.
                return Enumerable
                    .Range(0, count)
                    .Select(i => Marshal.ReadInt64(children, i * sizeof(long)))
                    .FirstOrDefault(window => AtomOf(display, window, windowType) == dialog);
            }
            finally
            {
                XFree(children);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>What a window shows, as the server holds it.</summary>
    public SKBitmap Capture(long window)
    {
        var display = Connect();
        try
        {
            var found = XGetGeometry(
                display,
                window,
                out _,
                out _,
                out _,
                out var width,
                out var height,
                out _,
                out _
            );
            // A window that has vanished gives 0 here instead of ending the process, thanks to the
            // handler set in Connect.
            if (found == 0)
                throw new DriverException("The window's pixels cannot be read.");
            var pixels = new byte[4 * width * height];
            Read(display, window, SKRectI.Create(width, height), pixels);
            // Opaque, because the fourth byte of a pixel is padding on a 24-bit screen and not
            // alpha. The rows are packed at four bytes a pixel in both buffers, so a single copy
            // does. The caller owns the bitmap.
            var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
            return bitmap;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>Reads a part of a window as the server holds it, in rows of four bytes a pixel, blue first.</summary>
    private static void Read(nint display, long window, SKRectI area, byte[] pixels)
    {
        // Byte offsets of fields in Xlib's XImage structure, as laid out on 64-bit systems.
        const int BytesPerLineAt = 44;
        const int BitsPerPixelAt = 48;
        const int DataAt = 16;
        const int ZPixmap = 2;

        // The image is null if the window is gone or the area reaches beyond it. All planes are
        // asked for, so no colour bits are masked out.
        var image = XGetImage(display, window, area.Left, area.Top, area.Width, area.Height, ~0UL, ZPixmap);
        if (image == 0 || Marshal.ReadInt32(image, BitsPerPixelAt) != 32)
            throw new DriverException("The window's pixels cannot be read.");
        try
        {
            var rowBytes = Marshal.ReadInt32(image, BytesPerLineAt);
            var from = Marshal.ReadIntPtr(image, DataAt);
            var width = 4 * area.Width;
            // Rows are copied one by one since the server may pad them. For an area 10 pixels
            // wide, row 2 starts at 2 * rowBytes in the image but at byte 80 in the array, which
            // must hold 4 * width * height bytes.
            for (var row = 0; row < area.Height; row++)
                Marshal.Copy(from + (row * rowBytes), pixels, row * width, width);
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    public void Dispose()
    {
        // Asking for the value would start a server just to kill it if nobody had used the
        // display.
        if (server.IsValueCreated)
            server.Value.Dispose();
    }

    /// <summary>
    /// Native code keeps only a bare function pointer to the handler, which the garbage collector
    /// cannot see; the static field below keeps the delegate alive.
    /// </summary>
    private delegate int ErrorHandler(nint display, nint error);

    // A window can vanish between being listed and being read, and Xlib's own handler ends the whole process
    // for that; a failed call answers with its status instead, which every caller here already checks.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    /// <summary>
    /// Opens a new connection on each call, which the caller must close; a Watch closes its own
    /// when disposed. The error handler is one for the whole process, so setting it again does no
    /// harm.
    /// </summary>
    private nint Connect()
    {
        XSetErrorHandler(IgnoreErrors);
        return XOpenDisplay(Name);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(
        nint display,
        long window,
        out long root,
        out long parent,
        out nint children,
        out int count
    );

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(
        nint display,
        long window,
        long property,
        long offset,
        long length,
        int delete,
        long type,
        out long actualType,
        out int actualFormat,
        out long count,
        out long bytesAfter,
        out nint value
    );

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display,
        long drawable,
        out long root,
        out int x,
        out int y,
        out int width,
        out int height,
        out int border,
        out int depth
    );

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(
        nint display,
        long drawable,
        int x,
        int y,
        int width,
        int height,
        ulong planes,
        int format
    );

    /// <summary>
    /// Frees the pixel data along with the structure, so the data pointer must not be used
    /// afterwards.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    /// <summary>The first atom of a window's property, or 0.</summary>
    private static long AtomOf(nint display, long window, long property)
    {
        // The predefined atom that stands for the type "atom"; a property of another type yields
        // no items.
        const long Atom = 4;
        if (
            XGetWindowProperty(
                display,
                window,
                property,
                0,
                1,
                0,
                Atom,
                out _,
                out _,
                out var count,
                out _,
                out var value
            ) != 0
        )
            return 0;
        // Xlib returns 32-bit items as C longs, hence eight bytes are read. A window without the
        // property succeeds with a count of 0.
        var atom = count > 0 ? Marshal.ReadInt64(value) : 0;
        // Depends on the pointer and not on the count, as Xlib can hand over memory even when
        // there are no items.
        if (value != 0)
            XFree(value);
        return atom;
    }
}
