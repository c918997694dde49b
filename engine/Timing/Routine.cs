/*
 * Runs iterators of waits across frames. Begin lists a routine and runs it at once up to its first
 * unfinished wait, and StepAll later resumes the listed ones and drops those that are done. The
 * enumerator on top of the stack moves only when the last wait it yielded is over.
 */
namespace Pellowick.Engine;

/// <summary>Steps that span frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> nesting = new(2);
    private Wait waiting;

    static Routine() => Statics.OnNewGame(Running.Clear);

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        nesting.Push(steps.GetEnumerator());
    }

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsDone = true;

    internal static void StepAll()
    {
        // The count is taken first because a routine begun during the loop has already run in
        // Begin.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume();
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal void Begin()
    {
        Running.Add(this);
        Resume();
    }

    private void Resume()
    {
        try
        {
            while (!IsDone && waiting.IsOver)
                RunToNextYield();
        }
        catch (Exception e)
        {
            Stop();
            Log.Fault(e, owner.ToString());
        }
    }

    private void RunToNextYield()
    {
        var steps = nesting.Peek();
        // A default wait is already over, so after a push or a pop the loop in Resume goes on
        // within the same frame.
        waiting = default;
        if (!steps.MoveNext())
        {
            nesting.Pop();
            IsDone |= nesting.Count == 0;
        }
        else if (steps.Current.Nested is { } nested)
            nesting.Push(nested.GetEnumerator());
        else
            waiting = steps.Current;
    }
}
