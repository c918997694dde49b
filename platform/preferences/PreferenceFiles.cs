namespace Pellowick.Platform;

/// <summary>The current and the previous preference file of a data folder. Not thread-safe.</summary>
internal sealed class PreferenceFiles(string folder, IDisk disk)
{
    private readonly string current = Path.Combine(folder, FilePreferences.FileName);
    private readonly string previous = Path.Combine(folder, FilePreferences.PreviousFileName);
    private readonly HashSet<string> unreadable = [];

    /// <summary>Whether a file was found that could not be read.</summary>
    public bool FoundUnreadable { get; private set; }

    public static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException;

    public Dictionary<string, object>? ReadCurrent() => Read(current);

    public Dictionary<string, object>? ReadPrevious() => Read(previous);

    /// <summary>Has the current file moved out of the way before anything is written.</summary>
    public void CondemnCurrent() => unreadable.Add(current);

    /// <summary>Has the previous file moved out of the way before anything is written.</summary>
    public void CondemnPrevious() => unreadable.Add(previous);

    /// <summary>Replaces the current file in one step, so that a fault leaves the old or the new one whole.</summary>
    public void Write(Dictionary<string, object> values, bool keepAsPrevious)
    {
        var draft = current + ".new";
        disk.Write(draft, PreferenceFormat.Write(values));
        KeepUnreadableAside();
        if (keepAsPrevious && disk.Exists(current))
            disk.Replace(draft, current, previous);
        else
            disk.Move(draft, current);
    }

    private Dictionary<string, object>? Read(string path)
    {
        try
        {
            if (disk.Read(path) is not { } bytes)
                return null;
            if (PreferenceFormat.Read(bytes) is { } values)
                return values;
            Log.Warning($"{path} is damaged");
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Log.Warning($"{path} cannot be read: {e.Message}");
        }
        unreadable.Add(path);
        FoundUnreadable = true;
        return null;
    }

    private void KeepUnreadableAside()
    {
        foreach (var path in unreadable.ToArray())
        {
            if (disk.Exists(path))
                disk.Move(path, FreeNameForUnreadable());
            unreadable.Remove(path);
        }
    }

    private string FreeNameForUnreadable() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"preferences.unreadable-{number}.json"))
            .First(path => !disk.Exists(path));
}
