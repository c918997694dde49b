using System.Globalization;

namespace Pellowick.Game.Tests;

public sealed class ClearHeightsTests
{
    /// <summary>A header across the top of the screen, and a button at the lower right.</summary>
    private static readonly Rect[] FixedParts =
    [
        new(new(100, 1700), new(800, 100)),
        new(new(800, 40), new(200, 120)),
    ];

    /// <summary>A hundred pixels to the unit, so that a unit up moves every name a hundred pixels down.</summary>
    private const float PixelsPerUnit = 100;

    // A name under the header is clear once it has gone below it or above it, the nearer first, with some room.
    [InlineData("200 1720", 0.2f, -5, 5, 0.93f)]
    [InlineData("200 1720", -0.2f, -5, 5, -0.93f)]
    // A name beside the header lies under nothing.
    [InlineData("920 1720", 0.2f, -5, 5, 0.2f)]
    // A name that comes out from under the header goes under the button, and must go further.
    [InlineData("200 1720; 820 200", 0.2f, -5, 5, -0.93f)]
    [InlineData("200 1720; 820 200", 0.9f, -5, 5, 2.33f)]
    // Names next to each other come out together.
    [InlineData("200 1720; 300 1620", 0, -5, 5, 0.93f)]
    // Within the heights allowed, the nearest clear one; none there, none at all.
    [InlineData("200 1720", 0, 0, 5, 0.93f)]
    [InlineData("200 1720", 0, -0.5f, 0.5f, null)]
    // A name across the top of the screen is clear, but whole only once it is well below it or beyond it.
    [InlineData("300 1890", 0, -5, 5, 0f)]
    [InlineData("300 1890", -0.1f, -5, 5, -0.43f, true)]
    [InlineData("300 1890", 0.2f, -5, 5, 0.43f, true)]
    [Theory]
    public void TheViewGoesToTheNearestHeightThatShowsNoNameUnderAFixedPart(
        string names,
        float wanted,
        float lowest,
        float highest,
        float? expected,
        bool whole = false
    )
    {
        var boxes = names
            .Split(';')
            .Select(corner =>
                corner
                    .Trim()
                    .Split(' ')
                    .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
                    .ToArray()
            )
            .Select(corner => new Rect(new(corner[0], corner[1]), new(160, 60)));
        var clear = new ClearHeights(boxes, FixedParts, height: 0, PixelsPerUnit);

        var found = clear.Nearest(wanted, lowest, highest, whole);

        Assert.Equal(expected is null, found is null);
        if (expected is { } height)
            Assert.Equal(height, found!.Value, 0.001f);
    }
}
