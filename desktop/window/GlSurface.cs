using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const long UnusedMilliseconds = 30_000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;

    /// <summary>Has OpenGL start on what it was sent, without waiting for it; null where the driver gives none.</summary>
    private readonly delegate* unmanaged<void> flush;

    /// <summary>Whether a frame was sent to OpenGL that the window does not show yet.</summary>
    private bool isPending;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    /// <summary>Call before the window is made.</summary>
    public static void AskForStencil() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null when the machine's OpenGL is missing or too old.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out an address for any name, and Skia would call the made-up EGL functions.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia);
    }

    /// <summary>
    /// Draws a frame and sends it to OpenGL, and only then shows the one before it, which OpenGL has been making
    /// meanwhile: the pixels of one frame are made while the next is drawn, rather than after.
    /// </summary>
    public void Present(int width, int height, Action<SKCanvas> draw)
    {
        if (target?.Width != width || target.Height != height)
        {
            ShowLatest();
            Resize(width, height);
        }
        if (surface is null)
            return;
        draw(surface.Canvas);

        // Skia sends nothing to the window's own pixels before its flush, so the frame before is still whole. (It
        // would flush early only if its textures ran over its budget, which the game's caches stay well within.)
        ShowLatest();
        skia.Flush(submit: true);

        // Without it the frame has still been sent, by Skia's flush: OpenGL may only start on it later.
        if (flush is not null)
            flush();
        isPending = true;
    }

    public void ShowLatest()
    {
        if (!isPending)
            return;
        isPending = false;
        SDL_GL_SwapWindow(window);
    }

    public void LetGoOfUnused() => skia.PurgeUnusedResources(UnusedMilliseconds);

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();

        // Cached pictures outlive the window; their textures must not be freed in a dead context.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void Resize(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
