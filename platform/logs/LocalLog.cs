using System.Globalization;

namespace Pellowick.Platform;

/// <summary>
/// Where a stand-in writes what a phone's service would have sent. A full file is set aside in place of the
/// one before it, so a log never takes more than twice <see cref="MaxBytes"/>.
/// </summary>
/// <param name="file">Null keeps the log in memory only.</param>
public sealed class LocalLog(string? file)
{
    public const int MaxBytes = 256 * 1024;
    private const int MaxRecent = 500;

    private readonly Queue<string> recent = [];

    /// <summary>The latest lines of this run, oldest first and without their time stamps.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    public void Write(string line)
    {
        line = line.ReplaceLineEndings(" ");
        recent.Enqueue(line);
        if (recent.Count > MaxRecent)
            recent.Dequeue();

        try
        {
            if (file is not null)
                Append(file, $"{Clock.Now.ToString("s", CultureInfo.InvariantCulture)} {line}\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be written: {e.Message}");
        }
    }

    private static void Append(string file, string text)
    {
        var info = new FileInfo(file);
        info.Directory?.Create();
        if (info.Exists && info.Length + text.Length > MaxBytes)
            File.Move(file, file + ".old", overwrite: true);
        File.AppendAllText(file, text);
    }
}
