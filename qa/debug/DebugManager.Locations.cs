using LocationAttribute = Pellowick.Game.SaveManager.LocationAttribute;

namespace Pellowick.Qa;

// A location's number counts through all cities, and is also its record's position in the save. So records
// are only ever added in order and removed from the end.
public static partial class DebugManager
{
    private const int PerCity = LocationData.LocationsPerCity;

    private static int LocationCount => Tables.locationData.data.Sum(city => city.sceneReference.Count);

    /// <summary>Rebuilds the progress: earlier cities cleared, this one open up to the level, each a tier short.</summary>
    /// <param name="level">The location's number within its city.</param>
    public static void ForceTestLevel(int cities, int level)
    {
        if (
            !IsCity(cities)
            || !Tester.Checks(level, Tables.locationData.data[cities].sceneReference.Count - 1)
        )
            return;
        data.levelAttribute.Clear();
        foreach (var record in RecordsUpTo(cities * PerCity + level))
        {
            (record.unlocked, record.cleared) = (true, record.area < cities);
            Log.Info(
                $"{(record.cleared ? "cityIndex: " : "")}{record.area}, locationIndex: {record.location % PerCity}"
            );
            Furnish(record, lastStationShortBy: record.cleared ? 0 : 1);
        }
        MoveTo(data.levelAttribute[^1]);
        data.carrot = new Carrot(50, 78);
        SaveForRestart();
    }

    /// <summary>Leaves the loaded location one upgrade from being cleared.</summary>
    public static void SetThisLevelStationToOneMinusMax()
    {
        if (LoadedLevel() is not { } level)
            return;
        foreach (var station in level.production.Reverse())
        {
            if (station.productionData.upgradeTier == 0)
                station.SetPurchaseStation();
            var shortBy = station == level.production[^1] ? 2 : 1;
            station.productionData.SetUpgradeProduction(station.productionData.upgradeTierMax - shortBy);
            station.SetStationUpgrade(null);
        }
        AddMaxCarrot();
    }

    public static void SetThisLevelCoreUpgradeMax()
    {
        if (LoadedLevel() is not { } level)
            return;
        BuyCoreUpgrades(data.levelAttribute[level.currentLevel]);
        SaveForRestart();
    }

    /// <summary>Puts the player one upgrade from leaving the first city, which must have been played that far.</summary>
    public static void SetupNewCityProgression()
    {
        if (SaveManager.GetLocation(PerCity - 1) is not { } last)
        {
            Tester.Warn("The first city's last location has not been reached");
            return;
        }
        data.levelAttribute.RemoveRange(PerCity, data.levelAttribute.Count - PerCity);
        (last.unlocked, last.cleared) = (true, false);
        Furnish(last, lastStationShortBy: 1);
        MoveTo(last);
        AddMaxCarrot();
    }

    /// <summary>Brings the loaded location's stations to one tier from their top, opens a location's city and goes there.</summary>
    /// <param name="idx">The location to go to; -1 for the loaded one.</param>
    public static void ClearThisLevel(int idx)
    {
        if (LoadedLevel() is not { } level || (idx != -1 && !Tester.Checks(idx, LocationCount - 1)))
            return;
        var target = idx == -1 ? level.currentLevel : idx;
        RecordsThrough(target / PerCity).ForEach(record => record.unlocked = true);
        var loaded = data.levelAttribute[level.currentLevel];
        Furnish(loaded, lastStationShortBy: 0);
        loaded.stationUpgrade.ForEach(station => station.lv--);
        MoveTo(data.levelAttribute[target]);
        SaveForRestart(nameof(ClearThisLevel));
    }

    public static void UnlockAndClearAllLocationInCity(int city)
    {
        if (!IsCity(city))
            return;
        foreach (var record in RecordsThrough(city).Where(record => record.area == city))
        {
            record.unlocked = record.cleared = true;
            Furnish(record, lastStationShortBy: 0);
        }

        // A cleared location offers no way on, so the next one must be on the map already.
        RecordsUpTo(Math.Min((city + 1) * PerCity, LocationCount - 1));
        SaveForRestart($"{nameof(UnlockAndClearAllLocationInCity)}: {city}");
    }

    /// <summary>Puts the city's locations on the map. Each is still revealed on the first visit.</summary>
    public static void UnlockCityAllLocation(int city)
    {
        if (!IsCity(city))
            return;
        RecordsThrough(city);
        SaveForRestart($"{nameof(UnlockCityAllLocation)}: {city}");
    }

    public static void ResetAllDecoration()
    {
        data.levelAttribute.ForEach(record => record.decorations.Clear());
        Log.Info("Restart game to see changes");
        SaveManager.SaveGame(true);
    }

    private static bool IsCity(int city) => Tester.Checks(city, Tables.locationData.data.Count - 1);

    private static LevelManager? LoadedLevel()
    {
        if (
            LevelManager.instance is { isEventLevel: false, productionData.Count: > 0 } level
            && level.currentLevel < data.levelAttribute.Count
        )
            return level;
        Tester.Warn("No restaurant is open");
        return null;
    }

    private static List<LocationAttribute> RecordsThrough(int city) =>
        RecordsUpTo(city * PerCity + Tables.locationData.data[city].sceneReference.Count - 1);

    /// <summary>Adds those that are missing, locked.</summary>
    private static List<LocationAttribute> RecordsUpTo(int location)
    {
        while (data.levelAttribute.Count <= location)
            data.levelAttribute.Add(new(data.levelAttribute.Count));
        return data.levelAttribute[..(location + 1)];
    }

    private static LevelData LevelOf(LocationAttribute record) =>
        Tables.locationData.data[record.location / PerCity].levelData[record.location % PerCity];

    private static void Furnish(LocationAttribute record, int lastStationShortBy)
    {
        record.stationUpgrade =
        [
            .. LevelOf(record)
                .allAvailableProduction.Select(
                    (station, index) => new LocationAttribute.StationUpgrade(index, station.upgradeTierMax)
                ),
        ];
        record.stationUpgrade[^1].lv -= lastStationShortBy;
        BuyCoreUpgrades(record);
    }

    private static void BuyCoreUpgrades(LocationAttribute record) =>
        record.coreUpgrade = [.. Enumerable.Range(0, LevelOf(record).coreUpgrade.Count)];

    private static void MoveTo(LocationAttribute record) =>
        (data.currentCity, data.currentLocation) = (record.location / PerCity, record.location);
}
