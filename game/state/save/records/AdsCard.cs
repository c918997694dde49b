/*
 * Counts the copies of one boost card; IHolding hands out qty by reference, so a caller can change
 * the stored count through it.
 */
namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The copies held of one boost card.</summary>
    public sealed class AdsCard : IHolding
    {
        public int cardNum;
        public int qty;

        public AdsCard() { }

        public AdsCard(int cardNum)
        {
            this.cardNum = cardNum;
            qty = 1;
        }

        int IHolding.Number => cardNum;

        ref int IHolding.Count => ref qty;
    }
}
