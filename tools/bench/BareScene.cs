using Pellowick.Desktop;
using SkiaSharp;

namespace Pellowick.Tools;

/// <summary>
/// The reference that the frame figures are ratios to: 200 sprites, drawn by the engine and kept as a recording of
/// a settled frame. Replaying it needs no scene, so it can be timed between the frames of a running game.
/// </summary>
internal sealed class BareScene : IDisposable
{
    public const int Sprites = 200;

    /// <summary>Enough for every sprite to be rasterised and for crowds to be batched.</summary>
    private const int FramesToSettle = 180;

    private readonly GameWindow window;
    private SKPicture? recording;

    /// <summary>Builds the scene, and times the engine drawing it against the recording beside it.</summary>
    public BareScene(GameWindow window, int frames, TextWriter output)
    {
        this.window = window;
        using var loop = new GameLoop(new() { Scenes = _ => Build });
        SceneManager.LoadOnly("Bare");
        void EngineFrame()
        {
            loop.Step();
            window.Present(loop.Draw);
        }
        for (var i = 0; i < FramesToSettle; i++)
            EngineFrame();
        window.Present(
            (canvas, viewport) =>
            {
                using var recorder = new SKPictureRecorder();
                loop.Draw(recorder.BeginRecording(viewport), viewport);
                recording = recorder.EndRecording();
                canvas.DrawPicture(recording);
            }
        );
        var engine = Comparison.Run(frames, EngineFrame, Present, warming: 0);
        output.WriteLine($"  bare scene of {Sprites} sprites, drawn by the engine: {engine.Describe()}");
    }

    public void Present() => window.Present((canvas, _) => canvas.DrawPicture(recording));

    public void Dispose() => recording?.Dispose();

    private static void Build(SceneObject root)
    {
        var canvas = Canvas.OnScreen(root, "Sprites", 0).Object;
        for (var i = 0; i < Sprites; i++)
            canvas
                .Picture("ui/carrot", 120)
                .At((new Vector2(Rng.Value, Rng.Value) - new Vector2(0.5f)) * Screen.Size);
    }
}
