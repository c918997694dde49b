namespace Pellowick.Tools;

/// <summary>Saves for runs that start in a restaurant that is already doing well.</summary>
public static class PreparedRestaurant
{
    /// <summary>
    /// Puts the player at a location, with this share of every station's tiers and of the core upgrades. Each
    /// station stays at least one tier short of its top, so that the location is not cleared.
    /// </summary>
    public static void Furnish(this SaveManager.Data save, LocationPlan plan, float share = 1)
    {
        save.Reach(plan.Location);
        var (record, level) = (save.levelAttribute[^1], plan.LevelData);
        foreach (var (index, station) in level.allAvailableProduction.Index())
            record.stationUpgrade.Add(new(index, (int)((station.upgradeTierMax - 1) * share)));
        record.coreUpgrade.AddRange(Enumerable.Range(0, (int)(level.coreUpgrade.Count * share)));
    }

    /// <summary>Puts the player at a location whose stations are all at their top, with its reward not yet taken.</summary>
    public static void Finish(this SaveManager.Data save, LocationPlan plan)
    {
        save.Furnish(plan);
        save.levelAttribute[^1].stationUpgrade =
        [
            .. plan.LevelData.allAvailableProduction.Select(
                (station, index) =>
                    new SaveManager.LocationAttribute.StationUpgrade(index, station.upgradeTierMax)
            ),
        ];
    }
}
