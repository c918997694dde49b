namespace Pellowick.Engine;

/// <summary>A value between two limits, set by pressing or dragging along its object's width.</summary>
public sealed class Slider : Control, IDragHandler
{
    public float Min { get; init; }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
            ShareChanged.Invoke(Share);
        }
    } = 1;

    /// <summary>Kept within the limits. Raises <see cref="ValueChanged"/> when it changes, also from code.</summary>
    public float Value
    {
        get => Math.Max(field, Min);
        set
        {
            value = Math.Clamp(value, Min, Math.Max(Min, Max));
            if (field == value)
                return;
            field = value;
            ShareChanged.Invoke(Share);
            ValueChanged.Invoke(value);
        }
    }

    /// <summary>How far the value lies between the limits, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public Signal<float> ValueChanged { get; } = new();

    /// <summary>For the look: also raised when only a limit moves.</summary>
    public Signal<float> ShareChanged { get; } = new();

    /// <summary>The margin at each end of the box that the handle's centre never enters.</summary>
    public float Inset { get; init; }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    void IDragHandler.OnBeginDrag(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(Pointer pointer) { }

    private void Follow(Pointer pointer)
    {
        if (!Responds)
            return;
        var along = Object.ScreenToLocal(pointer.Position).X - Object.LocalRect.Min.X - Inset;
        Value = float.Lerp(Min, Max, along / (Object.Size.X - 2 * Inset));
    }
}
