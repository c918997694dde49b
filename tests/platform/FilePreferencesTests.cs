/*
 * Checks that FilePreferences keeps a player's save through failing writes, damaged files and
 * restarts, and that DataFolderLock lets one holder at a time into a folder. The tests work on
 * real files in a temporary folder of their own, and a fake clock drives the delayed writes. Store
 * leaves a previous and a current file behind, a test then harms one of them or makes the disk
 * fail, and Open stands in for the next start of the game. What the player would be told is read
 * through Notices, and files set aside are read through KeptAside.
 */
using Microsoft.Extensions.Time.Testing;

namespace Pellowick.Platform.Tests;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pellowick-test-").FullName;
    private readonly FakeTimeProvider time = new();

    private string Current => Path.Combine(folder, FilePreferences.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ChangesAreOnDiskWithinASecond()
    {
        var preferences = Open();
        preferences.SetInt("age", 30);
        // JSON has no number for NaN, so this value shows that floats outside plain JSON numbers
        // survive the file too.
        preferences.SetFloat("volume", float.NaN);
        preferences.SetString("name", "Пелло \"ñ\"");
        preferences.SetInt("gone", 1);
        preferences.DeleteKey("gone");
        // Setting a value only schedules a write. The file appears once the fake clock has moved,
        // so nothing may be on disk yet.
        Assert.False(File.Exists(Current));

        time.Advance(TimeSpan.FromSeconds(1));

        var read = Open();
        Assert.Equal(30, read.GetInt("age"));
        Assert.Equal(float.NaN, read.GetFloat("volume"));
        Assert.Equal("Пелло \"ñ\"", read.GetString("name"));
        // The key exists but holds a text, so asking for an int gives the caller's default instead
        // of an error.
        Assert.Equal(-1, read.GetInt("name", -1));
        Assert.False(read.HasKey("gone"));
        Assert.Empty(Notices(read));
    }

    /// <summary>
    /// In both cases "good old" is the save in use before the new one is set: either it is the
    /// current file, or the current one is junk and it has just been recovered from the previous
    /// file.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FailingEachFileOperationLeavesTheOldOrTheNewSave(bool afterRecovery)
    {
        // Gives the flush one more disk operation per round: 0, 1, 2 and so on. The first round
        // without a failure ends the loop, so by then a failure at each earlier step has been
        // tried.
        for (var operations = 0; ; operations++)
        {
            Directory.GetFiles(folder).ToList().ForEach(File.Delete);
            Store(afterRecovery ? "good old" : "good older", afterRecovery ? "junk" : "good old");
            var disk = new FaultyDisk();
            // Nothing advances this clock, so what reaches the disk comes from Flush and not from
            // a later retry.
            var preferences = new FilePreferences(folder, disk, new FakeTimeProvider());
            ReadSave(preferences);
            preferences.SetString("save", "good new");

            disk.OperationsLeft = operations;
            preferences.Flush();

            // Read through a fresh instance on the real disk, as after a crash. A flush that
            // failed at any point must still leave the old save readable.
            Assert.Equal(disk.HasFailed ? "good old" : "good new", ReadSave(Open()));
            if (!disk.HasFailed)
            {
                // Guards against a loop that proves little: a flush needing fewer operations would
                // mean the steps of writing and replacing were not exercised. FaultyDisk counts a
                // write as two operations and a replace as three.
                Assert.True(operations >= 4);
                return;
            }
        }
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetried()
    {
        var disk = new FaultyDisk();
        var preferences = new FilePreferences(folder, disk, time);
        // Set after construction, so loading works and only the writes fail.
        disk.OperationsLeft = 0;
        for (var second = 0; second < 10; second++)
        {
            preferences.SetInt("second", second);
            time.Advance(TimeSpan.FromSeconds(1));
        }
        // Ten changes over ten seconds failed to be written, yet the player is told once.
        Assert.Equal([StorageNotice.WriteFailed], Notices(preferences));

        disk.OperationsLeft = int.MaxValue;
        // No value changes here, so the write that succeeds has to be a retry of the pending one.
        // It carries the last value, 9.
        time.Advance(TimeSpan.FromSeconds(3));

        Assert.Equal(9, Open().GetInt("second"));
    }

    /// <summary>
    /// The cases are an empty file, valid JSON without the expected parts, a text cut off in the
    /// middle, and a null where a text belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints":{},"floats":{},"texts":{"save":"go""")]
    [InlineData("""{"ints":{},"floats":{},"texts":{"save":null}}""")]
    public void ADamagedFileIsKeptAsideAndThePreviousOneUsed(string damaged)
    {
        Store("good old", "good new");
        File.WriteAllText(Current, damaged);

        using (var preferences = Open())
        {
            Assert.Equal("good old", ReadSave(preferences));
            Assert.Equal([StorageNotice.RestoredPrevious], Notices(preferences));
        }

        Assert.Equal([damaged], KeptAside());
        // A further start has nothing to report, so the recovery must have left a good current
        // file behind.
        Assert.Empty(Notices(Open()));
    }

    [Fact]
    public void FilesKeptAsideAreNeverOverwritten()
    {
        // The clock stands still between the rounds, so a name built from the time alone would
        // clash and lose the first file.
        foreach (var damaged in new[] { "first", "second" })
        {
            File.WriteAllText(Current, damaged);
            using var preferences = Open();
            Assert.Equal([StorageNotice.StartedAfresh], Notices(preferences));
        }
        Assert.Equal(["first", "second"], KeptAside());
    }

    [Fact]
    public void AnUnreadableSaveGivesWayToThePreviousOneEvenAfterOtherWrites()
    {
        Store("good old", "junk");
        using (var preferences = Open())
        {
            // This write happens before anyone has found out that the save is junk. It must not
            // push out the previous file, which holds the only good save.
            preferences.SetInt("starts", 2);
            preferences.Flush();

            Assert.Equal("good old", ReadSave(preferences));
            Assert.Equal([StorageNotice.RestoredPrevious], Notices(preferences));
        }

        Assert.Contains("junk", Assert.Single(KeptAside()), StringComparison.Ordinal);
        Assert.Equal("good old", Open().GetString("save"));
        Assert.Equal(2, Open().GetInt("starts"));
    }

    [Fact]
    public void ASaveWhoseKeyIsDamagedGivesWayToThePreviousOne()
    {
        Store("good old", "good new");
        // The result is still well-formed JSON of the same length, so noticing the damage takes
        // more than a successful parse.
        File.WriteAllText(Current, File.ReadAllText(Current).Replace("\"save\"", "\"sbve\""));
        using var preferences = Open();

        Assert.Equal("good old", ReadSave(preferences));
        Assert.Equal([StorageNotice.RestoredPrevious], Notices(preferences));
    }

    [Fact]
    public void WithNoReadableSaveLeftBothAreKeptAndTheGameStartsAfresh()
    {
        Store("old junk", "junk");
        using (var preferences = Open())
        {
            Assert.Null(ReadSave(preferences));
            Assert.False(preferences.HasKey("save"));
            Assert.Equal([StorageNotice.StartedAfresh], Notices(preferences));
        }
        Assert.Equal(2, KeptAside().Count);
    }

    /// <summary>
    /// With a folder in the current file's place the previous save is read first, so the restore is
    /// told before the failed write. With one in the previous file's place the current save still
    /// reads, and only the write fails.
    /// </summary>
    [Theory]
    [InlineData(
        FilePreferences.FileName,
        new[] { StorageNotice.RestoredPrevious, StorageNotice.WriteFailed }
    )]
    [InlineData(FilePreferences.PreviousFileName, new[] { StorageNotice.WriteFailed })]
    public void AFolderInPlaceOfAFileIsToldAsASaveThatCannotBeWritten(string file, StorageNotice[] told)
    {
        Store("good old", "good new");
        File.Delete(Path.Combine(folder, file));
        Directory.CreateDirectory(Path.Combine(folder, file));
        using var preferences = Open();
        ReadSave(preferences);

        preferences.SetString("save", "good newer");
        preferences.Flush();

        Assert.Equal(told, Notices(preferences));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGone()
    {
        using (new DataFolderLock(folder))
            Assert.Contains(
                folder,
                Assert.Throws<StartupException>(() => new DataFolderLock(folder)).Message
            );
        // Would throw if disposing the first lock had not released the folder.
        new DataFolderLock(folder).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeLockedIsRefusedLikeOneInUse()
    {
        // A folder now has the name that the lock needs, so the lock cannot be taken although no
        // other copy is running.
        Directory.CreateDirectory(Path.Combine(folder, "lock"));

        var refusal = Assert.Throws<StartupException>(() => new DataFolderLock(folder));
        Assert.Contains($"{folder} cannot be locked", refusal.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Plays the part of the game's own parser: a text that starts with "good" is a save, and null
    /// marks any other as unreadable, such as "junk", which sits in a perfectly valid file.
    /// </summary>
    private static string? ReadSave(FilePreferences preferences) =>
        preferences.ReadOrRecover(
            "save",
            text => text.StartsWith("good", StringComparison.Ordinal) ? text : null
        );

    /// <summary>
    /// Taking a notice removes it, so a second call on the same instance returns only what was
    /// reported since.
    /// </summary>
    private static List<StorageNotice> Notices(FilePreferences preferences)
    {
        List<StorageNotice> notices = [];
        while (preferences.TryTakeNotice(out var notice))
            notices.Add(notice);
        return notices;
    }

    private FilePreferences Open() => new(folder, new LocalDisk(), time);

    /// <summary>Leaves the folder as a game would that saved twice.</summary>
    private void Store(string previous, string current)
    {
        using var preferences = Open();
        ReadSave(preferences);
        preferences.SetString("save", previous);
        preferences.Flush();
        // Not flushed here: leaving the method disposes the preferences, which writes this value
        // and makes the one before it the previous file.
        preferences.SetString("save", current);
    }

    /// <summary>
    /// Sorted by file name, so a test that compares the whole list also relies on later files
    /// getting names that sort after earlier ones.
    /// </summary>
    private List<string> KeptAside() =>
        [
            .. Directory
                .GetFiles(folder, "*unreadable*")
                .Order(StringComparer.Ordinal)
                .Select(File.ReadAllText),
        ];
}
