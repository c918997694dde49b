using System.Text.Json;

namespace Pellowick.Qa;

/// <summary>The snapshot store's files in the data folder.</summary>
public static class SnapshotFiles
{
    public static string Index => Path.Combine(Services.DataFolder, "SHDB.txt");

    public static string Folder => Path.Combine(Services.DataFolder, "SnapShots");

    /// <summary>Where a tester leaves files to import.</summary>
    public static string DropFolder => Path.Combine(Services.DataFolder, "SnapShotsToAdd");

    public static string PathOf(string name) => Path.Combine(Folder, $"{name}.txt");

    /// <summary>The values in a store's text; null when it is none.</summary>
    public static List<UserVariableBase>? ValuesIn(string? json)
    {
        try
        {
            return json?.TrimStart() is ['[', ..] ? UserVariableBase.ParseList(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether a name stays inside the folder, on every system.</summary>
    internal static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    internal static bool Exists(string name) => IsPlainName(name) && File.Exists(PathOf(name));

    internal static string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    internal static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>A crash leaves the old text or the new one, never half.</summary>
    internal static void Replace(string path, string text)
    {
        CreateFolders();
        File.WriteAllText($"{path}.new", text);
        File.Move($"{path}.new", path, overwrite: true);
    }

    internal static void CreateFolders()
    {
        Directory.CreateDirectory(DropFolder);
        Directory.CreateDirectory(Folder);
    }

    internal static void DeleteAll()
    {
        foreach (var folder in new[] { DropFolder, Folder }.Where(Directory.Exists))
            Directory.Delete(folder, recursive: true);
        File.Delete(Index);
    }
}
