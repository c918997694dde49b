namespace Pellowick.Qa;

/// <summary>Two synthetic fingers. They work the interface at once; what no control takes goes on to the world.</summary>
public sealed class VirtualTouch : Published<VirtualTouch>
{
    private readonly Finger[] fingers = [new(), new()];

    /// <summary>How many fingers are down.</summary>
    public int TouchCount => fingers.Count(finger => finger.IsDown);

    /// <summary>The fingers that are down on a control, or were in this frame.</summary>
    public IEnumerable<Touch> Recent =>
        fingers
            .Where(finger => finger.Frame == Time.Frame && !finger.IsInWorld)
            .Select(finger => finger.Touch);

    /// <summary>The field that the last tap selected. The real keyboard is kept from it meanwhile.</summary>
    public TextField? tmpField
    {
        get => field.Alive();
        private set
        {
            field?.UsesSystemKeyboard = true;
            field = value;
            field?.UsesSystemKeyboard = false;
        }
    }

    public Touch GetTouch(int index) => fingers[index].Touch;

    public void TapAt(int index, Vector2 pos, bool isPressed)
    {
        if (isPressed)
            Press(index, pos);
        else
            Release(index, pos);
        tmpField = Pointer.Selected?.Get<TextField>();
    }

    /// <summary>Starts a drag, which slows as it nears its end, and calls <paramref name="arg"/> after it.</summary>
    public void HoldClickOverSeconds(
        Action? arg,
        int index,
        Vector2 startPosition,
        Vector2 endPosition,
        float seconds
    ) => StartRoutine(Drag(index, startPosition, endPosition, seconds, arg));

    /// <summary>Ends every drag where it is, and gives the field back to the keyboard.</summary>
    public void LetGo()
    {
        StopRoutines();
        for (var index = 0; index < fingers.Length; index++)
            Release(index, GetTouch(index).Position);
        tmpField = null;
    }

    private IEnumerable<Wait> Drag(int index, Vector2 current, Vector2 end, float seconds, Action? then)
    {
        TapAt(index, current, isPressed: true);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            current = Vector2.Lerp(current, end, elapsed / seconds);
            Move(index, current);
            yield return Wait.Frame;
        }
        TapAt(index, current, isPressed: false);
        then?.Invoke();
    }

    private void Press(int index, Vector2 point)
    {
        var finger = fingers[index];
        finger.Note(TouchPhase.Began, point);
        finger.Pointer.Press(point);

        // Stations, dialogue and the camera read the touches themselves, so they must be fed a real one.
        finger.IsInWorld = finger.Pointer.Pressed is null;
        if (finger.IsInWorld)
            InputFeed.Press(point, index);
    }

    private void Move(int index, Vector2 point)
    {
        var finger = fingers[index];
        finger.Note(TouchPhase.Moved, point);
        if (finger.IsInWorld)
            InputFeed.Move(point, index);
        else
            finger.Pointer.Move(point);
    }

    private void Release(int index, Vector2 point)
    {
        if (fingers[index] is not { IsDown: true } finger)
            return;
        finger.Note(TouchPhase.Ended, point);
        if (finger.IsInWorld)
            InputFeed.Release(point, index);
        else
            finger.Pointer.Release(point);
    }

    private sealed class Finger
    {
        public Pointer Pointer { get; } = new();

        public Touch Touch { get; private set; } = new(0, TouchPhase.Ended, default, default);

        public long Frame { get; private set; } = -1;

        public bool IsInWorld { get; set; }

        public bool IsDown => Touch.Phase != TouchPhase.Ended;

        public void Note(TouchPhase phase, Vector2 point) =>
            (Touch, Frame) = (new(0, phase, point, IsDown ? point - Touch.Position : default), Time.Frame);
    }
}
