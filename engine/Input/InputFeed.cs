namespace Pellowick.Engine;

/// <summary>Where a host reports input, in screen pixels. It takes effect at the next step.</summary>
public static class InputFeed
{
    // An entry answers false when it has to wait for the next frame.
    private static readonly Queue<Func<bool>> Pending = [];

    static InputFeed() => Statics.OnNewGame(Pending.Clear);

    /// <summary>All that was reported has taken effect.</summary>
    public static bool IsDrained => Pending.Count == 0;

    private static List<Touch> Touches => Input.CurrentTouches;

    public static void Press(Vector2 position, int finger = 0) =>
        Pending.Enqueue(() => Report(finger, position, TouchPhase.Began));

    public static void Move(Vector2 position, int finger = 0) =>
        Pending.Enqueue(() => Report(finger, position, TouchPhase.Moved));

    public static void Release(Vector2 position, int finger = 0) =>
        Pending.Enqueue(() => Report(finger, position, TouchPhase.Ended));

    public static void Wheel(float notches) => Queue(() => Input.Wheel += notches);

    /// <summary>Waits a frame behind typed text, since a frame's keys are read before its text.</summary>
    public static void Key(Key key, bool shift = false) =>
        Pending.Enqueue(() =>
        {
            if (Input.TypedText.Length > 0)
                return false;
            Input.CurrentKeys.Add(new KeyPress(key, shift));
            return true;
        });

    public static void Type(string text) =>
        Queue(() => (Input.TypedText, Input.Composition) = (Input.TypedText + text, ""));

    public static void Compose(string text) => Queue(() => Input.Composition = text);

    internal static void BeginFrame()
    {
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        Input.CurrentKeys.Clear();
        (Input.Wheel, Input.TypedText) = (0, "");

        while (Pending.TryPeek(out var apply) && apply())
            Pending.Dequeue();

        if (Input.PointerPressed)
            Input.Pointer.Press(Input.PointerPosition);
        else if (Input.PointerReleased)
            Input.Pointer.Release(Input.PointerPosition);
        else
            Input.Pointer.Move(Input.PointerPosition);
        if (Input.Wheel != 0)
            Input.Pointer.Scroll(Input.Wheel);
    }

    private static void Queue(Action change) =>
        Pending.Enqueue(() =>
        {
            change();
            return true;
        });

    private static bool Report(int finger, Vector2 position, TouchPhase phase)
    {
        var index = Touches.FindIndex(touch => touch.Finger == finger);
        if (index >= 0)
        {
            // However quick the click, its press and its release each get a frame.
            var touch = Touches[index];
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                return false;
            var delta = touch.Delta + position - touch.Position;
            Touches[index] = new Touch(
                finger,
                phase == TouchPhase.Ended ? phase : TouchPhase.Moved,
                position,
                delta
            );
        }
        else if (phase == TouchPhase.Began)
            Touches.Add(new Touch(finger, phase, position, default));

        if (finger == 0)
            Input.PointerPosition = position;
        return true;
    }
}
