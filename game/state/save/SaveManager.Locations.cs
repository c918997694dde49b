namespace Pellowick.Game;

// The regular locations, with their station tiers and core upgrades.
public static partial class SaveManager
{
    public static LocationAttribute? GetLocation(int location)
    {
        // A plain loop, because this is asked all the time and a lambda would allocate.
        foreach (var record in data.levelAttribute)
        {
            if (record.location == location)
                return record;
        }
        return null;
    }

    /// <summary>Adds a locked record when there is none. True while the location is still locked.</summary>
    public static bool AddLocationUnlock(int location) =>
        !(GetLocation(location) ?? data.levelAttribute.Put(new(location))).unlocked;

    /// <summary>Adds a locked record when there is none. True when it did, unless it is the very first.</summary>
    public static bool AddLocation(int location)
    {
        if (ValidateLocation(location))
            return false;

        data.levelAttribute.Add(new(location));
        var count = data.levelAttribute.Count;
        Log.Info(
            count == 1 ? $"No level data, manually adding first level data: {count}" : $"Level Added: {count}"
        );
        return count > 1;
    }

    /// <summary>Whether the location has a record. Mends one that was written before cities were.</summary>
    public static bool ValidateLocation(int location)
    {
        var record = GetLocation(location);
        if (record is { area: 0, location: >= LocationData.LocationsPerCity })
            record.area = CityOf(location);
        return record is not null;
    }

    /// <summary>Whether the location has a record, locked or not.</summary>
    public static bool ValidateLocationUnlock(int location) => GetLocation(location) is not null;

    public static bool UpdateLocationUnlock(int location) =>
        Change(GetLocation(location), record => record.unlocked = true);

    public static bool UpdateLocationCleared(int location) =>
        Change(GetLocation(location), record => record.cleared = true);

    public static bool GetLocationUnlock(int location) => GetLocation(location) is { unlocked: true };

    public static bool GetLocationCleared(int location) => GetLocation(location) is { cleared: true };

    public static bool GetCityUnlock(int city) =>
        data.levelAttribute.Find(record => record.area == city) is { unlocked: true };

    /// <summary>The number of locations reached; despite the name, not a city.</summary>
    public static int GetLatestCity() => data.levelAttribute.Count;

    /// <summary>The city of the furthest location that the player has reached.</summary>
    public static int GetNewestCity() =>
        Helpers.GetIntForCityCheck(data.levelAttribute.LastOrDefault()?.location ?? 0);

    public static int GetStationUpgrade(int location, int stationIndex) =>
        StationOf(LocationAt(location), stationIndex)?.lv ?? 0;

    public static bool AddStationUpgrade(int location, int stationIndex, int stationLevel) =>
        Change(LocationAt(location), record => record.stationUpgrade.Add(new(stationIndex, stationLevel)));

    public static bool UpdateStationUpgrade(int level, int id, int lv) =>
        Change(StationOf(LocationAt(level), id), station => station.lv = lv);

    public static bool GetCoreUpgrade(int location, int coreUpgradeIndex) =>
        LocationAt(location)?.coreUpgrade.Contains(coreUpgradeIndex) ?? false;

    public static bool AddCoreUpgrade(int location, int coreUpgradeIndex) =>
        Change(LocationAt(location), record => record.coreUpgrade.Add(coreUpgradeIndex));

    public static List<LocationAttribute.DecorationData>? GetDecorationData(int level) =>
        LocationAt(level)?.decorations;

    /// <summary>Empties the restaurants' purse, and with it their offline earnings that were never collected.</summary>
    public static void ResetCarrot()
    {
        data.carrot = new Carrot();
        data.offlineRewardOwed = null;
    }

    private static int CityOf(int location) =>
        (int)Math.Floor((double)location / LocationData.LocationsPerCity);

    private static LocationAttribute? LocationAt(int position) =>
        data.levelAttribute.ElementAtOrDefault(position);

    private static LocationAttribute.StationUpgrade? StationOf(LocationAttribute? location, int id) =>
        location?.stationUpgrade.Find(station => station.id == id);

    /// <summary>Changes a record if it exists, and answers whether it does.</summary>
    private static bool Change<T>(T? record, Action<T> change)
        where T : class
    {
        if (record is not null)
            change(record);
        return record is not null;
    }
}
