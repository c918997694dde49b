using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pellowick.Engine.Tests;

/// <summary>What no frame draws any more is let go, though the screen stands still and no frame is drawn at all.</summary>
public sealed class LettingGoTests : Stage
{
    private static readonly SKRect Viewport = SKRect.Create(270, 480);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(270, 480));
    private readonly SceneObject screen;

    public LettingGoTests()
    {
        Root.Child("camera").Add(new Camera { Background = Color.Black });
        screen = Canvas.OnScreen(Root, "ui", 0).Object;
    }

    [Fact]
    public void ACameraViewHoldsNothingOfAStillPartThatIsGone()
    {
        var second = Root.Child("second").Add(new Camera { IsSecondary = true, OrthographicSize = 2 });
        var lens = screen.Child("lens").Sized(400, 400).Add(new CameraView { Source = second }).Object;
        var floors = new List<WeakReference>();
        for (var visit = 0; visit < 4; visit++)
        {
            floors.Add(StillFloor());
            lens.Show();
            DrawFrames(10);

            // A lens put away before its ground goes must not keep that either.
            if (visit % 2 == 1)
            {
                lens.Hide();
                DrawFrames(2);
            }
            Destroy(floors[^1]);
            DrawFrames(2);
        }

        Collect();
        Assert.DoesNotContain(floors, floor => floor.IsAlive);
    }

    [Fact]
    public void TheRastersOfWhatIsGoneAreLetGoOnAStillScreen()
    {
        var picture = Shown(screen.Child("picture").Sized(200, 200));
        DrawFrames(5);
        screen.DestroyChildren();

        // Two frames show it gone; then the screen stands still, and only the steps go on.
        DrawFrames(2);
        Assert.Equal(0, DrawFrames(5));
        Collect();
        Assert.True(picture.IsAlive);
        Assert.Equal(0, DrawFrames(41 * Time.StepsPerSecond));
        Collect();
        Assert.False(picture.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference StillFloor()
    {
        var floor = Root.Child("floor").Add(new SortGroup()).Object.Add(new Still()).Object;
        floor.Child("tile").Sized(2, 2).Add(new Shape { Color = Color.White });
        floor.Child("flower").Sized(1, 1).Add(new SpriteRenderer { Sprite = Sprite.Get("ui/carrot") });
        return new WeakReference(floor);
    }

    /// <summary>Shows a sprite of its own, which nothing but its object and its rasters hold.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Shown(SceneObject holder)
    {
        var sprite = Sprite.Layered("own", Sprite.Get("ui/carrot"));
        holder.Add(new SpriteRenderer { Sprite = sprite });
        return new WeakReference(sprite);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Destroy(WeakReference thing) => ((SceneObject)thing.Target!).Destroy();

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Steps as a window's game does, drawing only the frames whose picture would change. Returns how many.</summary>
    private int DrawFrames(int steps)
    {
        var drawn = 0;
        for (var step = 0; step < steps; step++)
        {
            Frames();
            if (Loop.NeedsDrawing(Viewport))
            {
                Loop.Draw(surface.Canvas, Viewport);
                drawn++;
            }
        }
        return drawn;
    }
}
