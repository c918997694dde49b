namespace Pellowick.Engine;

/// <summary>A component that draws. Those of one object draw in the order added, before its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The drawing order in the world, for a graphic that is in no <see cref="SortGroup"/>.</summary>
    public int Order { get; set; }

    /// <summary>The box to draw in, in the object's own units.</summary>
    public virtual Rect Box => Object.LocalRect;

    /// <summary>How far beyond its box the graphic may draw. What is wholly off screen is skipped.</summary>
    protected internal virtual float Bleed => 0;

    /// <summary>Whether the graphic draws something at a point of its object's own units.</summary>
    public virtual bool Draws(Vector2 point) => Box.Contains(point);

    /// <summary>A part of the box that nothing shows through, if there is one.</summary>
    internal virtual Rect? OpaqueBox => null;

    /// <summary>
    /// Adds all that decides what <see cref="Paint"/> draws, beyond the colour, the box and where the object
    /// stands. A frame whose looks are all as before is not drawn again, so what is left out here is not shown
    /// until something else changes.
    /// </summary>
    protected internal virtual void AddLook(ref LookHash look) { }

    /// <summary>Draws into <see cref="Painter.Box"/>, with y pointing down from its top left corner.</summary>
    protected internal abstract void Paint(Painter painter);
}
