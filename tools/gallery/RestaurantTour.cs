/*
 * Plays two games: a new one with 40 carrots, from buying a station to its first payment, and a
 * well-furnished one at night.
 */
namespace Pellowick.Tools;

/// <summary>A station from its purchase to its second row of stars, and a restaurant at night.</summary>
internal sealed class RestaurantTour : Tour
{
    protected override void Walk()
    {
        Start(save => save.carrot = Carrot.Of(40));
        Shot("empty", afterSeconds: 5);
        Game.Tap("Station0");
        Shot("purchase");
        Game.Tap("Station0/Buy");
        Shot("boxed", afterSeconds: 7);
        Game.Tap("Station0/Top0");
        // Caught 0.35 seconds into the opening of the box; the next picture follows 4 seconds
        // later.
        Shot("unboxing", afterSeconds: 0.35f);
        Shot("cooking", afterSeconds: 4);
        Game.Tap("Station0");
        Shot("panel");
        Game.Hold("Station0/Upgrade", 0.5f);
        Shot("upgrading", afterSeconds: 0.1f);
        Game.WaitFor("Payment", seconds: 30);
        Game.Tap(new Vector2(540, 1500));
        Shot("paid", afterSeconds: 0.2f);

        // Changed before StartAt, since the clock is given to a game at its start: nine hours past
        // midday.
        Options = Options with { Clock = DriverOptions.Midday.AddHours(9) };
        StartAt("0-6", share: 0.7f);
        Shot("night", afterSeconds: 60);
        Game.Drag(new Vector2(540, 500), new Vector2(540, 1500));
        Shot("kitchen", afterSeconds: 1);
        Game.Tap("Station9");
        Shot("second-row");
    }
}
