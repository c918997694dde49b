namespace Pellowick.Game;

/// <summary>Small facts that the hub shares: the device class, location numbering and ages of stored dates.</summary>
public static class Helpers
{
    private const double TabletInches = 7;

    static Helpers() => Statics.OnNewGame(() => (isPhoneSize, hasShownCompletion) = (false, false));

    public static bool isPhoneSize { get; set; }

    /// <summary>The player has dismissed the end-of-the-road view in this run.</summary>
    public static bool hasShownCompletion { get; set; }

    public static bool IsTablet() => Screen.Size.Length() / Services.Device.Density >= TabletInches;

    public static bool GetIsPhoneSize() => isPhoneSize;

    /// <summary>The city that a location lies in.</summary>
    public static int GetIntForCityCheck(int location) =>
        (int)MathF.Floor((float)location / LocationData.LocationsPerCity);

    /// <summary>A location's position within its city.</summary>
    public static int GetIntForLevelCheck(int city, int location) =>
        location < LocationData.LocationsPerCity ? location : location - city * LocationData.LocationsPerCity;

    /// <summary>How long ago a date of the save was. For 0, which means never, that is over a century.</summary>
    public static TimeSpan TimeSince(double dateOA) => Clock.Now - DateTime.FromOADate(dateOA);
}
