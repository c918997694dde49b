namespace Pellowick.Engine;

/// <summary>The folder of art, sound, texts and tables. Paths inside it are relative and use '/'.</summary>
public static class Content
{
    /// <summary>By default, the nearest folder named "content" at or above the program.</summary>
    public static string Root
    {
        get => field ??= FindRoot();
        set;
    }

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, Exists(file) ? "cannot be read" : "is missing", e);
        }
    }

    /// <summary>Every matching file in and below a folder, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory
                .EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new ContentException("content", "the folder was not found beside the program");
    }
}
