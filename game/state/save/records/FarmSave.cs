namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>A bought farm plot.</summary>
    public sealed class FarmSave
    {
        public int farmSlot;

        /// <summary>The seed planted; -1 is an empty plot.</summary>
        public int ingredientNum;

        public double growTimeOA;

        public FarmSave() { }

        public FarmSave(int farmSlot)
        {
            this.farmSlot = farmSlot;
            ingredientNum = -1;
        }
    }
}
