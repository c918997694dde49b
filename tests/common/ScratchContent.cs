namespace Pellowick.Tests;

/// <summary>Stands an empty folder in for the game's content until it is disposed.</summary>
public sealed class ScratchContent : IDisposable
{
    private readonly string realRoot = Engine.Content.Root;
    private readonly DirectoryInfo project = Directory.CreateTempSubdirectory("pellowick-");

    public ScratchContent() => Engine.Content.Root = project.CreateSubdirectory("content").FullName;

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
