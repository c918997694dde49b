/*
 * Turns a location file and its floor into upgrades and station data. The constructor's order
 * matters: the ladder and the mean walk feed the income formulas, and the upgrades must be planned
 * before any station, since PriceBonus and Bought read them. Stations are then planned twice,
 * first unscaled to estimate the playing time, then with the scale that this gives. FairIncome
 * sets what a station should earn at a price, and EstimateSeconds replays the purchases in order
 * of price against those incomes.
 */
using static Pellowick.Game.CoreData.UpgradeType;

namespace Pellowick.Game;

/// <summary>
/// Fits a location's incomes to its prices. Each station's income is made to keep up with its price, allowing
/// for the core upgrades bought on the way; then all incomes are scaled so that a rough model of a player who
/// always buys the cheapest thing needs the minutes that the location asks for.
/// </summary>
public sealed class EconomyPlanner
{
    private const float SmallestStarBonus = 1.2f;
    private const double SecondsToArrive = 10;

    private static readonly int[] StarTiers = [10, 20, 35, 50, 75, 100, 140, 190];
    /// <summary>
    /// One entry for each table-top. Seven are enough, as a station is an unbroken run in a row and
    /// a floor has at most seven columns.
    /// </summary>
    private static readonly int[] TableTopTiers = [1, 10, 35, 50, 75, 100, 125];

    private readonly LocationFile file;
    private readonly FloorPlan floor;
    private readonly PriceLadder ladder;
    private readonly double meanWalk;

    public EconomyPlanner(LocationFile file, FloorPlan floor)
    {
        this.file = file;
        this.floor = floor;
        ladder = new PriceLadder(file.Menu.Values);
        // Averages over every pair of station and table, in plain steps that ignore obstacles,
        // from the cook's cell at the first table-top to the serving cell.
        meanWalk = floor.Stations.Average(run =>
            floor.Tables.Average(table => table.Serving.StepsTo(run[0].Above))
        );
        Upgrades = UpgradePlanner.Plan(file, floor, ladder);
        // Time is inversely proportional to income, so one correction is exact within the model:
        // an estimate of 3600 seconds for 30 minutes gives scale 2, which halves the time to 1800.
        var scale = EstimateSeconds(PlanStations(scale: 1)) / (file.Minutes * 60);
        Stations = PlanStations(scale);
    }

    public List<PlannedUpgrade> Upgrades { get; }
    public List<ProductionData> Stations { get; }

    private static float CookingSeconds(int station) => 2 + 0.5f * station;

    /// <summary>
    /// Relies on tierCondition rising, as the loop stops at the first star not reached. A base of 2
    /// at tier 20, with bonuses 1.2 and 1.5 at tiers 10 and 20, earns 2 × 20 × 1.2 × 1.5 = 72.
    /// </summary>
    private static double Income(ProductionData station, int tier)
    {
        var income = station.baseIncome * tier;
        for (var star = 0; star < station.tierCondition.Count && tier >= station.tierCondition[star]; star++)
            income *= station.incomeIncreaseTier[star];
        return income;
    }

    private List<ProductionData> PlanStations(double scale) =>
        [.. file.Menu.Select((dish, index) => PlanStation(index, dish.Key, dish.Value, scale))];

    private ProductionData PlanStation(int index, string dish, int topTier, double scale)
    {
        // The top tier is always the last star and never appears twice: 60 gives 10, 20, 35, 50,
        // 60, and 50 gives 10, 20, 35, 50.
        int[] stars = [.. StarTiers.Where(tier => tier < topTier), topTier];
        // The first station is fitted at tier 5; the others open at 60% of the fair income and
        // depend on their stars to catch up.
        var baseIncome = index == 0 ? FairIncome(0, 5) / 5 : FairIncome(index, 1) * 0.6;
        return new ProductionData
        {
            productionName = StringT.Of($"dish.{dish}"),
            productionSprite = Sprite.Get($"dishes/{dish}"),
            upgradeTierMax = topTier,
            productionTime = CookingSeconds(index),
            startingCost = ladder.StartingCost(index),
            factor = ladder.Factor(index),
            baseIncome = baseIncome * scale,
            tierCondition = stars,
            costDecreaseTier = [.. stars.Select(_ => 1f)],
            incomeIncreaseTier = [.. StarBonuses(index, stars, baseIncome)],
            tableTopCondition =
            [
                .. TableTopTiers.Take(floor.Stations[index].Count).Select(tier => Math.Min(tier, topTier)),
            ],
        };
    }

    private IEnumerable<float> StarBonuses(int station, int[] stars, double incomePerTier)
    {
        foreach (var (star, tier) in stars.Index())
        {
            // A bonus has to last until the next star, so it aims at the tier halfway there.
            var halfway = (tier + stars[Math.Min(star + 1, stars.Length - 1)]) / 2;
            // Between stars at 10 and 20 the aim is tier 15; the last star aims at itself. A fair
            // income of 300 against 10 a tier gives 300 / 150 = 2.
            var wanted = FairIncome(station, halfway) / (incomePerTier * halfway);
            var bonus = Math.Max(SmallestStarBonus, (float)Math.Round(wanted, 1));
            // Carries the rounded bonus forward, so the next star makes up for what this one gave
            // too much or too little.
            incomePerTier *= bonus;
            yield return bonus;
        }
    }

    /// <summary>The income, before scaling, at which purchases come quickly at first and slower near the end.</summary>
    private double FairIncome(int station, int tier)
    {
        var price = ladder.Cost(station, tier);
        // The seconds in which this station alone should earn the price: 0.6 at progress 0, 1.4 at
        // progress 1.
        var patience = 0.6 + 0.8 * ladder.ProgressAt(price);
        return price / (patience * PortionsPerSecond(price) * PriceBonus(station, price));
    }

    private double EstimateSeconds(List<ProductionData> stations)
    {
        var purchases = stations
            .SelectMany(
                (station, i) =>
                    Enumerable
                        .Range(0, station.upgradeTierMax)
                        .Select(tier => (Price: ladder.Cost(i, tier), Station: i))
            )
            .Concat(Upgrades.Select(upgrade => (Price: upgrade.Cost, Station: -1)))
            .OrderBy(purchase => purchase.Price);

        var tiers = new int[stations.Count];
        var seconds = 0.0;
        foreach (var (price, station) in purchases)
        {
            // Until the first station opens nothing is earned, and MeanPay would average an empty
            // range and throw, so purchases before that take no time.
            if (tiers[0] > 0)
                seconds += price / (PortionsPerSecond(price) * MeanPay(stations, tiers, price));
            // Raised after the waiting time is added, since a tier cannot help to pay for itself.
            // Upgrades carry -1 and act through their cost instead.
            if (station >= 0)
                tiers[station]++;
        }
        return seconds;
    }

    /// <summary>Two orders in five go to the first fifth of the stations, and a portion pays for its whole order.</summary>
    private double MeanPay(List<ProductionData> stations, int[] tiers, double price)
    {
        var open = tiers.Count(tier => tier > 0);
        // The fifth is rounded up, so 8 stations give 2. Stations are taken to open in menu order.
        var humble = Math.Min(open, (tiers.Length + 4) / 5);
        var income = 0.4 * Mean(0, humble) + 0.6 * (open > humble ? Mean(humble, open) : Mean(0, 1));
        // Orders of 1 to n portions, each portion paying for the whole order, average (2n + 1) / 3
        // a portion: for n = 3, (1 + 4 + 9) / (1 + 2 + 3) = 7 / 3.
        return income * (2 * file.Portions + 1) / 3;

        double Mean(int from, int to) =>
            Enumerable
                .Range(from, to - from)
                .Average(i => Income(stations[i], tiers[i]) * PriceBonus(i, price));
    }

    private double PortionsPerSecond(double price)
    {
        var crew = (file.Staff?[0] ?? 0) + (file.Chefs?[0] ?? 0) + (file.Waiters?[0] ?? 0);
        var workers = crew + Bought(Staff, price) + Bought(Chef, price) + Bought(Waiter, price);
        var speed = 1 + 0.25 * Bought(Speed, price);
        var secondsOfWork = 2.2 * meanWalk / speed + CookingSeconds(file.Menu.Count / 4) + 1;
        var portionsWanted = (file.Guests + Bought(Customer, price)) * (file.Portions + 1) / 2.0;
        var supply = workers / secondsOfWork;
        var demand = portionsWanted / (SecondsToArrive + secondsOfWork);
        // A smooth minimum, lower than both rates: a supply of 3 and a demand of 4 give 2.4.
        // Raising one alone therefore helps less and less.
        return 1 / double.Hypot(1 / supply, 1 / demand);
    }

    private double PriceBonus(int station, double price)
    {
        var bonus = 1.0;
        foreach (var upgrade in Upgrades)
        {
            var applies = upgrade.Type == AllPrice || (upgrade.Type == Price && upgrade.Station == station);
            // Strictly cheaper, as in Bought, so an upgrade does not count towards its own
            // purchase.
            if (applies && upgrade.Cost < price)
                bonus *= upgrade.Effect;
        }
        return bonus;
    }

    private int Bought(CoreData.UpgradeType type, double price) =>
        Upgrades.Count(upgrade => upgrade.Type == type && upgrade.Cost < price);
}
