/*
 * Copies the store's text into the snapshot database and puts it back on request. UnlockSnapshots
 * loads that database into SHDB and starts the automatic routine; LockSnapshots stops the routine,
 * drops SHDB and deletes the files. A restore checks the text first, then keeps the present, moves
 * the clock and picks the branch through SnapshotPreferences, and only then replaces the store and
 * reloads the scene.
 */
using TypeSH = Pellowick.Qa.CheatsManager.SnapShotDB.TypeSH;

namespace Pellowick.Qa;

// Taking, restoring and importing snapshots. They hold the framework's store only, not the player's save.
public sealed partial class CheatsManager
{
    private const string LockedHint = "Usa ñEnrollPhone y ñUnveilTool para acceder a las snapshots";
    /// <summary>
    /// With an interval of zero or less the routine still wakes this often to read the setting
    /// again, so switching it on needs no restart.
    /// </summary>
    private const int SecondsBetweenIdleLooks = 30;

    private Routine? autoSnapshots;

    /// <summary>Null until the unlock word has been redeemed on this device.</summary>
    public static SnapShotDB? SHDB { get; private set; }

    /// <summary>Suspends the automatic snapshots.</summary>
    public static bool disableSnapShotsTimer { get; set; }

    /// <summary>
    /// Raised at the start of MakeSnapshot, before the store's text is read or a record exists, and
    /// also while locked.
    /// </summary>
    public static Signal OnSnapshotCreated { get; } = new();

    public static int GetSnapshotsCount() => SHDB?.CountUnimportant() ?? 0;

    public static List<SnapShot> GetAllSnapShots() => SHDB?.snapShot ?? [];

    public static void SaveDB() => SHDB?.Save();

    /// <summary>Null while the store is locked.</summary>
    /// <inheritdoc cref="SnapShotDB.AddSnapshot" path="/param"/>
    public static SnapShot? MakeSnapshot(TypeSH type, SnapShot? spared = null)
    {
        OnSnapshotCreated.Invoke();
        Log.Info($"Snapshot {type}");
        // While locked, the ?. skips the arguments too, so the store is not serialized for
        // nothing.
        return DatabaseOrHint()?.AddSnapshot(CurrentStoreText(), type, spared);
    }

    public static void RemoveSnapshot(SnapShot snapShot)
    {
        if (SHDB is null)
            Log.Info("Snapshot database not initialized");
        SHDB?.RemoveSnapshot(snapShot);
    }

    /// <summary>The store as it is now, with the changes that were still waiting for their write.</summary>
    public static string CurrentStoreText()
    {
        VedevUzavazazi.SaveManager.SerializeIfDirty();
        return VedevUzavazazi.SaveManager.MakeBackup();
    }

    /// <summary>Replaces the store and restarts the game, without touching the clock or the branches.</summary>
    public static void ApplySnap(string json)
    {
        if (VedevUzavazazi.SaveManager.RestoreBackup(json))
            ReloadScene();
    }

    public static void ReloadScene() => GameRestart.Begin();

    /// <summary>Imports the drop folder. A file that holds no store stays there.</summary>
    public static void AnalizePublicSnapshotsFolder()
    {
        if (DatabaseOrHint() is not { } database)
            return;
        SnapshotFiles.CreateFolders();
        var files = new DirectoryInfo(SnapshotFiles.DropFolder).GetFiles();
        // Count runs Import once for each file, so the sort sets the order in which records join
        // the index.
        var imported = files
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .Count(file => Import(database, file));
        TriggerResultNotification($"Imported {imported} of {files.Length} files");
    }

    public void RestoreSnapshot(string fileName)
    {
        if (SHDB is null)
            Log.Info("Snapshot database not initialized");
        else if (SHDB.Find(fileName) is { } found)
            RestoreSnapshot(found);
    }

    /// <summary>Goes back to a snapshot. The first restore keeps the way home as the snapshot "Present".</summary>
    public void RestoreSnapshot(SnapShot snapShot)
    {
        if (DatabaseOrHint() is not { } database)
            return;
        // Checked before the restore changes anything, so unreadable text leaves the store and the
        // branch as they were. CheckSnapshotFile drops a record whose file is gone.
        if (
            !database.CheckSnapshotFile(snapShot)
            || snapShot.GetJSON() is not { } json
            || SnapshotFiles.ValuesIn(json) is null
        )
        {
            Tester.Warn($"{snapShot.Name} is missing or unreadable, so nothing was restored");
            return;
        }
        autoSnapshots?.Stop();
        Log.Info(snapShot.TimeText);
        // Going home: RemoveSnapshot also clears the clock keys and both bookmarks. It deletes the
        // file too, but json already holds the text.
        if (snapShot.Filename == SnapshotPreferences.Original)
            database.RemoveSnapshot(snapShot);
        else
            LeavePresentFor(snapShot);
        Log.Info($"Restore to {snapShot.NextFile}");
        // Read after LeavePresentFor, which may just have linked "Present" behind this snapshot.
        // The end of a chain carries on its own branch; anything earlier starts a new one. With
        // lastBranchId at 2, both counters become 3, and the next snapshot finds no tail there and
        // takes its PrevFile from Restored.
        SnapshotPreferences.currentBranchId =
            snapShot.NextFile == "" ? snapShot.Branch : ++SnapshotPreferences.lastBranchId;
        ApplySnap(json);
    }

    private static SnapShotDB? DatabaseOrHint()
    {
        if (SHDB is null)
            Tester.Tell(LockedHint);
        return SHDB;
    }

    private static void LeavePresentFor(SnapShot target)
    {
        // Only the first trip makes "Present"; later ones keep it. The target is spared, or making
        // room at the limit could delete the snapshot being restored.
        if (SnapshotPreferences.Original == "" && MakeSnapshot(TypeSH.trigger, spared: target) is { } present)
        {
            present.Name = "Present";
            // AddSnapshot saved the index with the generated name, so the new name needs its own
            // save.
            SaveDB();
            SnapshotPreferences.Original = present.Filename;
        }
        // Comes last, because it moves the clock that stamps new snapshots, and "Present" must
        // carry the time before the trip.
        SnapshotPreferences.TravelTo(target);
    }

    private static bool Import(SnapShotDB database, FileInfo source)
    {
        var text = File.ReadAllText(source.FullName);
        if (SnapshotFiles.ValuesIn(text) is null)
        {
            Tester.Warn($"{source.Name} is not a snapshot");
            return false;
        }
        var record = new SnapShot
        {
            Timestamp = source.CreationTime,
            Filename = source.Name,
            Name = source.Name,
            Type = TypeSH.backup,
            Author = "manual backup",
            Description = $"backup {source.CreationTime.ToString(ValueText.Culture)}",
            Important = true,
            OS = "???",
        };
        // The name keeps its extension, so "a.txt" is stored as "a.txt.txt", or as "a.txt-2.txt"
        // when that is taken.
        database.AddExternalSnapshot(text, record);

        // The original is kept as well, unless that would overwrite the text of a snapshot.
        if (database.Find(Path.GetFileNameWithoutExtension(source.Name)) is null)
            source.MoveTo(Path.Combine(SnapshotFiles.Folder, source.Name), overwrite: true);
        else
            source.Delete();
        return true;
    }

    private static IEnumerable<Wait> SaveSnapshot(TypeSH type)
    {
        while (true)
        {
            var seconds = SnapshotPreferences.TimeToSnapshot;
            if (seconds > 0 && !disableSnapShotsTimer)
                MakeSnapshot(type);
            yield return Wait.Seconds(seconds > 0 ? seconds : SecondsBetweenIdleLooks);
        }
    }

    private void UnlockSnapshots()
    {
        SnapshotFiles.CreateFolders();
        SHDB ??= SnapShotDB.Load();
        // A running routine is kept, so unlocking twice does not start a second loop.
        if (autoSnapshots is not { IsDone: false })
            autoSnapshots = StartRoutine(SaveSnapshot(TypeSH.time));
    }

    private void LockSnapshots()
    {
        autoSnapshots?.Stop();
        SHDB = null;
        SnapshotFiles.DeleteAll();
    }
}
