using SkiaSharp;

namespace Pellowick.Desktop;

/// <summary>The way that pictures get into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Has a frame drawn on a canvas of the given size in pixels, and shows it.</summary>
    void Present(int width, int height, Action<SKCanvas> draw);

    /// <summary>Lets go of what no frame has used for a while, such as the textures of a screen since closed.</summary>
    void LetGoOfUnused();
}
