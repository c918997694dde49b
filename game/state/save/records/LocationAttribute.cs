/*
 * Holds what was bought, unlocked and cleared in one location; ordinary records derive their city
 * from the location, while ForEvents builds the single record that the event locations share.
 */
namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>Progress in one location.</summary>
    public sealed class LocationAttribute
    {
        /// <summary>The location's city.</summary>
        public int area;

        public int location;
        public bool unlocked;
        public bool cleared;
        public List<StationUpgrade> stationUpgrade = [];
        public List<int> coreUpgrade = [];
        public bool badNewsTriggered;
        public List<DecorationData> decorations = [];

        public LocationAttribute() { }

        /// <summary>
        /// The city is worked out from the location here, so the two agree; code that sets location
        /// afterwards must set area as well.
        /// </summary>
        public LocationAttribute(int location, bool unlocked = false, bool cleared = false)
        {
            area = CityOf(location);
            this.location = location;
            this.unlocked = unlocked;
            this.cleared = cleared;
        }

        /// <summary>
        /// Goes through the empty constructor, so CityOf is not asked about -1; it starts unlocked,
        /// and -1 matches no position in levelAttribute.
        /// </summary>
        internal static LocationAttribute ForEvents() =>
            new()
            {
                area = -1,
                location = -1,
                unlocked = true,
            };

        /// <summary>A station's tier; 0 is not bought.</summary>
        public sealed class StationUpgrade(int id, int lv)
        {
            public int id = id;
            public int lv = lv;
        }

        /// <summary>A piece of furniture at one place of the location.</summary>
        public sealed class DecorationData(int placeID, int furnitureID)
        {
            public int placeID = placeID;
            public int furnitureID = furnitureID;
        }
    }
}
