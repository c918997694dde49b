using System.Globalization;
using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>
/// One running game. A host makes it, asks <see cref="SceneManager"/> for the first scene, then feeds
/// <see cref="InputFeed"/>, steps and draws. Making one resets all static state, so only one runs at a time.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private const int MostCatchUpSteps = 6;

    private readonly Renderer renderer = new();
    private double owedSeconds;
    private bool hasQuit;

    public GameLoop(EngineConfig config)
    {
        // The build bans culture-dependent calls, but it cannot see the numbers in interpolated strings.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Statics.Reset();
        Clock.Provider = config.Clock;
        Rng.Seed(config.Seed);
        SceneManager.Builders = config.Scenes;
    }

    /// <summary>The app is in the background. <see cref="Advance"/> does nothing meanwhile.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Lifecycle.Broadcast(Hook.Pause, value);
        }
    }

    public bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Lifecycle.Broadcast(Hook.Focus, value);
        }
    } = true;

    /// <summary>Runs the steps that fit into the time passed, dropping what a long stall owes. Returns how many.</summary>
    public int Advance(double elapsedSeconds)
    {
        if (IsPaused)
            return 0;
        owedSeconds += elapsedSeconds;
        var due = (int)(owedSeconds * Time.StepsPerSecond);
        owedSeconds -= (double)due / Time.StepsPerSecond;
        var steps = Math.Min(due, MostCatchUpSteps);
        for (var i = 0; i < steps; i++)
        {
            Time.IsCatchingUp = i > 0;
            Step();
        }
        Time.IsCatchingUp = false;
        return steps;
    }

    /// <summary>One sixtieth of a second.</summary>
    public void Step()
    {
        Time.Advance();
        MainThread.Drain();
        SceneManager.Step();
        Lifecycle.RunStarts();
        InputFeed.BeginFrame();
        BackCatcher.Dispatch();
        Lifecycle.RunStep(Hook.Update);
        Routine.StepAll();
        Tween.StepAll();
        Lifecycle.RunStep(Hook.LateUpdate);
        Lifecycle.EndFrame();
    }

    /// <summary>Draws the screen into a 9:16 part of the canvas, given in device pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport) => renderer.Draw(canvas, viewport);

    /// <summary>
    /// False when <see cref="Draw"/> would now draw the picture that it drew last, which a window still shows.
    /// While the pictures keep changing it is true without looking; the first one like the one before starts
    /// the looking again.
    /// </summary>
    public bool NeedsDrawing(SKRect viewport) => renderer.NeedsDrawing(viewport);

    /// <summary>Draws the screen without a window.</summary>
    public SKImage Capture(int width = Screen.Width / 2)
    {
        var height = width * Screen.Height / Screen.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    /// <summary>An orderly end: a pause, then the quit hooks.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        IsPaused = true;
        Lifecycle.Broadcast(Hook.Quit);
    }

    public void Dispose()
    {
        SceneManager.DestroyEverything();
        renderer.Release();
    }
}
