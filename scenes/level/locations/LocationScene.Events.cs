/*
 * Chooses and builds a location's extras: rascals, the boost character, passers-by and the
 * fairground. It works in two steps: KeepRoomForEvents reserves places on the verge and stores
 * them in rascalPlaces and boostPlace, and AddEvents builds on those places, so it has to come
 * second. AddRascals ties the drone and the spills to the boss through one signal.
 */
namespace Pellowick.Scenes;

public sealed partial class LocationScene
{
    private const int HoursRascalsStayAway = 3;
    private const int TravelVoucher = 1;
    private const float TentLine = FloorPlan.RoadY + 0.6f;

    private const float ElbowRoom = 1.18f;

    /// <summary>Clear of the screen's edge.</summary>
    private const float RightmostOnVerge = 3.7f;

    private static readonly (float X, string Cloth)[] Tents =
    [
        (-3, "#58b3ad"),
        (0, "#e0604f"),
        (3, "#a48ad4"),
    ];

    private readonly Dictionary<Rascal, Vector2> rascalPlaces = [];
    private Vector2 boostPlace;

    private void KeepRoomForEvents()
    {
        if (plan.IsEvent)
            keepClear.AddRange(Tents.Select(tent => new Vector2(tent.X, TentLine + 1.5f)));
        // Each place taken joins keepClear, so later ones fall further left; the boost gets what
        // the rascals leave over.
        foreach (var rascal in plan.File.Rascals)
            rascalPlaces[rascal] = TakePlaceOnVerge();
        if (plan.File.Boost is not null)
            boostPlace = TakePlaceOnVerge();
    }

    /// <summary>Onlookers line the fence from the right, where they hide no table and no button hides them.</summary>
    private Vector2 TakePlaceOnVerge()
    {
        var place = new Vector2(RightmostOnVerge, Verge);
        // Steps left by 0.05 until the place is 1.18 clear of everything taken, and of the gate in
        // x. After a first onlooker at 3.7, with nothing else in the way, the next stands at 2.5.
        while (
            keepClear.Any(taken => Vector2.Distance(taken, place) < ElbowRoom)
            || Math.Abs(place.X - Floor.Gate.X) < ElbowRoom
        )
            place.X -= 0.05f;
        keepClear.Add(place);
        return place;
    }

    private void AddEvents(LevelManager level)
    {
        AddRascals(level);
        if (plan.File.Boost is { } boost)
            SceneBoostTemplate.Build(restaurant, boostPlace, SceneBoostTable.Find(boost), EventName(boost));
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
        level.onLevelCompleted.Bind(() => GameManager.Current.AwardGold(plan.File.Gold));
        foreach (var station in level.production)
            station.onProductionCompleted.Bind(() => Production.GetItemReward(TravelVoucher));
    }

    private void AddRascals(LevelManager level)
    {
        // Collects the ways to send off whichever rascals are here. Ratty is handed Invoke itself,
        // so what counts is what is bound when he is paid; with no other rascal, that is nothing.
        var retreat = new Signal();
        if (rascalPlaces.TryGetValue(Rascal.Drone, out var rookPlace))
            retreat.Bind(DroneThief.Build(restaurant, rookPlace, EventName("Rook"), HoursRascalsStayAway));
        if (rascalPlaces.TryGetValue(Rascal.Spills, out var smudgePlace))
        {
            var smudge = JamThrower.Build(
                restaurant,
                smudgePlace,
                SpillSpots(smudgePlace),
                EventName("Smudge"),
                HoursRascalsStayAway
            );
            level.onLevelCompleted.Bind(smudge.LevelCompleted);
            retreat.Bind(smudge.Leave);
        }
        if (rascalPlaces.TryGetValue(Rascal.Boss, out var rattyPlace))
            RatBoss.Build(restaurant, rattyPlace, retreat.Invoke);
    }

    /// <summary>
    /// The location's name keeps one figure's events apart between locations.
    /// </summary>
    private string EventName(string who) => $"{who}@{plan.Name}";

    /// <summary>Two places in the dining room, well apart, and not behind furniture or guests if that can be helped.</summary>
    private Vector2[] SpillSpots(Vector2 thrower)
    {
        // The tile below the entrance is always in the list, so Min in Room never meets an empty
        // sequence.
        var furniture = Floor
            .Tables.Select(table => table.Top)
            .Concat(Floor.Counters)
            .Concat(Floor.Tables.Select(table => table.Top.Above))
            .Concat(Floor.Ornaments)
            .Append(Floor.Entrance.Below)
            .Concat(Floor.Stations.SelectMany(run => run))
            .Select(Floor.PositionOf)
            .ToList();
        var open = Floor
            .Walkable.Select(Floor.PositionOf)
            .Where(at => at.Y > (KitchenTop ?? Floor.Area.Min.Y))
            .ToList();
        // Prefers open floor, with a small penalty for distance: a spot with room 1.4 at 6 units
        // scores 0.8 and beats one with room 0.5 at 2 units, which scores 0.3.
        var first = open.MaxBy(at => Room(at) - 0.1f * Vector2.Distance(at, thrower));
        // Distance from the first spill counts up to 3 units; beyond that only room and a slight
        // pull towards lower spots decide.
        var second = open.MaxBy(at => Room(at) + Math.Min(3, Vector2.Distance(at, first)) - 0.1f * at.Y);
        return [first + new Vector2(0, 0.2f), second + new Vector2(0, 0.2f)];

        // Capped at 1.4, so space beyond that gains nothing and the other terms settle the choice.
        float Room(Vector2 at) =>
            Math.Min(1.4f, furniture.Min(piece => Vector2.Distance(at, piece + Vector2.UnitY / 2)));
    }
}
