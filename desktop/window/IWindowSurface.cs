using SkiaSharp;

namespace Pellowick.Desktop;

/// <summary>The way that pictures get into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>
    /// Has a frame drawn on a canvas of the given size in pixels. It may be shown only with the next, or with
    /// <see cref="ShowLatest"/>.
    /// </summary>
    void Present(int width, int height, Action<SKCanvas> draw);

    /// <summary>Shows the last frame presented, if the window does not show it yet.</summary>
    void ShowLatest();

    /// <summary>Lets go of what no frame has used for a while, such as the textures of a screen since closed.</summary>
    void LetGoOfUnused();
}
