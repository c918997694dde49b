namespace Pellowick.Game;

/// <summary>
/// The round that every role goes: poll for a task while idle, walk to its place, do it, and walk home
/// for as long as nothing else waits.
/// </summary>
/// <typeparam name="TState">The role's states; its first is Idle.</typeparam>
public abstract class HiredUnit<TState> : HiredUnit
    where TState : struct, Enum
{
    /// <summary>The way home, both ends included; <see cref="Walker.stateIndex"/> is the node being walked to.</summary>
    private List<Waypoint> backToSpawnWaypoint = [];

    public TState state_AI { get; private set; }

    protected abstract TState HomeState { get; }
    protected abstract WaypointManager? Graph { get; }
    protected abstract bool HasPendingWork { get; }

    /// <summary>The node where the current state's work is done.</summary>
    protected abstract Pathway WorkPlace { get; }

    public void UpdateStateAI(TState newState)
    {
        var lastState = state_AI;
        state_AI = newState;
        busy = !Same(newState, default);
        if (!busy)
            Stop();
        else if (!Same(newState, HomeState))
            GoToWork(WorkPlace);
        else if (!Same(lastState, HomeState))
            GoHome();
    }

    /// <summary>Takes a task from the queues and enters its state, if there is one.</summary>
    protected abstract void Poll();

    /// <summary>The current state's work, which ends by entering the next state.</summary>
    protected abstract IEnumerable<Wait> ProcessRequest();

    protected override void OnEnable() => UpdateStateAI(default);

    protected override void Update()
    {
        if (busy)
            base.Update();
        else
            Poll();

        // A manager for whom the others leave no work would otherwise stay for good.
        if (!busy)
            LeaveIfTimedOut();
    }

    protected override void OnNodeReached(Pathway node)
    {
        if (Same(state_AI, HomeState))
            ReturnState(node);
        else
            WorkState(node);
    }

    private static bool Same(TState a, TState b) => EqualityComparer<TState>.Default.Equals(a, b);

    private void GoToWork(Pathway place)
    {
        if (currentPathway == place)
            StartRoutine(ProcessRequest());
        else if (!HeadFor(place.routeState, place.index))
            Log.Error($"{Object.Name} : {state_AI}, missing pathway, {taskState} : {stateIndex}");
    }

    private void WorkState(Pathway node)
    {
        if (FollowRoute(node))
            return;
        Stop();
        StartRoutine(ProcessRequest());
    }

    private void GoHome()
    {
        if (HasPendingWork || currentPathway == spawnedPathWay)
        {
            UpdateStateAI(default);
            return;
        }
        backToSpawnWaypoint = Graph?.RuntimeFindPathway(currentPathway, spawnedPathWay) ?? [];
        stateIndex = 1;
        if (backToSpawnWaypoint.Count < 2)
            Log.Error($"<color=red>Missing</color> backToSpawnWaypoint.Count {backToSpawnWaypoint.Count}");
        else
            WalkTo(currentPathway?.GetNextDestination(backToSpawnWaypoint[stateIndex]));
    }

    private void ReturnState(Pathway node)
    {
        if (node == spawnedPathWay || HasPendingWork)
            UpdateStateAI(default);
        else
            WalkTo(node.GetNextDestination(backToSpawnWaypoint[++stateIndex]));
    }
}
