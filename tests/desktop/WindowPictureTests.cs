using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellowick.Desktop.Tests;

/// <summary>Draws the game in an OpenGL window, in this process, as players see it.</summary>
public sealed class WindowPictureTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>Edges of shapes and letters are smoothed a little differently by the GPU.</summary>
    private const int LargestChannelDifference = 48;
    private const double MostPixelsApart = 0.01;
    private const int Width = 360;

    [LinuxFact]
    public void ABusyRestaurantInTheWindowLooksAsItDoesDrawnOnTheCpu()
    {
        // The window system reads the process's own environment, which the runtime's copy does not reach.
        setenv("DISPLAY", display.Name, 1);
        setenv("SDL_VIDEO_DRIVER", "x11", 1);
        using var game = new Driver(new() { Save = save => save.Furnish(LocationPlan.Load("8-62")) });
        game.WaitForMainScene();
        using var window = new GameWindow(allowGl: true);
        Assert.True(window.UsesGl);
        // The display is smaller than the usual window, and only what lies on it can be read back.
        window.ShowUnpaced(Width, Width * Screen.Height / Screen.Width);

        // Long enough for the crowd's rasters to earn their places on the shared sheet, and for it to be remade.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Wait(1 / 60f);
            window.Present(game.Loop.Draw);
        }
        var id = display.FindWindow();
        Assert.NotEqual(0, id);
        using var shown = display.Capture(id);
        using var drawnOnCpu = game.Capture(Width);
        using var cpu = SKBitmap.FromImage(drawnOnCpu);

        Assert.Equal((cpu.Width, cpu.Height), (shown.Width, shown.Height));
        var apart = 0;
        for (var y = 0; y < cpu.Height; y++)
        for (var x = 0; x < cpu.Width; x++)
        {
            var (a, b) = (cpu.GetPixel(x, y), shown.GetPixel(x, y));
            if (
                Math.Max(
                    Math.Abs(a.Red - b.Red),
                    Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
                ) > LargestChannelDifference
            )
                apart++;
        }
        var share = apart / (double)(cpu.Width * cpu.Height);
        Assert.True(share <= MostPixelsApart, $"{share:P1} of the pixels differ.");
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);
}
