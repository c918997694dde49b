using System.Runtime.InteropServices;
using Pellowick.Scenes;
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
        using var game = new Driver(new() { Save = save => save.Furnish(LocationPlan.Load("8-62")) });
        game.WaitForMainScene();
        using var window = OpenWindow();

        // Long enough for the crowd's rasters to earn their places on the shared sheet, and for it to be remade.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Wait(1 / 60f);
            window.Present(game.Loop.Draw);
        }
        window.ShowLatest();
        var id = display.FindWindow();
        Assert.NotEqual(0, id);
        using var shown = display.Capture(id);
        using var drawnOnCpu = game.Capture(Width);
        using var cpu = SKBitmap.FromImage(drawnOnCpu);

        var share = ShareApart(cpu, shown, LargestChannelDifference);
        Assert.True(share <= MostPixelsApart, $"{share:P1} of the pixels differ.");
    }

    [LinuxFact]
    public void SpritesDrawnTogetherKeepTheirOrderTintsAndClips()
    {
        using var loop = new GameLoop(new() { Scenes = _ => Crowd });
        SceneManager.LoadOnly("Crowd");
        using var window = OpenWindow();

        // Long enough for the sprites to earn their places on the shared sheet.
        for (var frame = 0; frame < 150; frame++)
        {
            loop.Step();
            window.Present(loop.Draw);
        }
        window.ShowLatest();
        using var shown = display.Capture(display.FindWindow());
        using var drawnOnCpu = loop.Capture(Width);
        using var cpu = SKBitmap.FromImage(drawnOnCpu);

        // Only the edges of the letters and of the window are smoothed differently, and they are a small part.
        var share = ShareApart(cpu, shown, LargestChannelDifference / 4);
        Assert.True(share <= MostPixelsApart / 5, $"{share:P2} of the pixels differ.");
    }

    private GameWindow OpenWindow()
    {
        // The window system reads the process's own environment, which the runtime's copy does not reach.
        setenv("DISPLAY", display.Name, 1);
        setenv("SDL_VIDEO_DRIVER", "x11", 1);
        var window = new GameWindow(allowGl: true);
        Assert.True(window.UsesGl);

        // The display is smaller than the usual window, and only what lies on it can be read back.
        window.ShowUnpaced(Width, Width * Screen.Height / Screen.Width);
        return window;
    }

    private static double ShareApart(SKBitmap cpu, SKBitmap shown, int largestDifference)
    {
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
                ) > largestDifference
            )
                apart++;
        }
        return apart / (double)(cpu.Width * cpu.Height);
    }

    [LinuxFact]
    public void TheWindowShowsTheLastFramePresentedOnceAskedTo()
    {
        using var window = OpenWindow();
        foreach (
            var colours in (SKColor[][])
                [
                    [SKColors.Red, SKColors.Blue],
                    [SKColors.Lime],
                ]
        )
        {
            foreach (var colour in colours)
                window.Present((canvas, _) => canvas.Clear(colour));
            window.ShowLatest();
            using var shown = display.Capture(display.FindWindow());
            Assert.Equal(colours[^1], shown.GetPixel(Width / 2, Width));
        }
    }

    /// <summary>
    /// Overlapping pictures, faded and tinted, with text and a patch of colour between them, some inside a rounded
    /// window and some under a cloth with a hole: what lies above must stay above, and what is cut must stay cut.
    /// </summary>
    private static void Crowd(SceneObject root)
    {
        var screen = Canvas.OnScreen(root, "Crowd", 0).Object;
        screen
            .Add(new Shape { Color = new Color(0.2f, 0.3f, 0.4f) })
            .Object.Sized(Screen.Size.X, Screen.Size.Y);
        string[] pictures = ["ui/carrot", "ui/clock", "ui/bag"];
        for (var i = 0; i < 60; i++)
        {
            var image = screen.Picture(pictures[i % 3], 220).At(-400 + i % 6 * 160, -800 + i / 6 * 150);
            image.Color = new Color(1, 1 - i % 4 * 0.2f, 1, 1 - i % 5 * 0.15f);
            if (i % 4 == 0)
                image.Object.Text($"{i}", 70, 200).Colored(Color.White).At(30, 0);
            if (i % 7 == 0)
                image.Object.Patch("Patch", 90, 60, new Color(1, 0.8f, 0.2f)).At(-40, -40);
        }

        // Gauges cut off part way, whose pictures and small kept boxes wait to be drawn together with the others:
        // each must be put down before its cut ends, and the text over it after.
        for (var i = 0; i < 6; i++)
        {
            var gauge = screen.Picture(pictures[i % 3], 200).At(-450 + i * 180, 830);
            gauge.FillAmount = 0.3f + i * 0.1f;
            var bar = gauge.Object.Patch("Bar", 150, 40, new Color(0.9f, 0.3f, 0.5f), radius: 16).At(0, -70);
            bar.FillAmount = 0.5f;
            gauge.Object.Text($"{i}", 60, 100).Colored(Color.Black).At(0, 0);
        }
        var window = screen.Group("Window", 700, 500).At(0, 200).Add(new Mask { Radius = 120 }).Object;
        for (var i = 0; i < 12; i++)
            window.Picture(pictures[i % 3], 300).At(-450 + i % 4 * 300, -300 + i / 4 * 300);

        // Faded sprites under a cloth with a round hole, which are painted in parts round the hole's edge.
        var hole = screen.Group("Hole", 500, 500).At(0, -500);
        screen
            .Group("Cloth", Screen.Size.X, Screen.Size.Y)
            .Add(
                new Mask
                {
                    Window = hole,
                    Radius = 250,
                    Inverted = true,
                }
            )
            .Object.Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("ui/carrot"),
                    PlayOnShow = true,
                    Burst = 30,
                    Lifetime = (1000, 1000),
                    Speed = (0, 0),
                    ParticleSize = 160,
                    Color = Color.White.WithAlpha(0.4f),
                }
            );
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);
}
