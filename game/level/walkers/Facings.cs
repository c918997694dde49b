namespace Pellowick.Game;

/// <summary>Finds the way that something faces.</summary>
public static class Facings
{
    /// <summary>Sideways wins over up and down. Null for an offset within the dead zone.</summary>
    public static Facing? Towards(Vector2 offset, float deadZone)
    {
        if (Math.Abs(offset.X) > deadZone)
            return offset.X > 0 ? Facing.Right : Facing.Left;
        if (Math.Abs(offset.Y) > deadZone)
            return offset.Y > 0 ? Facing.Back : Facing.Front;
        return null;
    }
}
