namespace Pellowick.Journeys;

/// <summary>Keeps the gallery walkable, and has every screen drawn once, which other journeys never do.</summary>
public sealed class GalleryJourney
{
    public static TheoryData<string> Tours => [.. Discovery.All<Tour>().Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryShotOfATourIsReachedAndDrawn(string name)
    {
        var shots = 0;
        Discovery
            .All<Tour>()
            .Single(tour => tour.Name == name)
            .Run(
                Languages.English,
                (_, game) =>
                {
                    game.Capture(width: 108).Dispose();
                    shots++;
                }
            );
        Assert.NotEqual(0, shots);
    }
}
