namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>A renovation slot of the home.</summary>
    public sealed class NewFurnitureSave(int slotId, int furnitureNum)
    {
        public int slotId = slotId;

        /// <summary>-1 is an empty slot.</summary>
        public int furnitureNum = furnitureNum;
    }
}
