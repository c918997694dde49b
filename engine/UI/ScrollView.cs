namespace Pellowick.Engine;

/// <summary>Moves a larger child behind its object's box, by dragging or by the wheel. Pair it with a <see cref="Mask"/>.</summary>
public sealed class ScrollView : Control, IDragHandler, IScrollHandler
{
    /// <summary>How far a turn of the wheel by one notch moves the content.</summary>
    public const float PixelsPerNotch = 140;
    private const float SpeedKeptPerFrame = 0.94f;
    private const float SlowestGlide = 10;

    private Vector2 grabbedAt;
    private Vector2 offsetBeforeFrame;

    public required SceneObject Content { get; init; }

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; } = true;

    /// <summary>How far the content is scrolled from its top left, to the right and downwards.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = Vector2.Clamp(value, Vector2.Zero, Range);
            var (view, content) = (Object.LocalRect, Content.LocalRect);
            Content.LocalPosition = new(
                Horizontal ? view.Min.X - content.Min.X - field.X : Content.LocalPosition.X,
                Vertical ? view.Max.Y - content.Max.Y + field.Y : Content.LocalPosition.Y
            );
        }
    }

    /// <summary>The largest offset.</summary>
    public Vector2 Range =>
        Vector2.Max(Content.Size - Object.Size, Vector2.Zero)
        * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How fast the offset glides on after a drag, each second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Scrolls an object of the content as near to the middle as the ends allow.</summary>
    public void CenterOn(SceneObject item)
    {
        Content.Get<Layout>()?.Apply();
        Offset = Offset;
        var away = Object.ToLocal(item.Bounds.Center) - Object.LocalRect.Center;
        Offset += new Vector2(away.X, -away.Y);
        Velocity = default;
    }

    public override void OnPointerDown(Pointer pointer) => Velocity = default;

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        IsDragging = Responds;
        grabbedAt = Offset - Pull(pointer.PressPosition);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (IsDragging)
            Offset = grabbedAt + Pull(pointer.Position);
    }

    void IDragHandler.OnEndDrag(Pointer pointer) => IsDragging = false;

    void IScrollHandler.OnScroll(float notches)
    {
        if (!Responds)
            return;
        Velocity = default;
        Offset -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * PixelsPerNotch;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    protected override void LateUpdate()
    {
        // The content may have changed since it was laid out, and the range depends on its size.
        Content.Get<Layout>()?.Apply();
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Offset - offsetBeforeFrame) / Time.FixedDelta, 0.4f);
        else
            Velocity = Velocity.Length() < SlowestGlide ? default : Velocity * SpeedKeptPerFrame;
        Offset += IsDragging ? default : Velocity * Time.FixedDelta;
        offsetBeforeFrame = Offset;
    }

    private Vector2 Pull(Vector2 screenPoint) => Object.ScreenToLocal(screenPoint) * new Vector2(-1, 1);
}
