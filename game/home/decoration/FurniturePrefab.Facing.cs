namespace Pellowick.Game;

public sealed partial class FurniturePrefab
{
    /// <summary>The way a placed piece is turned. The numbers are stored in the save.</summary>
    public enum Facing
    {
        FaceDown,
        FaceLeft,
        FaceUp,
        FaceRight,
    }
}
