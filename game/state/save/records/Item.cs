namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>How many of one item, piece of furniture, fish or bug the player holds.</summary>
    public sealed class Item : IHolding
    {
        public int itemNum;
        public int itemQty;

        public Item() { }

        public Item(int itemNum, int itemQty = 1)
        {
            this.itemNum = itemNum;
            this.itemQty = itemQty;
        }

        int IHolding.Number => itemNum;

        ref int IHolding.Count => ref itemQty;
    }
}
