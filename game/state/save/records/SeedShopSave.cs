namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The farm's seed shop.</summary>
    public sealed class SeedShopSave
    {
        /// <summary>When the shop was last restocked.</summary>
        public double shopOA;

        public ShopSlotSave[] shopSlotsSave = [new(), new(), new()];

        /// <summary>One seed on offer.</summary>
        public sealed class ShopSlotSave
        {
            public int seedNum;
            public bool isSold;
        }
    }
}
