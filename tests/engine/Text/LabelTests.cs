/*
 * Checks a label by the pixels it leaves on a captured screen, and a typewriter by the letters it
 * shows over time. The class is itself the stage: the constructor puts one label on a canvas, and
 * each test changes that label before it looks.
 */
using SkiaSharp;

namespace Pellowick.Engine.Tests;

public sealed class LabelTests : Stage
{
    private readonly Label label;

    public LabelTests() =>
        label = Canvas
            .OnScreen(Root, "Screen", 0)
            .Object.Child("Label")
            .Sized(800, 400)
            .Add(new Label { Color = Color.Black, FontSize = 100 });

    /// <summary>
    /// The middle case puts the centre of the 800 by 400 box at (540, 960), so it spans 140 to 940
    /// across and 760 to 1160 down. The ink of an H averages to its own centre, 40 in from a side
    /// and 60 in from the top or bottom: 140 + 40 = 180, 1160 - 60 = 1100.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, 180, 820)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, 540, 960)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 900, 1100)]
    public void LettersAreDrawnWhereTheAlignmentSays(
        TextAlign align,
        VerticalAlign vertical,
        float x,
        float y
    )
    {
        (label.Text, label.Align, label.VerticalAlign) = ("H", align, vertical);

        var ink = PixelsOf(SKColors.Black);

        Assert.InRange(ink.Average(point => point.X), x - 8, x + 8);
        Assert.InRange(ink.Average(point => point.Y), y - 3, y + 3);
    }

    [Fact]
    public void ARevealDrawsOnlyTheFirstLettersAndMovesNothing()
    {
        label.Text = "H<color=#ff0000>H</color>";
        var black = PixelsOf(SKColors.Black);
        Assert.NotEmpty(PixelsOf(SKColors.Red));

        label.VisibleCharacters = 1;

        Assert.Equal(black, PixelsOf(SKColors.Black));
        Assert.Empty(PixelsOf(SKColors.Red));
    }

    /// <summary>
    /// At 10 letters a second, 0.35 s shows 3 letters and 0.55 s is enough for the 5 of Hello, as
    /// tags do not count. Neither a skip after the end nor time passing after a skip may raise
    /// Finished again.
    /// </summary>
    [Fact]
    public void TheTypewriterFinishesOnceWhetherItRunsOutOrIsSkipped()
    {
        var typewriter = label.Object.Add(new Typewriter { LettersPerSecond = 10 });
        var finished = 0;
        typewriter.Finished.AddListener(() => finished++);

        typewriter.Play("<b>Hello</b>");
        Seconds(0.35f);
        Assert.Equal((3, 0), (label.VisibleCharacters, finished));
        Seconds(0.2f);
        typewriter.Skip();
        Assert.Equal(1, finished);

        typewriter.Play("Again");
        typewriter.Skip();
        Seconds(1);
        Assert.Equal((int.MaxValue, 2), (label.VisibleCharacters, finished));
    }

    /// <summary>
    /// The capture is as wide as the screen, so Screen.Width splits a pixel's index into column and
    /// row. Only the exact colour counts, which leaves out blended edges.
    /// </summary>
    private List<Vector2> PixelsOf(SKColor color)
    {
        using var image = Loop.Capture(Screen.Width);
        using var bitmap = SKBitmap.FromImage(image);
        return
        [
            .. bitmap
                .Pixels.Index()
                .Where(pixel => pixel.Item == color)
                .Select(pixel => new Vector2(pixel.Index % Screen.Width, pixel.Index / Screen.Width)),
        ];
    }
}
