/*
 * Draws each frame with Skia into a bitmap in memory, then converts it into SDL's window surface
 * and shows it at once, which leaves ShowLatest nothing to do.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>Draws on the CPU, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;

    public void Present(int width, int height, Action<SKCanvas> draw)
    {
        // Fetched for each frame, since a resize makes the earlier pointer invalid.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        // Also true for the first frame, when there is no surface yet.
        if (surface?.Canvas.DeviceClipBounds.Size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul)
            );
        }
        draw(surface.Canvas);

        // The window's own pixels can be of any format, and lag behind a resize.
        using var pixels = surface.PeekPixels();
        // The smaller size bounds the copy: with 800 pixels drawn and 780 in the window, 780 are
        // written per row.
        SDL_ConvertPixels(
            Math.Min(width, target->w),
            Math.Min(height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            pixels.GetPixels(),
            pixels.RowBytes,
            target->format,
            target->pixels,
            target->pitch
        );
        SDL_UpdateWindowSurface(window);
    }

    public void ShowLatest() { }

    public void LetGoOfUnused() { }

    public void Dispose() => surface?.Dispose();
}
