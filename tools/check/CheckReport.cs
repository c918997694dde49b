namespace Pellowick.Tools;

/// <summary>The problems found, one line each that starts with its file.</summary>
public sealed class CheckReport
{
    private readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    public void Add(string file, string problem) => Add(new ContentException(file, problem));

    /// <summary>Several checks can trip over the same broken file, which is listed once.</summary>
    public void Add(ContentException problem)
    {
        if (!problems.Contains(problem.Message))
            problems.Add(problem.Message);
    }

    /// <summary>What the loader gives, or null once its complaint has been noted.</summary>
    public T? Try<T>(Func<T> load)
        where T : class?
    {
        try
        {
            return load();
        }
        catch (ContentException problem)
        {
            Add(problem);
            return null;
        }
    }
}
