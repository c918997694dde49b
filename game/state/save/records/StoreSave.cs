namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>One city's furniture stall.</summary>
    public sealed class StoreSave
    {
        public Cities city;

        /// <summary>When the stall was last restocked.</summary>
        public double storeOA;

        /// <summary>The furniture on display, slot by slot; -1 is sold.</summary>
        public List<int> storeItems = [];

        public bool storeRefreshed;

        public StoreSave() { }

        public StoreSave(Cities city, IEnumerable<int> furniture)
        {
            this.city = city;
            storeItems = [.. furniture];
            storeOA = GetDateTimeNow();
        }
    }
}
