namespace Pellowick.Scenes;

public sealed partial class LocationScene
{
    private const int HoursRascalsStayAway = 3;
    private const int TravelVoucher = 1;
    private const float TentLine = FloorPlan.RoadY + 0.6f;

    // Down the right of the floor, where no button hides them.
    private static readonly Vector2 RookPlace = new(3.9f, 0.1f);
    private static readonly Vector2 SmudgePlace = new(3.9f, -1.8f);
    private static readonly Vector2 BoostPlace = new(3.9f, -3.7f);
    private static readonly Vector2 RattyPlace = new(3.3f, FloorPlan.RoadY + 0.7f);

    private static readonly (float X, string Cloth)[] Tents =
    [
        (-3, "#58b3ad"),
        (0, "#e0604f"),
        (3, "#a48ad4"),
    ];

    private void KeepRoomForEvents()
    {
        if (plan.IsEvent)
            keepClear.AddRange(Tents.Select(tent => new Vector2(tent.X, TentLine + 1.5f)));
        keepClear.AddRange(plan.File.Rascals.Select(PlaceOf));
        if (plan.File.Boost is not null)
            keepClear.Add(BoostPlace);
    }

    private static Vector2 PlaceOf(Rascal rascal) =>
        rascal switch
        {
            Rascal.Drone => RookPlace,
            Rascal.Spills => SmudgePlace,
            _ => RattyPlace,
        };

    private void AddEvents(LevelManager level)
    {
        AddRascals(level);
        if (plan.File.Boost is { } boost)
            SceneBoostTemplate.Build(restaurant, BoostPlace, SceneBoostTable.Find(boost), EventName(boost));
        if (plan.File.PassersBy > 0)
            PassersBy.Build(world, plan.File.PassersBy, seed: plan.Location);
        if (plan.IsEvent)
            AddFairground(level);
    }

    private void AddFairground(LevelManager level)
    {
        foreach (var (x, cloth) in Tents)
        {
            var tent = Sprite.Recolored("events/big-tent", (LevelDataPlanner.AccentInArt, cloth));
            world.Prop("events/big-tent").At(x, TentLine).Sprite = tent;
        }
        world.Prop("events/bunting", WorldOrder.Badges - 1).At(0, TentLine + 0.9f);
        level.onLevelCompleted.Bind(() => GameManager.Current.PayEventPrize(plan.File.Gold));
        foreach (var station in level.production)
            station.onProductionCompleted.Bind(() => Production.GetItemReward(TravelVoucher));
    }

    private void AddRascals(LevelManager level)
    {
        var retreat = new Signal();
        if (plan.File.Rascals.Contains(Rascal.Drone))
            retreat.Bind(DroneThief.Build(restaurant, RookPlace, EventName("Rook"), HoursRascalsStayAway));
        if (plan.File.Rascals.Contains(Rascal.Spills))
        {
            var smudge = JamThrower.Build(
                restaurant,
                SmudgePlace,
                SpillSpots(),
                EventName("Smudge"),
                HoursRascalsStayAway
            );
            level.onLevelCompleted.Bind(smudge.LevelCompleted);
            retreat.Bind(smudge.Leave);
        }
        if (plan.File.Rascals.Contains(Rascal.Boss))
            RatBoss.Build(world, RattyPlace, retreat.Invoke);
    }

    private string EventName(string who) => $"{who}@{plan.Name}";

    /// <summary>Two places in the dining room, well apart, and not behind furniture if that can be helped.</summary>
    private Vector2[] SpillSpots()
    {
        var furniture = Floor
            .Tables.Select(table => table.Top)
            .Concat(Floor.Counters)
            .Concat(Floor.Stations.SelectMany(run => run))
            .Select(Floor.PositionOf)
            .ToList();
        var open = Floor
            .Walkable.Select(Floor.PositionOf)
            .Where(at => at.Y > (KitchenTop ?? Floor.Area.Min.Y))
            .ToList();
        var first = open.MaxBy(at => Room(at) - 0.1f * Vector2.Distance(at, SmudgePlace));
        var second = open.MaxBy(at => Room(at) + Math.Min(3, Vector2.Distance(at, first)) - 0.1f * at.Y);
        return [first + new Vector2(0, 0.2f), second + new Vector2(0, 0.2f)];

        float Room(Vector2 at) =>
            Math.Min(1.4f, furniture.Min(piece => Vector2.Distance(at, piece + Vector2.UnitY / 2)));
    }
}
