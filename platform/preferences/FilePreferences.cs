using System.Collections.Concurrent;

namespace Pellowick.Platform;

/// <summary>Preferences kept in the data folder, and written on a timer's thread soon after each change.</summary>
public sealed class FilePreferences : MemoryPreferences, IDisposable
{
    public const string FileName = "preferences.json";
    public const string PreviousFileName = "preferences.previous.json";

    private static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<StorageNotice> notices = new();
    private readonly Lock writing = new();
    private readonly PreferenceFiles files;
    private readonly ITimer timer;
    private int hasChanges;
    private bool isFailing;
    private bool isDisposed;

    // A well-formed file can still hold an unreadable save. Until the game has read the save, the
    // current file must not push out the previous one, which may be the last good copy.
    private bool memoryIsChecked;
    private bool fileIsChecked;

    public FilePreferences(string folder)
        : this(folder, new LocalDisk(), TimeProvider.System) { }

    public FilePreferences(string folder, IDisk disk, TimeProvider time)
    {
        files = new PreferenceFiles(folder, disk);
        timer = time.CreateTimer(_ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        lock (writing)
            Load();
    }

    /// <summary>Hands out, on the caller's thread, what the player has not been told yet.</summary>
    public bool TryTakeNotice(out StorageNotice notice) => notices.TryDequeue(out notice);

    public override void Flush()
    {
        lock (writing)
        {
            if (isDisposed || Interlocked.Exchange(ref hasChanges, 0) == 0)
                return;
            try
            {
                files.Write(Snapshot(), keepAsPrevious: fileIsChecked);
                fileIsChecked = memoryIsChecked;
                isFailing = false;
            }
            catch (Exception e) when (PreferenceFiles.IsDiskFault(e))
            {
                OnWriteFailed(e);
            }
        }
    }

    /// <summary>Writes twice, so that the previous file cannot bring back what was meant to go.</summary>
    public override void DeleteAll()
    {
        base.DeleteAll();
        Flush();
        OnChanged();
        Flush();
    }

    public override T? ReadOrRecover<T>(string key, Func<string, T?> parse)
        where T : class
    {
        var value = base.ReadOrRecover(key, parse);
        lock (writing)
        {
            if (value is null && (HasKey(key) || WasLost(key)))
                value = Recover(key, parse);
            else
                fileIsChecked |= !memoryIsChecked;
            memoryIsChecked = true;
        }
        return value;
    }

    /// <summary>Writes what is left to write.</summary>
    public void Dispose()
    {
        Flush();
        StopWriting();
    }

    /// <summary>Leaves the files as they are, whatever has changed or will change.</summary>
    public void StopWriting()
    {
        lock (writing)
        {
            isDisposed = true;
            timer.Dispose();
        }
    }

    protected override void OnChanged()
    {
        if (Interlocked.Exchange(ref hasChanges, 1) == 0)
            timer.Change(WriteDelay, Timeout.InfiniteTimeSpan);
    }

    private void Load()
    {
        var values = files.ReadCurrent();
        if (values is not null)
        {
            Preload(values);
            return;
        }

        values = files.ReadPrevious();
        if (values is null && !files.FoundUnreadable)
            return;
        Preload(values ?? []);
        Tell(restored: values is not null);
        OnChanged();
    }

    /// <summary>One damaged letter of a key leaves a well-formed file, which would pass for a new player's.</summary>
    private bool WasLost(string key) => !memoryIsChecked && files.ReadPrevious()?.ContainsKey(key) == true;

    private T? Recover<T>(string key, Func<string, T?> parse)
        where T : class
    {
        Log.Warning($"The stored text \"{key}\" is unreadable");

        // The text may not have reached the file that is about to be kept aside.
        fileIsChecked = memoryIsChecked = false;
        Flush();
        files.CondemnCurrent();

        var text = files.ReadPrevious()?.GetValueOrDefault(key) as string;
        var value = text is null ? null : parse(text);
        if (text is not null && value is null)
            files.CondemnPrevious();

        if (value is null)
            DeleteKey(key);
        else
            SetString(key, text!);
        Tell(restored: value is not null);
        return value;
    }

    private void Tell(bool restored) =>
        notices.Enqueue(restored ? StorageNotice.RestoredPrevious : StorageNotice.StartedAfresh);

    private void OnWriteFailed(Exception cause)
    {
        Interlocked.Exchange(ref hasChanges, 1);
        timer.Change(RetryDelay, Timeout.InfiniteTimeSpan);
        if (isFailing)
            return;
        isFailing = true;
        Log.Warning($"The preferences cannot be written: {cause.Message}");
        notices.Enqueue(StorageNotice.WriteFailed);
    }
}
