/*
 * Passes each operation to the .NET file classes and lets their exceptions through to the caller.
 */
namespace Pellowick.Platform;

/// <summary>The machine's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    public byte[]? Read(string path) => Exists(path) ? File.ReadAllBytes(path) : null;

    public bool Exists(string path) => Path.Exists(path);

    public void Write(string path, byte[] bytes)
    {
        using var file = File.Create(path);
        file.Write(bytes);
        // Waits for the device, since PreferenceFiles renames this file over the current one next.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup);
}
