using System.Globalization;
using System.Text.Json;

namespace Pellowick.Game;

/// <summary>A location's file with all that follows from it: its floor and its <see cref="Game.LevelData"/>.</summary>
public sealed class LocationPlan
{
    public const string Folder = "locations";

    /// <summary>The event location, which lies on no city's trail.</summary>
    public const string Fair = "0-Fair";

    private LocationPlan(string name, LocationFile file)
    {
        Name = name;
        File = file;
        Floor = new FloorPlan(file.Floor);
        Validate();
        LevelData = LevelDataPlanner.Plan(name, (Cities)City, file, new EconomyPlanner(file, Floor));
    }

    /// <summary>The scene's name: city and location number, such as "1-9".</summary>
    public string Name { get; }

    public int City => NumberAt(0);
    public bool IsEvent => Name == Fair;

    /// <summary>The event location borrows the number of the one that the player came from.</summary>
    public int Location => IsEvent ? SaveManager.data.currentLocation : NumberAt(1);

    public LocationFile File { get; }
    public FloorPlan Floor { get; }
    public LevelData LevelData { get; }

    public static bool Exists(string name) => Content.Exists(FileOf(name));

    public static string FileOf(string name) => $"{(name == Fair ? "events" : Folder)}/{name}.json";

    /// <exception cref="ContentException">The file is missing, or describes a restaurant that cannot work.</exception>
    public static LocationPlan Load(string name)
    {
        try
        {
            return new LocationPlan(name, ContentJson.Read<LocationFile>(FileOf(name)));
        }
        catch (Exception e)
            when (Exists(name)
                && (e is FormatException or ContentException { InnerException: not JsonException })
            )
        {
            throw new ContentException(FileOf(name), e.Message, e);
        }
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new FormatException(problem);
    }

    private static bool IsCrew(int[]? crew) => crew is [>= 1 and var first, var last] && last >= first;

    private int NumberAt(int part) => int.Parse(Name.Split('-')[part], CultureInfo.InvariantCulture);

    private void Validate()
    {
        Require(File.Menu.Count == Floor.Stations.Count, "the menu needs one dish for each station");
        Require(File.Menu.Values.All(tiers => tiers is >= 10 and <= 250), "top tiers run from 10 to 250");
        Require(
            File.Staff is null
                ? IsCrew(File.Chefs) && IsCrew(File.Waiters)
                : IsCrew(File.Staff) && File is { Chefs: null, Waiters: null },
            "needs either staff or both chefs and waiters, each as [at first, in the end]"
        );
        Require(
            (File.Staff is null) == (Floor.Counters.Count > 0),
            "food counters go with chefs and waiters, and only with them"
        );
        Require(File.Guests >= 1 && File.Guests <= Floor.Tables.Count, "each guest needs a table");
        Require(File is { Minutes: > 0, Portions: >= 1, SpeedUpgrades: >= 0 }, "a count is too small");
        Require(Color.TryHex(File.Accent, out _), $"'{File.Accent}' is not a colour");
    }
}
