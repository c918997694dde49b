using System.Runtime.InteropServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Pellowick.Desktop.Tests;

/// <summary>The window lets go of what no frame has used by the clock, whether frames are drawn or not.</summary>
public sealed class WindowCleanupTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [LinuxFact]
    public void ACleanupComesEveryTenSecondsThoughTheScreenStandsStill()
    {
        var clock = new FakeTimeProvider();
        setenv("DISPLAY", display.Name, 1);
        setenv("SDL_VIDEO_DRIVER", "x11", 1);
        using var window = new GameWindow(allowGl: false, clock);
        window.ShowUnpaced(90, 160);

        // Many frames drawn in a moment are no reason for one.
        for (var frame = 0; frame < 700; frame++)
            window.Present((canvas, _) => canvas.Clear(SKColors.Red));
        Assert.Equal(0, window.Cleanups);

        // A still screen: a minute of frames found like the last, which are only shown, and a second more.
        for (var frame = 0; frame < 61 * 60; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            window.ShowLatest();
        }
        Assert.Equal(6, window.Cleanups);

        clock.Advance(TimeSpan.FromSeconds(10));
        window.Present((canvas, _) => canvas.Clear(SKColors.Blue));
        Assert.Equal(7, window.Cleanups);
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);
}
