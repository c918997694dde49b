namespace Pellowick.Tools;

// Everything here goes through the same input feed and hit testing as the mouse does.
public sealed partial class Driver
{
    private const float SecondsToReach = 10f;
    private const int MostFramesToSettle = 40;

    /// <summary>Waits until a finger can reach the target, and taps it. Fails when it stays absent or covered.</summary>
    public void Tap(Target target) => Tap(Aim(target));

    /// <summary>Taps a point of the screen, in pixels from the lower left.</summary>
    public void Tap(Vector2 point) => Hold(point, 0);

    /// <summary>Taps each in turn, as soon as a finger can reach it.</summary>
    public void TapAll(params string[] targets) => Array.ForEach(targets, target => Tap(target));

    /// <summary>Taps where the target is now, whatever lies over it.</summary>
    public void TapOver(Target target) => Tap(PointOf(target));

    public void Hold(Target target, float seconds) => Hold(Aim(target), seconds);

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Wait(seconds);
        Release(point);
    }

    public void Drag(Target from, Target to, float seconds = 0.3f) => Drag(Aim(from), PointOf(to), seconds);

    /// <summary>Drags from the target by a distance in screen pixels.</summary>
    public void DragBy(Target target, Vector2 distance, float seconds = 0.3f)
    {
        var from = Aim(target);
        Drag(from, from + distance, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds * Time.StepsPerSecond));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public void Press(Vector2 point) => Feed(() => InputFeed.Press(point));

    public void MoveTo(Vector2 point) => Feed(() => InputFeed.Move(point));

    public void Release(Vector2 point) => Feed(() => InputFeed.Release(point));

    /// <summary>Turns the wheel over the target; positive is away from the player.</summary>
    public void Wheel(Target target, float notches)
    {
        MoveTo(Aim(target));
        Wheel(notches);
    }

    /// <summary>Turns the wheel where the pointer is.</summary>
    public void Wheel(float notches) => Feed(() => InputFeed.Wheel(notches));

    /// <summary>Types into the field that was tapped.</summary>
    public void Type(string text) => Feed(() => InputFeed.Type(text));

    public void Press(Key key) => Feed(() => InputFeed.Key(key));

    public void Back() => Press(Key.Back);

    /// <summary>
    /// A point at which a finger reaches the target. Like a player, it waits for the target to appear and to
    /// come to rest, and scrolls a list to it.
    /// </summary>
    public Vector2 Aim(Target target) =>
        TryAim(target, SecondsToReach)
        ?? throw Failure(
            target.Shown().FirstOrDefault() is { } found
                ? $"\"{target}\" is {Sight.ObstacleTo(found)}."
                : $"\"{target}\" is not shown."
        );

    /// <summary>Like <see cref="Aim"/>, but null when the time runs out.</summary>
    public Vector2? TryAim(Target target, float seconds)
    {
        SceneObject? found = null;
        if (!TryWaitUntil(() => (found = Reachable(target)) is not null, seconds))
            return null;
        Settle(found!);
        return TryWaitUntil(() => (found = Reachable(target)) is not null, seconds)
            ? Sight.ReachablePoint(found!)
            : null;
    }

    private static SceneObject? Reachable(Target target)
    {
        var shown = target.Shown().ToList();
        if (shown.Find(Sight.IsReachable) is { } reachable)
            return reachable;
        if (
            shown is [var first, ..]
            && first.Parent?.GetInParents<ScrollView>() is { } list
            && Sight.IsReachable(list.Object)
        )
            list.CenterOn(first);
        return null;
    }

    private void Settle(SceneObject found)
    {
        // What moves about in the world never comes to rest.
        for (var frame = 0; found.IsOnScreenCanvas && frame < MostFramesToSettle; frame++)
        {
            var before = (Sight.BoxOf(found), Sight.OpacityOf(found));
            Step();
            if (before == (Sight.BoxOf(found), Sight.OpacityOf(found)))
                return;
        }
    }

    private void Feed(Action report)
    {
        if (!Running.IsPaused)
            report();
        Step();
    }
}
