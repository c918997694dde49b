namespace Pellowick.Engine;

/// <summary>Turns one finger's presses, moves and releases into events for the interface under it.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 18;

    private List<SceneObject> hits = [];
    private long hitsFrame = -1;
    private long wheelTakenFrame = -1;
    private SceneObject? dragged;

    /// <summary>The control that was pressed last; null after a press on nothing.</summary>
    public static SceneObject? Selected
    {
        get => field.Alive();
        set;
    }

    public Vector2 Position { get; private set; }

    /// <summary>The latest move, in screen pixels.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public SceneObject? Pressed { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// What is under the pointer, foremost first. It is taken once a frame, before any click is handled, so a
    /// button that hides itself still shields the world from that click.
    /// </summary>
    public IReadOnlyList<SceneObject> Hits
    {
        get
        {
            if (hitsFrame != Time.Frame)
                (hits, hitsFrame) = (HitTest.At(Position), Time.Frame);
            return hits;
        }
    }

    public void Press(Vector2 position)
    {
        (Position, PressPosition, Delta, IsDragging, hitsFrame) = (position, position, default, false, -1);
        dragged = Nearest(Handles<IDragHandler>);
        Selected = Pressed = NearestPressable();
        Send<IPressHandler>(Pressed, handler => handler.OnPointerDown(this));
    }

    public void Move(Vector2 position)
    {
        Delta = position - Position;
        if (Delta == default)
            return;
        (Position, hitsFrame) = (position, -1);
        if (
            !IsDragging
            && dragged is { IsShown: true }
            && Vector2.Distance(position, PressPosition) > DragThreshold
        )
            BeginDrag();
        if (IsDragging && dragged is { IsShown: true })
            Send<IDragHandler>(dragged, handler => handler.OnDrag(this));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        var clicked = NearestPressable() == Pressed && !IsDragging ? Pressed : null;
        EndPress();
        if (clicked is { IsShown: true })
            Send<IClickHandler>(clicked, handler => handler.OnClick(this));
        if (IsDragging)
            Send<IDragHandler>(dragged, handler => handler.OnEndDrag(this));
        (dragged, IsDragging) = (null, false);
    }

    /// <summary>Something under the pointer, such as a list, has taken this frame's turn of the wheel.</summary>
    public bool WheelTaken => wheelTakenFrame == Time.Frame;

    public void Scroll(float notches)
    {
        var target = Nearest(Handles<IScrollHandler>);
        if (target is not null)
            wheelTakenFrame = Time.Frame;
        Send<IScrollHandler>(target, handler => handler.OnScroll(notches));
    }

    internal static bool Handles<T>(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T)
                return true;
        }
        return false;
    }

    private static bool IsPressable(SceneObject target) =>
        Handles<IPressHandler>(target) || Handles<IClickHandler>(target) || Handles<PointerRelay>(target);

    /// <summary>What a press here would press: the control under the pointer, or the one that it relays to.</summary>
    private SceneObject? NearestPressable()
    {
        var found = Nearest(IsPressable);
        if (found?.Get<PointerRelay>() is not { IsRunning: true } relay)
            return found;
        return relay.To.Alive() is { IsShown: true } control && IsPressable(control) ? control : null;
    }

    private static void Send<T>(SceneObject? target, Action<T> deliver)
    {
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.Enabled)
                Guard.Run(() => deliver(handler), component);
        }
    }

    private void BeginDrag()
    {
        IsDragging = true;
        if (Pressed != dragged)
            EndPress();
        Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(this));
    }

    private void EndPress()
    {
        Send<IPressHandler>(Pressed, handler => handler.OnPointerUp(this));
        Pressed = null;
    }

    private SceneObject? Nearest(Func<SceneObject, bool> fits)
    {
        var candidate = Hits.Count > 0 ? Hits[0] : null;
        while (candidate is not null && !fits(candidate))
            candidate = candidate.Parent;
        return candidate;
    }
}
