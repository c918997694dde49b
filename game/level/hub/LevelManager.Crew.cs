/*
 * Hires the location's workers and sets them on its walking graphs. Each role's buying method
 * hands its template, home, speed, list and modifier step to the generic Buy, which builds the
 * unit, brings it up to the present speed and buffs, and lists it. Place does the scene work, and
 * serves managers and guests too. The speed multipliers are running totals that SpeedUpCrew
 * raises, so a late hire starts level with the older crew.
 */
namespace Pellowick.Game;

public sealed partial class LevelManager
{
    /// <summary>A location has graphs only for the roles that work in it.</summary>
    public WaypointManager? staffWaypointManager { get; init; }

    public WaypointManager? chefWaypointManager { get; init; }
    public WaypointManager? waiterWaypointManager { get; init; }

    /// <summary>Each builds a worker of its role with the given look.</summary>
    public required Func<string, Staff_AI> StaffTemplate { get; init; }

    public required Func<string, Chef_AI> ChefTemplate { get; init; }
    public required Func<string, Waiter_AI> WaiterTemplate { get; init; }

    /// <summary>Tints every unit and guest.</summary>
    public Material? customMaterial { get; init; }

    /// <summary>Bought units only: managers are in <see cref="managerUnits"/>, where no modifier reaches them.</summary>
    public List<Staff_AI> staffAI { get; } = [];

    public List<Chef_AI> chefAI { get; } = [];
    public List<Waiter_AI> waiterAI { get; } = [];

    /// <summary>The numbers in the names of the next units bought.</summary>
    public int staffAmount { get; private set; } = 1;

    public int chefAmount { get; private set; } = 1;
    public int waiterAmount { get; private set; } = 1;

    public float staffSpeedMultiplier { get; set; } = 1;
    public float chefSpeedMultiplier { get; set; } = 1;
    public float waiterSpeedMultiplier { get; set; } = 1;

    public void BuyStaff() =>
        Buy(
            StaffTemplate,
            $"Staff {staffAmount++}",
            GetEmptyStaffPathway(),
            staffSpeedMultiplier,
            staffAI,
            ProcessModifierStaff
        );

    public void BuyChef() =>
        Buy(
            ChefTemplate,
            $"Chef {chefAmount++}",
            GetEmptyChefPathway(),
            chefSpeedMultiplier,
            chefAI,
            ProcessModifierChef
        );

    public void BuyWaiter() =>
        Buy(
            WaiterTemplate,
            $"Waiter {waiterAmount++}",
            GetEmptyWaiterPathway(),
            waiterSpeedMultiplier,
            waiterAI,
            ProcessModifierWaiter
        );

    /// <summary>
    /// Finds where a new unit is to stand. Null means that the location has no graph for the role,
    /// and makes both Buy and SpawnManager give up without building anything.
    /// </summary>
    private static Pathway? FreeHome(WaypointManager? graph, string complaint)
    {
        // Once every node is taken, newcomers share the first one, so a graph needs at least one
        // node.
        if (graph is not null)
            return graph.pathwayList.Find(node => node.spawnedObject is null) ?? graph.pathwayList[0];
        Log.Error(complaint);
        return null;
    }

    /// <summary>
    /// The value overwrites the unit's old multiplier, so callers pass the total, such as 1.5 after
    /// two upgrades, and not the step.
    /// </summary>
    private static void SetSpeed(IEnumerable<Walker> units, float multiplier)
    {
        foreach (var unit in units)
        {
            unit.speedMultiplier = multiplier;
            unit.UpdateBaseSpeed();
        }
    }

    private Pathway? GetEmptyStaffPathway() => FreeHome(staffWaypointManager, "missing staffWaypointManager");

    private Pathway? GetEmptyChefPathway() => FreeHome(chefWaypointManager, "missing chefWaypointManager");

    private Pathway? GetEmptyWaiterPathway() =>
        FreeHome(waiterWaypointManager, "missing waiterWaypointManager");

    /// <summary>The first cook is the location's own manager, who moves on once it is cleared.</summary>
    private void HireFirstCrew()
    {
        // With three cooks due, an uncleared location gets manager 0 and two bought units; a
        // cleared one gets three bought units.
        var cooks = HasWaiterSystem() ? levelData.defaultChef : levelData.defaultStaff;
        for (var i = 0; i < cooks; i++)
        {
            if (i == 0 && !levelCleared)
                SpawnManager(0);
            else if (HasWaiterSystem())
                BuyChef();
            else
                BuyStaff();
        }
        // The test for waiters sits in the loop condition, so a location without them skips the
        // loop whatever defaultWaiter says.
        for (var i = 0; HasWaiterSystem() && i < levelData.defaultWaiter; i++)
            BuyWaiter();
    }

    private void Buy<T>(
        Func<string, T> template,
        string name,
        Pathway? home,
        float speed,
        List<T> crew,
        Action<T, CharacterData.UnitStats> modify
    )
        where T : HiredUnit
    {
        if (home is null)
            return;
        // The look is drawn at random from the hired characters, whatever the role.
        var unit = Place(template(Rng.Pick(Hub.gameData.characterData.hired).prefab), name, home);
        SetSpeed([unit], speed);
        // ProcessModifierAll reached only the units listed when a manager came, so a newcomer has
        // to be given the buffs in force here.
        foreach (var stats in Hub.managerBuff)
            modify(unit, stats);
        crew.Add(unit);
    }

    private T Place<T>(T walker, string name, Pathway node)
        where T : Walker
    {
        var stage = SceneController.Current.sceneTransform;
        // The node's world position is converted to the stage's local space, because the walker is
        // about to become the stage's child.
        walker.Named(name).At(stage.ToLocal(node.Object.Position));
        walker.Object.Material = customMaterial;
        stage.Adopt(walker.Object);
        // Comes last, so that the walker is already in position and on the stage when it is given
        // its node.
        walker.SpawnedInitialize(node);
        return walker;
    }
}
