using Microsoft.Extensions.Time.Testing;
using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>
/// Whether memory stays flat over many scene moves, a long day's play, a long rest on a still screen and many
/// looks through the bug glass. The window's clock moves with the game's, one step a frame, so that its clean-ups
/// come as they would in play, and hours pass in minutes.
/// </summary>
internal sealed class MemoryBench(GameWindow window, FakeTimeProvider windowClock, LocationPlan plan)
    : Playthrough
{
    private const int Moves = 200;
    private const int Hours = 8;
    private const int StillMinutes = 30;
    private const int LensVisits = 30;
    private const double MostGrowthMegabytes = 10;

    private static readonly string[] Round = ["HomeTab", "FarmTab", "OskelTab", "RestaurantTab"];

    /// <summary>The glass is taken to these in turn: they have bugs, and each is a scene of its own.</summary>
    private static readonly int[] LensLocations = [4, 5, 6];

    private TextWriter output = TextWriter.Null;

    public void Run(TextWriter output)
    {
        this.output = output;
        Start(save => save.Furnish(plan));
        for (var move = 1; move <= Moves; move++)
        {
            Game.Travel(Round[(move - 1) % Round.Length]);
            Play(seconds: 3, secondsBetweenDraws: 0.5f);
            if (move % (Moves / 5) == 0)
                Report($"{move} scene moves");
        }
        for (var hour = 1; hour <= Hours; hour++)
        {
            Play(seconds: 3600, secondsBetweenDraws: 10);
            if (hour % 2 == 0)
                Report($"{hour} more hours");
        }
        StandStill();
        VisitLenses();
    }

    /// <summary>
    /// Goes round the other places once more, then stops the game's own time in the restaurant, whose picture then
    /// stands still as a quiet screen's does: only the steps go on, as the window's do, and no frame is drawn.
    /// What the places left behind should be let go meanwhile.
    /// </summary>
    private void StandStill()
    {
        foreach (var tab in Round)
            Game.Travel(tab);
        Time.Scale = 0;
        RunFrames(seconds: 5);
        var (start, cleanups) = (Report("stopping on a still screen"), window.Cleanups);
        var drawn = 0;
        for (var minute = 1; minute <= StillMinutes; minute++)
        {
            drawn += RunFrames(seconds: 60);
            if (minute % 10 == 0)
                Report($"{minute} minutes on it");
        }
        Time.Scale = 1;
        Verdict($"{StillMinutes} minutes on a still screen", start, Report("the still screen"));
        output.WriteLine(
            $"  meanwhile {drawn} frames drawn, and {window.Cleanups - cleanups} clean-ups of the window"
        );
    }

    /// <summary>
    /// Raises the bug glass over one location after another, holding it still for a moment each time. The first
    /// look in each location fills what is kept for drawing it, so the count starts after those.
    /// </summary>
    private void VisitLenses()
    {
        Start(save =>
        {
            save.Reach(LensLocations[^1]);
            save.premiumData.hasBugCharm = save.tutorialData.bugTut = true;
        });
        foreach (var location in LensLocations)
        {
            TravelTo(location);
            LookThroughLens();
        }
        var start = Report($"a look through the glass in each of {LensLocations.Length} locations");
        for (var visit = 1; visit <= LensVisits; visit++)
        {
            TravelTo(LensLocations[visit % LensLocations.Length]);
            LookThroughLens();
            if (visit % 10 == 0)
                Report($"{visit} more looks");
        }
        Verdict($"{LensVisits} looks through the glass", start, Report("the glass"));
    }

    private void TravelTo(int location)
    {
        if (Level?.currentLevel == location)
            return;
        Game.Tap("MapTab");
        Game.WaitFor("LevelMapBack");
        Hub.OnEnterCity(0, location);
        Game.WaitUntil(() => LevelManager.instance?.currentLevel == location && !Hub.isPaused);
        RunFrames(seconds: 2);
    }

    private void LookThroughLens()
    {
        Game.Tap("BugButton");
        RunFrames(seconds: 1);
        var at = Screen.Center + new Vector2(0, 200);
        Game.Press(at);
        RunFrames(seconds: 2);
        Game.Release(at);
        RunFrames(seconds: 1);
        Game.Tap("ClosePhotoMode");
        RunFrames(seconds: 1);
    }

    /// <summary>Steps as the window does, drawing only the frames whose picture would change. Returns how many.</summary>
    private int RunFrames(float seconds)
    {
        var drawn = 0;
        for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            Game.Step();
            windowClock.Advance(TimeSpan.FromSeconds(1) / Time.StepsPerSecond);
            if (Game.Loop.NeedsDrawing(window.Letterbox.Picture))
            {
                window.Present(Game.Loop.Draw);
                drawn++;
            }
            else
                window.ShowLatest();
        }
        return drawn;
    }

    private void Play(float seconds, float secondsBetweenDraws)
    {
        for (var played = 0f; played < seconds; played += secondsBetweenDraws)
        {
            Game.Wait(secondsBetweenDraws);
            windowClock.Advance(TimeSpan.FromSeconds(secondsBetweenDraws));
            window.Present(Game.Loop.Draw);
        }
    }

    /// <summary>Prints the memory in use: in all, and that of the objects, in megabytes.</summary>
    private (double All, double Objects) Report(string when)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var (all, objects) = (Environment.WorkingSet / 1048576.0, GC.GetTotalMemory(true) / 1048576.0);
        output.WriteLine($"  after {when}: {all:0} MB in all, {objects:0.0} MB of objects");
        return (all, objects);
    }

    /// <summary>Whether memory, in all and that of the objects, stayed within bounds of where it began.</summary>
    private void Verdict(string what, (double All, double Objects) start, (double All, double Objects) end)
    {
        var (all, objects) = (end.All - start.All, end.Objects - start.Objects);
        var within = Math.Max(all, objects) <= MostGrowthMegabytes;
        output.WriteLine(
            $"  {what}: {all:+0.0;-0.0} MB in all, {objects:+0.0;-0.0} MB of objects, "
                + $"{(within ? "within" : "over")} {MostGrowthMegabytes} MB"
        );
    }
}
