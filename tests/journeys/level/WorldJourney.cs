/*
 * Plays each location far enough to see one payment. The inherited test runs once in each nested
 * class, whose argument is the first of three consecutive cities, so 0, 3 and 6 cover cities 0 to
 * 8 without overlap.
 */
namespace Pellowick.Journeys;

/// <summary>Every location opens and earns. Each third of the world is a class, so that they can run side by side.</summary>
public abstract class WorldJourney(int firstCity) : Journey
{
    private const int Cities = 3;

    [Fact]
    public void EveryLocationServesAnOrderFromOneCarrot()
    {
        // Range takes a start and a count, not an end, so the second argument is the same for each
        // class.
        var locations = Enumerable.Range(
            firstCity * LocationData.LocationsPerCity,
            Cities * LocationData.LocationsPerCity
        );
        foreach (var location in locations)
        {
            Start(save => save.Reach(location));
            Game.Tap("Station0");
            Game.Tap("Station0/Buy");
            Game.Wait(0.5f);
            Game.Tap("Station0/Top0");
            // The carrots must be at zero here, or the wait below would end at once on money that
            // no customer paid.
            Assert.Equal((location, 0), (Level.currentLevel, Save.carrot.Value));

            Game.WaitUntil(
                () => Save.carrot.Value > 0,
                seconds: 90,
                what: $"a payment in location {location}"
            );
        }
    }

    public sealed class FromCloverdell() : WorldJourney(0);

    public sealed class FromFernhollow() : WorldJourney(3);

    public sealed class FromLakeMirren() : WorldJourney(6)
    {
        [Fact]
        public void TheLastLocationEndsInTheMaxedView()
        {
            Start(save => save.Finish(LocationPlan.Load("8-62")));
            Game.Tap("CloseNewspaper");
            Game.Tap("CompleteLocation");

            Game.WaitUntil(() => Hub.sceneRef.levelMaxedView.Object.IsShown);
        }
    }
}
