namespace Pellowick.Tools;

/// <summary>What a player could see and reach in this frame.</summary>
public static class Sight
{
    private const float FaintestSeen = 0.05f;

    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>Where a finger is tried, as shares of a box from its centre.</summary>
    private static readonly Vector2[] Probes =
    [
        new(0, 0),
        new(0, 0.3f),
        new(0, -0.3f),
        new(-0.3f, 0),
        new(0.3f, 0),
    ];

    /// <summary>Where hidden words are looked for: the middle, as for a finger, and the ends of the lines.</summary>
    private static readonly Vector2[] ReadingProbes =
    [
        .. Probes,
        new(-0.47f, 0),
        new(0.47f, 0),
        new(-0.47f, 0.25f),
        new(0.47f, 0.25f),
        new(-0.47f, -0.25f),
        new(0.47f, -0.25f),
    ];

    public static List<SceneObject> ShownObjects()
    {
        List<SceneObject> shown = [];
        foreach (var root in SceneManager.Roots)
            Collect(root, shown);
        return shown;
    }

    /// <summary>The labels that have something to read in view, covered or not.</summary>
    public static IEnumerable<Label> Labels() =>
        ShownObjects()
            .SelectMany(member => member.Components.OfType<Label>())
            .Where(label =>
                label is { Enabled: true, Text.Length: > 0, Alpha: > FaintestSeen } && IsInView(label.Object)
            );

    /// <summary>The controls and the world's colliders that are in view, covered or not.</summary>
    public static IEnumerable<SceneObject> Tappables() =>
        ShownObjects().Where(member => IsTappable(member) && IsInView(member));

    public static bool IsInView(SceneObject member)
    {
        var box = BoxOf(member).Inflated(0.5f);
        for (var above = member.Parent; above is not null; above = above.Parent)
        {
            if (
                above.Get<Mask>() is { Enabled: true, Inverted: false } mask
                && !box.Overlaps(BoxOf(mask.Window ?? above))
            )
                return false;
        }
        return box.Overlaps(WholeScreen)
            && member.WorldMatrix.GetDeterminant() != 0
            && OpacityOf(member) > FaintestSeen;
    }

    public static bool IsReachable(SceneObject member) => ReachablePoint(member) is not null;

    /// <summary>Null when the object is off the screen, or something else would catch the finger.</summary>
    public static Vector2? ReachablePoint(SceneObject member) => ReachablePoint(member, HitTest.ForNow());

    public static Vector2? ReachablePoint(SceneObject member, Func<Vector2, List<SceneObject>> hitsAt)
    {
        var box = BoxOf(member);
        var mustCatch =
            member.Subtree().Any(part => part.IsShown && CatchesPointer(part))
            && member.GetInParents<Canvas>() is not null;
        foreach (
            var point in Probes.Select(probe => box.Center + probe * box.Size).Where(WholeScreen.Contains)
        )
        {
            var reaches = hitsAt(point) is [var hit, ..]
                ? hit.IsWithin(member) || (!mustCatch && member.IsWithin(hit))
                : !mustCatch;
            if (reaches)
                return point;
        }
        return null;
    }

    /// <summary>
    /// What is drawn over the object, its middle or the ends of its words, hiding a part of it; null when it lies in
    /// plain view. A speck, such as a mote of dust drifting by, hides nothing.
    /// </summary>
    public static SceneObject? CoverOver(SceneObject member)
    {
        const float LargestSpeck = 0.1f;
        var box = InkOf(member);
        bool IsSpeck(SceneObject drawn) =>
            BoxOf(drawn).Size is var size && size.X * size.Y <= LargestSpeck * box.Size.X * box.Size.Y;
        SceneObject? CoverAt(Vector2 point)
        {
            var drawn = HitTest.DrawnAt(point);
            var own = drawn.FindIndex(part => part.IsWithin(member));
            return own < 0 ? null : drawn.Take(own).FirstOrDefault(above => !IsSpeck(above));
        }
        return ReadingProbes
            .Select(probe => box.Center + probe * box.Size)
            .Where(WholeScreen.Contains)
            .Select(CoverAt)
            .FirstOrDefault(cover => cover is not null);
    }

    /// <summary>Where a label's letters stand, in screen pixels; for anything else, its box.</summary>
    public static Rect InkOf(SceneObject member) =>
        member.Get<Label>() is { } label && member.Size is { X: > 0, Y: > 0 }
            ? OnScreen(member, label.InkRect.Transformed(member.WorldMatrix))
            : BoxOf(member);

    /// <summary>Whether all of the object's box lies on the screen.</summary>
    public static bool IsWhollyOnScreen(SceneObject member) =>
        BoxOf(member) is var box && WholeScreen.Contains(box.Min) && WholeScreen.Contains(box.Max);

    /// <summary>Why a finger does not reach the object, in words.</summary>
    public static string ObstacleTo(SceneObject member) =>
        BoxOf(member).Center is var point && !WholeScreen.Contains(point) ? "off the screen"
        : HitTest.At(point) is [var hit, ..] ? $"covered by {hit.Path}"
        : "taking no input";

    /// <summary>The box in screen pixels: the object's collider or own box, else that of its first tappable part.</summary>
    public static Rect BoxOf(SceneObject member)
    {
        var part =
            member.Size != default
                ? member
                : member.Subtree().FirstOrDefault(part => part.IsShown && IsTappable(part)) ?? member;
        return OnScreen(part, part.Get<BoxCollider>()?.Bounds ?? part.Bounds);
    }

    /// <summary>A box in the space of the object's position, in screen pixels.</summary>
    private static Rect OnScreen(SceneObject member, Rect box) =>
        member.IsOnScreenCanvas || Camera.Main is not { } camera
            ? box
            : Rect.Between(camera.WorldToScreen(box.Min), camera.WorldToScreen(box.Max));

    public static float OpacityOf(SceneObject? member) =>
        member is null ? 1 : (member.Get<CanvasGroup>()?.Alpha ?? 1) * OpacityOf(member.Parent);

    private static bool CatchesPointer(SceneObject member) =>
        member.Components.Any(part => part is IPointerTarget);

    private static bool IsTappable(SceneObject member) =>
        member.Components.Any(part =>
            part.IsRunning
            && part is IPressHandler or IClickHandler or IDragHandler or PointerRelay or BoxCollider
        );

    private static void Collect(SceneObject member, List<SceneObject> shown)
    {
        if (!member.IsShown)
            return;
        shown.Add(member);
        foreach (var child in member.Children)
            Collect(child, shown);
    }
}
