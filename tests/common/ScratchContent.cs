namespace Pellowick.Tests;

/// <summary>Stands an empty folder in for the game's content until it is disposed.</summary>
public sealed class ScratchContent : IDisposable
{
    private readonly string realRoot = Engine.Content.Root;
    private readonly DirectoryInfo project = Directory.CreateTempSubdirectory("pellowick-");

    public ScratchContent() => Engine.Content.Root = project.CreateSubdirectory("content").FullName;

    /// <summary>Fills the folder with the shipped content, in English only.</summary>
    public void CopyShipped()
    {
        foreach (var path in Directory.EnumerateFiles(realRoot, "*", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(realRoot, path);
            if (file.Split(Path.DirectorySeparatorChar) is not ["text", not "en", ..])
                Write(file, File.ReadAllText(path));
        }
    }

    public void Write(string file, string text)
    {
        var path = Engine.Content.PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        Engine.Content.Root = realRoot;
        project.Delete(recursive: true);
    }
}
