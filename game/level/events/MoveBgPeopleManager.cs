namespace Pellowick.Game;

/// <summary>Now and then sends one of a pool of passers-by along the road.</summary>
public sealed class MoveBgPeopleManager : Component
{
    private float timeTillMove;

    public List<MovingPeople> peopleThatCanMove { get; } = [];

    /// <summary>With <see cref="startPoses"/> and <see cref="endPoses"/>, what the pool is made from.</summary>
    public List<BgPeople> people { get; } = [];
    public List<Vector2> startPoses { get; } = [];
    public List<Vector2> endPoses { get; } = [];

    /// <summary>The shortest and the longest pause, in seconds.</summary>
    public required Vector2 timeTillMoveRange { get; init; }

    /// <summary>The slowest and the fastest walk, in world units a frame.</summary>
    public required Vector2 moveSpeedRange { get; init; }

    public void AutoAddChildrenToList()
    {
        if (people.Count == 0 || startPoses.Count == 0 || endPoses.Count == 0)
        {
            Log.Info("One of the lists is empty");
            return;
        }
        peopleThatCanMove.Clear();
        foreach (var (person, start, end) in people.Zip(startPoses, endPoses))
            peopleThatCanMove.Add(new(person, start, end));
    }

    public void ClearHelperLists()
    {
        people.Clear();
        startPoses.Clear();
        endPoses.Clear();
    }

    public void RandomiseWhoGoes()
    {
        if (timeTillMove > 0)
        {
            timeTillMove -= Time.Delta;
            return;
        }
        if (Rng.Pick(peopleThatCanMove) is { person.Object.Active: false } drawn)
        {
            drawn.person.InputValues(
                Rng.Range(moveSpeedRange.X, moveSpeedRange.Y),
                drawn.startPos,
                drawn.endPos
            );
            drawn.person.Object.Show();
        }
        timeTillMove = Rng.Range(timeTillMoveRange.X, timeTillMoveRange.Y);
    }

    protected override void OnStart()
    {
        foreach (var entry in peopleThatCanMove)
            entry.person.Object.Hide();
    }

    protected override void Update() => RandomiseWhoGoes();

    /// <summary>A passer-by and the ends of their walk.</summary>
    public sealed record MovingPeople(BgPeople person, Vector2 startPos, Vector2 endPos);
}
