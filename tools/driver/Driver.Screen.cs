using SkiaSharp;

namespace Pellowick.Tools;

public sealed partial class Driver
{
    /// <summary>Every text in view.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Labels().Select(label => label.Text)];

    /// <summary>Whether a text in view contains these words.</summary>
    public bool Reads(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Whether the target is shown, on the screen and not faded out. It may be covered.</summary>
    public bool Sees(Target target) => target.Shown().Any(Sight.IsInView);

    /// <summary>Whether a finger would reach the target now, and it would respond.</summary>
    public bool CanTap(Target target) =>
        target.Shown().Any(found => Sight.IsReachable(found) && !IsDisabled(found));

    /// <summary>What hides a part of the target, its middle or the ends of its words; null when it lies in plain view.</summary>
    public SceneObject? CoverOver(Target target) => Sight.CoverOver(Find(target));

    /// <summary>Whether the target lies wholly on the screen, cut by no edge.</summary>
    public bool SeesWhole(Target target) => target.Shown().Any(Sight.IsWhollyOnScreen);

    public void WaitFor(Target target, float seconds = UsualPatience) =>
        WaitUntil(() => Sees(target), seconds, $"\"{target}\" to show");

    public void WaitUntilGone(Target target, float seconds = UsualPatience) =>
        WaitUntil(() => !Sees(target), seconds, $"\"{target}\" to go");

    /// <summary>The shown object that fits, preferring one that a finger would reach.</summary>
    public SceneObject Find(Target target) =>
        target.Shown().FirstOrDefault(Sight.IsReachable)
        ?? target.Shown().FirstOrDefault()
        ?? throw Failure($"\"{target}\" is not shown.");

    /// <summary>The middle of the target, in screen pixels.</summary>
    public Vector2 PointOf(Target target) => Sight.BoxOf(Find(target)).Center;

    /// <summary>The texts shown on and under the target, with spaces between them.</summary>
    public string TextOf(Target target) => TextUnder(Find(target));

    /// <summary>The scenes, tappables and texts in view, one to a line.</summary>
    public string Describe()
    {
        var tappables = Sight.Tappables().ToList();
        var captioned = tappables.Where(member => member.Get<Button>() is not null).ToList();
        var texts = Sight.Labels().Where(label => !captioned.Exists(label.Object.IsWithin));
        return string.Join(
            '\n',
            [
                $"  scenes {string.Join(", ", SceneManager.Loaded.Select(scene => scene.Name))}",
                .. tappables.Select(member => $"  tap    {Place(member)}{Remarks(member)}"),
                .. texts.Select(label => $"  text   {Place(label.Object)} {Quoted(label.Text)}"),
            ]
        );
    }

    /// <summary>Draws the screen. The caller disposes the picture.</summary>
    public SKImage Capture(int width = Screen.Width / 2)
    {
        var picture = Loop.Capture(width);
        ThrowFault();
        return picture;
    }

    public void Screenshot(string path, int width = Screen.Width / 2)
    {
        using var picture = Capture(width);
        picture.SavePng(path);
    }

    private static bool IsDisabled(SceneObject member) =>
        member.GetInParents<Control>() is { Responds: false };

    private static string TextUnder(SceneObject member) =>
        string.Join(
            ' ',
            member
                .GetAll<Label>()
                .Where(label => label is { IsRunning: true, Text.Length: > 0 })
                .Select(label => label.Text)
        );

    private static string Place(SceneObject member)
    {
        var point = Sight.BoxOf(member).Center;
        return FormattableString.Invariant($"{member.Path} @{point.X:0},{point.Y:0}");
    }

    private static string Remarks(SceneObject member) =>
        (
            member.Get<Button>() is not null && TextUnder(member) is { Length: > 0 } text
                ? $" {Quoted(text)}"
                : ""
        )
        + (IsDisabled(member) ? " (disabled)" : "")
        + (Sight.IsReachable(member) ? "" : " (covered)");

    private static string Quoted(string text) => $"\"{text.ReplaceLineEndings("\\n")}\"";
}
