using System.Diagnostics;
using Pellowick.Desktop;
using SkiaSharp;

namespace Pellowick.Tools;

/// <summary>
/// How long a click takes to be seen in the program that players run, in frames of the game's pace: from the moment
/// the display has taken the press until the window's pixels show the button that it pressed squashed.
/// </summary>
internal static class ClickBench
{
    private const int Clicks = 60;
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;

    /// <summary>A button over the restaurant that squashes when pressed, and only hides and shows others when tapped.</summary>
    private const string Target = "MenuButton";

    /// <summary>How long the button must stay the same before it is pressed, so that the change seen is the press's.</summary>
    private static readonly TimeSpan Settled = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static void Run(LocationPlan plan, bool allowGl, TextWriter output)
    {
        var folder = Directory.CreateTempSubdirectory("pellowick-bench-").FullName;
        try
        {
            var face = Prepare(folder, plan);
            using var display = new VirtualDisplay();
            using var game = display.StartGame(
                folder,
                ["--verbose", .. allowGl ? [] : new[] { "--no-gl" }],
                []
            );
            game.WaitUntil(() => display.FindWindow() != 0);
            var window = display.FindWindow();
            display.Xdotool("windowmove", window, 0, 0, "windowsize", "--sync", window, Width, Height);
            game.WaitUntil(() => game.Printed("Boot finished"));
            display.Xdotool("mousemove", "--window", window, face.MidX, face.MidY);

            using var watch = display.WatchOver(window, face);
            var random = new Random(1);
            var frames = new List<double>();
            for (var click = 0; click < Clicks; click++)
            {
                WaitUntilSettled(watch);

                // At any point of a frame, as a player's click comes.
                Thread.Sleep(random.Next(1000 / App.TargetFrameRate));
                watch.Remember();
                watch.SetButton(down: true);
                var pressed = Stopwatch.GetTimestamp();
                while (!watch.HasChanged())
                {
                    if (Stopwatch.GetElapsedTime(pressed) > Patience)
                        throw new DriverException($"The click showed nothing. Output:\n{game}");
                    Thread.Sleep(1);
                }
                frames.Add(Stopwatch.GetElapsedTime(pressed).TotalSeconds * App.TargetFrameRate);
                watch.SetButton(down: false);
            }
            var seen = new Samples(frames);
            output.WriteLine(
                $"  location {plan.Name}, {seen.Count} clicks: median {seen.Median:0.0} frames of 1/{App.TargetFrameRate} s, "
                    + $"90th percentile {seen.Percentile(90):0.0}, worst {seen.Percentile(100):0.0}"
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Stores a returning player at the location. Returns the middle of the button's face, in window pixels.</summary>
    private static SKRectI Prepare(string folder, LocationPlan plan)
    {
        using var rehearsal = new Driver(
            new()
            {
                DataFolder = folder,
                Clock = DateTimeOffset.Now,
                Save = save => save.Furnish(plan),
            }
        );
        rehearsal.WaitForMainScene();
        rehearsal.WaitFor(Target);
        var bounds = rehearsal.Find(Target).Bounds;
        var letterbox = new Letterbox(Width, Height);
        var (corner, opposite) = (letterbox.ToWindow(bounds.Min), letterbox.ToWindow(bounds.Max));
        var middle = (corner + opposite) / 2;
        var half = Vector2.Abs(opposite - corner) / 4;
        return SKRectI.Round(
            new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y)
        );
    }

    private static void WaitUntilSettled(VirtualDisplay.Watch watch)
    {
        var waited = Stopwatch.StartNew();
        watch.Remember();
        var since = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(since) < Settled)
        {
            if (waited.Elapsed > Patience)
                throw new DriverException("The button never stood still.");
            Thread.Sleep(5);
            if (watch.HasChanged())
            {
                watch.Remember();
                since = Stopwatch.GetTimestamp();
            }
        }
    }
}
