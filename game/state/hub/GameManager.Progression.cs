namespace Pellowick.Game;

public sealed partial class GameManager
{
    private readonly DebounceWrapper reward;

    /// <summary>Travels to the latest location that is unlocked and not yet cleared, or else to the first.</summary>
    public void ReturnToLatestLevel()
    {
        if (Record.levelAttribute.Count == 0)
            return;
        var location = Math.Max(
            0,
            Record.levelAttribute.FindLastIndex(entry => entry is { unlocked: true, cleared: false })
        );
        var city = Helpers.GetIntForCityCheck(location);
        Log.Info($"ReturnToLatestLevel, latest city: {city}, latest location: {location}");
        OnEnterCity(city, location);
    }
}
