namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>One piece on a decoration grid. The placed piece holds this very record.</summary>
    public sealed class FurnitureSave
    {
        public int furnitureNum;
        public Point furnitureLocation;
        public FurniturePrefab.Facing facing;

        public FurnitureSave() { }

        public FurnitureSave(int furnitureNum, Vector2 position)
        {
            this.furnitureNum = furnitureNum;
            furnitureLocation = position;
        }
    }
}
