namespace Pellowick.Game;

/// <summary>
/// The heights at which a view that pans up and down shows no name under what stays put on the screen, such as a
/// map's header and its buttons; and those at which, moreover, no name is cut by the top or bottom of the screen.
/// </summary>
public sealed class ClearHeights
{
    /// <summary>How far a name keeps from what would hide it or cut it, in pixels, so as not to look squeezed.</summary>
    private const float Room = 12;

    /// <summary>The top and bottom of the screen, as bands that a name must not touch to be whole.</summary>
    private static readonly Rect[] ScreenEdges =
    [
        new(new(0, Screen.Height - Room), new(Screen.Width, 2 * Room)),
        new(new(0, -Room), new(Screen.Width, 2 * Room)),
    ];

    private readonly float pixelsPerUnit;
    private readonly float height;

    /// <summary>Open ranges of heights, each of which puts one name under one fixed thing.</summary>
    private readonly List<(float From, float To)> hiding = [];

    /// <summary>Open ranges of heights, each of which puts one name across an edge of the screen.</summary>
    private readonly List<(float From, float To)> cutting = [];

    /// <param name="names">Where the names stand on the screen, with the view at <paramref name="height"/>.</param>
    /// <param name="fixedParts">Where the things that do not move with the view stand on the screen.</param>
    /// <param name="height">The height of the view now, in world units.</param>
    /// <param name="pixelsPerUnit">How far the names move on the screen as the view rises by one unit.</param>
    public ClearHeights(
        IEnumerable<Rect> names,
        IReadOnlyCollection<Rect> fixedParts,
        float height,
        float pixelsPerUnit
    )
    {
        (this.height, this.pixelsPerUnit) = (height, pixelsPerUnit);
        foreach (var name in names)
        {
            hiding.AddRange(
                fixedParts
                    .Select(part => part.Inflated(Room))
                    .Where(part => SharesColumns(name, part))
                    .Select(part => Meeting(name, part))
            );
            cutting.AddRange(ScreenEdges.Select(edge => Meeting(name, edge)));
        }
    }

    /// <param name="whole">Whether the names must also lie whole on the screen, or wholly off it.</param>
    public bool IsClear(float at, bool whole = false) =>
        !Ranges(whole).Any(range => range.From < at && at < range.To);

    /// <summary>
    /// The clear height from <paramref name="lowest"/> to <paramref name="highest"/> nearest to the one wanted;
    /// null when there is none.
    /// </summary>
    /// <param name="whole">Whether the names must also lie whole on the screen, or wholly off it.</param>
    public float? Nearest(float wanted, float lowest, float highest, bool whole = false)
    {
        if (lowest > highest)
            return null;
        // A nudge past the end of a range, so that a name only touches what it comes out from under.
        var onePixel = 1 / pixelsPerUnit;
        return Ranges(whole)
            .SelectMany(range => new[] { range.From - onePixel, range.To + onePixel })
            .Append(Math.Clamp(wanted, lowest, highest))
            .Append(lowest)
            .Append(highest)
            .Where(candidate => lowest <= candidate && candidate <= highest && IsClear(candidate, whole))
            .Select(candidate => (float?)candidate)
            .MinBy(candidate => Math.Abs(candidate!.Value - wanted));
    }

    private static bool SharesColumns(Rect name, Rect part) =>
        part.Min.X < name.Max.X && part.Max.X > name.Min.X;

    private IEnumerable<(float From, float To)> Ranges(bool whole) => whole ? hiding.Concat(cutting) : hiding;

    // As the view rises, the name goes down the screen, and lies over the part while their rows meet.
    private (float From, float To) Meeting(Rect name, Rect part) =>
        (
            height + (name.Min.Y - part.Max.Y) / pixelsPerUnit,
            height + (name.Max.Y - part.Min.Y) / pixelsPerUnit
        );
}
