namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>What one city's capsule machine and furniture van have given.</summary>
    public sealed class GachaponSave(Cities city)
    {
        public Cities city = city;
        public List<ToyObtained> toyCollected = [];
        public List<int> furnitureCollected = [];

        /// <summary>A toy and when it was obtained.</summary>
        public sealed class ToyObtained
        {
            public int id;
            public double dateOA;

            public ToyObtained() { }

            public ToyObtained(int id)
            {
                this.id = id;
                dateOA = GetDateTimeNow();
            }
        }
    }
}
