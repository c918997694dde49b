using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>The native window: portrait, resizable and sharp at any density.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    /// <summary>By the clock rather than by frames, which a still screen does not draw.</summary>
    private static readonly TimeSpan BetweenCleanups = TimeSpan.FromSeconds(10);

    private readonly IWindowSurface surface;
    private readonly TimeProvider clock;
    private long lastCleanup;

    /// <param name="clock">Times the clean-ups; the system's own by default.</param>
    /// <exception cref="StartupException">There is no display, or it gives no window.</exception>
    public GameWindow(bool allowGl, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        lastCleanup = this.clock.GetTimestamp();
        StartVideo();
        if (allowGl && OpenWithGl() is { } gl)
        {
            surface = gl;
        }
        else
        {
            Log.Info("Drawing on the CPU");
            surface = OpenWithoutGl();
        }
        SDL_SetWindowMinimumSize(Handle, 135, 240);
    }

    public bool UsesGl => surface is GlSurface;

    /// <summary>How many times it has let go of what no frame has used for a while, and trimmed the C heap.</summary>
    public int Cleanups { get; private set; }

    internal SDL_Window* Handle { get; private set; }

    public Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to one of the units in which the system gives mouse positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public void Show(Sprite icon)
    {
        SetIcon(icon);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Shows the window at a fixed size, drawing as fast as it can rather than at the display's pace.</summary>
    public void ShowUnpaced(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
        if (UsesGl)
            SDL_GL_SetSwapInterval(0);
    }

    /// <summary>
    /// Draws a frame, which the window shows once the next is drawn, or on <see cref="ShowLatest"/>;
    /// <paramref name="draw"/> fills the part of the canvas that it is given.
    /// </summary>
    public void Present(Action<SKCanvas, SKRect> draw)
    {
        var box = Letterbox;
        surface.Present(
            box.Width,
            box.Height,
            canvas =>
            {
                box.DrawMargins(canvas);
                draw(canvas, box.Picture);
            }
        );
        CleanUpWhenDue();
    }

    /// <summary>
    /// Shows the last frame presented, which the window may show only when the next is ready. Call it in every
    /// frame that is not drawn.
    /// </summary>
    public void ShowLatest()
    {
        surface.ShowLatest();
        CleanUpWhenDue();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private void CleanUpWhenDue()
    {
        if (clock.GetElapsedTime(lastCleanup) < BetweenCleanups)
            return;
        lastCleanup = clock.GetTimestamp();
        surface.LetGoOfUnused();
        CHeap.ReturnFreePages();
        Cleanups++;
    }

    /// <summary>Starts the system's video; false where there is no display to show anything on.</summary>
    internal static bool TryStartVideo()
    {
        SDL_SetAppMetadata(
            "Pellowick",
            typeof(GameWindow).Assembly.GetName().Version?.ToString(3),
            "pellowick"
        );

        // With no display SDL falls back on a driver that shows nothing.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (!TryStartVideo())
            throw new StartupException("startup.no-display", null);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display))
            (display.w, display.h) = (1280, 720);

        // Whole multiples of 9 x 16 leave no sliver of margin.
        var unit = (int)(ShareOfDisplay * Math.Min(display.w / 9f, display.h / 16f));
        return SDL_CreateWindow(
            "Pellowick",
            9 * unit,
            16 * unit,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
    }

    private GlSurface? OpenWithGl()
    {
        GlSurface.AskForStencil();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
            return null;
        var gl = GlSurface.TryCreate(Handle);
        if (gl is null)
            SDL_DestroyWindow(Handle);
        return gl;
    }

    private CpuSurface OpenWithoutGl()
    {
        // SDL would otherwise put its own OpenGL behind the window's pixels. Only these two can do without.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = Create(0);
        return Handle is null
            ? throw new StartupException("startup.no-window", null, SDL_GetError() ?? "")
            : new CpuSurface(Handle);
    }

    private void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        var side = Math.Max(icon.Size.X, icon.Size.Y);
        canvas.Clear();
        canvas.Scale(IconSize / side);
        canvas.DrawPicture(icon.Picture, (side - icon.Size.X) / 2, (side - icon.Size.Y) / 2);

        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var pixels = SDL_CreateSurfaceFrom(IconSize, IconSize, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }
}
