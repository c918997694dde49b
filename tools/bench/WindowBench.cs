using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>How long whole frames take in a real window, against a bare scene measured in the same run.</summary>
internal sealed class WindowBench(GameWindow window, TextWriter output) : Playthrough
{
    private const int Frames = 600;
    private const int FramesOfAScreen = 15;
    private const int SlowestScreensShown = 12;
    private const int BareSprites = 200;

    private double bareMedian;

    public void MeasureBareScene()
    {
        Dispose();
        using var loop = new GameLoop(new() { Scenes = _ => BuildBareScene });
        SceneManager.LoadOnly("Bare");
        var frames = Measure(Frames, loop, loop.Step);
        bareMedian = frames.Median;
        Report($"bare scene of {BareSprites} sprites", frames);
    }

    public void MeasureLocation(LocationPlan plan)
    {
        Start(save => save.Furnish(plan));
        Game.Wait(60);
        Report($"location {plan.Name}", Measure(Frames, Game.Loop, () => Game.Step()));
        output.WriteLine($"  memory in use: {Environment.WorkingSet >> 20} MB");
    }

    /// <summary>Times every shot of the gallery, held still so that its tour can go on, and names the slowest.</summary>
    public void MeasureScreens()
    {
        Dispose();
        var screens = new List<(string Name, Samples Frames)>();
        foreach (var tour in Discovery.All<Tour>())
        {
            output.WriteLine($"  {tour.Name}...");
            tour.Run(
                Languages.English,
                (shot, game) => screens.Add(($"{tour.Name}/{shot}", MeasureStill(game)))
            );
        }
        var slow = screens.Count(screen => screen.Frames.Median > 3 * bareMedian);
        output.WriteLine($"  {slow} of {screens.Count} screens take over 3 x bare; the slowest:");
        foreach (
            var (name, frames) in screens
                .OrderByDescending(screen => screen.Frames.Median)
                .Take(SlowestScreensShown)
        )
            Report(name, frames);
    }

    private static void BuildBareScene(SceneObject root)
    {
        var canvas = Canvas.OnScreen(root, "Sprites", 0).Object;
        for (var i = 0; i < BareSprites; i++)
            canvas
                .Picture("ui/carrot", 120)
                .At((new Vector2(Rng.Value, Rng.Value) - new Vector2(0.5f)) * Screen.Size);
    }

    private Samples MeasureStill(Driver game) => Measure(FramesOfAScreen, game.Loop, () => { });

    private Samples Measure(int frames, GameLoop loop, Action step) =>
        Samples.Time(
            frames,
            () =>
            {
                step();
                window.Present(loop.Draw);
            }
        );

    private void Report(string what, Samples frames) =>
        output.WriteLine(
            $"  {what}: median {frames.Median:0.00} ms ({frames.Median / bareMedian:0.0} x bare), 99th percentile {frames.Percentile(99):0.00} ms"
        );
}
