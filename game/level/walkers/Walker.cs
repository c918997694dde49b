using static Pellowick.Game.EnumState;

namespace Pellowick.Game;

/// <summary>What guests and workers have in common: they walk in straight lines from node to node of a graph.</summary>
public abstract class Walker : Component
{
    /// <summary>World units a second. Changed factors count only from <see cref="UpdateBaseSpeed"/> on.</summary>
    public float baseSpeed { get; set; } = 1;

    public float speedMultiplier { get; set; } = 1;
    public float speedMultiplierAddOn { get; set; } = 1;

    public bool isMoving { get; private set; }
    public bool hasReached { get; private set; }

    /// <summary>With <see cref="stateIndex"/>, names the destination of the walk.</summary>
    public TaskState taskState { get; private set; }

    public int stateIndex { get; protected set; }

    /// <summary>Where the walker last stood still.</summary>
    public Pathway? currentPathway { get; private set; }

    public Pathway? nextPathway { get; private set; }
    public Pathway? spawnedPathWay { get; private set; }

    public LevelManager.TableCustomer? attachedTableCustomer { get; protected set; }

    protected static LevelManager Level => LevelManager.Current;

    public void UpdateBaseSpeed() => baseSpeed = speedMultiplier * speedMultiplierAddOn;

    public virtual void SpawnedInitialize(Pathway pathway)
    {
        currentPathway = spawnedPathWay = pathway;
        pathway.spawnedObject = Object;
    }

    public bool CancellationCheck() =>
        !isMoving || hasReached || GameManager.instance is { TabbedOut: true } or { isPaused: true };

    protected override void Update()
    {
        if (CancellationCheck() || nextPathway is null)
            return;
        var target = nextPathway.Object.Position;
        var reached = Object.Position.Towards(target, baseSpeed * Time.Delta);
        Object.Position = reached;
        if (reached == target)
            OnNodeReached(nextPathway);
    }

    protected abstract void OnNodeReached(Pathway node);

    protected abstract void WalkDirection(Facing facing);

    /// <summary>Sets off along the baked route. False when there is none from here.</summary>
    protected bool HeadFor(TaskState kind, int index)
    {
        (taskState, stateIndex) = (kind, index);
        return WalkTo(currentPathway?.GetNextDestination(kind, index));
    }

    /// <summary>Walks on from a node of the baked route. False at its end.</summary>
    protected bool FollowRoute(Pathway node) =>
        !node.CheckEndOfPath(taskState, stateIndex, Object)
        && WalkTo(node.GetNextDestination(taskState, stateIndex));

    protected bool WalkTo(Pathway? node)
    {
        if (node is null)
            return false;
        (nextPathway, isMoving, hasReached) = (node, true, false);
        if (Facings.Towards(node.Object.Position - Object.Position, deadZone: 0.001f) is { } facing)
            WalkDirection(facing);
        return true;
    }

    /// <summary>Ends the walk on the node just reached.</summary>
    protected virtual void Stop()
    {
        currentPathway = nextPathway ?? currentPathway;
        (nextPathway, isMoving, hasReached) = (null, false, true);
    }
}
