namespace Pellowick.Platform;

/// <summary>Keeps a second copy of the game out of a data folder. The system frees it if the game is killed.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    private readonly FileStream file;

    /// <summary>Makes the folder if need be, and takes it.</summary>
    /// <exception cref="StartupException">The folder is in use, or cannot be made or locked.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (e.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new StartupException("startup.in-use", e, folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A copy that runs unlocked would write over the save of one that runs beside it.
            throw Directory.Exists(folder)
                ? new StartupException("startup.cannot-lock", e, folder, e.Message)
                : new StartupException("startup.cannot-make", e, folder);
        }
    }

    public void Dispose() => file.Dispose();
}
