namespace Pellowick.Game;

/// <summary>What the pop-ups at the beginning and the end of a location share.</summary>
public abstract class LocationPopUp : ProgressionView
{
    protected static LocationData Table => Hub.gameData.locationData;

    protected static LevelData? NextInCity => Table.LevelAt(Record.currentCity, Record.currentLocation + 1);

    /// <summary>Counted within the current city, so 7 after its last location.</summary>
    protected static int NextIndex =>
        Helpers.GetIntForLevelCheck(Record.currentCity, Record.currentLocation + 1);

    protected static bool IsNextCityAvailable => Table.IsAvailable(Record.currentCity + 1);

    /// <summary>Fills the pop-up from the save, and binds its button afresh.</summary>
    public abstract void Init();

    public override void OnOpen()
    {
        Init();
        base.OnOpen();
    }

    /// <summary>Logs that the current location is finished and returns it; null when the table lacks it.</summary>
    protected static LevelData? FinishedLevel()
    {
        Log.Info(
            $"This level has been fully upgraded and completed, area: {Record.currentCity}, level: {Record.currentLocation}"
        );
        return Table.LevelAt(Record.currentCity, Record.currentLocation);
    }

    protected static void PlayFanfare() => AudioManager.instance?.PlaySFX("newlocation");
}
