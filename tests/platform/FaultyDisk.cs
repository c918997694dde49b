namespace Pellowick.Platform.Tests;

/// <summary>The real disk, until the set number of operations is used up; a failing write stops half way.</summary>
internal sealed class FaultyDisk : IDisk
{
    private readonly LocalDisk disk = new();

    public int OperationsLeft { get; set; } = int.MaxValue;

    public bool HasFailed { get; private set; }

    public byte[]? Read(string path) => disk.Read(Step(path));

    public bool Exists(string path) => disk.Exists(Step(path));

    public void Write(string path, byte[] bytes)
    {
        disk.Write(Step(path), bytes[..(bytes.Length / 2)]);
        disk.Write(Step(path), bytes);
    }

    public void Move(string from, string to) => disk.Move(Step(from), to);

    public void Replace(string from, string to, string backup)
    {
        // The steps that the system takes, so that each can fail.
        File.Delete(Step(backup));
        File.Copy(Step(to), backup);
        disk.Replace(Step(from), to, backup);
    }

    private string Step(string path)
    {
        if (OperationsLeft-- > 0)
            return path;
        HasFailed = true;
        throw new IOException("No space left on device");
    }
}
