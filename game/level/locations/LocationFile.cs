namespace Pellowick.Game;

/// <summary>A location as it is written in content/locations; docs/locations.md explains the format.</summary>
public sealed class LocationFile
{
    /// <summary>The floor from the road downwards, one character to a cell; see <see cref="FloorPlan"/>.</summary>
    public required string[] Floor { get; init; }

    /// <summary>Each station's dish and top tier, in station order.</summary>
    public required OrderedDictionary<string, int> Menu { get; init; }

    /// <summary>About how long a player who watches no video should need; incomes follow from it.</summary>
    public required float Minutes { get; init; }

    /// <summary>All-round staff at the start and with every upgrade bought.</summary>
    public int[]? Staff { get; init; }

    /// <summary>Like <see cref="Staff"/>; chefs and waiters take its place in the waiter system.</summary>
    public int[]? Chefs { get; init; }

    public int[]? Waiters { get; init; }

    /// <summary>Tables open at the start; upgrades open the rest.</summary>
    public int Guests { get; init; } = 2;

    /// <summary>The most portions that one guest orders.</summary>
    public int Portions { get; init; } = 2;

    public int SpeedUpgrades { get; init; } = 3;

    /// <summary>The first core upgrade is a gift, so that a lesson can always buy it.</summary>
    public bool FreeFirstUpgrade { get; init; }

    /// <summary>Gold carrots for clearing the location.</summary>
    public int Gold { get; init; } = 5;

    public bool Indoor { get; init; }

    /// <summary>The colour of the table-cloths and trims, as "#rrggbb".</summary>
    public string Accent { get; init; } = "#e0604f";

    /// <summary>Rows of the customer table that come here; everybody when absent.</summary>
    public int[]? Crowd { get; init; }

    /// <summary>Takes the place of the laid table in the picture of the good news.</summary>
    public Sprite? NewsBackdrop { get; init; }

    /// <summary>Somebody to talk to.</summary>
    public DialogueScript? Talker { get; init; }

    /// <summary>Who makes trouble here.</summary>
    public Rascal[] Rascals { get; init; } = [];

    /// <summary>The visitor or nuisance beside the floor: a row of <see cref="SceneBoostTable"/>.</summary>
    public string? Boost { get; init; }

    /// <summary>How many different people stroll along the road.</summary>
    public int PassersBy { get; init; } = 3;
}
