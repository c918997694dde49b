/*
 * Builds small scenes under Root, renders them with Loop.Capture and checks the pixels, mostly
 * through Middle, which reads the centre of the picture, or Pixels, which returns a small copy of
 * the whole. The tests cover drawing order, tints, masks, secondary cameras, the skipping of what
 * is hidden, and still groups that are copied from a kept picture. Where the picture alone can't
 * tell whether something hidden was drawn, a PaintCounter behind it counts the calls. Repeated
 * captures matter in the tests of still groups, because the way a group is drawn changes over the
 * frames after a change.
 */
using SkiaSharp;

namespace Pellowick.Engine.Tests;

public sealed class DrawingTests : Stage
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The black background makes blends easy to predict: half-transparent red over it reads as
    /// (128, 0, 0).
    /// </summary>
    public DrawingTests() => Root.Child("camera").Add(new Camera { Background = Color.Black });

    [Fact]
    public void WhatStandsLowerIsInFrontUnlessOrderedOtherwise()
    {
        // Both squares are 2 across and only 0.2 off the centre, so they overlap at the pixel that
        // Middle reads.
        Square(Root, Red, 2).At(0, -0.2f);
        var upper = Square(Root, Blue, 2).At(0, 0.2f);
        Assert.Equal(SKColors.Red, Middle());
        upper.Order = 1;
        Assert.Equal(SKColors.Blue, Middle());
        // A screen canvas covers the world whatever the numbers say: its order of -5 still beats
        // the blue square's 1.
        Square(Canvas.OnScreen(Root, "ui", -5).Object, Color.White, 100);
        Assert.Equal(SKColors.White, Middle());
    }

    /// <summary>
    /// The order is compared first and the height only breaks ties, the lower one being in front.
    /// The extreme pair catches a comparison by subtraction, since int.MinValue - int.MaxValue
    /// wraps round to 1 and would put red in front.
    /// </summary>
    [Theory]
    [InlineData(-2, 0, -1, 0, false)]
    [InlineData(-1, 0, -2, 0, true)]
    [InlineData(1, 0, -1, 0, true)]
    [InlineData(int.MinValue, 0, int.MaxValue, 0, false)]
    [InlineData(0, -3, 0, -1, true)]
    [InlineData(0, 2, 0, -2, false)]
    [InlineData(0, 0.5f, 0, 1.5f, true)]
    public void OrderThenHeightDecideWhatIsInFront(
        int redOrder,
        float redY,
        int blueOrder,
        float blueY,
        bool redInFront
    )
    {
        // A side of 10 keeps both squares over the centre at each height used; at -3 red still
        // reaches from -8 to 2.
        var red = Square(Root, Red, 10).At(0, redY);
        red.Order = redOrder;
        var blue = Square(Root, Blue, 10).At(0, blueY);
        blue.Order = blueOrder;
        Assert.Equal(redInFront ? SKColors.Red : SKColors.Blue, Middle());
    }

    [Fact]
    public void GroupsMaterialsAndMasksReachTheirChildren()
    {
        var group = Root.Child("group").Sized(1, 1).Add(new SortGroup()).Object;
        Square(group, Color.White, 4);
        group.Material = new Material { Color = Red };
        group.Add(new CanvasGroup { Alpha = 0.5f });
        // White times the red material is red, and half of that over black is 128.
        Assert.Equal(new SKColor(128, 0, 0), Middle());
        // With no window of its own set, the inverted mask cuts out the group's 1 by 1 box, which
        // holds the centre, though the white square reaches beyond it.
        group.Add(new Mask { Inverted = true });
        Assert.Equal(SKColors.Black, Middle());
    }

    [Fact]
    public void AClipThatAGraphicLeavesOpenEndsWithItsTurn()
    {
        // This is drawn before the red square, whose order is 1. If its empty clip outlived its
        // turn, the red square would be cut away too.
        Root.Child("careless").Sized(4, 4).Add(new LeftOpen());
        Square(Root, Red, 2).Order = 1;
        Assert.Equal(SKColors.Red, Middle());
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
        // The view shows 2 units of the world over 800, or 400 to the unit. The red square, 0.5
        // above the second camera, thus appears 200 above the middle of the view and 80 wide, so
        // moving the view down by 200 brings it to the centre, and the shift of 30 sideways stays
        // within its half width of 40.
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
        // At a corner pixel covered by a share c, blue is 255c and red is 128(1 - c), so twice the
        // red plus the blue stays near 256. A gap or a seam would break that sum.
        Assert.All(blends, pixel => Assert.InRange(2 * pixel.Red + pixel.Blue, 250, 260));

        card.Object.Add(new CanvasGroup { Alpha = 0.5f });
        // Once the card is half transparent, the red beneath it must be painted again: half of 128
        // is 64.
        Assert.Equal(64, Middle().Red, 2.0);
    }

    [Fact]
    public void ACardWithAHoleHidesOnlyWhatLiesOutsideIt()
    {
        var behind = Canvas.OnScreen(Root, "behind", 0).Object;
        Square(behind, Red, 2000);
        var front = Canvas.OnScreen(Root, "front", 1).Object;
        var cloth = Square(front, Blue, 2000).Object;
        var hole = cloth.Child("hole").Sized(300, 300).At(0, 500);
        cloth.Add(
            new Mask
            {
                Window = hole,
                Radius = Shape.Round,
                Inverted = true,
            }
        );
        using (var image = Loop.Capture())
        using (var pixels = SKBitmap.FromImage(image))
        {
            // The picture is half the size of the screen, so 500 up becomes 250 pixels, subtracted
            // because rows count downwards.
            Assert.Equal(SKColors.Red, pixels.GetPixel(pixels.Width / 2, pixels.Height / 2 - 250));
            Assert.Equal(SKColors.Blue, Middle());
        }
        // A hole scaled to nothing must leave the cloth whole, and not make it vanish or fail.
        hole.Scale = Vector2.Zero;
        Assert.Equal(SKColors.Blue, Middle());
    }

    /// <summary>
    /// The cases are a plain hole, one with a radius of half a pixel centred between whole pixels,
    /// and one so large that it runs off the left, right and top of the picture.
    /// </summary>
    [Theory]
    [InlineData(600, 300)]
    [InlineData(2, 301)]
    [InlineData(1500, 700)]
    public void AClothWithARoundHoleIsPaintedOnceAtEveryPixelOutsideIt(float side, float height)
    {
        // Painted in parts round the hole, a translucent cloth would show a seam wherever two parts met or left a gap.
        var front = Canvas.OnScreen(Root, "front", 1).Object;
        var cloth = front.Child("cloth").Sized(Screen.Width, Screen.Height).Add(new Cloth()).Object;
        var hole = cloth.Child("hole").Sized(side, side).At(100, height);
        cloth.Add(
            new Mask
            {
                Window = hole,
                Radius = Shape.Round,
                Inverted = true,
            }
        );
        using var image = Loop.Capture(width: 540);
        using var pixels = SKBitmap.FromImage(image);

        using var expected = new SKBitmap(pixels.Info);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(SKColors.Black);
            // At 540 pixels wide the picture is at half scale: the offset of 100 becomes 50, the
            // height is halved and measured up from the middle row, 480, and the radius, half the
            // side, becomes a quarter of it.
            var (x, y, radius) = (270 + 50, 480 - height / 2, side / 4);
            using var round = new SKRoundRect(
                new SKRect(x - radius, y - radius, x + radius, y + radius),
                radius
            );
            canvas.ClipRoundRect(round, SKClipOperation.Difference, antialias: true);
            using var paint = new SKPaint { Color = Cloth.Ink };
            canvas.DrawRect(pixels.Info.Rect, paint);
        }
        // The comparison is exact, with no allowance for rounding, so the cloth must match a
        // single fill with one smoothed clip.
        Assert.Equal(expected.Pixels, pixels.Pixels);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WhatTwoHalvesMeetingOverTheScreenHideIsNotDrawn(bool stacked, bool lit)
    {
        // Two drapes meet in the middle, or a sky lies over the water, under the light of the hour.
        var world = Canvas.OnScreen(Root, "behind", 0).Object.Child("world").Sized(2000, 2000);
        var counter = world.Add(new PaintCounter());
        var front = Canvas.OnScreen(Root, "front", 1).Object;
        front.Material = lit ? new Material { Color = new(1, 0.8f, 0.6f) } : null;
        var half = stacked
            ? new Vector2(Screen.Width, Screen.Height / 2)
            : new Vector2(Screen.Width / 2, Screen.Height);
        // Half-size pieces centred a quarter of the screen either way meet exactly in the middle.
        // Neither hides the world alone, so the two must be counted together.
        var apart = stacked ? new Vector2(0, Screen.Height / 4) : new Vector2(Screen.Width / 4, 0);
        Square(front, Blue, 1).Object.Sized(half).At(-apart);
        var second = Square(front, Blue, 1).Object.Sized(half).At(apart);
        // The picture is thrown away; capturing it is what makes the graphics paint.
        Loop.Capture().Dispose();
        Assert.Equal(0, counter.Paints);
        // Moving one half a tenth further out opens a gap along the middle, 27 wide for side by
        // side halves on a screen 1080 wide, and the world must be painted again.
        second.At(apart * 1.1f);
        Loop.Capture().Dispose();
        Assert.NotEqual(0, counter.Paints);
    }

    [Fact]
    public void AStillGroupLooksTheSameFromItsPictureAndFollowsWhatChanges()
    {
        // The translucent square lies under the floor, so a kept picture that blends wrongly with
        // what is behind it would show.
        Square(Root, Blue.WithAlpha(0.5f), 3).At(0.4f, 0.3f);
        var light = new Material { Color = new(1, 0.8f, 0.6f) };
        var floor = Root.Child("floor").Add(new SortGroup { Order = 1 }).Object.Add(new Still()).Object;
        floor.Material = light;
        var tile = Square(floor, Red.WithAlpha(0.6f), 2).At(-0.3f, 0);
        tile.Radius = 0.4f;
        Square(floor, Color.White.WithAlpha(0.5f), 1.2f)
            .Object.At(0.5f, 0.5f)
            .Add(new Mask { Radius = 0.3f });
        var plain = Pixels();

        // The first frames after a change are drawn plainly, and later ones copied from the picture.
        for (var frame = 0; frame < 4; frame++)
            AssertAlike(plain, Pixels());
        tile.Object.At(0.3f, 0);
        var moved = Pixels();
        Assert.False(Alike(plain, moved));
        for (var frame = 0; frame < 4; frame++)
            AssertAlike(moved, Pixels());
        // The material is changed in place and not assigned again, so the floor must notice a new
        // colour inside an object it already holds.
        light.Color = Color.White;
        var lit = Pixels();
        Assert.False(Alike(moved, lit));
        tile.Object.Hide();
        Assert.False(Alike(lit, Pixels()));
    }

    [Fact]
    public void WhatIsStillWithinAGroupKeepsItsPlaceAmongWhatIsNot()
    {
        var tray = Root.Child("tray").Add(new SortGroup()).Object;
        Square(tray.Child("still").Add(new Still()).Object, Red, 3);
        var top = Square(tray, Blue, 1);
        for (var frame = 0; frame < 4; frame++)
            Assert.Equal(SKColors.Blue, Middle());
        // The still part was covered by blue until now, and must be there as soon as blue is gone.
        top.Object.Hide();
        Assert.Equal(SKColors.Red, Middle());
    }

    [Fact]
    public void AStillCardFromItsPictureHidesWhatLiesBehindItAndNothingDrawnOverIt()
    {
        var behind = Canvas.OnScreen(Root, "behind", 0).Object.Child("world").Sized(300, 300);
        var counter = behind.Add(new PaintCounter());
        var card = Square(Canvas.OnScreen(Root, "card", 1).Object, Blue, 800);
        card.Object.Add(new Still());
        var dot = Square(Canvas.OnScreen(Root, "over", 2).Object, Color.White, 100);
        for (var frame = 0; frame < 4; frame++)
        {
            Assert.Equal(SKColors.White, Middle());
            Assert.Equal(0, counter.Paints);
        }

        // Beside the card, the picture leaves the canvas as it was.
        using (var image = Loop.Capture())
        using (var pixels = SKBitmap.FromImage(image))
            Assert.Equal(SKColors.Black, pixels.GetPixel(4, pixels.Height / 2));
        dot.Object.Hide();
        for (var frame = 0; frame < 4; frame++)
            Assert.Equal(SKColors.Blue, Middle());
        // The very next frame must show the new colour and not the kept blue picture, and the card
        // must go on hiding the world.
        card.Color = Red;
        Assert.Equal(SKColors.Red, Middle());
        Assert.Equal(0, counter.Paints);
    }

    /// <summary>Blending into a picture first rounds a little differently.</summary>
    private static bool Alike(SKColor[] expected, SKColor[] actual) =>
        expected.Zip(actual).All(pair => Distance(pair.First, pair.Second) <= 2);

    private static void AssertAlike(SKColor[] expected, SKColor[] actual) =>
        Assert.True(
            Alike(expected, actual),
            $"{expected.Zip(actual).Max(pair => Distance(pair.First, pair.Second))} apart"
        );

    /// <summary>
    /// Returns the largest difference in any one channel, alpha included. Bytes are widened to int
    /// before subtracting, so a negative result is kept for Math.Abs.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);

    /// <summary>Cuts away everything, and forgets to end the cut.</summary>
    private sealed class LeftOpen : Graphic
    {
        /// <summary>
        /// The value that Clip returns, which would end the cut, is dropped on purpose.
        /// </summary>
        protected override void Paint(Painter painter) => _ = painter.Clip(SKRect.Empty);
    }

    /// <summary>A translucent box, which shows it wherever it is painted twice.</summary>
    private sealed class Cloth : Graphic
    {
        /// <summary>
        /// With an alpha of 128, red over black is about 100 when painted once and about 150 when
        /// painted twice.
        /// </summary>
        public static readonly SKColor Ink = new(200, 120, 40, 128);

        protected override void Paint(Painter painter)
        {
            using var paint = new SKPaint { Color = Ink };
            painter.DrawRect(painter.Box, paint);
        }
    }

    /// <summary>Red, and counts how often it is asked to draw.</summary>
    private sealed class PaintCounter : Graphic
    {
        /// <summary>
        /// The count is not reset between captures, so a zero covers all the frames drawn so far.
        /// </summary>
        public int Paints { get; private set; }

        protected override void Paint(Painter painter)
        {
            Paints++;
            painter.DrawRect(painter.Box, painter.Fill(Red));
        }
    }

    /// <summary>
    /// The side is in the parent's units: world units under Root, screen units under a screen
    /// canvas.
    /// </summary>
    private static Shape Square(SceneObject parent, Color color, float side) =>
        parent.Child("square").Sized(side, side).Add(new Shape { Color = color });

    private SKColor[] Pixels()
    {
        using var image = Loop.Capture(width: 120);
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Pixels;
    }

    /// <summary>
    /// Draws a fresh frame on each call, so it sees changes made since the last one. What a test
    /// samples must cover the centre of the screen.
    /// </summary>
    private SKColor Middle()
    {
        using var image = Loop.Capture();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
    }
}
