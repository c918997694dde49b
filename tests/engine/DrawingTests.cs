using SkiaSharp;

namespace Pellowick.Engine.Tests;

public sealed class DrawingTests : Stage
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    public DrawingTests() => Root.Child("camera").Add(new Camera { Background = Color.Black });

    [Fact]
    public void WhatStandsLowerIsInFrontUnlessOrderedOtherwise()
    {
        Square(Root, Red, 2).At(0, -0.2f);
        var upper = Square(Root, Blue, 2).At(0, 0.2f);
        Assert.Equal(SKColors.Red, Middle());
        upper.Order = 1;
        Assert.Equal(SKColors.Blue, Middle());
        Square(Canvas.OnScreen(Root, "ui", -5).Object, Color.White, 100);
        Assert.Equal(SKColors.White, Middle());
    }

    [Fact]
    public void GroupsMaterialsAndMasksReachTheirChildren()
    {
        var group = Root.Child("group").Sized(1, 1).Add(new SortGroup()).Object;
        Square(group, Color.White, 4);
        group.Material = new Material { Color = Red };
        group.Add(new CanvasGroup { Alpha = 0.5f });
        Assert.Equal(new SKColor(128, 0, 0), Middle());
        group.Add(new Mask { Inverted = true });
        Assert.Equal(SKColors.Black, Middle());
    }

    [Fact]
    public void ASecondCameraShowsItsOwnPartOfTheWorldEnlarged()
    {
        Square(Root, Red, 0.2f).At(30, 0.5f);
        var main = Camera.Main;
        var second = Root.Child("second")
            .At(30, 0)
            .Add(
                new Camera
                {
                    IsSecondary = true,
                    OrthographicSize = 1,
                    Background = Blue,
                }
            );
        var view = Canvas
            .OnScreen(Root, "ui", 0)
            .Object.Child("view")
            .Sized(800, 800)
            .Add(new CameraView { Source = second });
        Assert.Equal(SKColors.Blue, Middle());
        view.At(30, -200);
        Assert.Equal(SKColors.Red, Middle());
        Assert.Same(main, Camera.Main);
    }

    [Fact]
    public void DrawingAroundALargeCardLeavesNoGapsOrSeams()
    {
        var canvas = Canvas.OnScreen(Root, "ui", 0).Object;
        Square(canvas, Red.WithAlpha(0.5f), 2000);
        var card = Square(canvas, Blue, 800);
        card.Radius = 90;
        using var image = Loop.Capture();
        using var pixels = SKBitmap.FromImage(image);

        // Only the card's rounded corners are blends of the two.
        var blends = pixels
            .Pixels.Where(pixel => pixel != SKColors.Blue && pixel != new SKColor(128, 0, 0))
            .ToList();
        Assert.InRange(blends.Count, 1, 400);
        Assert.All(blends, pixel => Assert.InRange(2 * pixel.Red + pixel.Blue, 250, 260));

        card.Object.Add(new CanvasGroup { Alpha = 0.5f });
        Assert.Equal(64, Middle().Red, 2.0);
    }

    private static Shape Square(SceneObject parent, Color color, float side) =>
        parent.Child("square").Sized(side, side).Add(new Shape { Color = color });

    private SKColor Middle()
    {
        using var image = Loop.Capture();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
    }
}
