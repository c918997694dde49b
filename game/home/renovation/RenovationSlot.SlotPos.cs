namespace Pellowick.Game;

public sealed partial class RenovationSlot
{
    /// <summary>Where in the room a slot lies, and so which way its piece faces.</summary>
    public enum SlotPos
    {
        Top,
        TopRight,
        BottomRight,
        Bottom,
        BottomLeft,
        TopLeft,
    }
}
