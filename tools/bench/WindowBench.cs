using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>How long whole frames take in a real window, against a bare scene measured in the same run.</summary>
internal sealed class WindowBench(GameWindow window, LocationPlan plan) : Playthrough
{
    private const int Frames = 600;
    private const int BareSprites = 200;

    public void Run(TextWriter output)
    {
        window.ShowUnpaced(Screen.Width / 2, Screen.Height / 2);
        var bare = MeasureBareScene();
        Report($"bare scene of {BareSprites} sprites", bare);

        Start(save => save.Furnish(plan));
        Game.Wait(60);
        Report($"location {plan.Name}", Measure(Game.Loop, () => Game.Step()));

        void Report(string what, Samples frames) =>
            output.WriteLine(
                $"  {what}: median {frames.Median:0.00} ms ({frames.Median / bare.Median:0.0} x bare), 99th percentile {frames.Percentile(99):0.00} ms"
            );
    }

    private static void BuildBareScene(SceneObject root)
    {
        var canvas = Canvas.OnScreen(root, "Sprites", 0).Object;
        for (var i = 0; i < BareSprites; i++)
            canvas
                .Picture("ui/carrot", 120)
                .At((new Vector2(Rng.Value, Rng.Value) - new Vector2(0.5f)) * Screen.Size);
    }

    private Samples MeasureBareScene()
    {
        using var loop = new GameLoop(new() { Scenes = _ => BuildBareScene });
        SceneManager.LoadOnly("Bare");
        return Measure(loop, loop.Step);
    }

    private Samples Measure(GameLoop loop, Action step) =>
        Samples.Time(
            Frames,
            () =>
            {
                step();
                window.Present(loop.Draw);
            }
        );
}
