namespace Pellowick.Platform;

/// <summary>The file operations behind the preferences, apart so that tests can fail each of them.</summary>
public interface IDisk
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    bool Exists(string path);

    /// <summary>Returns only when the bytes have reached the device.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Like <see cref="Move"/>, but the replaced file lives on as <paramref name="backup"/>.</summary>
    void Replace(string from, string to, string backup);
}
