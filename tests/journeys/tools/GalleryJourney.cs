namespace Pellowick.Journeys;

/// <summary>Keeps the gallery walkable, and has every screen drawn once, which other journeys never do.</summary>
public sealed class GalleryJourney
{
    /// <summary>
    /// Each tour in English and in one other language, a different one from tour to tour, so that a tour
    /// that finds its way by an English word is caught.
    /// </summary>
    public static TheoryData<string, int> Tours()
    {
        var tours = Discovery.All<Tour>().Select(tour => tour.Name).ToList();
        var data = new TheoryData<string, int>();
        for (var position = 0; position < tours.Count; position++)
        {
            data.Add(tours[position], Languages.English);
            data.Add(tours[position], 1 + position % (Languages.Codes.Count - 1));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryShotOfATourIsReachedAndDrawn(string name, int language)
    {
        var shots = 0;
        Discovery
            .All<Tour>()
            .Single(tour => tour.Name == name)
            .Run(
                language,
                (_, game) =>
                {
                    game.Capture(width: 108).Dispose();
                    shots++;
                }
            );
        Assert.NotEqual(0, shots);
    }
}
